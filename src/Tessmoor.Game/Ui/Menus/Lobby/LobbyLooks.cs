using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Menus.Lobby;

/// <summary>Layout words that only the lobby's windows share.</summary>
static class LobbyLooks
{
    public static StackLayout Wheel(float size = Sizes.LargeIcon) => Spinner(size, degreesPerSecond: 360);

    public static UISwitchButton2 Switch(Element on, Element off) => Widget.New(new UISwitchButton2(on, off));

    /// <summary>A button that is grey until it is set on.</summary>
    public static UISwitchButton2 ReadyButton(string key, ButtonStyle style) =>
        Switch(Face(style, key), Face(ButtonStyle.Inactive, key))
            .Named(key)
            .Configured(button => button.Set(false));

    /// <summary>Lies over an empty list and says what to do about it.</summary>
    public static ColumnLayout EmptyNotice(string glyph, string headingKey, string adviceKey) =>
        Column(
                Icon(glyph, Sizes.SmallCell).Tinted(Tints.Teal).AlignSelf(Alignment.Centre),
                Subheading(headingKey).Aligned(Anchor.Centre),
                Paragraph(adviceKey).Tinted(Tints.Muted)
            )
            .Gap(Gaps.Small)
            .Wide(Sizes.Popup)
            .At(Anchor.Centre);
}
