using Tessmoor.Game.Ui.Hud.Keys;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Game.Ui.Hud;

/// <summary>The layout words of the HUD, which is lighter than a window and must read over sea and sky.</summary>
public static class HudWords
{
    public const float DiscSize = 52;

    const float CaptionSize = 13;
    const float CaptionGap = 10;
    const float ButtonWidth = 68;

    /// <summary>The smoked glass on which a picture or a gauge stands.</summary>
    public static StackLayout Disc(params IEnumerable<Element> children) =>
        Stack(children).Background("hud-disc").Sized(DiscSize);

    public static Label HudCaption(string? key = null) => Outlined(key, CaptionSize);

    /// <summary>A disc above its name, with the cap of its key. Put a button on it.</summary>
    /// <param name="badge">Laid over the disc, which it fills, so that the row keeps its line.</param>
    public static ColumnLayout HudFace(string glyph, string caption, GameKey key, Element? badge = null) =>
        HudLook(glyph, caption, key, badge: badge).Keyed(key, cap: null);

    /// <summary>A <see cref="HudFace"/> that leaves the key to the button which switches between such faces.</summary>
    public static ColumnLayout HudLook(
        string glyph,
        string caption,
        GameKey key,
        Color? tint = null,
        Element? badge = null
    ) =>
        Column(
                Disc(
                        Sheen("disc").Fill(2),
                        Icon(glyph, 26).Tinted(tint ?? Tints.Foam).At(Anchor.Centre, y: 2)
                    )
                    .Holding(KeyMarks.KeyCap(key).At(Anchor.Bottom, y: -10))
                    .Holding(badge is null ? [] : new[] { badge.Fill() }),
                HudCaption(caption).AtMost(ButtonWidth + Gaps.Tiny)
            )
            .Named(caption)
            .Gap(CaptionGap)
            .Align(Alignment.Centre)
            .Wide(ButtonWidth);

    /// <summary>A disc that only shows something, above a name and a number.</summary>
    public static ColumnLayout Readout(string caption, Label number, params IEnumerable<Element> contents) =>
        GrowingReadout(caption, number, contents).Wide(ButtonWidth);

    /// <summary>
    /// A <see cref="Readout"/> as wide as its name and number need, and no narrower than a button: for a number that
    /// grows with play, or a name that some language makes long. Stand it in a row, which keeps it off its neighbours.
    /// </summary>
    public static ColumnLayout GrowingReadout(
        string caption,
        Label number,
        params IEnumerable<Element> contents
    ) =>
        Column(Disc(contents), Row(HudCaption(caption), number.Tinted(Tints.Gold)).Gap(Gaps.Tiny))
            .Gap(CaptionGap)
            .Align(Alignment.Centre)
            .AtLeast(ButtonWidth);

    /// <summary>A disc that holds a number of its own, above a name: for numbers too wide to stand beside it.</summary>
    public static ColumnLayout DiscReadout(string caption, Label number) =>
        GrowingDiscReadout(caption, number).Wide(ButtonWidth);

    /// <summary>A <see cref="DiscReadout"/> that widens as <see cref="GrowingReadout"/> does.</summary>
    public static ColumnLayout GrowingDiscReadout(string caption, Label number) =>
        Column(Disc(number.Tinted(Tints.Gold).At(Anchor.Centre)), HudCaption(caption))
            .Gap(CaptionGap)
            .Align(Alignment.Centre)
            .AtLeast(ButtonWidth);

    /// <summary>A line that says what keys or mouse buttons do.</summary>
    public static RowLayout KeyHelp(string caption, params IEnumerable<Element> caps) =>
        Row(Row(caps).Gap(2), HudCaption(caption)).Gap(Gaps.Small).Untouchable();

    public static Image LeftClick() => Picture("mouse-left", 22);

    public static Image RightClick() => Picture("mouse-right", 22);
}
