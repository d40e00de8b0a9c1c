/*
 * Checks the light of the seascape through a whole day and the mesh of its sea for gaps, on a
 * fresh instance of the template for each test.
 */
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
        // Both ends are included, so the time of day runs from 0 to 1 in 1441 samples, and the
        // step lets the sky update the light before it is read.
        for (var minute = 0; minute <= 24 * 60; minute++)
        {
            _seascape.Sky.TimeOfDay = minute / (24f * 60);
            Host.Step();

            var sunlight = world.ToSun * world.SunColor.R;
            Assert.InRange(world.SkyColor.G + world.SunColor.G * world.ToSun.Y, 0.4f, 1.1f);
            // The first sample has no predecessor and is compared with itself, which gives 0.
            Assert.InRange(Vector3.Distance(sunlight, before ?? sunlight), 0, 0.03f);
            before = sunlight;
        }
    }

    [Fact]
    public void The_sea_has_no_seam_for_the_waves_to_open()
    {
        var sea = _seascape.Object.GetInChildren<Sea>()?.Surface;
        Assert.NotNull(sea);

        // Two faces wound the same way run along their common edge in opposite directions, so (A,
        // B) is closed by (B, A). The corners must match exactly, across tiles too. An edge
        // without its reverse is a border, allowed only more than 1000 units out.
        var edges = sea.SelectMany(tile => tile.Triangles)
            .SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
            .ToHashSet();
        var open = edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1)));
        Assert.All(open, edge => Assert.True(edge.Item1.Length() > 1000));
    }
}
