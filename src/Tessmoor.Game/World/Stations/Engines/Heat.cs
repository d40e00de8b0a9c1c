using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Engines;

/// <summary>A station's reserve of fuel, burnt down as it works.</summary>
public sealed class Heat
{
    public LongEntry Callories { get; set; } = new();

    /// <summary>The reserve as it was before the last refuelling.</summary>
    public LongEntry CalloriesOld { get; set; } = new();

    /// <summary>Where the fuel is put in.</summary>
    public Cell Input { get; set; } = new();

    public long Amount => Callories.Value;

    public int Calorific => 0;

    public float Percentage => 0;

    /// <returns>What was taken: the delta, or the rest of the reserve when it holds less.</returns>
    public int Consume(int delta)
    {
        var taken = (int)Math.Clamp(delta, 0, Math.Max(Callories.Value, 0));
        Callories.Value -= taken;
        return taken;
    }
}
