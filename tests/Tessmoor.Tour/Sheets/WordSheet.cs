/*
 * Shows the basic building blocks of the interface on one page: text styles, surfaces, bars and
 * rings, and the glyph sprites. Compose puts a strip of banners and tags above three columns,
 * which Letters, Surfaces and Pictograms build. Nothing here keeps state or waits for Start; all
 * values are set while the tree is built.
 */
using Tessmoor.Game.Ui.Widgets.Small;

namespace Tessmoor.Tour.Sheets;

/// <summary>Letters, surfaces, gauges and glyphs.</summary>
sealed class WordSheet : Widget
{
    /// <summary>
    /// Labels made with a key such as "Button.Offline" take their words from the texts, while
    /// Showing puts in a finished string such as "12:45", which reads the same in every language.
    /// </summary>
    protected override Element Compose() =>
        Overlay(
            Column(
                    Row(
                        Banner("Button.Continue"),
                        Spacer(),
                        Outlined("Button.Offline"),
                        Pill(Icon(Glyphs.Clock), Outlined().Showing("12:45")),
                        PriceTag(Outlined().Showing("250")),
                        Message()
                    ),
                    Row(
                            Letters().Wide(Sizes.Sidebar),
                            Surfaces().Wide(Sizes.Sidebar + Sizes.Cell),
                            Pictograms().Grow()
                        )
                        .Align(Alignment.Stretch)
                        .Grow()
                )
                .Fill(Gaps.Large)
        );

    static SubMessage Message() =>
        New<SubMessage>().Configured(message => message.Set("dublon", "+5", "pill"));

    /// <summary>
    /// The switch label gets both of its faces at once, tinted apart so that the two can be told
    /// from each other.
    /// </summary>
    static Layout Letters() =>
        Panel(
            Title("Button.Continue"),
            Heading("Popups.NoVideo.Header"),
            Paragraph("Popups.NoVideo.Description"),
            Divider(),
            Subheading("Button.Retry"),
            Text("Button.Free"),
            Caption("Button.Offline"),
            New(
                new SwitchLabel(Text("Button.Yes").Tinted(Tints.Good), Text("Button.No").Tinted(Tints.Danger))
            ),
            Row(Spinner(), Coin(Sizes.LargeIcon), Picture("trash"), Picture("gray-icons"))
        );

    /// <summary>
    /// The three bars cover a nearly full, a middling and an almost empty fill; 0.03 shows how the
    /// shape holds up at a sliver. On the track, the fill of 0.6 and the words "6 / 10" are set
    /// separately and have to be changed together.
    /// </summary>
    static Layout Surfaces() =>
        Panel(
            Well(
                CellGrid(
                    4,
                    CellFrame(),
                    CellFrame(Coin(Sizes.LargeIcon)),
                    CellFrame(Icon(Glyphs.Lock), Badge(Outlined().Showing("3"))),
                    CellFrame(Coin(Sizes.LargeIcon), Selection())
                )
            ),
            Card(Subheading("Button.Free"), Caption("Button.Watch")),
            ListRow(Icon(Glyphs.People), Text("Button.LogIn").Grow(), Button("Button.Ok").Small()),
            Bar(Tints.Danger).Configured(bar => bar.Value = 0.85f),
            Bar(Tints.Water).Configured(bar => bar.Value = 0.4f),
            Bar(Tints.Good).Configured(bar => bar.Value = 0.03f),
            Track(
                BarFill(Tints.Accent).Configured(fill => fill.FillAmount = 0.6f),
                Outlined(size: FontSizes.Caption).Showing("6 / 10")
            ),
            Row(
                RoundFace(Icon(Glyphs.Hammer, Sizes.LargeIcon)),
                RoundFace(
                    Icon(Glyphs.Fish, Sizes.LargeIcon),
                    RingFill(Tints.Good).Configured(ring => ring.FillAmount = 0.7f)
                )
            )
        );

    /// <summary>
    /// Takes its glyphs from the sprite names that start with "glyph-", so a new one turns up here
    /// without a change to this sheet. Sorting keeps each glyph's place independent of the order in
    /// which the names are stored.
    /// </summary>
    static Layout Pictograms() =>
        Panel(
            Grid(
                new Vector2(Sizes.SmallCell),
                null,
                Sprites
                    .Names.Where(name => name.StartsWith("glyph-"))
                    .Order()
                    .Select(glyph => (Element)Stack(Icon(glyph, Sizes.SmallControl)))
            )
        );
}
