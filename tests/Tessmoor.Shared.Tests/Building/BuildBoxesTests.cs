/*
 * Holds a unit box against a 3 by 0.4 by 1 box at the origin, with positions and turns that fall
 * just inside or outside their reach.
 */
using System.Numerics;
using Tessmoor.Shared.Building;

namespace Tessmoor.Shared.Tests.Building;

public sealed class BuildBoxesTests
{
    [Theory]
    [InlineData(0, 1, 0, 0, true)] // reaches a whole height down
    [InlineData(0, 1.3f, 0, 0, false)]
    [InlineData(0, -0.8f, 0, 0, false)] // but only half a height up
    [InlineData(2, 0, 0, 0, false)] // side by side
    [InlineData(1.9f, 0, 0, 180, true)]
    [InlineData(1.9f, 0, 0, 90, false)]
    [InlineData(0, 0, 1.9f, 270, true)]
    public void A_unit_box_meets_a_long_flat_one(float x, float y, float z, float yaw, bool overlaps)
    {
        // At 180 the half lengths 1.5 and 0.5 reach past 1.9; at 90 the box is only 1 wide along
        // X, so 1.9 misses.
        var size = BuildBoxes.Turned(new Vector3(3, 0.4f, 1), yaw);

        Assert.Equal(overlaps, BuildBoxes.Overlap(new Vector3(x, y, z), Vector3.One, Vector3.Zero, size));
    }
}
