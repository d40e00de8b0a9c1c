/*
 * Adds a selection rim to the clickable cell and drives it with an animator. Select and Deselect
 * both go through Mark, which keeps IsSelected and the animator's parameter in step.
 */
namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>A plain cell that shows when it is selected.</summary>
public sealed class UIMainBeltCell : UIItemCell
{
    static readonly Parameter AnimSelected = "Selected";
    static readonly AnimatorLayer Selecting = Cues.Reveal("Rim", AnimSelected);

    Animator _animator = null!;

    public override void Select() => Mark(true, "Selected");

    public override void Deselect() => Mark(false, "Deselected");

    protected override Element Compose() =>
        _animator = base.Compose().Holding(Selection().Cued("Rim")).With(Cues.Playing(Selecting));

    /// <summary>
    /// Writes the flag to the animator again on each enabling, so the rim matches IsSelected.
    /// </summary>
    protected override void OnEnable() => _animator.SetBool(AnimSelected, IsSelected);

    void Mark(bool selected, string note)
    {
        // Repeated calls end here, which spares the log and the animator.
        if (IsSelected == selected)
            return;
        Log.Info(note);
        _animator.SetBool(AnimSelected, IsSelected = selected);
    }
}
