/*
 * Runs the vitals, eating, dying and fighting rules from the client's side of the wire. Each test
 * starts its own ServerRig, brings test clients into a room, moves the clock with Pass where time
 * matters, and then compares what the clients heard or see with what the server holds. Eating and
 * fighting tests first write a value straight into the server's state, so that one rule can be
 * seen apart from the rest.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Vitals;

namespace Tessmoor.Server.Tests.Vitals;

public sealed class VitalsTests
{
    [Fact]
    public void One_who_never_drinks_wastes_away_learns_why_and_is_born_again()
    {
        using var rig = new ServerRig();
        var (ann, bob) = (rig.Aboard("Ann", Cell(8, "Plank")), rig.InRoom("Bob"));
        // The span comes from the shipped rules, so the test follows a change of balance. Ten
        // seconds short of it thirst still reads 1 and health is untouched.
        var parched = TimeSpan.FromMinutes(ServerRig.Survival.Vitals.MinutesToParch);
        rig.Pass(parched - TimeSpan.FromSeconds(10));
        Assert.Equal((1, 100), (ann.Sees.Vitals["Thirst"], ann.Sees.Vitals["Health"]));
        bob.Board();

        rig.Pass(TimeSpan.FromMinutes(5));

        var last = ann.Heard(VitalsCommands.Changed)[^1].List[^1];
        Assert.Equal(("Health", 0, "Thirst"), (last.Name, last.Value, last.Source));
        Assert.Equal(0, bob.Heard(VitalsCommands.Health).Last(news => news.PlayerId == ann.Self.Id).HP);
        var obituary = ann.Ask(VitalsCommands.Obituary);
        Assert.Equal("Thirst", obituary.Reason);
        // The clock ran to 4 minutes 50 seconds past the parching moment, yet the death must be
        // dated within 4 minutes of it: the obituary tells when she died, not when she asked.
        Assert.InRange(obituary.Time, parched.TotalMinutes, parched.TotalMinutes + 4);

        ann.Tell(ArrivalCommands.Reborn);
        Assert.Equal([100, 100, 100], ann.Sees.Vitals.Values);
        // Rebirth leaves only the hook; the plank she carried is gone from her own cells, and one
        // body now lies in the room.
        Assert.Equal(("0:Hook:1", 1), (ann.Sees.Own.Filled(), ann.Sees.Bodies.Count));
    }

    [Theory]
    [InlineData(8, "0", "Ok", 1)]
    [InlineData(8, "", "Ok", 1)]
    [InlineData(9, "0", "NoRes", 2)]
    [InlineData(10, "0", "NoRes", 2)]
    [InlineData(-1, "0", "NoRes", 2)]
    public void Only_food_is_eaten_and_the_true_cells_follow_the_reply(
        int cell,
        string uid,
        string result,
        int left
    )
    {
        using var rig = new ServerRig();
        var ann = rig.Aboard("Ann", Cell(8, "Water", 2), Cell(9, "Plank"));
        // One assignment sets the server's thirst and the client's copy to the same 10, so the
        // last check can tell a drink from no change.
        ann.Sees.Vitals["Thirst"] = (int)(rig.PlayerOf(ann).Life.Thirst = 10);

        Assert.Equal(result, ann.Eat(cell, uid));

        // A refusal also sends one refresh with the true cells: two waters become one after "Ok"
        // and stay two after "NoRes".
        Assert.Equal(
            $"0:Hook:1 8:Water:{left} 9:Plank:1",
            ann.Heard(CarryingCommands.Refresh).Single().Filled()
        );
        Assert.Equal(result == "Ok", ann.Sees.Vitals["Thirst"] > 10);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_death_asked_for_is_honoured_by_a_debug_server_only(bool debug, int deaths)
    {
        using var rig = new ServerRig(new() { Debug = debug });
        var (ann, bob) = (rig.Aboard("Ann", Cell(8, "Plank")), rig.Aboard("Bob"));

        ann.Die();
        // Bob asks something unrelated and waits for its answer, so that word of a death has had
        // its chance to reach him before his inbox is counted, which matters most where none is
        // expected.
        bob.Ask(CraftingCommands.AskVideoCount, new ItemNameEntity("HookBone"));

        Assert.Equal(deaths, bob.Heard(VitalsCommands.Died).Count);
        Assert.Equal(deaths == 0 ? "0:Hook:1 8:Plank:1" : "0:Hook:1", rig.CarriedBy(ann));
    }

    [Fact]
    public void Vitals_things_and_bodies_outlast_the_server_and_nobody_hungers_while_away()
    {
        using var folder = new TemporaryFolder();
        using var rig = new ServerRig(new() { DataFolder = folder.Path, Debug = true });
        var ann = rig.Aboard("Ann", Cell(1, "Axe", durability: 7), Cell(8, "Plank", 3));
        rig.Aboard("Bob", Cell(8, "Leaf")).Die();
        rig.Pass(TimeSpan.FromSeconds(100));
        var before = ann.Sees;

        rig.Restart();
        rig.Pass(TimeSpan.FromMinutes(3));
        var after = rig.InRoom("Ann").Board().Sees;

        // Hunger has to be partly spent, since a full or empty value could match after the restart
        // without having been stored.
        Assert.InRange(before.Vitals["Hunger"], 1, 99);
        Assert.Equal(before.Vitals, after.Vitals);
        Assert.Equal(before.Own.ToString(), after.Own.ToString());
        Assert.Equal(Assert.Single(before.Bodies), Assert.Single(after.Bodies));
    }

    [Theory]
    [InlineData(Zones.DeathMatch, 2, 1)]
    [InlineData(Zones.DeathMatch, 9, 0)]
    [InlineData(Zones.Classic, 2, 0)]
    public void A_blow_counts_in_a_death_match_within_reach_and_once_a_swing_and_wears_the_weapon(
        string zone,
        float apart,
        int hits
    )
    {
        using var rig = new ServerRig();
        var arena = rig.Login("Founder").Found("ARENA1");
        var (ann, bob) = (Fighter("Ann"), Fighter("Bob"));
        rig.RunTo(bob, apart, 1.5f, 0);
        var inventory = rig.PlayerOf(ann).Inventory;
        inventory.Cells[0] = new("Axe", 1, 5);
        rig.Server.Store.Save(inventory);
        // Emptied so that the refreshes counted below come from the blows alone.
        ann.Inbox.Clear();

        // No time passes between the two blows, so at most one lands: in reach, one deals damage
        // and the other answers 0, and the axe goes from 5 to 4.
        int[] damage = [Hit(), Hit()];

        Assert.Equal(hits, damage.Count(done => done > 0));
        Assert.Equal(100 - damage.Sum(), bob.Sees.Vitals["Health"]);
        Assert.Equal(5 - hits, inventory.Cells[0].Durability);
        Assert.Equal(hits, ann.Heard(CarryingCommands.Refresh).Count(refresh => refresh.Uid == "0"));

        int Hit() => ann.Ask(CombatCommands.Damage, new PlayerIdMessage { PlayerId = bob.Self.Id }).HP;

        TestClient Fighter(string name)
        {
            var client = rig.Login(name, zone);
            // Both fighters are put into the same arena whatever their zone, which leaves the zone
            // as the only difference in the Classic case.
            rig.Server.Rooms.Enter(rig.PlayerOf(client), rig.Server.Rooms.All[arena]);
            rig.Pump();
            return client.Board();
        }
    }
}
