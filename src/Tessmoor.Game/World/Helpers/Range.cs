namespace Tessmoor.Game.World.Helpers;

/// <summary>The whole numbers from one to another, both included.</summary>
public class Range(int min, int max) : ICloneable<Range>
{
    public int Min = min;
    public int Max = max;

    public int Random() => Chance.Range(Min, Max + 1);

    public virtual Range Clone() => new(Min, Max);
}
