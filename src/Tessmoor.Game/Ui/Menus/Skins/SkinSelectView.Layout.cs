/*
 * Lays out the skin window as a header above two columns: the stage on the left and the wardrobe
 * on the right. Compose joins them, while Stage and Wardrobe each return their column and hand out
 * the pieces that change later. Those pieces end up in _parts, which the rest of the class works
 * through. Nothing here depends on the player: the cards are empty and in one grid until the
 * controller fills and sorts them.
 */
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Shop.Dublons;
using Tessmoor.Game.Ui.Shop.Lists;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Menus.Skins;

public sealed partial class SkinSelectView
{
    const int Columns = 6;
    /// <summary>
    /// Six cards of 88 take 528, which leaves 116 for gaps and padding. A seventh would bring the
    /// cards to 616 and leave just 28, so change this together with Columns.
    /// </summary>
    const float WardrobeWidth = 644;

    // Not a FullWindow, whose backdrop would dim the stage.
    protected override Element Compose()
    {
        UISimpleButton close;
        var root = Overlay(
            Decoration("header").High(Sizes.Header + Gaps.Medium).Dock(Anchor.Top),
            Header(
                    close = BackButton(),
                    Title("SkinSelect.Title"),
                    Spacer(),
                    Caption("SkinSelect.DragToTurn"),
                    // What the player has, to read against the prices of the wardrobe.
                    New<UIDublonCounter>()
                )
                .Dock(Anchor.Top),
            Row(Stage(out var stage).Grow(), Wardrobe(out var wardrobe).Wide(WardrobeWidth))
                .Align(Alignment.Stretch)
                .Gap(Gaps.Large)
                .Fill(new Insets(Gaps.Large, Sizes.Header + Gaps.Large, Gaps.Large, Gaps.Large))
        );
        // Made last, when both out values are set.
        _parts = new(close, stage, wardrobe);
        return root;
    }

    static ColumnLayout Stage(out StageParts stage)
    {
        UITouchpad touchpad;
        Label skinName;
        Label description;
        SkinActionButton play;
        SceneObject shortOfDublons;
        var column = Column(
            touchpad = Solid(Color.Clear).Named("Turn").Grow().With<UITouchpad>(),
            Panel(
                    skinName = Title().Aligned(Anchor.Centre),
                    description = Caption().Aligned(Anchor.Centre).Lettered(FontSizes.Body - 2),
                    Row(play = New<SkinActionButton>())
                        .Justify(Alignment.Centre)
                        .Padded(new Insets(0, Gaps.Small, 0, 0)),
                    shortOfDublons = Pill(Coin(), Outlined("SkinSelect.ShortOfDublons"))
                        .At(Anchor.Top, y: -Sizes.Control)
                        .Hidden()
                        .Object
                )
                .Gap(0)
                .Padded(new Insets(Gaps.Large, Gaps.Medium, Gaps.Large, Gaps.Large))
        );
        stage = new(touchpad, skinName, description, play, shortOfDublons);
        return column;
    }

    /// <summary>
    /// Makes one card per entry of the skin table, once. Later fills reuse these cards, so their
    /// order here is the order that the indexes of SkinSetSelect and ScrollTo refer to.
    /// </summary>
    ColumnLayout Wardrobe(out WardrobeParts wardrobe)
    {
        var skins = Object.Add(
            new SkinItemViewCollection
            {
                Views = [.. GameContent.Shipped.Get<SkinTable>().Select(_ => New<SkinItemView>())],
            }
        );
        // Every card starts in this grid and the other starts empty; the controller's FillList
        // sorts them by changing their parents.
        var opened = Grid(SkinItemView.Size, Columns, skins.Select(item => (Element)item)).Transform;
        var notOpened = Grid(SkinItemView.Size, Columns).Transform;
        var list = ScrollList(
            Column(
                    Section(Glyphs.Person, "SkinSelect.Opened"),
                    opened.Object,
                    Section(Glyphs.Lock, "SkinSelect.NotOpened"),
                    notOpened.Object
                )
                .Gap(Gaps.Small)
        );
        var scrollToObject = list.With(new ScrollToObjectSimple(list));
        wardrobe = new(skins, opened, notOpened, scrollToObject);
        return Panel(list);
    }

    /// <summary>
    /// A heading stands outside its grid, so it stays when the grid has no cards.
    /// </summary>
    static RowLayout Section(string glyph, string key) =>
        Row(Icon(glyph, Sizes.SmallIcon).Tinted(Tints.Lagoon), Subheading(key))
            .Gap(Gaps.Small)
            .Padded(Gaps.Tiny, 0);
}
