using Tessmoor.Game.Player.Place;

namespace Tessmoor.Game.Tests.Player.Place;

public sealed class ElbowroomTests
{
    static readonly Vector2 Ahead = Vector2.UnitY;

    [Theory]
    // Beside him: the best tier, the nearer the better.
    [InlineData(1.5f, 0, 1, 0, 1.5f)]
    [InlineData(1.5f, 1.5f, 1, 0, 2.12f)]
    // Before his eyes, her camera passes over him on its way out; behind him, his passes over her.
    [InlineData(0, 1.5f, 1, 1, 1.5f)]
    [InlineData(0, -1.5f, 1, 1, 1.5f)]
    // Once he has turned round, they stand face to face and both cameras look away from the other.
    [InlineData(0, -1.5f, -1, 0, 1.5f)]
    // Too near: last, and the farther the better.
    [InlineData(0.5f, 0, 1, Elbowroom.Crowded, -0.5f)]
    [InlineData(1, 0, 1, Elbowroom.Crowded, -1)]
    public void A_spot_ranks_by_the_room_it_leaves_the_host_who_stands_at_the_origin(
        float x,
        float z,
        float hostFacesZ,
        int tier,
        float distance
    )
    {
        var host = new Standing(Vector2.Zero, new(0, hostFacesZ));
        var rank = Elbowroom.Rank(new(new(x, z), Ahead), [host]);

        Assert.Equal(tier, rank.Tier);
        Assert.Equal(distance, rank.Distance, 0.01f);
    }

    [Fact]
    public void Where_nobody_stands_every_spot_is_alike()
    {
        Assert.Equal((0, 0f), Elbowroom.Rank(new(new(7, -3), Ahead), []));
    }
}
