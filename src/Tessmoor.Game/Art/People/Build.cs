namespace Tessmoor.Game.Art.People;

/// <summary>A body shape: half-widths and a half-depth in metres, and a factor for the girth of the limbs.</summary>
public sealed record Build(float Chest, float Waist, float Depth, float Limbs, float Belly = 0)
{
    public static readonly Build Slim = new(0.155f, 0.135f, 0.11f, 0.86f);
    public static readonly Build Average = new(0.19f, 0.165f, 0.125f, 1);
    public static readonly Build Burly = new(0.245f, 0.185f, 0.155f, 1.26f);
    public static readonly Build Stout = new(0.215f, 0.21f, 0.155f, 1.12f, Belly: 0.04f);

    /// <summary>The trunk from the belt line up to the neck, in the spine's space.</summary>
    public Level[] Trunk { get; } =
    [
        new(-0.04f, Waist, Depth),
        new(0.12f, Waist + Belly * 0.6f, Depth + Belly),
        new(0.28f, Chest, Depth + 0.01f),
        new(0.385f, Chest, Depth * 0.85f),
        new(0.435f, 0.09f, 0.075f),
    ];

    public Level TrunkAt(float y)
    {
        var above = Math.Max(1, Array.FindIndex(Trunk, level => level.Y >= MathF.Min(y, Trunk[^1].Y)));
        var (from, to) = (Trunk[above - 1], Trunk[above]);
        var share = Scalar.InverseLerp(from.Y, to.Y, y);
        return new Level(y, float.Lerp(from.Width, to.Width, share), float.Lerp(from.Depth, to.Depth, share));
    }

    /// <summary>The stretch of the trunk between two heights, as a layer of some thickness lies on it.</summary>
    public Level[] Between(float from, float to, float thickness = 0) =>
        [
            .. Trunk
                .Where(level => level.Y > from && level.Y < to)
                .Prepend(TrunkAt(from))
                .Append(TrunkAt(to))
                .Select(level =>
                    level with
                    {
                        Width = level.Width + thickness,
                        Depth = level.Depth + thickness,
                    }
                ),
        ];
}
