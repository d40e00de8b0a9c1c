using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Art;

/// <summary>
/// The look of the ocean, out to the horizon of any camera. The <see cref="Sky"/> gives it its colours. It
/// lies calm, with a rim of foam, around everything that has a <see cref="Footprint"/>.
/// </summary>
/// <remarks>
/// Its grid goes with the camera and is cut into small tiles, so that a camera shades only the waves before it:
/// a wave's vertices are dear to shade. Tiles of the same shape are copies of one mesh, which a camera draws in
/// one go however many of them it sees.
/// </remarks>
public sealed class Sea : Renderer
{
    public const float Level = -0.1f;

    const float Horizon = 4000;

    /// <summary>The most that the shader's waves lift, lower or shift a point of the grid, with room to spare.</summary>
    const float Sway = 1;

    /// <summary>Squares within squares, each of cells twice as wide as the one before.</summary>
    static readonly (int Cell, int Reach)[] Grids = [(1, 24), (2, 48), (4, 112)];

    /// <summary>A tile is as wide as this many of its cells, which divides every grid's reach and hole.</summary>
    const int TileCells = 4;

    /// <summary>From the middle out, which is from near to far.</summary>
    static readonly SeaTile[] Tiles = TilesOf(Faces());

    static readonly Material Water = WaterMaterial();

    public Sea() => (Material, CastsShadows) = (Water, false);

    /// <summary>The surface about the camera, tile by tile.</summary>
    public IReadOnlyList<SeaTile> Surface => Tiles;

    protected override void OnEnable()
    {
        base.OnEnable();
        Lighting.World.WaterLevel = Level;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Lighting.World.WaterLevel = null;
    }

    protected override void Draw(DrawList list)
    {
        // The shader moves the grid in whole widest cells, and the tiles are seen where it puts them. It rounds
        // halves up as this does, or a tile could be culled where it is not drawn.
        var cell = Grids[^1].Cell;
        var centre = new Vector3(
            MathF.Floor(list.Eye.X / cell + 0.5f) * cell,
            Level,
            MathF.Floor(list.Eye.Z / cell + 0.5f) * cell
        );
        foreach (var tile in Tiles)
            list.Add(
                tile.Shape,
                Material,
                Matrix4x4.CreateTranslation(centre + tile.Offset),
                Color.White,
                sway: Sway
            );
    }

    /// <summary>
    /// Each face goes to the tile of its grid that holds its middle, and the horizon's faces to a tile of their
    /// own. Tiles whose faces lie alike about their corners share one mesh.
    /// </summary>
    static SeaTile[] TilesOf(IEnumerable<Triangle> faces)
    {
        var shapes = new Dictionary<string, Mesh>();
        return
        [
            .. faces
                .GroupBy(face =>
                {
                    var middle = face.Centre;
                    if (RangeOf(middle) > Grids[^1].Reach)
                        return (0, 0, 0);
                    var cell = Grids.First(grid => RangeOf(middle) <= grid.Reach).Cell;
                    var width = cell * TileCells;
                    return (width, (int)MathF.Floor(middle.X / width), (int)MathF.Floor(middle.Z / width));
                })
                .Select(tile =>
                {
                    var (width, x, z) = tile.Key;
                    var offset = new Vector3(x * width, 0, z * width);
                    Triangle[] local =
                    [
                        .. tile.Select(face =>
                            face with
                            {
                                A = face.A - offset,
                                B = face.B - offset,
                                C = face.C - offset,
                            }
                        ),
                    ];
                    var key = string.Join(';', local);
                    if (!shapes.TryGetValue(key, out var shape))
                        shapes[key] = shape = new Mesh(local);
                    return new SeaTile(shape, offset);
                })
                .OrderBy(tile => RangeOf(tile.Shape.Bounds.Centre + tile.Offset)),
        ];
    }

    static Material WaterMaterial()
    {
        var material = new Material { Shader = "sea", Stage = DrawStage.Backdrop };
        material.Values.Set("seaGrid", new Vector3(Grids[^1].Cell, Grids[^1].Reach, 0));
        return material;
    }

    static IEnumerable<Triangle> Faces()
    {
        var hole = 0;
        foreach (var (cell, reach) in Grids)
        {
            for (var z = -reach; z < reach; z += cell)
            for (var x = -reach; x < reach; x += cell)
                if (RangeOf(new Vector3(x + cell / 2f, 0, z + cell / 2f)) > hole)
                    foreach (var face in Cell(x, z, cell, hole))
                        yield return face;
            hole = reach;
        }
        foreach (var face in Skirt(Grids[^1].Cell, hole))
            yield return face;
    }

    static Triangle[] Cell(int x, int z, int size, int hole)
    {
        Vector3[] corners =
        [
            new(x, 0, z),
            new(x, 0, z + size),
            new(x + size, 0, z + size),
            new(x + size, 0, z),
        ];
        for (var i = 0; i < 4; i++)
        {
            var (a, b, c, d) = (corners[i], corners[(i + 1) % 4], corners[(i + 2) % 4], corners[(i + 3) % 4]);
            // An edge that borders on the finer grid is split like that, or the waves would tear it open.
            if (RangeOf(a) == hole && RangeOf(b) == hole)
                return [Face(a, (a + b) / 2, d), Face((a + b) / 2, b, c), Face(c, d, (a + b) / 2)];
        }
        return (x + z) / size % 2 == 0
            ? [Face(corners[0], corners[1], corners[2]), Face(corners[2], corners[3], corners[0])]
            : [Face(corners[1], corners[2], corners[3]), Face(corners[3], corners[0], corners[1])];
    }

    /// <summary>The level water between the last cells and the horizon.</summary>
    static IEnumerable<Triangle> Skirt(int cell, int reach)
    {
        for (var side = 0; side < 4; side++)
        for (var x = -reach; x < reach; x += cell)
        {
            var turn = Quaternion.Euler(0, 90 * side, 0);
            var a = Vector3.Round(turn * new Vector3(x, 0, reach));
            var b = Vector3.Round(turn * new Vector3(x + cell, 0, reach));
            yield return Face(b, a, a * Horizon / reach);
            yield return Face(a * Horizon / reach, b * Horizon / reach, b);
        }
    }

    /// <summary>The colour tells the shader the way from the last corner to the middle, in widest cells.</summary>
    static Triangle Face(Vector3 a, Vector3 b, Vector3 c)
    {
        // From differences alone, so that faces alike in any two places get the same colour to the last bit.
        var toMiddle = (a - c + (b - c)) / 3 / Grids[^1].Cell / 2;
        return new Triangle(a, b, c, new Color(0.5f + toMiddle.X, 0.5f + toMiddle.Z, 0));
    }

    static float RangeOf(Vector3 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z));
}

/// <summary>A piece of the sea's surface: its mesh, laid this far from the middle of the grid.</summary>
public readonly record struct SeaTile(Mesh Shape, Vector3 Offset);
