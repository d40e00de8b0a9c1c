namespace Tessmoor.Game.Ai.Grid;

/// <summary>A cell of the shark's grid: x follows world x, y follows world z.</summary>
public readonly record struct GridCell(int X, int Y)
{
    public static GridCell operator +(GridCell a, GridCell b) => new(a.X + b.X, a.Y + b.Y);

    public static GridCell operator -(GridCell a, GridCell b) => new(a.X - b.X, a.Y - b.Y);

    public static GridCell Min(GridCell a, GridCell b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));

    public static GridCell Max(GridCell a, GridCell b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

    public override string ToString() => $"({X}, {Y})";
}
