/*
 * Builds the element trees of the shop window, of a rubric's button and of a rubric's panel. Each
 * Compose ends by storing the pieces that change later in _parts, which the other half of its
 * class reads through Part. The trees start without rubrics: CreateRubricButton and CreateLines
 * fill the two places kept here, and ShowLines and Even call NewLine and NewPlace when a panel
 * runs short.
 */
using Tessmoor.Game.Ui.Shop.Lists;

namespace Tessmoor.Game.Ui.Shop.Modern;

public sealed partial class ModernShopView
{
    protected override Element Compose()
    {
        Label dublonCount;
        RectTransform placeForRubricButtons;
        RectTransform placeForLines;
        ScrollToObjectVLD scrollToObject;
        UISimpleButton closeButton;
        var rubrics = Column().Gap(Gaps.Huge).Padded(Gaps.Medium);
        placeForLines = rubrics.Rect;
        // Stands beside the rubrics' column, not in it, so that the sibling index CreateLines
        // gives a panel counts panels alone.
        var tail = Area().High(0);
        var list = ScrollList(Column(rubrics, tail)).Grow();
        scrollToObject = list.Object.Add(
            new ScrollToObjectVLD(list, Gaps.Huge, tail.Object.Get<LayoutItem>())
        );
        var buttons = Row().Gap(Gaps.Small);
        placeForRubricButtons = buttons.Rect;
        var root = FullWindow(
            Header(
                Heading("Shop.Header"),
                Spacer(),
                PriceTag(dublonCount = Outlined().Verbatim()),
                closeButton = CloseButton()
            ),
            Column(buttons, list).Gap(Gaps.Medium)
        );
        _parts = new(dublonCount, placeForRubricButtons, placeForLines, scrollToObject, closeButton);
        return root;
    }
}

public sealed partial class RubricButton
{
    /// <summary>
    /// Set hides the lines, the mark and the soon caption again but leaves the selection as it is,
    /// so its Hidden() here holds until Select is called.
    /// </summary>
    protected override Element Compose()
    {
        UISimpleButton button;
        Image icon;
        Label name;
        Image selectImage;
        Element lineUp;
        Element lineBottom;
        RowLayout redMarkImage;
        Label soon;
        var root = button = Face(
                ButtonStyle.Plain,
                selectImage = Selection().Hidden(),
                lineUp = Divider().Tinted(Tints.Deep).High(Gaps.Tiny).Dock(Anchor.Top, Gaps.Small).Hidden(),
                lineBottom = Divider()
                    .Tinted(Tints.Deep)
                    .High(Gaps.Tiny)
                    .Dock(Anchor.Bottom, Gaps.Small)
                    .Hidden(),
                icon = Picture(size: Sizes.Icon),
                Column(name = ButtonText().Verbatim(), soon = Caption().Verbatim().Hidden()),
                redMarkImage = Badge(Caption("Shop.New"))
                    .At(Anchor.TopRight, -Gaps.Medium, -Gaps.Large)
                    .Hidden()
            )
            .With<UISimpleButton>();
        // Matched by position: icon and selectImage, lineUp and lineBottom, name and soon share
        // their types, so a swapped pair would still compile.
        _parts = new(button, icon, name, selectImage, lineUp, lineBottom, redMarkImage, soon);
        return root;
    }
}

public sealed partial class ModernShopRubricPanel
{
    protected override Element Compose()
    {
        var lines = Column().Gap(Gaps.Large);
        Label header;
        var root = Column(header = Title().Verbatim(), lines).Gap(Gaps.Medium);
        _parts = new(header, lines.Rect);
        return root;
    }

    /// <summary>An empty place in a line that has fewer cells than its rubric has columns.</summary>
    const string Place = "Place";

    /// <summary>Four cells fit on a line at the smallest screen.</summary>
    static RectTransform NewLine(RectTransform parent)
    {
        // ShowLines stores a new line without activating it, so it must be returned active.
        var line = Row().Gap(Gaps.Large);
        line.Rect.SetParent(parent, keepWorldPose: false);
        return line.Rect;
    }

    /// <summary>As wide as the narrowest cell, and growing as the cells do.</summary>
    static RectTransform NewPlace(RectTransform line)
    {
        // Even finds places to reuse by this name. With lines of 4 and 3 cells, the second gets
        // one; should it later hold 4, that place is hidden, not destroyed.
        var place = Area().Named(Place).Wide(ModernShopBaseCellView.Width).Grow();
        place.SetParent(line, keepWorldPose: false);
        return place;
    }
}
