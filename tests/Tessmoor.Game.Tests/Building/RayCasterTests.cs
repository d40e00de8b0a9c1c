/*
 * Checks which storey plane a view ray meets and how a point snaps to the grid, by aiming the
 * scene's eye and querying the resolved caster. Each test aims before it casts, since the cast
 * reads the eye.
 */
using Tessmoor.Game.Building.Preview;

namespace Tessmoor.Game.Tests.Building;

public sealed class RayCasterTests : BuildingScene
{
    [Theory]
    [InlineData(3.1f, -1, 2)]
    [InlineData(3.1f, 1, 4)]
    [InlineData(1.9f, 1, 2)]
    [InlineData(1.6f, -1, 0)]
    public void The_view_meets_the_storey_of_the_eye_or_the_one_above_when_it_looks_up(
        float eye,
        float rise,
        float storey
    )
    {
        // Storeys are 2 high: from 3.1, looking down meets 2 and looking up meets 4.
        Aim(new(0, eye, 0), new(3, eye + rise, 1));

        Assert.True(Scene.Resolve<PreviewRayCaster>().Cast(new(Cell, 0.2f, Cell), out var hit));
        Assert.Equal(storey, hit.Y, 4);
    }

    [Fact]
    public void A_level_view_misses_and_answers_the_origin()
    {
        Aim(new(1, 1.6f, 1), new(5, 1.6f, 1));

        Assert.False(Scene.Resolve<PreviewRayCaster>().Cast(new(Cell, 0.2f, Cell), out var hit));
        Assert.Equal(Vector3.Zero, hit);
    }

    /// <summary>
    /// Y is floored instead, so 3.9 drops to 2.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, -2)]
    [InlineData(-3.5f, -4)]
    [InlineData(2.5f, 2)]
    public void Floor_rounds_halves_to_even_and_takes_the_storey_below(float x, float rounded) =>
        Assert.Equal(
            new Vector3(rounded, 2, rounded),
            Scene.Resolve<PreviewRayCaster>().Floor(new(x, 3.9f, x), Vector3.One)
        );
}
