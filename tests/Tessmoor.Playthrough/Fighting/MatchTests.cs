using Tessmoor.Playthrough.Aboard;
using Tessmoor.Server.Carrying;

namespace Tessmoor.Playthrough.Fighting;

public sealed class MatchTests
{
    [Fact]
    public void Two_fresh_players_go_through_the_skin_and_loading_windows_into_one_match_with_the_kit()
    {
        using var world = new World();
        var ann = world.InMatch("Ann");
        var bob = world.InMatch("Bob");

        Assert.Equal(ann.OnServer.Room, bob.OnServer.Room);
        Assert.True(ann.OnServer.Room.Info.IsMatch);
        Assert.Empty(world.Server.Rooms.All);
        Assert.Equal("Spear", bob.OnServer.Inventory.Cells[0].Item);
        Assert.Empty(ann.Complaints);
        Assert.Empty(bob.Complaints);
    }
}
