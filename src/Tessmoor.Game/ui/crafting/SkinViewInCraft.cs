/*
 * Scrolls a strip of looks and reports the one that is centred. CreateCells builds the strip and
 * takes the callback, and must come before SetPurchasedState, which locks cells by index. An arrow
 * only tells the owner its direction, while letting go of a dragged strip picks the nearest entry;
 * Select does the centring for both the owner and the drag. Entries count from the plain look at
 * 0, whereas cells also count an empty one at each end.
 */
using Tessmoor.Engine.Ui.Pointers;
using Tessmoor.Game.Ui.Widgets.Atlases;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>The looks a construction can be built in, side by side, with the chosen one in the middle.</summary>
public sealed class SkinViewInCraft : Widget
{
    /// <summary>The strip begins with an empty cell, so entry i is child i + 1.</summary>
    const int SHIFT = 1;

    /// <summary>
    /// Both the width of a cell and the distance between entries. The scroll arithmetic relies on
    /// the two being equal, so the row must have no gap.
    /// </summary>
    const float CellPitch = 205;

    readonly List<SkinCellInCraft> _cells = [];
    RowLayout _contentCells = null!;
    CentringStrip _scrollToObject = null!;
    UISimpleButton _right = null!;
    UISimpleButton _left = null!;
    Action<int>? _onCentred;
    /// <summary>
    /// An entry, not an index into _cells.
    /// </summary>
    int _centred;

    public int CellCount => _cells.Count;
    /// <summary>
    /// Includes the empty end cells: four looks make six cells, 1230 wide.
    /// </summary>
    public float ContentWidth => _cells.Count * CellPitch;
    public bool IsRightShown => _right.Object.IsActiveSelf;
    public bool IsLeftShown => _left.Object.IsActiveSelf;

    public void CreateCells(IReadOnlyList<SpriteColor> icons, Action<int> onCentred)
    {
        // The old cells are destroyed before the list is cleared, as the list is what leads to
        // them.
        _cells.ForEach(cell => cell.Object.Destroy());
        _cells.Clear();
        _onCentred = onCentred;
        // The empty cells at both ends give the first and last look a neighbour, so that they too
        // can reach the middle.
        AddCell(null, isPlain: false);
        foreach (var (i, icon) in icons.Index())
            AddCell(icon, isPlain: i == 0);
        AddCell(null, isPlain: false);
        _contentCells.Wide(ContentWidth);
    }

    /// <summary>Centres the entry at the end of the frame, then reports it; nothing while the strip is not shown.</summary>
    public void Select(int entry)
    {
        if (!Object.IsActiveInHierarchy)
            return;
        // The cell count and the sizes are read when this runs, so cells created later in the same
        // frame are taken into account.
        After
            .Frames(1)
            .Subscribe(_ =>
            {
                // With six cells the last entry is 6 - 2 - 1 = 3, so 5 becomes 3 and -1 becomes 0.
                // Without cells the result is 0.
                _centred = Math.Clamp(entry, 0, Math.Max(_cells.Count - 2 * SHIFT - 1, 0));
                // The position is a fraction of the hidden width: with 1230 of content in a
                // viewport of 615, entry 1 is 205 / 615, a third. Content that fits leaves nothing
                // to divide by, so the position stays.
                var scrollable = ContentWidth - _scrollToObject.Viewport.Size.X;
                if (scrollable > 0)
                    _scrollToObject.HorizontalPosition = Scalar.Clamp01(_centred * CellPitch / scrollable);
                // Reports the clamped entry, and does so even when there was nothing to scroll.
                _onCentred?.Invoke(_centred);
            });
    }

    /// <param name="owned">One flag for each skin after the plain look.</param>
    public void SetPurchasedState(IReadOnlyList<bool> owned)
    {
        // Flags that reach past the cells are ignored as a whole; the highest index written below
        // is owned.Count + 1.
        if (_cells.Count < owned.Count + 2)
            return;
        // The plain look has no flag and is always unlocked. Skin j follows it, after the empty
        // cell, at j + 2.
        _cells[SHIFT].SetLock(false);
        foreach (var (j, isOwned) in owned.Index())
            _cells[j + 2].SetLock(!isOwned);
    }

    public void ListenRightLeftButtons(Action<int> onArrow)
    {
        _right.Listen(() => onArrow(1));
        _left.Listen(() => onArrow(-1));
    }

    public void ShowRightLeftButtons(bool right, bool left)
    {
        _right.Object.SetActive(right);
        _left.Object.SetActive(left);
    }

    protected override Element Compose()
    {
        _contentCells = Row().Gap(0);
        // Taking hold of the strip hides both arrows. They return when the owner calls
        // ShowRightLeftButtons, for which the report from Select gives it the chosen entry.
        _scrollToObject = ScrollStrip(
            _contentCells,
            rect => new CentringStrip
            {
                Content = rect,
                Horizontal = true,
                Vertical = false,
                OnDragStarted = () => ShowRightLeftButtons(false, false),
                OnDragEnded = CentreNearest,
            }
        );
        return Row(
                _left = IconButton(Glyphs.Left).Small().Named("Previous look"),
                _scrollToObject.High(Sizes.Cell + Gaps.Medium).Grow(),
                _right = IconButton(Glyphs.Right).Small().Named("Next look")
            )
            .Align(Alignment.Centre);
    }

    /// <summary>A strip let go between two looks settles on the nearer, which becomes the choice.</summary>
    void CentreNearest()
    {
        // Stopped before the position is read, so that the strip does not move on from the entry
        // chosen here.
        _scrollToObject.StopMovement();
        // The reverse of the sum in Select: at 0.4 of a hidden width of 615 the offset is 246, and
        // 246 / 205 = 1.2 rounds to entry 1. When everything fits, the former choice is centred
        // and reported again.
        var scrollable = ContentWidth - _scrollToObject.Viewport.Size.X;
        if (scrollable > 0)
            Select((int)MathF.Round(_scrollToObject.HorizontalPosition * scrollable / CellPitch));
        else
            Select(_centred);
    }

    /// <summary>Tells when the player takes hold of the strip and lets it go.</summary>
    sealed class CentringStrip : ScrollView
    {
        public required Action OnDragStarted { get; init; }
        public required Action OnDragEnded { get; init; }

        public override void OnBeginDrag(PointerEvent pointer)
        {
            base.OnBeginDrag(pointer);
            if (IsRunning)
                OnDragStarted();
        }

        public override void OnEndDrag(PointerEvent pointer)
        {
            base.OnEndDrag(pointer);
            if (IsRunning)
                OnDragEnded();
        }
    }

    /// <summary>
    /// Appends at the end, so the order of calls in CreateCells fixes each cell's index.
    /// </summary>
    void AddCell(SpriteColor? icon, bool isPlain)
    {
        var cell = New<SkinCellInCraft>().Inside(_contentCells).Sized(CellPitch, Sizes.Cell);
        cell.Set(icon, isPlain);
        _cells.Add(cell);
    }
}

/// <summary>One look of a construction, locked while it is not owned.</summary>
public sealed class SkinCellInCraft : Widget
{
    RectTransform _back = null!;
    Image _backOrdinaryImage = null!;
    Image _backSkinImage = null!;
    Image _icon = null!;
    Image _lock = null!;

    public bool IsLocked => _lock.Object.IsActiveSelf;

    public void Set(SpriteColor? icon, bool isPlain)
    {
        // A null icon hides the background and the picture but not the cell itself, which still
        // takes up its width in the strip.
        _back.Object.SetActive(icon is not null);
        _backOrdinaryImage.Object.SetActive(isPlain);
        _backSkinImage.Object.SetActive(!isPlain);
        if (icon is not null)
            (_icon.Sprite, _icon.Color) = (icon.Sprite, icon.Color);
        _icon.Object.SetActive(icon is not null);
    }

    /// <summary>
    /// Set does not touch the lock, which starts hidden, so a new cell looks unlocked until this is
    /// called.
    /// </summary>
    public void SetLock(bool isLocked) => _lock.Object.SetActive(isLocked);

    protected override Element Compose() =>
        Area(
            _back = Area(
                    _backOrdinaryImage = Decoration("cell").Fill(),
                    _backSkinImage = Decoration("well").Fill()
                )
                .Sized(Sizes.Cell)
                .At(Anchor.Centre),
            _icon = ItemPicture().Sized(Sizes.Cell).At(Anchor.Centre),
            _lock = Icon(Glyphs.Lock).At(Anchor.Centre).Hidden()
        );
}
