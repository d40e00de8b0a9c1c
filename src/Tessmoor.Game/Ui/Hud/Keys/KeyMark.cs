using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Game.Ui.Hud.Keys;

/// <summary>An element that the mouse or the keys work while nothing covers its centre.</summary>
public abstract class ControlMark : UiComponent
{
    public virtual Vector2 Centre => Rect.LocalToScreen(Rect.Rect.Centre);

    /// <summary>What a press at its centre would hit; none unless that is a part of it.</summary>
    public SceneObject? Hit =>
        PointerSystem.Current.TopmostAt(Centre) is { } hit && hit.Transform.IsWithin(Transform) ? hit : null;

    protected override void OnEnable() => KeyControls.Current.Marks.Add(this);

    protected override void OnDisable() => KeyControls.Current.Marks.Remove(this);
}

public class KeyMark(GameKey use) : ControlMark
{
    public GameKey Use => use;
}

sealed class StickMark(UIStick stick) : ControlMark
{
    public UIStick Stick => stick;
}

/// <summary>A tap on the look pad goes on to the world behind it, at the crosshair.</summary>
sealed class LookPadMark() : KeyMark(GameKey.WorldTap)
{
    public override Vector2 Centre => Screen.Centre;
}

/// <summary>The words with which a layout hands its elements to the mouse and the keys.</summary>
public static class KeyMarks
{
    const float CapHeight = 20;

    /// <summary>Lets a key press this button, and pins that key's cap to its rim.</summary>
    /// <param name="cap">Where on the rim; none for no cap.</param>
    public static T Keyed<T>(this T button, GameKey use, Anchor? cap = Anchor.Bottom)
        where T : IScenePart
    {
        button.Object.Add(new KeyMark(use));
        if (cap is { } side)
            KeyCap(use).At(side, y: side is Anchor.Left or Anchor.Right ? 0 : -CapHeight / 2).Inside(button);
        return button;
    }

    /// <summary>The small picture of a key, for a button's rim or a line of help.</summary>
    public static RowLayout KeyCap(GameKey use) =>
        Row(Subheading().Lettered(13).Tinted(Tints.Ink).Showing(KeyBinding.Of(use).Cap ?? ""))
            .Named(nameof(KeyCap))
            .Background("key-cap")
            .Padded(new Insets(6, 0, 6, 2))
            .Justify(Alignment.Centre)
            .High(CapHeight)
            .AtLeast(CapHeight)
            .Untouchable();

    /// <summary>An unseen stick that the walking keys push. Pin it where nothing covers its centre.</summary>
    public static UIStick WalkingStick()
    {
        var stick = Solid(Color.Clear).Named("Stick").Sized(Gaps.Small).With<UIStick>();
        stick.With(new StickMark(stick));
        return stick;
    }

    /// <summary>
    /// An unseen pad that fills its parent and captures the mouse while it is topmost at the crosshair. It goes
    /// beneath the rest of the HUD, as a child of the element that takes taps on the world.
    /// </summary>
    public static UITouchpad LookPad() =>
        Solid(Color.Clear).Named(nameof(LookPad)).Fill().With(new LookPadMark()).With<UITouchpad>();
}
