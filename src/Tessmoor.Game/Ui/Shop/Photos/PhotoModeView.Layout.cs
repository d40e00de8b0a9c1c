using Tessmoor.Game.Player.Photos;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Hud.Keys;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Controls;
using static Tessmoor.Game.Ui.Hud.HudWords;
using static Tessmoor.Game.Ui.Hud.Keys.KeyMarks;

namespace Tessmoor.Game.Ui.Shop.Photos;

public sealed partial class PhotoModeView
{
    protected override Element Compose()
    {
        UIStick move;
        UITouchpad look;
        UISimpleButton action;
        UISimpleButton home;
        var root = Area(
                Area(look = LookPad()).Named("PhotoPad").Fill(),
                Overlay(
                    move = WalkingStick().At(Anchor.BottomLeft),
                    Pill(Text("Photo.Header")).Untouchable().At(Anchor.Top, y: HudPlaces.Margin),
                    (
                        home = HudLook(Glyphs.Back, "Photo.Leave", GameKey.Pause)
                            .With<UISimpleButton>()
                            .AsClose()
                    ).AtMenu(),
                    Help().AtKeyHelp(),
                    Distance(out var slider).AtHands(),
                    (
                        action = HudFace(Glyphs.Camera, "Photo.Shutter", GameKey.Action)
                            .With<UISimpleButton>()
                    ).AtButtons()
                )
            )
            .Fill();
        _parts = new(move, look, action, home, slider);
        return root;
    }

    static ColumnLayout Help() =>
        Column(
                KeyHelp("Hud.FreeMouse", KeyCap(GameKey.FreeMouse)),
                KeyHelp(
                    "Photo.Orbit",
                    KeyCap(GameKey.Forward),
                    KeyCap(GameKey.Left),
                    KeyCap(GameKey.Back),
                    KeyCap(GameKey.Right)
                )
            )
            .Gap(Gaps.Tiny)
            .Align(Alignment.Start);

    static RowLayout Distance(out Slider slider) =>
        Row(
                Icon(Glyphs.Minus).Tinted(Tints.Foam),
                slider = Vocabulary.Slider(SphereMove.Farthest, 0).Wide(Sizes.Sidebar),
                Icon(Glyphs.Plus).Tinted(Tints.Foam)
            )
            .Background("hud-tray")
            .Padded(Gaps.Small)
            .Gap(Gaps.Small);
}
