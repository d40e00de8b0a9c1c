using Tessmoor.Game.Ui.Crafting;
using Tessmoor.Game.Ui.Hud.Keys;
using Tessmoor.Game.Ui.Widgets.Gauges;
using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Shared.Controls;
using static Tessmoor.Game.Ui.Hud.HudWords;
using static Tessmoor.Game.Ui.Hud.Keys.KeyMarks;

namespace Tessmoor.Game.Ui.Hud.Controls;

public sealed partial class PlayerControlView
{
    const string HitNumber = "HitNumber";

    static readonly AnimatorLayer HitRising = Cues.Rise(HitNumber, "Damage");

    protected override Element Compose()
    {
        UIGameWorldRaycast worldTap;
        var root = Area(
                Area(LookTouchpad = LookPad())
                    .Named("WorldTap")
                    .Fill()
                    .With(worldTap = new UIGameWorldRaycast()),
                Overlay(
                    MoveTouchpad = WalkingStick().At(Anchor.BottomLeft),
                    Help().AtKeyHelp(),
                    Menu().AtMenu(),
                    Hands().AtHands(),
                    Buttons().AtButtons(),
                    Crosshair()
                )
            )
            .Fill();
        _parts = new(worldTap);
        return root;
    }

    static ColumnLayout Help() =>
        Column(
                KeyHelp("Hud.FreeMouse", KeyCap(GameKey.FreeMouse)),
                KeyHelp(
                    "Hud.Walk",
                    KeyCap(GameKey.Forward),
                    KeyCap(GameKey.Left),
                    KeyCap(GameKey.Back),
                    KeyCap(GameKey.Right)
                )
            )
            .Gap(Gaps.Tiny)
            .Align(Alignment.Start);

    RowLayout Menu() =>
        Row(
                ThirdPersonCamera = Special(Glyphs.Eye, "Hud.Camera", GameKey.Camera),
                Shop = Plain(Glyphs.Shop, "Hud.Shop", GameKey.Shop).Hidden(),
                Photo = Special(Glyphs.Camera, "Hud.Photo", GameKey.Photo),
                Settings = Plain(Glyphs.Menu, "Hud.Pause", GameKey.Pause)
            )
            .Gap(Gaps.Tiny);

    RowLayout Hands() =>
        Row(
                ActionButton(GameKey.Action, LeftClick()).Configured(first => first.SetButtonMain(true)),
                ActionButton(GameKey.SecondAction),
                Area(Belt = New<BeltStrip>().At(Anchor.Left)).Sized(0).At(Anchor.Right, -Gaps.Medium)
            )
            .Padded(new Insets(0, 0, 0, Gaps.Small));

    RowLayout Buttons() =>
        Row(
                CommandWheel = Plain(Glyphs.Chat, "Hud.Chat", GameKey.QuickChat),
                Replace = Plain(Glyphs.Move, "Hud.Editor", GameKey.Editor),
                Crafting = Special(
                    Glyphs.Hammer,
                    "Hud.Crafting",
                    GameKey.Crafting,
                    New(new CraftCounter("Vovu", "Production", "Decorative"))
                ),
                Backpack = Special(Glyphs.Backpack, "Hud.Backpack", GameKey.Backpack),
                Jump = Switch(Glyphs.Jump, "Hud.Jump", GameKey.Jump, Tints.Foam),
                ChangeMode = Switch(Glyphs.Bolt, "Hud.AutoBuild", GameKey.AutoBuild, Tints.Gold).Hidden()
            )
            // The first-person arms reach into this corner: the tray keeps the buttons and their names clear of them.
            .Background("hud-tray")
            .Padded(Gaps.Small)
            .Gap(Gaps.Tiny);

    RectTransform Crosshair() =>
        Area(
                _power = New<UIProgressBarHideable>().Wide(120).At(Anchor.Bottom, y: -48),
                _damageAnimator = Area(
                        _damageText = Outlined(size: FontSizes.Heading)
                            .Tinted(Tints.Gold)
                            .At(Anchor.Centre)
                            .Cued(HitNumber)
                    )
                    .Sized(0)
                    .At(Anchor.Top, y: -Gaps.Large)
                    .With(Cues.Playing(HitRising)),
                Area(
                        _aimName = Outlined(size: FontSizes.Subheading).Hidden(),
                        _refusal = Outlined(size: FontSizes.Subheading).Tinted(Tints.Danger).Hidden()
                    )
                    .Sized(0)
                    .At(Anchor.Bottom, y: -Gaps.Large),
                Decoration("crosshair").Fill(),
                _catchMark = Decoration("crosshair-catch").Sized(40).At(Anchor.Centre).Hidden()
            )
            .Sized(28)
            .At(Anchor.Centre)
            .Untouchable();

    UIControlButton ActionButton(GameKey key, params Element[] otherCaps)
    {
        var button = New<UIControlButton>()
            .Keyed(key, cap: null)
            .Holding(Row([.. otherCaps, KeyCap(key)]).Gap(2).At(Anchor.Bottom, y: -Gaps.Small));
        _actionButtons.Add(button);
        return button;
    }

    /// <summary>Keeps a button off the screen, whatever the panel does with it, while there is nothing for it to open.</summary>
    static StackLayout Withheld(Element button) => Stack(button).Hidden();

    static UISimpleButton Plain(string glyph, string caption, GameKey key) =>
        HudFace(glyph, caption, key).With<UISimpleButton>();

    static SpecialButtonForHUD Special(string glyph, string caption, GameKey key, Element? badge = null) =>
        HudFace(glyph, caption, key, badge).With(new SpecialButtonForHUD($"{key}"));

    static UISwitchButton2 Switch(string glyph, string caption, GameKey key, Color whileOn) =>
        New(
                new UISwitchButton2(
                    HudLook(glyph, caption, key, whileOn),
                    HudLook(glyph, caption, key, Tints.Inactive)
                )
            )
            .Keyed(key, cap: null);
}
