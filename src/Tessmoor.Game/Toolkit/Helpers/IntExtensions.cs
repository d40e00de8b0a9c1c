namespace Tessmoor.Game.Toolkit.Helpers;

public static class IntExtensions
{
    /// <summary>Wraps the value into the range, which includes both ends.</summary>
    public static int Loop(this int value, int min, int max) => value.Loop(min, max, out _);

    /// <inheritdoc cref="Loop(int, int, int)"/>
    /// <param name="loops">How many whole ranges were taken off; negative for a value below the range.</param>
    public static int Loop(this int value, int min, int max, out int loops)
    {
        var range = max - min + 1;
        loops =
            range == 0 ? 0
            : value > max ? (value - max - 1) / range + 1
            : value < min ? (value - min + 1) / range - 1
            : 0;
        return value - loops * range;
    }
}
