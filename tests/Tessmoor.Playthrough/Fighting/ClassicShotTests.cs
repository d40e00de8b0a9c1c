/*
 * Shoots a bow twice in a classic room and compares the cells on both sides with what should be
 * left.
 */
using Tessmoor.Playthrough.Carrying;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Fighting;

public sealed class ClassicShotTests
{
    [Fact]
    public void In_a_classic_room_each_shot_of_a_bow_spends_one_arrow_that_no_refresh_gives_back()
    {
        using var world = new World();
        var (ann, _) = world.TwoPlayersAboard();
        ann.IsGiven("0:Bow:1 8:Arrow:3");
        var cells = ann.Carries;
        Assert.Contains("Arrow:3", cells);
        world.StepSeconds(1);

        for (var shot = 0; shot < 2; shot++)
        {
            ann.User.Face(yaw: 0, pitch: -20);
            ann.User.Press(GameKey.Action);
            world.StepSeconds(2);
        }

        // Two shots from three arrows leave one. The agreement is checked again after the server
        // pushes its inventory, which would undo a spend made only on the client.
        var spent = cells.Replace("Arrow:3", "Arrow:1");
        ann.AgreesOn(spent);
        ann.OnServer.PushInventory();
        ann.AgreesOn(spent);
        Assert.Empty(ann.Complaints);
    }
}
