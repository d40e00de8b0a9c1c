namespace Tessmoor.Game.Toolkit.Helpers.Randomness;

/// <summary>Random numbers that can be injected. Whole-number ranges exclude their upper bound; the others include it.</summary>
public interface IRandomProvider
{
    /// <summary>From 0 to 1.</summary>
    float Value { get; }

    int Range(int min, int max);
    int Range(int max);
    short Range(short max);
    float Range(float min, float max);
    float Range(float max);

    /// <summary>A point inside the unit circle.</summary>
    Vector2 GetVector2();
}

public sealed class RandomProvider : IRandomProvider
{
    public float Value => Chance.Value;

    public int Range(int min, int max) => Chance.Range(min, max);

    public int Range(int max) => Chance.Range(0, max);

    public short Range(short max) => (short)Chance.Range(0, max);

    public float Range(float min, float max) => Chance.Range(min, max);

    public float Range(float max) => Chance.Range(0, max);

    public Vector2 GetVector2() => Chance.InsideUnitCircle;
}
