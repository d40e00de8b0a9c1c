/*
 * Adds an animated selection rim to the item cell. Select and Deselect both go through Mark, which
 * ignores a repeat and otherwise changes IsSelected and the animator's parameter together.
 */
namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>A plain cell that shows when it is selected.</summary>
public sealed class UIMainBeltCell : UIItemCell
{
    static readonly Parameter AnimSelected = "Selected";
    static readonly AnimatorLayer Selecting = Cues.Reveal("Rim", AnimSelected);

    sealed record Parts(Animator Animator);

    Parts? _parts;
    Parts Part => Built(_parts);

    public override void Select() => Mark(true, "Selected");

    public override void Deselect() => Mark(false, "Deselected");

    protected override Element Compose()
    {
        Animator animator;
        // The base Compose must run, as it fills the base's own parts, which Set and Clear draw
        // on.
        var root = animator = base.Compose().Holding(Selection().Cued("Rim")).With(Cues.Playing(Selecting));
        _parts = new(animator);
        return root;
    }

    protected override void OnEnable() => Part.Animator.SetBool(AnimSelected, IsSelected);

    void Mark(bool selected, string note)
    {
        if (IsSelected == selected)
            return;
        Log.Info(note);
        Part.Animator.SetBool(AnimSelected, IsSelected = selected);
    }
}
