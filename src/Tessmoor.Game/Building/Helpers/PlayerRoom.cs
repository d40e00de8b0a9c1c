using Tessmoor.Game.Player.Body;
using Tessmoor.Shared.Building;
using static Tessmoor.Shared.Building.NewConstructionTypes;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>
/// Where a player stands, as the rules of placing see it: the spot under the feet, and a body's height above it.
/// Nothing is put onto a player's spot, whoever that is and whatever kind it is. A piece that only brushes a body is
/// not refused: the body steps aside from it as from any other.
/// </summary>
public static class PlayerRoom
{
    /// <summary>
    /// How far inside its sides a piece that stands on the deck must reach over the spot to count, as boxes that meet
    /// are taken a little inside: a body beside it steps aside from it. A thin piece, such as a wall, keeps half its
    /// thickness.
    /// </summary>
    const float Inside = 0.1f;

    /// <summary>
    /// The same for a floor, no more than what rounding leaves of a point on a shared edge: a body does not step
    /// aside from a floor that comes round its feet, at the vovu's edge over the water or in the sea below, so feet
    /// just inside one count, and only a body beside it, which its girth alone brings in, is let be.
    /// </summary>
    const float InsideFloor = 0.01f;

    /// <summary>
    /// How far above the feet the body begins, so that what carries the feet (a floor, or the top of a wall a storey
    /// below) is not taken for standing on the spot. A floor is the one piece that counts under the feet too: one
    /// whose top comes to the feet of a player over the water, at the vovu's edge or swimming up to it, is put onto
    /// that player, who would be lifted or shoved by it.
    /// </summary>
    const float Lift = 0.05f;

    /// <summary>Whether a piece of the kind, at the pivot and yaw, would stand on the spot of a player whose feet are there.</summary>
    public static bool Blocks(
        NewConstructionsValue kind,
        BuildRules rules,
        Vector3 pivot,
        float yaw,
        Vector3 feet
    )
    {
        var box = IsDiagonal(kind, yaw)
            ? ConstructionBoxes.Diagonal(kind, rules)
            : ConstructionBoxes.Body(kind, rules);
        // Into the piece's own frame, where its box stands square.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -float.DegreesToRadians(yaw));
        var local = Vector3.Transform(feet - pivot, turn);
        var (min, max) = (box.Min, box.Max);
        var highest = IsFloor(kind) ? max.Y + Lift : max.Y - Lift;
        if (local.Y >= highest || local.Y + PlayerBody.Height <= min.Y)
            return false;
        var inside = IsFloor(kind) ? InsideFloor : Inside;
        var (insideX, insideZ) = (MathF.Min(inside, box.Size.X / 4), MathF.Min(inside, box.Size.Z / 4));
        return local.X > min.X + insideX
            && local.X < max.X - insideX
            && local.Z > min.Z + insideZ
            && local.Z < max.Z - insideZ;
    }

    /// <summary>
    /// Whether a player whose feet are there stands on the spot of a piece that stands already, or on it: taking it
    /// away would leave the player in it or on nothing.
    /// </summary>
    public static bool Holds(
        NewConstructionsValue kind,
        BuildRules rules,
        Vector3 pivot,
        float yaw,
        Vector3 feet
    )
    {
        var top = pivot.Y + ConstructionBoxes.Body(kind, rules).Max.Y;
        var onTop = feet with { Y = MathF.Min(feet.Y, top - 2 * Lift) };
        return Blocks(kind, rules, pivot, yaw, MathF.Abs(feet.Y - top) < OnTop ? onTop : feet);
    }

    /// <summary>How far above or below a piece's top the feet of one who stands on it may be.</summary>
    const float OnTop = 0.3f;

    /// <summary>Whether it would stand on the spot of any of the players whose feet are there.</summary>
    public static bool BlocksAny(
        NewConstructionsValue kind,
        BuildRules rules,
        Vector3 pivot,
        float yaw,
        IEnumerable<Vector3> feet
    ) => feet.Any(player => Blocks(kind, rules, pivot, yaw, player));

    static bool IsFloor(NewConstructionsValue kind) => kind.Type is Floor or InWater or FloorHalf;

    /// <summary>A wall turned off the square stands across a half floor, and is as long as its diagonal.</summary>
    static bool IsDiagonal(NewConstructionsValue kind, float yaw)
    {
        var off = (yaw % 90 + 90) % 90;
        return kind.Type is Wall && off > 1 && off < 89;
    }
}
