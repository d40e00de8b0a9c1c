using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Cameras;

namespace Tessmoor.Game.Player.Place;

/// <summary>Where a player's feet stand and which way the body faces, seen from above.</summary>
public readonly record struct Standing(Vector2 Feet, Vector2 Facing)
{
    public static Standing Of(Vector3 feet, Vector3 forward) => new(Flat(feet), Flat(forward));

    /// <summary>The floor plan's x and z.</summary>
    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>Where the camera that follows the player over the shoulder stands at its full reach.</summary>
    internal Vector2 Shoulder
    {
        get
        {
            // A figure whose facing does not show on the floor plan is taken to face forward.
            var forward = Facing == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(Facing);
            var right = new Vector2(forward.Y, -forward.X);
            return Feet + right * OrbitCamera.ShoulderOffset.X + forward * OrbitCamera.ShoulderOffset.Z;
        }
    }
}

/// <summary>
/// How well a spot suits a newcomer among the players already there. Best is a spot beside them: far enough that
/// neither body is in the other's face, out of the middle of anybody's view, and where the camera behind either, on
/// its way out over the shoulder, passes through nobody's figure; among such spots the nearest to the others. Then
/// come spots where only a camera or a view is in the way, and last those too near somebody, the farthest from anybody
/// first.
/// </summary>
public static class Elbowroom
{
    /// <summary>Between two players' middles, so that neither fills the other's view.</summary>
    public const float Apart = 1.2f;

    /// <summary>The <see cref="Rank"/> tier of a spot that is too near somebody.</summary>
    public const int Crowded = 2;

    /// <summary>How near a camera may pass a figure's middle: its body, its hair and hat, and the lens's near plane.</summary>
    const float CameraClearance = PlayerBody.Radius + 0.25f;

    /// <summary>
    /// The cosine of the angle from where a player looks within which a newcomer stands before his eyes, about his
    /// crosshair: 30 degrees, so that a figure beside him, on the floor diagonally ahead, is out of the way.
    /// </summary>
    public static readonly float BeforeTheEyes = MathF.Cos(MathF.PI / 6);

    /// <summary>
    /// How a newcomer stands on arriving at the spot: turned to the nearest of the others, or to the vovu's middle where
    /// nobody is there yet. Standing on the middle alone, she faces nowhere in particular.
    /// </summary>
    public static Standing Arriving(Vector3 spot, IReadOnlyList<Standing> others)
    {
        var feet = new Vector2(spot.X, spot.Z);
        var towards =
            others.Count == 0 ? Vector2.Zero : others.MinBy(other => Vector2.Distance(other.Feet, feet)).Feet;
        return new(feet, towards - feet);
    }

    /// <summary>Lower is better; every spot ranks the same where nobody else is.</summary>
    public static (int Tier, float Distance) Rank(Standing newcomer, IReadOnlyList<Standing> others)
    {
        if (others.Count == 0)
            return (0, 0);
        var nearest = others.Min(other => Vector2.Distance(other.Feet, newcomer.Feet));
        if (nearest < Apart)
            return (Crowded, -nearest);
        return others.Any(other =>
            InEachOthersCamera(newcomer, other) || IsBeforeTheEyes(other, newcomer.Feet)
        )
            ? (1, nearest)
            : (0, nearest);
    }

    static bool IsBeforeTheEyes(Standing one, Vector2 spot) =>
        one.Facing != Vector2.Zero
        && Vector2.Dot(Vector2.Normalize(one.Facing), Vector2.Normalize(spot - one.Feet)) > BeforeTheEyes;

    static bool InEachOthersCamera(Standing one, Standing other) =>
        Distance(other.Feet, one.Feet, one.Shoulder) < CameraClearance
        || Distance(one.Feet, other.Feet, other.Shoulder) < CameraClearance;

    /// <summary>From the point to the nearest point of the segment.</summary>
    static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
