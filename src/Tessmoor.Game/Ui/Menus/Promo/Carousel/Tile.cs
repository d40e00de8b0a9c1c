namespace Tessmoor.Game.Ui.Menus.Promo.Carousel;

/// <summary>One item of a <see cref="ScrollingTiles"/> strip, which moves, scales and fades it.</summary>
public abstract class Tile : Widget
{
    public float Alpha
    {
        set => Object.GetOrAdd<CanvasGroup>().Alpha = value;
    }
}

public interface ITileProvider
{
    event Action? OnTilesChanged;

    int TileCount { get; }

    /// <param name="index">Any integer: the data repeats in both directions.</param>
    Tile GetTile(int index);

    void FreeTile(Tile tile);
}
