/*
 * Builds the row of five construction buttons and hands the finished widgets to the rest of the
 * class through _parts. Compose makes cancel, rotate and remove directly, while TakeButton and
 * PlaceButton also attach an animator and return it, with the button, in a small record through an
 * out parameter. Those animators are driven later by the names Cond and Blink, so a cue built here
 * has to use the same constants as the methods that set them.
 */
using Tessmoor.Game.Ui.Hud.Keys;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Widgets.Gauges;
using Tessmoor.Shared.Controls;
using static Tessmoor.Game.Ui.Hud.HudWords;

namespace Tessmoor.Game.Ui.Hud.Building;

public sealed partial class BuildingView
{
    /// <summary>
    /// Scale runs from 1 to 1.14 at 0.35 and is back at 1 at 0.7, the clip's end, so the loop joins
    /// without a jump. Cond alone moves it between the two states.
    /// </summary>
    static readonly AnimatorLayer Beating = new AnimatorLayer()
        .State("Still")
        .State("Beat", new Clip(0.7f, loops: true).Scale("", (0, 1), (0.35f, 1.14f), (0.7f, 1)))
        .Go("Still", "Beat", When.On(Cond))
        .Go("Beat", "Still", When.Off(Cond), fade: 0.1f);

    protected override Element Compose()
    {
        UIAnimatorButton cancel;
        UIAnimatorButton rotate;
        UIAnimatorButton remove;
        var root = Row(
                cancel = Face<UIAnimatorButton>(Glyphs.Close, "Hud.Build.Cancel", GameKey.BuildCancel),
                rotate = Face<UIAnimatorButton>(Glyphs.Refresh, "Hud.Build.Rotate", GameKey.BuildRotate),
                remove = Face<UIAnimatorButton>(Glyphs.Bin, "Hud.Build.Remove", GameKey.BuildRemove),
                TakeButton(out var take),
                PlaceButton(out var place)
            )
            .Gap(Gaps.Small)
            .AtHands();
        // The locals and out variables are filled while Row's arguments are evaluated, so the
        // record can only be made after that call.
        _parts = new(cancel, rotate, remove, take, place);
        return root;
    }

    static UISimpleButton TakeButton(out TakeParts take)
    {
        var face = HudLook(Glyphs.Move, "Hud.Build.Take", GameKey.BuildTake, Tints.Gold)
            .Keyed(GameKey.BuildTake, cap: null);
        // BlinkTake sets the Blink trigger on this animator, which is why it is kept beside the
        // button.
        var animator = face.With(Cues.Playing(Cues.Bump("", Blink)));
        var button = face.With<UISimpleButton>();
        take = new(button, animator);
        return button;
    }

    static UISimpleButton PlaceButton(out PlaceParts place)
    {
        var face = HudLook(Glyphs.Check, "Hud.Build.Place", GameKey.BuildPlace, Tints.Gold)
            .Keyed(GameKey.BuildPlace, cap: null);
        UIRoundProgressBar progress;
        face.Holding(progress = New<UIRoundProgressBar>().Sized(DiscSize).At(Anchor.Top));
        var animator = face.With(Cues.Playing(Beating));
        var button = face.With<UISimpleButton>();
        place = new(button, animator, progress);
        return button;
    }

    static T Face<T>(string glyph, string caption, GameKey key)
        where T : UISimpleButton, new() => HudFace(glyph, caption, key).With<T>();
}
