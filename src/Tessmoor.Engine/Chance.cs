namespace Tessmoor.Engine;

/// <summary>The running client's source of random numbers. For the main thread, and not for secrets.</summary>
public static class Chance
{
    const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Random.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    static Generator Source => Runtime.Current.System<Generator>();

    /// <summary>For code that takes its dice as an argument. <see cref="Seed"/> replaces them: do not keep them.</summary>
    public static Random Dice => Source.Random;

    /// <summary>From now on the draws are the same in every run.</summary>
    public static void Seed(int seed) => Source.Random = new Random(seed);

    /// <summary><paramref name="max"/> is never drawn; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Random.Next(min, max);

    /// <summary>Both ends can be drawn.</summary>
    public static float Range(float min, float max) =>
        Math.Clamp(float.Lerp(min, max, Value), MathF.Min(min, max), MathF.Max(min, max));

    sealed class Generator
    {
        public Random Random = new();
    }
}
