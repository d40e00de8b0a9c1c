using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Sections;

/// <summary>
/// Builds a vovu saved in the section model as constructions, through the builder, so that each is listed and saved
/// as a new build is. It builds without the server: only an offline game may call it.
/// </summary>
public sealed class ConverterToNewBuild(
    NewBuildData data,
    NewBuildSettings settings,
    INewBuild newBuild,
    IBuildProxyHelper helper
)
{
    const string PillarKind = "Pillar";
    const string LeadersBoard = "LeadersBoard";
    const string Foundation = "ThatchFoundation";
    const int Rings = 24;

    /// <summary>What <see cref="GetFreePositionForFoundation"/> answers when no place will do.</summary>
    static readonly Vector3 Nowhere = new(0, 1, 0);

    static readonly Vector3[] Near = [Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    /// <summary>Every section becomes a construction, and a vovu without a leaders board is given one.</summary>
    public void Convert(BuilderJson save)
    {
        var hadBoard = IsLeadersBoardBuild(save);
        foreach (var section in save.Sections)
            if (section.Element == PillarKind)
                ConvertPillar(section);
            else
                ConvertOrdinary(section);
        if (!hadBoard)
            AddLeadersBoard();
    }

    public bool IsLeadersBoardBuild(BuilderJson save) =>
        save.Sections.Exists(section => section.Element == LeadersBoard);

    /// <summary>Keeps the section's unique id and turn.</summary>
    public void ConvertOrdinary(Section section) =>
        newBuild.Build(
            new NewBuildValue
            {
                Uid = section.Element,
                Position = GetNewPosition(section.Position),
                Unique = section.Uid,
                Angle = new(0, section.Angle, 0),
            }
        );

    /// <summary>Pillars at the corners of the floor at its place that have none yet; nothing without a floor.</summary>
    public void ConvertPillar(Section section)
    {
        if (data.Get(GetNewPosition(section.Position), NewConstructionTypes.Floor) is not { } floor)
            return;
        var shift = settings.ShiftFromCenterForWall;
        var (x, y, z) = (floor.Position.X, floor.Position.Y, floor.Position.Z);
        Vector3[] corners =
        [
            new(x + shift, y, z + shift),
            new(x - shift, y, z - shift),
            new(x - shift, y, z + shift),
            new(x + shift, y, z - shift),
        ];
        foreach (var corner in corners)
            if (!data.Check(corner, NewConstructionTypes.Pillar))
                Build(PillarKind, corner);
    }

    /// <summary>On the first floor that carries nothing, or else on a new foundation beside the vovu.</summary>
    public void AddLeadersBoard()
    {
        if (
            helper.GetFreeWaterConstructions().Find(piece => piece.Type == NewConstructionTypes.Floor) is
            { } floor
        )
        {
            Build(LeadersBoard, floor.Value.Position);
            return;
        }

        var place = GetFreePositionForFoundation();
        if (Vector3.DistanceSquared(place, Nowhere) < 1e-10f)
            return;
        Build(Foundation, place);
        Build(LeadersBoard, place);
    }

    /// <summary>A new unique id is given by the builder.</summary>
    public void Build(string uid, Vector3 point) =>
        newBuild.Build(new NewBuildValue { Uid = uid, Position = point });

    /// <summary>
    /// The first grid point, ring by ring, where a floor would overlap no other and would touch a floor or an
    /// in-water piece; (0, 1, 0) when there is none.
    /// </summary>
    public Vector3 GetFreePositionForFoundation()
    {
        var grid = settings.Grid;
        var box = new Vector3(grid, 0.2f, grid);
        for (var ring = 0; ring <= Rings; ring++)
        for (var column = -ring; column < ring; column++)
        for (var row = -ring; row < ring; row++)
        {
            var point = new Vector3(column * grid, 0, row * grid);
            if (!data.IsDataCollide(box, point, settings.FloorGroup) && CheckNear(box, point))
                return point;
        }
        return Nowhere;
    }

    /// <summary>Whether a floor or an in-water piece overlaps the box one cell away along x or z.</summary>
    public bool CheckNear(Vector3 size, Vector3 point) =>
        Array.Exists(
            Near,
            direction =>
                data.IsDataCollide(
                    size,
                    point + direction * settings.Grid,
                    [NewConstructionTypes.Floor, NewConstructionTypes.InWater]
                )
        );

    /// <summary>A cell of the section model was one unit wide; the height stays.</summary>
    public Vector3 GetNewPosition(Vector3 point) =>
        new(point.X * settings.Grid, point.Y, point.Z * settings.Grid);
}
