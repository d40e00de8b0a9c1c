/*
 * Supplies a carousel strip with icon tiles, built from a list of data that repeats without end.
 * Setting TileData raises OnTilesChanged, on which the strip gives back its tiles through FreeTile
 * and takes new ones through GetTile. Freed tiles wait in _pool, switched off, so scrolling reuses
 * them instead of building more.
 */
using Tessmoor.Game.Toolkit.Helpers;

namespace Tessmoor.Game.Ui.Menus.Promo.Carousel;

public sealed record CrossPromoTileData(string Uid, Sprite? Sprite);

public sealed class CrossPromoTile : Tile
{
    const float Side = 116;

    sealed record Parts(Image Icon);

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Uid { get; set; } = "";

    public Sprite? Icon
    {
        get => Part.Icon.Sprite;
        set => Part.Icon.Sprite = value;
    }

    protected override Element Compose()
    {
        Image icon;
        var root = Stack(icon = Picture(size: Side - 2 * Gaps.Small))
            .Background("cell")
            .Padded(Gaps.Small)
            .Sized(Side);
        _parts = new(icon);
        return root;
    }
}

/// <summary>Makes tiles under its own object, and keeps those that come back for the next use.</summary>
public sealed class CrossPromoTileProvider : Component, ITileProvider
{
    readonly Stack<CrossPromoTile> _pool = [];

    public event Action? OnTilesChanged;

    public IReadOnlyList<CrossPromoTileData> TileData
    {
        get;
        set
        {
            // Raised after the assignment, because listeners read the new data during the call.
            field = value;
            OnTilesChanged?.Invoke();
        }
    } = [];

    public int TileCount => TileData.Count;

    /// <summary>
    /// Wraps the index into the list: with three entries, 3 gives entry 0 and -1 gives entry 2. An
    /// empty list has no range to wrap into, hence null.
    /// </summary>
    public CrossPromoTileData? GetTileData(int index) =>
        TileCount == 0 ? null : TileData[index.Loop(0, TileCount - 1)];

    public Tile GetTile(int index)
    {
        if (!_pool.TryPop(out var tile))
            tile = Widget.New<CrossPromoTile>().Inside(this).At(Anchor.Centre).Untouchable();
        // A pooled tile still carries its last uid and icon, so both are overwritten even when
        // there is no data.
        var data = GetTileData(index);
        (tile.Uid, tile.Icon) = (data?.Uid ?? "", data?.Sprite);
        tile.Object.SetActive(true);
        return tile;
    }

    public void FreeTile(Tile tile)
    {
        // Takes only tiles made by GetTile, since the cast fails on any other kind.
        tile.Object.SetActive(false);
        _pool.Push((CrossPromoTile)tile);
    }

    protected override void OnEnable() => OnTilesChanged?.Invoke();
}
