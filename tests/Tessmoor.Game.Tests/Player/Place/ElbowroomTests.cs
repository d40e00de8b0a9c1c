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
    // Once he has turned round, both cameras look away from the other, but she stands before his eyes.
    [InlineData(0, -1.5f, -1, 1, 1.5f)]
    // Diagonally ahead, she is out of the middle of his view; nearer straight ahead, in it.
    [InlineData(1.5f, -1.5f, -1, 0, 2.12f)]
    [InlineData(0.5f, -1.5f, -1, 1, 1.58f)]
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

    [Theory]
    // Among one at the origin facing ahead and one 6 m along x facing back, whichever way they face.
    [InlineData(2, 0, -1, 0)]
    [InlineData(5, 0, 1, 0)]
    [InlineData(0, 3, 0, -1)]
    public void A_newcomer_turns_to_the_nearest_of_the_others(
        float x,
        float z,
        float towardsX,
        float towardsZ
    )
    {
        Standing[] others = [new(Vector2.Zero, Ahead), new(new(6, 0), -Ahead)];

        var newcomer = Elbowroom.Arriving(new Vector3(x, 1.5f, z), others);

        Assert.Equal(new Vector2(x, z), newcomer.Feet);
        Assert.Equal(new Vector2(towardsX, towardsZ), Vector2.Normalize(newcomer.Facing));
    }

    [Fact]
    public void Alone_a_newcomer_turns_to_the_middle_and_on_it_faces_nowhere_in_particular()
    {
        Assert.Equal(new Vector2(-3, -4), Elbowroom.Arriving(new Vector3(3, 1.5f, 4), []).Facing);
        Assert.Equal(Vector2.Zero, Elbowroom.Arriving(new Vector3(0, 1.5f, 0), []).Facing);
    }

    [Fact]
    public void Where_nobody_stands_every_spot_is_alike()
    {
        Assert.Equal((0, 0f), Elbowroom.Rank(new(new(7, -3), Ahead), []));
    }
}
