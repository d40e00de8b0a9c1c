namespace Tessmoor.Engine.Ui.Drawing;

static class Fills
{
    /// <summary>Leaves only the filled share of the area in the mesh.</summary>
    public static void Cut(QuadMesh mesh, Rect area, FillDirection direction, float amount)
    {
        var (quads, whole) = (mesh.Quads, mesh.Quads.Count);
        for (var i = 0; i < whole && amount > 0; i++)
        {
            if (direction is not (FillDirection.Clockwise or FillDirection.Anticlockwise))
            {
                quads[i].CutInto(quads, Front(area, direction, amount));
                continue;
            }
            // Only a sector of up to half a turn is convex.
            var (start, end) = direction == FillDirection.Clockwise ? (0, amount) : (1 - amount, 1f);
            for (var from = start; from < end; from += 0.5f)
                quads[i]
                    .CutInto(
                        quads,
                        new HalfPlane(area.Centre, Ahead(from)),
                        new HalfPlane(area.Centre, -Ahead(MathF.Min(from + 0.5f, end)))
                    );
        }
        quads.RemoveRange(0, whole);
    }

    static HalfPlane Front(Rect area, FillDirection direction, float amount)
    {
        var forwards = direction switch
        {
            FillDirection.Rightwards => Vector2.UnitX,
            FillDirection.Leftwards => -Vector2.UnitX,
            FillDirection.Upwards => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        return new HalfPlane(area.Centre + forwards * area.Size * (amount - 0.5f), -forwards);
    }

    /// <summary>Where the tip of a clock's hand is heading after so many turns from the top.</summary>
    static Vector2 Ahead(float turns) => new(float.CosPi(2 * turns), -float.SinPi(2 * turns));
}
