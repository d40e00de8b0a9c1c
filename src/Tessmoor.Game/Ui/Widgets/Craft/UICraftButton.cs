/*
 * Puts an animation between the click and the finished craft. A click runs AnimateCraft, which
 * sets Playing, fires the trigger and reports the start; the clip's Done event then reaches
 * OnAnimationDone, which clears Playing and reports the end. Activate and Deactivate decide
 * whether a click counts, and change the sprite and the label's colour to match.
 */
namespace Tessmoor.Game.Ui.Widgets.Craft;

/// <summary>
/// A craft button that plays its animation before it reports the craft done. A click while it is inactive or
/// already playing is ignored; being unwired mid-animation reports the craft at once.
/// </summary>
public sealed class UICraftButton : UISimpleButton
{
    const float Fade = 0.25f;
    const string Hammering = "Hammering";
    const string Done = "Done";

    static readonly Parameter CraftTrigger = "Action";
    static readonly Action Nothing = () => { };

    /// <summary>
    /// Done sits at 0.6 s, the clip's full length, so the report comes only after the last swing.
    /// The layer then falls back to Idle by itself.
    /// </summary>
    static readonly AnimatorLayer Crafting = new AnimatorLayer()
        .State("Idle")
        .State(
            "Crafting",
            new Clip(0.6f)
                .Scale(Hammering, (0, 1), (0.15f, 1.12f), (0.3f, 0.94f), (0.45f, 1.06f), (0.6f, 1))
                .Event(0.6f, Done)
        )
        .GoFromAny("Crafting", When.Trigger(CraftTrigger))
        .Go("Crafting", "Idle", When.Finished);

    readonly string _active = ButtonStyle.Main.Sprite;
    readonly string _deactive = ButtonStyle.Inactive.Sprite;
    readonly Color _activeColor = Tints.Foam;
    readonly Color _inactiveColor = Tints.Inactive;

    sealed record Parts(Animator Anim, Image Image, Label Label);

    Parts? _parts;
    Parts Part => Built(_parts);
    Action _actionDone = Nothing;
    Action _onCraftStart = Nothing;
    bool _isActive;

    /// <summary>The craft animation is running.</summary>
    public bool Playing { get; set; }

    /// <param name="onClick">Runs once the animation has ended: the craft is done.</param>
    public void Listen(Action onCraftStart, Action onClick)
    {
        // The button's click is wired to the animation, not to onClick, which waits in
        // _actionDone.
        Listen(AnimateCraft);
        (_onCraftStart, _actionDone) = (onCraftStart, onClick);
    }

    public override void Unlisten()
    {
        base.Unlisten();
        if (Playing)
        {
            // Cleared before the callback, so that a callback that unwires the button again does
            // not report the same craft twice.
            Playing = false;
            _actionDone();
        }
        // A Done event that still arrives after this finds the empty action and reports nothing.
        _actionDone = Nothing;
    }

    public void Activate() => Look(true, _active, _activeColor);

    public void Deactivate() => Look(false, _deactive, _inactiveColor);

    public void AnimateCraft()
    {
        if (!_isActive || Playing)
            return;
        // Set before the start is reported, so that a click made from within that callback is
        // already ignored.
        Playing = true;
        Part.Anim.SetTrigger(CraftTrigger);
        _onCraftStart();
    }

    /// <summary>The animation's last moment.</summary>
    public void OnAnimationDone()
    {
        Playing = false;
        _actionDone();
    }

    void Look(bool active, string sprite, Color ink)
    {
        _isActive = active;
        Part.Image.SetSprite(sprite);
        // Ends a fade still under way, so that two do not pull at the same colour; the new one
        // starts from whatever colour the label has now.
        Tweens.Kill(Part.Label);
        Tweens.To(Part.Label, () => Part.Label.Color, color => Part.Label.Color = color, ink, Fade);
    }

    protected override Element Compose()
    {
        Animator anim;
        Image image;
        Label label;
        var face = Face(ButtonStyle.Main, label = ButtonText("Crafting.Craft")).Named(Hammering);
        image = face.Object.Require<Image>();
        anim = Stack(face).With(Cues.Playing(Crafting));
        anim.On(Done, OnAnimationDone);
        var root = anim;
        _parts = new(anim, image, label);
        return root;
    }
}
