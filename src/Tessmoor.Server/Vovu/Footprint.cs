using System.Numerics;

namespace Tessmoor.Server.Vovu;

/// <summary>The rectangle of sea, in x and z, that a vovu lies within.</summary>
readonly record struct Footprint(Vector2 Centre, Vector2 HalfSize)
{
    const float HalfFloor = 0.75f;

    public static Footprint Of(GameRoom room)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var piece in room.Records<Construction>().Values)
        {
            var at = new Vector2(piece.Place.X, piece.Place.Z);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        return min.X > max.X ? default : new((min + max) / 2, (max - min) / 2 + new Vector2(HalfFloor));
    }

    /// <summary>How far it is from the centre, at that angle, to the edge moved out by a margin.</summary>
    public float EdgeAt(float angle, float margin) =>
        Math.Min(
            (HalfSize.X + margin) / Math.Abs(MathF.Cos(angle)),
            (HalfSize.Y + margin) / Math.Abs(MathF.Sin(angle))
        );
}
