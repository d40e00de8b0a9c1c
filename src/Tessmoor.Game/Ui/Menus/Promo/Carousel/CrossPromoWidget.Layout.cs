/*
 * Builds the carousel panel: a strip of tiles under three clear touch areas, and below it the name
 * between two scroll buttons. The areas report to the input processor, whose events the widget
 * turns into clicks and scrolling.
 */
namespace Tessmoor.Game.Ui.Menus.Promo.Carousel;

public sealed partial class CrossPromoWidget
{
    protected override Element Compose()
    {
        ScrollingTiles tiles;
        CrossPromoTileProvider tileProvider;
        CrossPromoWidgetInputProcessor inputProcessor;
        Label gameLabel;
        UISimpleButton buttonScrollLeft;
        UISimpleButton buttonScrollRight;
        tileProvider = Area().Fill().With<CrossPromoTileProvider>();
        // The strip shares the provider's object, so the tiles made there are its children, which
        // it places and orders. With its default five points, place is 0.5 + point / 4. The middle
        // tile gets scale 1; a neighbour at 0.25 gets scale 0.65 and lies (0.25 - 0.05) / 0.9,
        // about 0.22, of the way across. Tiles two away fall at 0 and 1, outside the alpha keys at
        // 0.08 and 0.92, where they have faded out.
        tiles = tileProvider.With(
            new ScrollingTiles(tileProvider)
            {
                PositionCurve = Curve.Linear(0.05f, 0, 0.95f, 1),
                ScaleCurve = new Curve(
                    new(0, 0.45f),
                    new(0.25f, 0.65f, 1.4f, 1.4f),
                    new(0.5f, 1),
                    new(0.75f, 0.65f, -1.4f, -1.4f),
                    new(1, 0.45f)
                ),
                AlphaCurve = new Curve(new(0.08f, 0), new(0.3f, 1), new(0.7f, 1), new(0.92f, 0)),
            }
        );
        var (left, middle, right) = (Third("Left"), Third("Middle"), Third("Right"));
        // The areas come after the tiles and so lie over them; without a gap, no strip between
        // them misses a press.
        inputProcessor = Area(tiles, Row(left, middle, right).Gap(0).Align(Alignment.Stretch).Fill())
            .Sized(390, 120)
            .With(new CrossPromoWidgetInputProcessor(left, middle, right));
        var root = Panel(
            Subheading("CrossPromo.Title").Aligned(Anchor.Centre),
            inputProcessor,
            Row(
                buttonScrollLeft = IconButton(Glyphs.Left).Small(),
                gameLabel = Text().Aligned(Anchor.Centre).Verbatim().Wide(0).Grow(),
                buttonScrollRight = IconButton(Glyphs.Right).Small()
            )
        );

        static StripArea Third(string side) =>
            Solid(Color.Clear).Named($"{side} tile").Grow().With<StripArea>();
        _parts = new(tiles, tileProvider, inputProcessor, gameLabel, buttonScrollLeft, buttonScrollRight);
        return root;
    }
}
