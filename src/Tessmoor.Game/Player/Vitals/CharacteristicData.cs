/*
 * Holds a characteristic's value, its common range and its named intervals. Clone rebuilds the
 * range and the list with each interval in it, so that changing a copy leaves the source as it
 * was.
 */
using Range = Tessmoor.Game.World.Helpers.Range;

namespace Tessmoor.Game.Player.Vitals;

/// <summary>The definition of a characteristic whose stretches of values have names.</summary>
public sealed class CharacteristicData : ICloneable<CharacteristicData>
{
    public required string Uid { get; init; }
    public int Value { get; set; }
    public bool NotRange { get; init; }
    public bool IsLoop { get; init; }
    public required Range CommonRange { get; init; }
    public List<RangeName> Intervals { get; init; } = [];

    public CharacteristicData Clone() =>
        new()
        {
            Uid = Uid,
            Value = Value,
            NotRange = NotRange,
            IsLoop = IsLoop,
            CommonRange = CommonRange.Clone(),
            Intervals = Intervals.ConvertAll(interval => interval.Clone()),
        };
}

public sealed class RangeName(string name, int min, int max) : Range(min, max)
{
    public string Name => name;

    /// <summary>
    /// Narrows the return type, so that the interval list can be cloned without a cast and the
    /// names survive.
    /// </summary>
    public override RangeName Clone() => new(name, Min, Max);
}
