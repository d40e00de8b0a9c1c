using Tessmoor.Game.Ui.Widgets.Switches;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Theme;

public static partial class Vocabulary
{
    const float Lip = 5;

    /// <summary>How faint the theme shows a control or a button that cannot act now.</summary>
    public const float DisabledAlpha = 0.45f;

    /// <summary>
    /// Gives a button the theme's disabled look while it cannot act, and its own look once it can. It is still heard,
    /// so that a press may say why nothing happens.
    /// </summary>
    public static void ShowCanAct(this UISimpleButton button, bool can) =>
        button.Object.GetOrAdd<CanvasGroup>().Alpha = can ? 1 : DisabledAlpha;

    /// <summary>Whether the button wears its own look rather than the disabled one.</summary>
    public static bool LooksLit(this UISimpleButton button) =>
        button.Object.Get<CanvasGroup>() is not { Alpha: < 1 };

    public static UISimpleButton Button(string key, string? glyph = null) =>
        Face(ButtonStyle.Plain, key, glyph).With<UISimpleButton>();

    public static UISimpleButton MainButton(string key, string? glyph = null) =>
        Face(ButtonStyle.Main, key, glyph).With<UISimpleButton>();

    public static UISimpleButton DangerButton(string key, string? glyph = null) =>
        Face(ButtonStyle.Danger, key, glyph).With<UISimpleButton>();

    public static UISimpleButton IconButton(string glyph, ButtonStyle? style = null) =>
        IconFace(style ?? ButtonStyle.Plain, glyph).With<UISimpleButton>();

    /// <summary>The cross that Esc presses.</summary>
    public static UISimpleButton CloseButton() =>
        IconButton(Glyphs.Close, ButtonStyle.Danger).Named(nameof(CloseButton)).AsClose();

    /// <summary>The arrow that Esc presses.</summary>
    public static UISimpleButton BackButton() => IconButton(Glyphs.Back).Named(nameof(BackButton)).AsClose();

    /// <summary>The look of a button without its behaviour, for any kind of button to be put on or to compose.</summary>
    public static RowLayout Face(ButtonStyle style, params IEnumerable<Element> children)
    {
        var face = FaceContent(Sheen()).Holding(children).Named(nameof(Face)).Background(style.Sprite);
        var labels = face.Object.GetAllInChildren<Label>(includeInactive: true);
        labels.ForEach(label => label.OutlinedFor(style));
        face.With(new FadeWithFace(face.Object.Require<Image>(), labels));
        return face;
    }

    /// <summary>Places things as a face does, clear of its lip, and draws nothing itself.</summary>
    public static RowLayout FaceContent(params IEnumerable<Element> children) =>
        Row(children)
            .Gap(Gaps.Small)
            .Padded(new Insets(Gaps.Large, 0, Gaps.Large, Lip))
            .Justify(Alignment.Centre)
            .High(Sizes.Control);

    public static RowLayout VideoFace() => Face(ButtonStyle.Plain, "Button.Watch", Glyphs.Video);

    public static RowLayout PriceFace(Label amount) =>
        Face(ButtonStyle.Main, Coin(), amount).AtLeast(Sizes.ButtonWidth);

    /// <summary>A button that turns grey and dim, and stops clicking, while it is set off.</summary>
    public static UISwitchButton SwitchButton(string key, ButtonStyle? style = null, string? glyph = null) =>
        Widget.New(
            new UISwitchButton(
                Face(style ?? ButtonStyle.Plain, key, glyph),
                Face(ButtonStyle.Inactive, key, glyph)
            )
        );

    /// <summary>A button that is bright while it is set on and dark while off, and clicks either way.</summary>
    public static UISwitchButton2 ToggleButton(string key, string? glyph = null) =>
        Widget.New(
            new UISwitchButton2(Face(ButtonStyle.Plain, key, glyph), Face(ButtonStyle.Quiet, key, glyph))
        );

    /// <summary>Gives the letters the outline that suits a face.</summary>
    public static Label OutlinedFor(this Label label, ButtonStyle style) =>
        label.Shadowed(style.Ink, outline: 1.5f, drop: 1);

    /// <inheritdoc cref="Face(ButtonStyle, IEnumerable{Element})"/>
    public static RowLayout Face(ButtonStyle style, string key, string? glyph = null) =>
        (glyph is null ? Face(style, ButtonText(key)) : Face(style, ButtonIcon(glyph), ButtonText(key)))
            .Named(key)
            .AtLeast(Sizes.ButtonWidth);

    public static RowLayout IconFace(ButtonStyle style, string glyph) =>
        Face(style, ButtonIcon(glyph)).Named(glyph).Padded(new Insets(0, 0, 0, Lip)).Wide(Sizes.Control);

    /// <summary>The face of a button that stands over the world.</summary>
    public static StackLayout RoundFace(params IEnumerable<Element> children) =>
        Stack(Sheen("disc").Fill(Gaps.Tiny))
            .Holding(children)
            .Background("round-button")
            .Sized(Sizes.RoundButton);

    public static Image ButtonIcon(string glyph) => Icon(glyph, 26).Tinted(Tints.Foam);

    public static UITabSwitch Tab(string uid, string? key, string? glyph = null)
    {
        var face = TabFace(out var highlight);
        if (glyph is not null)
            face.Holding(ButtonIcon(glyph));
        if (key is not null)
            face.Holding(Outlined(key).OutlinedFor(ButtonStyle.Quiet));
        return face.Named(uid).With(new UITabSwitch(uid, highlight));
    }

    /// <summary>The look of a tab, which is chosen while <paramref name="highlight"/> is switched on.</summary>
    public static RowLayout TabFace(out Image highlight, params IEnumerable<Element> children) =>
        Row(highlight = Decoration(ButtonStyle.Plain.Sprite).Fill().Hidden(), Sheen())
            .Holding(children)
            .Background(Color.Clear)
            .Gap(Gaps.Small)
            .Padded(new Insets(16, 0, 16, Gaps.Tiny))
            .Justify(Alignment.Centre)
            .High(46)
            .Grow();

    /// <summary>The groove that tabs stand in.</summary>
    public static RowLayout TabStrip(params IEnumerable<Element> tabs) =>
        Row(tabs).Named(nameof(TabStrip)).Background("well").Gap(Gaps.Tiny).Padded(Gaps.Tiny);

    public static UITabSwitchGroup Tabs(params UITabSwitch[] tabs) =>
        TabStrip(tabs.Select(tab => (Element)tab)).With(new UITabSwitchGroup(tabs));

    extension<T>(T button)
        where T : IScenePart
    {
        /// <summary>For a button in a list row or a card.</summary>
        public T Small() =>
            Resized(button, Sizes.SmallControl, FontSizes.Caption + 1, Sizes.SmallIcon).AtLeast();

        /// <summary>For the one button that a screen is about.</summary>
        public T Large() => Resized(button, Sizes.LargeControl, FontSizes.Heading - 2, 34);
    }

    static T Resized<T>(T button, float height, float fontSize, float iconSize)
        where T : IScenePart
    {
        foreach (var face in button.Object.GetAllInChildren<FadeWithFace>(includeInactive: true))
        {
            if (face.Object.Require<LayoutItem>().Width == Sizes.Control)
                face.Wide(height);
            else
                face.Padded(new Insets(height / 3, 0, height / 3, Lip));
            face.High(height).AtLeast();
            foreach (var part in face.Object.GetAllInChildren<Graphic>(includeInactive: true))
                if (part is Label label)
                    label.Lettered(fontSize);
                else if (part is Image { KeepsAspect: true })
                    part.Sized(iconSize);
        }
        return button;
    }
}
