using Tessmoor.Game.World.Helpers;

namespace Tessmoor.Game.Tests.World.Helpers;

/// <summary>A body stops the aim wherever the figure stands, its hair included, and a sphere cast where it would brush it.</summary>
public sealed class BodiesTests
{
    /// <summary>A level ray from 3 m in front of feet at the origin, at a height and a sideways offset.</summary>
    [Theory]
    [InlineData(1.0f, 0f, 0f, true)] // the chest
    [InlineData(1.75f, 0f, 0f, true)] // the hair, above the rig's height
    [InlineData(2.1f, 0f, 0f, false)] // over the head
    [InlineData(1.0f, 0.6f, 0f, false)] // beside the body
    [InlineData(1.0f, 0.6f, 0.5f, true)] // beside it, for a sphere of half a metre
    [InlineData(2.1f, 0f, 0.5f, true)] // over the head, for that sphere
    [InlineData(-0.3f, 0f, 0f, false)] // under the feet
    public void A_body_stops_a_ray_where_the_figure_stands(
        float height,
        float aside,
        float margin,
        bool stops
    )
    {
        var ray = new Ray(new Vector3(aside, height, -3), Vector3.Forward);

        var met = Bodies.Along(ray, Vector3.Zero, margin);

        Assert.Equal(stops, met is not null);
        if (met is { } distance)
            Assert.InRange(distance, 2.0f, 3.0f);
    }
}
