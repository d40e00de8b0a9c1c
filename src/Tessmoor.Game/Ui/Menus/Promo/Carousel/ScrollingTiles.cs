namespace Tessmoor.Game.Ui.Menus.Promo.Carousel;

/// <summary>
/// An endless strip of tiles across its own rectangle, gliding until the target is in the middle. A point is a
/// position on the strip in tiles from the middle; the curves take its place from 0 (left) to 1 (right).
/// </summary>
public sealed class ScrollingTiles(ITileProvider provider) : Component
{
    /// <summary>Bounds the strip when the curves would show tiles for ever.</summary>
    const int SpareTiles = 10;

    readonly List<ExistingTile> _tiles = [];
    Tween? _scroll;

    RectTransform Strip => (RectTransform)Transform;

    public required Curve PositionCurve { get; init; }
    public required Curve ScaleCurve { get; init; }

    /// <summary>There are tiles only where this is above 0.</summary>
    public required Curve AlphaCurve { get; init; }
    public float ScrollTime { get; init; } = 0.35f;
    public Easing Easing { get; init; } = Ease.Out;

    /// <summary>The number of points from one end to the other; at least 2.</summary>
    public int TileCount { get; init; } = 5;

    /// <summary>Below 1, packs the places towards the middle.</summary>
    public float WidthCoef { get; init; } = 1;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<ExistingTile> TileInstances => _tiles;

    /// <summary>The index that is in the middle just now.</summary>
    public float CurrentPoint { get; private set; }

    /// <summary>What <see cref="CurrentPoint"/> was when the tiles were last placed.</summary>
    public float ScrollPoint { get; private set; }

    /// <summary>Setting it starts a glide of the full time from wherever the strip is.</summary>
    public int TargetIndex
    {
        get;
        set
        {
            field = value;
            _scroll?.Kill();
            if (IsRunning)
                _scroll = Tweens.To(this, () => CurrentPoint, ScrollTo, value, ScrollTime).Eased(Easing);
        }
    }

    public float GetCurvePoint(float point) => 0.5f + WidthCoef * point / (TileCount - 1);

    public bool IsPointVisible(float point) => AlphaCurve.Evaluate(GetCurvePoint(point)) > 0;

    /// <summary>Takes all tiles anew, so that they show the provider's present data.</summary>
    public void Refresh()
    {
        _tiles.ForEach(shown => provider.FreeTile(shown.Tile));
        _tiles.Clear();
        UpdateScroll();
    }

    public void UpdateScroll()
    {
        if (provider.TileCount == 0)
            return;
        ScrollPoint = CurrentPoint;
        for (var i = _tiles.Count - 1; i >= 0; i--)
            if (!IsPointVisible(_tiles[i].TileIndex - ScrollPoint))
            {
                provider.FreeTile(_tiles[i].Tile);
                _tiles.RemoveAt(i);
            }

        var first = _tiles.Count > 0 ? _tiles[0].TileIndex : (int)MathF.Round(ScrollPoint);
        for (var index = first + _tiles.Count; HasRoomFor(index); index++)
            _tiles.Add(new ExistingTile(provider.GetTile(index), index));
        for (var index = first - 1; HasRoomFor(index); index--)
            _tiles.Insert(0, new ExistingTile(provider.GetTile(index), index));
        foreach (var shown in _tiles)
            SetTileToPoint(shown, shown.TileIndex - ScrollPoint);
    }

    public void SetTileToPoint(ExistingTile shown, float point)
    {
        var place = GetCurvePoint(point);
        var (tile, strip) = (shown.Tile.Rect, Strip.Rect);
        var across = Math.Clamp(PositionCurve.Evaluate(place), 0, 1);
        tile.AnchoredPosition = strip.Min + strip.Size * new Vector2(across, 0.5f);
        tile.LocalScale = new Vector3(ScaleCurve.Evaluate(place));
        shown.Tile.Alpha = AlphaCurve.Evaluate(place);
        shown.Point = point;

        var depth = (int)(MathF.Abs(0.5f - place) * 2 * TileCount);
        var order = Math.Clamp(TileCount - depth, 0, Strip.Children.Count - 1);
        if (tile.SiblingIndex != order)
            tile.SiblingIndex = order;
    }

    protected override void OnAttach() => Strip.Resized += UpdateScroll;

    protected override void OnEnable()
    {
        CurrentPoint = TargetIndex;
        provider.OnTilesChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        provider.OnTilesChanged -= Refresh;
        _scroll?.Kill();
    }

    bool HasRoomFor(int index) =>
        _tiles.Count <= TileCount + SpareTiles && IsPointVisible(index - ScrollPoint);

    void ScrollTo(float point)
    {
        CurrentPoint = point;
        UpdateScroll();
    }

    public sealed class ExistingTile(Tile tile, int tileIndex)
    {
        public Tile Tile => tile;
        public int TileIndex => tileIndex;
        public float Point { get; internal set; }
    }
}
