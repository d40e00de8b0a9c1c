/*
 * Builds a horizontal strip of looks between two arrow buttons and reports which look comes to the
 * middle. CreateCells fills the strip and hooks OnCentred to the scroller, and OnCentred turns the
 * scroller's index into an entry for the caller's callback. The arrows do not scroll by
 * themselves; they only pass a step to their listener. _cells keeps the order of the row, with an
 * empty cell at each end, and the index sums here rely on that.
 */
using Tessmoor.Game.Ui.Widgets.Atlases;
using Tessmoor.Game.Ui.Widgets.Lists;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>The looks a construction can be built in, side by side, with the chosen one in the middle.</summary>
public sealed class SkinViewInCraft : Widget
{
    /// <summary>The strip begins with an empty cell, so entry i is child i + 1.</summary>
    const int SHIFT = 1;

    /// <summary>
    /// Sizes each cell and also gives the width of the row. The two agree because the row has no
    /// gap: three icons make five cells, so 5 * 205 = 1025.
    /// </summary>
    const float CellPitch = 205;

    readonly List<SkinCellInCraft> _cells = [];

    sealed record Parts(
        RowLayout ContentCells,
        MyScrollRect ScrollRect,
        ScrollToObject2 ScrollToObject,
        UISimpleButton Right,
        UISimpleButton Left
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    Action<int>? _onCentred;

    public int CellCount => _cells.Count;
    public float ContentWidth => _cells.Count * CellPitch;
    public bool IsRightShown => Part.Right.Object.IsActiveSelf;
    public bool IsLeftShown => Part.Left.Object.IsActiveSelf;

    /// <summary>The list that centres the cells.</summary>
    public ScrollToObject2 Scroller => Part.ScrollToObject;

    /// <summary>
    /// Replaces the whole strip. Entry 0 is the plain look and the later ones are skins. New cells
    /// start with their lock hidden, so SetPurchasedState has to follow each call.
    /// </summary>
    public void CreateCells(IReadOnlyList<SpriteColor> icons, Action<int> onCentred)
    {
        _cells.ForEach(cell => cell.Object.Destroy());
        _cells.Clear();
        _onCentred = onCentred;
        AddCell(null, isPlain: false);
        foreach (var (i, icon) in icons.Index())
            AddCell(icon, isPlain: i == 0);
        AddCell(null, isPlain: false);
        // Waits until both end cells are added, since ContentWidth is worked out from the number
        // of cells.
        Part.ContentCells.Wide(ContentWidth);
        Part.ScrollToObject.ListenScrollDown(null);
        Part.ScrollToObject.ListenSelect(OnCentred);
        Part.ScrollToObject.Init();
    }

    /// <summary>Centres the entry at the end of the frame with a short glide, then reports it; nothing while the strip is not shown.</summary>
    public void Select(int entry) => Part.ScrollToObject.ScrollTo(entry + SHIFT, pause: true);

    /// <param name="owned">One flag for each skin after the plain look.</param>
    public void SetPurchasedState(IReadOnlyList<bool> owned)
    {
        // The highest index written below is owned.Count + 1, so at least owned.Count + 2 cells
        // are needed. With fewer, as before CreateCells, no lock is touched.
        if (_cells.Count < owned.Count + 2)
            return;
        _cells[SHIFT].SetLock(false);
        // Flag j belongs to entry j + 1, which is child j + 2: owned[0] sets the lock of
        // _cells[2].
        foreach (var (j, isOwned) in owned.Index())
            _cells[j + 2].SetLock(!isOwned);
    }

    public void ListenRightLeftButtons(Action<int> onArrow)
    {
        Part.Right.Listen(() => onArrow(1));
        Part.Left.Listen(() => onArrow(-1));
    }

    public void ShowRightLeftButtons(bool right, bool left)
    {
        Part.Right.Object.SetActive(right);
        Part.Left.Object.SetActive(left);
    }

    protected override Element Compose()
    {
        RowLayout contentCells;
        MyScrollRect scrollRect;
        ScrollToObject2 scrollToObject;
        UISimpleButton right;
        UISimpleButton left;
        // Made first, because the scroll rect and the scroller both need its Rect.
        contentCells = Row().Gap(0);
        scrollRect = ScrollStrip(
            contentCells,
            () =>
                new MyScrollRect
                {
                    Content = contentCells.Rect,
                    Horizontal = true,
                    Vertical = false,
                }
        );
        scrollToObject = scrollRect.Object.Add(new ScrollToObject2(contentCells.Rect, scrollRect));
        // Nothing in this class brings the arrows back after a drag; the owner has to call
        // ShowRightLeftButtons.
        scrollToObject.ListenBeginDrag(() => ShowRightLeftButtons(false, false));
        var root = Row(
                left = IconButton(Glyphs.Left).Small().Named("Previous look"),
                scrollRect.High(Sizes.Cell + Gaps.Medium).Grow(),
                right = IconButton(Glyphs.Right).Small().Named("Next look")
            )
            .Align(Alignment.Centre);
        _parts = new(contentCells, scrollRect, scrollToObject, right, left);
        return root;
    }

    /// <summary>The list tells a child's index less two; an empty end cell, if centred, gives way to its neighbour.</summary>
    void OnCentred(int reported)
    {
        // The reported number is child - 2 and an entry is child - 1, hence the step up. With
        // three icons there are five cells and last is 2. If the right end cell, child 4, is
        // centred, 2 is reported, entry becomes 3, and the strip scrolls back to child 3.
        var entry = reported + SHIFT;
        var last = _cells.Count - 2 * SHIFT - 1;
        // Without icons only the two end cells exist and last is -1. Math.Clamp below would throw,
        // as its maximum would be less than its minimum.
        if (last < 0)
            return;
        if (entry < 0 || entry > last)
            Part.ScrollToObject.ScrollTo(Math.Clamp(entry, 0, last) + SHIFT, pause: false);
        else
            _onCentred?.Invoke(entry);
    }

    void AddCell(SpriteColor? icon, bool isPlain)
    {
        var cell = New<SkinCellInCraft>().Inside(Part.ContentCells).Sized(CellPitch, Sizes.Cell);
        cell.Set(icon, isPlain);
        _cells.Add(cell);
    }
}

/// <summary>One look of a construction, locked while it is not owned.</summary>
public sealed class SkinCellInCraft : Widget
{
    sealed record Parts(
        RectTransform Back,
        Image BackOrdinaryImage,
        Image BackSkinImage,
        Image Icon,
        Image Lock
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public bool IsLocked => Part.Lock.Object.IsActiveSelf;

    /// <summary>
    /// A null icon makes an end cell: background and picture are hidden, but the cell keeps its
    /// width in the row. The lock is left as it was.
    /// </summary>
    public void Set(SpriteColor? icon, bool isPlain)
    {
        Part.Back.Object.SetActive(icon is not null);
        Part.BackOrdinaryImage.Object.SetActive(isPlain);
        Part.BackSkinImage.Object.SetActive(!isPlain);
        if (icon is not null)
            (Part.Icon.Sprite, Part.Icon.Color) = (icon.Sprite, icon.Color);
        Part.Icon.Object.SetActive(icon is not null);
    }

    public void SetLock(bool isLocked) => Part.Lock.Object.SetActive(isLocked);

    protected override Element Compose()
    {
        RectTransform back;
        Image backOrdinaryImage;
        Image backSkinImage;
        Image icon;
        Image @lock;
        var root = Area(
            back = Area(
                    backOrdinaryImage = Decoration("cell").Fill(),
                    backSkinImage = Decoration("well").Fill()
                )
                .Sized(Sizes.Cell)
                .At(Anchor.Centre),
            icon = ItemPicture().Sized(Sizes.Cell).At(Anchor.Centre),
            @lock = Icon(Glyphs.Lock).At(Anchor.Centre).Hidden()
        );
        _parts = new(back, backOrdinaryImage, backSkinImage, icon, @lock);
        return root;
    }
}
