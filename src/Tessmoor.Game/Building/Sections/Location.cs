/*
 * Holds three integer coordinates with component-wise arithmetic; each operator returns a new
 * instance and leaves its operands unchanged, and since the class defines no equality of its own,
 * == compares references, not coordinates.
 */
namespace Tessmoor.Game.Building.Sections;

/// <summary>An address on the half-cell grid. Division truncates, and a zero divisor gives 0 in its component.</summary>
public sealed class Location
{
    public int X;
    public int Y;
    public int Z;

    public Location() { }

    public Location(int x, int y, int z) => (X, Y, Z) = (x, y, z);

    public static Location operator +(Location a, Location b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Location operator -(Location a, Location b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Location operator *(Location a, int factor) =>
        new(a.X * factor, a.Y * factor, a.Z * factor);

    public static Location operator *(Location a, Location b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Location operator /(Location a, Location b) =>
        new(Divide(a.X, b.X), Divide(a.Y, b.Y), Divide(a.Z, b.Z));

    public static Location operator /(Location a, int divisor) =>
        new(Divide(a.X, divisor), Divide(a.Y, divisor), Divide(a.Z, divisor));

    public override string ToString() => $"X: {X} Y: {Y} Z:{Z}";

    /// <summary>
    /// Truncation is toward zero, so the cells on both sides of 0 share a quotient: 1 / 2 and -1 /
    /// 2 both give 0, while -3 / 2 gives -1.
    /// </summary>
    static int Divide(int value, int divisor) => divisor == 0 ? 0 : value / divisor;
}
