/*
 * Builds the element tree of the player's controls and keeps the pieces that the rest of the view
 * changes later. Compose puts a full-size look pad first and the overlay of controls after it;
 * each group's method returns its layout and hands its live pieces back through an out parameter.
 * Those pieces end up in _parts, which the view's properties read. The action buttons go another
 * way, into the _actionButtons list, as they are made.
 */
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

    /// <summary>
    /// Both names must match others: HitNumber the cue given to the damage label in Crosshair, and
    /// "Damage" the trigger that ShowEnemyDamage sets.
    /// </summary>
    static readonly AnimatorLayer HitRising = Cues.Rise(HitNumber, "Damage");

    protected override Element Compose()
    {
        // Shares one element with the look pad, so the same finger can look or tap; Tap ignores a
        // press and release 15 pixels or more apart.
        UIGameWorldRaycast worldTap;
        UITouchpad lookTouchpad;
        UIStick moveTouchpad;
        var root = Area(
                Area(lookTouchpad = LookPad())
                    .Named("WorldTap")
                    .Fill()
                    .With(worldTap = new UIGameWorldRaycast()),
                Overlay(
                    moveTouchpad = WalkingStick().At(Anchor.BottomLeft),
                    Help().AtKeyHelp(),
                    Menu(out var menu).AtMenu(),
                    Hands(out var belt).AtHands(),
                    Buttons(out var corner).AtButtons(),
                    Crosshair(out var aim)
                )
            )
            .Fill();
        // Made last, since the locals get their values only while the tree above is being built.
        _parts = new(worldTap, lookTouchpad, moveTouchpad, belt, menu, corner, aim);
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

    static RowLayout Menu(out MenuButtons buttons)
    {
        SpecialButtonForHUD camera;
        UISimpleButton shop;
        SpecialButtonForHUD photo;
        UISimpleButton settings;
        var row = Row(
                camera = Special(Glyphs.Eye, "Hud.Camera", GameKey.Camera),
                shop = Plain(Glyphs.Shop, "Hud.Shop", GameKey.Shop).Hidden(),
                photo = Special(Glyphs.Camera, "Hud.Photo", GameKey.Photo),
                settings = Plain(Glyphs.Menu, "Hud.Pause", GameKey.Pause)
            )
            .Gap(Gaps.Tiny);
        // Matched by position: camera and photo have the same type, as do shop and settings, so a
        // swapped pair would still compile.
        buttons = new(camera, shop, photo, settings);
        return row;
    }

    /// <summary>
    /// The order of the two ActionButton calls fixes their indexes, 0 and then 1, and SetMode
    /// removes from the end, so a classic room keeps the first. The belt hangs from an area of size
    /// 0, so its own width is not counted there.
    /// </summary>
    RowLayout Hands(out BeltStrip belt) =>
        Row(
                ActionButton(GameKey.Action, LeftClick()).Configured(first => first.SetButtonMain(true)),
                ActionButton(GameKey.SecondAction),
                Area(belt = New<BeltStrip>().At(Anchor.Left)).Sized(0).At(Anchor.Right, -Gaps.Medium)
            )
            .Padded(new Insets(0, 0, 0, Gaps.Small));

    /// <summary>
    /// The auto-build switch starts hidden because it belongs to the editor: SetEditorLayout shows
    /// it and hides the other five, then does the reverse on leaving.
    /// </summary>
    static RowLayout Buttons(out CornerButtons buttons)
    {
        UISimpleButton commandWheel;
        UISimpleButton replace;
        SpecialButtonForHUD crafting;
        SpecialButtonForHUD backpack;
        UISwitchButton2 jump;
        UISwitchButton2 changeMode;
        var row = Row(
                commandWheel = Plain(Glyphs.Chat, "Hud.Chat", GameKey.QuickChat),
                replace = Plain(Glyphs.Move, "Hud.Editor", GameKey.Editor),
                crafting = Special(
                    Glyphs.Hammer,
                    "Hud.Crafting",
                    GameKey.Crafting,
                    New(new CraftCounter("Vovu", "Production", "Decorative"))
                ),
                backpack = Special(Glyphs.Backpack, "Hud.Backpack", GameKey.Backpack),
                jump = Switch(Glyphs.Jump, "Hud.Jump", GameKey.Jump, Tints.Foam),
                changeMode = Switch(Glyphs.Bolt, "Hud.AutoBuild", GameKey.AutoBuild, Tints.Gold).Hidden()
            )
            // The first-person arms reach into this corner: the tray keeps the buttons and their names clear of them.
            .Background("hud-tray")
            .Padded(Gaps.Small)
            .Gap(Gaps.Tiny);
        // Three pairs here share a type and depend on their order: commandWheel and replace,
        // crafting and backpack, jump and changeMode.
        buttons = new(commandWheel, replace, crafting, backpack, jump, changeMode);
        return row;
    }

    /// <summary>
    /// Untouchable, so that a tap at the centre of the screen reaches the world behind it. The name
    /// and the refusal can share one spot because ShowAim hides the name while there is a refusal.
    /// The catch mark, at 40 in an area of 28, stands out by 6 on each side.
    /// </summary>
    static RectTransform Crosshair(out AimParts aim)
    {
        UIProgressBarHideable power;
        Animator damageAnimator;
        Label damageText;
        Label aimName;
        Label refusal;
        Image catchMark;
        var area = Area(
                power = New<UIProgressBarHideable>().Wide(120).At(Anchor.Bottom, y: -48),
                damageAnimator = Area(
                        damageText = Outlined(size: FontSizes.Heading)
                            .Tinted(Tints.Gold)
                            .At(Anchor.Centre)
                            .Cued(HitNumber)
                    )
                    .Sized(0)
                    .At(Anchor.Top, y: -Gaps.Large)
                    .With(Cues.Playing(HitRising)),
                Area(
                        aimName = Outlined(size: FontSizes.Subheading).Hidden(),
                        refusal = Outlined(size: FontSizes.Subheading).Tinted(Tints.Danger).Hidden()
                    )
                    .Sized(0)
                    .At(Anchor.Bottom, y: -Gaps.Large),
                Decoration("crosshair").Fill(),
                catchMark = Decoration("crosshair-catch").Sized(40).At(Anchor.Centre).Hidden()
            )
            .Sized(28)
            .At(Anchor.Centre)
            .Untouchable();
        aim = new(power, damageAnimator, damageText, aimName, refusal, catchMark);
        return area;
    }

    UIControlButton ActionButton(GameKey key, params Element[] otherCaps)
    {
        // No cap is passed to Keyed, because the row held by the button shows them all, with the
        // key's own cap last.
        var button = New<UIControlButton>()
            .Keyed(key, cap: null)
            .Holding(Row([.. otherCaps, KeyCap(key)]).Gap(2).At(Anchor.Bottom, y: -Gaps.Small));
        // The place in this list is the index the controller binds the button with.
        _actionButtons.Add(button);
        return button;
    }

    /// <summary>Keeps a button off the screen, whatever the panel does with it, while there is nothing for it to open.</summary>
    static StackLayout Withheld(Element button) => Stack(button).Hidden();

    static UISimpleButton Plain(string glyph, string caption, GameKey key) =>
        HudFace(glyph, caption, key).With<UISimpleButton>();

    /// <summary>
    /// The key's text becomes the ButtonName sent with each overheard click, so listeners that
    /// compare names depend on it.
    /// </summary>
    static SpecialButtonForHUD Special(string glyph, string caption, GameKey key, Element? badge = null) =>
        HudFace(glyph, caption, key, badge).With(new SpecialButtonForHUD($"{key}"));

    /// <summary>
    /// The two looks differ only in tint, the first for on and the second for off. The controller
    /// sets jump to on while the player is not swimming, so it shows Foam then and Inactive in the
    /// water.
    /// </summary>
    static UISwitchButton2 Switch(string glyph, string caption, GameKey key, Color whileOn) =>
        New(
                new UISwitchButton2(
                    HudLook(glyph, caption, key, whileOn),
                    HudLook(glyph, caption, key, Tints.Inactive)
                )
            )
            .Keyed(key, cap: null);
}
