/*
 * Checks the light, the surface and the drawing of the seascape, which is instantiated anew for
 * each test. The light is followed through a whole day minute by minute, the sea's triangles are
 * searched for edges that no neighbour shares, and a camera's draw list is compared with the whole
 * sea.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art;
using Tessmoor.Game.Scenes;

namespace Tessmoor.Game.Tests.Art;

public sealed class SeascapeTests : HeadlessTest
{
    readonly Seascape _seascape;

    public SeascapeTests() => _seascape = Seascape.Template.Instantiate();

    [Fact]
    public void The_deck_is_bright_enough_to_play_on_all_day_and_its_light_never_jumps()
    {
        var world = Lighting.World;
        Vector3? before = null;
        // Runs to 1440 inclusive, so that TimeOfDay also reaches 1 and the last minute of the day
        // is compared with the one before.
        for (var minute = 0; minute <= 24 * 60; minute++)
        {
            _seascape.Sky.TimeOfDay = minute / (24f * 60);
            Host.Step();

            // Direction times strength, so both a turn of the sun and a change of brightness count
            // as a jump. The direction may swing round freely only while the light is close to
            // nothing.
            var sunlight = world.ToSun * world.SunColor.R;
            // The light on a level deck: the sky's share plus the sun's, scaled by how high it
            // stands.
            Assert.InRange(world.SkyColor.G + world.SunColor.G * world.ToSun.Y, 0.4f, 1.1f);
            // In the first minute there is nothing before, so the distance is zero.
            Assert.InRange(Vector3.Distance(sunlight, before ?? sunlight), 0, 0.03f);
            before = sunlight;
        }
    }

    [Fact]
    public void The_sea_has_no_seam_for_the_waves_to_open()
    {
        var sea = _seascape.Object.GetInChildren<Sea>()?.Surface;
        Assert.NotNull(sea);

        // Tiles are moved to their places first, so that edges of neighbouring tiles can meet.
        var edges = sea.SelectMany(tile =>
                tile.Shape.Triangles.Select(face =>
                    face with
                    {
                        A = face.A + tile.Offset,
                        B = face.B + tile.Offset,
                        C = face.C + tile.Offset,
                    }
                )
            )
            .SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
            .ToHashSet();
        // Two faces that share an edge run along it in opposite directions: one has A to B, the
        // other B to A. An edge without its reverse is open, and that is allowed only beyond 1000
        // from the middle. Corners must match exactly, so even a rounding difference between tiles
        // shows as a seam.
        var open = edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1)));
        Assert.All(open, edge => Assert.True(edge.Item1.Length() > 1000));
    }

    /// <summary>
    /// The second camera is far from the origin, where it would see little sea if the tiles did not
    /// follow it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1000, -2500, 135)]
    public void A_camera_draws_only_the_sea_before_it_and_the_sea_goes_with_it(
        float x,
        float z,
        float heading
    )
    {
        var sea = _seascape.Object.GetInChildren<Sea>()!;
        var camera = new Camera();
        new SceneObject("Eye").Add(camera);
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(x, 2, z), new(10, heading, 0));
        var list = new DrawList();

        list.Collect(Viewpoint.Of(camera, 16f / 9));

        var drawn = new List<(Mesh Tile, Matrix4x4 Placement)>();
        // Other things share the draw list, so the sea is picked out by its material.
        foreach (var batch in list.Batches)
            if (batch.Material == sea.Material)
                foreach (var instance in list.InstancesOf(batch))
                    drawn.Add((batch.Mesh, instance.Placement));
        // Tiles of one shape are drawn together, so the whole sea before the camera takes a few calls.
        Assert.InRange(list.Batches.ToArray().Count(batch => batch.Material == sea.Material), 1, 12);
        var forward = camera.Transform.Forward;
        Assert.Contains(sea.Surface[0].Shape, drawn.Select(tile => tile.Tile));
        Assert.InRange(
            drawn.Sum(tile => tile.Tile.Triangles.Count),
            1,
            // A view a quarter of the way round, and the tiles that its edges cut.
            sea.Surface.Sum(tile => tile.Shape.Triangles.Count)
                * 2
                / 5
        );
        Assert.All(
            drawn,
            tile =>
            {
                var centre = Vector3.Transform(tile.Tile.Bounds.Centre, tile.Placement);
                // A tile's centre may lie behind the camera by no more than the tile's half
                // diagonal, since its front part can still be in view.
                Assert.True(
                    Vector3.Dot(centre - camera.Transform.Position, forward)
                        > -tile.Tile.Bounds.Extents.Length()
                );
            }
        );
    }
}
