/*
 * Exercises resources that float past the vovu. Players board through a server rig, pick a
 * resource with Newest, claim it with Hold and take it with Collect; the tests then compare what a
 * client sees and hears with what the server says it carries. xUnit builds a new instance for each
 * test case, so no state in the rig passes from one to the next. Time moves where a test passes
 * it, so two calls of Newest with no pass between them can name the same resource.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.World;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Server.Tests.Drift;

public sealed class DriftTests : IDisposable
{
    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Gives the uid of the latest created resource of that name in this client's view. MaxBy
    /// yields null when there is none, which becomes an empty uid; the wait for a Log relies on
    /// that.
    /// </summary>
    static string Newest(TestClient client, string name = "Plank") =>
        client
            .Sees.Afloat.Values.Where(resource => resource.Name == name)
            .MaxBy(resource => resource.CreatedWhen)
            ?.Uid
        ?? "";

    [Fact]
    public void The_sea_is_stocked_on_both_sides_of_the_vovu_from_the_start_and_stays_so()
    {
        var ann = _rig.Aboard("Ann");
        var world = GameContent.Shipped.Get<ExtraSettings>();

        // The clock moves in the loop's step, so the sea is checked at 0, 1, 2 and 3 minutes, the
        // first time before any drift.
        for (var minutes = 0; minutes < 4; minutes++, _rig.Pass(TimeSpan.FromMinutes(1)))
        {
            var now = _rig.Clock.GetUtcNow().UtcTicks;
            // The place on Z is worked out, not read: speed times age is taken off the stored
            // transform. A stored Z of 100 with 30 drifted counts as 70.
            var along = ann
                .Sees.Afloat.Values.Select(resource =>
                    (resource.Transform.Vector - world.SpawnZoneSpeed * resource.AgeAt(now)).Z
                )
                .ToList();
            // Both ends must lie at least 20 from the middle, which proves stock on both sides. An
            // empty sea fails too, as Min throws on an empty list.
            Assert.InRange(along.Min(), -world.SpawnZoneDistanceSpawn - 5, -20);
            Assert.InRange(along.Max(), 20, world.SpawnZoneDistanceSpawn + 3);
        }
    }

    [Fact]
    public void Two_who_hook_one_resource_get_one_between_them()
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        var plank = Newest(ann);
        ann.Tell(AvatarCommands.StartTool, new NamePositionRotationTime { Name = "HookCatch" });

        // The tuple is evaluated left to right, so Ann's hold comes first and Bob's is refused.
        Assert.Equal((true, false), (ann.Hold(plank), bob.Hold(plank)));
        // Bob holds nothing, so his release must not free the plank and his collect must not take
        // it; Ann's collect still has to succeed afterwards.
        bob.Tell(DriftCommands.LetGo, new UidEntity(plank));
        bob.Collect(plank);
        ann.Collect(plank);
        var caught = ann.Sees.Own.Filled();
        // A repeated collect must add nothing. The server's count is compared with the copy taken
        // before it, and Single on Progress shows that experience was earned once.
        ann.Collect(plank);

        // Each entry reads cell:name:amount. The plank's amount is left open.
        Assert.StartsWith("0:Hook:1 8:Plank:", caught);
        Assert.Equal((caught, "0:Hook:1"), (_rig.CarriedBy(ann), _rig.CarriedBy(bob)));
        Assert.Equal(ann.Self.Id, bob.Heard(DriftCommands.Hooked).Single().Id);
        Assert.DoesNotContain(plank, bob.Sees.Afloat.Keys);
        Assert.InRange(ann.Heard(LevelCommands.Progress).Single().Percent, 1, 99);
    }

    [Theory]
    [InlineData("lets go")]
    [InlineData("dawdles")]
    [InlineData("leaves")]
    public void A_resource_floats_again_for_everybody_when_its_holder(string does)
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.Aboard("Bob"));
        var plank = Newest(ann);
        ann.Hold(plank);

        // Passing exactly HoldSeconds must already be enough to end the hold.
        if (does == "lets go")
            ann.Tell(DriftCommands.LetGo, new UidEntity(plank));
        else if (does == "dawdles")
            _rig.Pass(TimeSpan.FromSeconds(ServerRig.Survival.Drift.HoldSeconds));
        else
            ann.Leave();

        Assert.True(bob.Hold(plank));
        Assert.Contains(bob.Heard(DriftCommands.Appeared), shown => shown.Uid == plank);
    }

    /// <param name="told">The tool notices before the hold, oldest first: a tool that starts, or "Stop" for the hook.</param>
    [Theory]
    [InlineData("HookCatch", "Hook", 1, "")]
    [InlineData("Pickup HookCatch", "Hook", 1, "")]
    [InlineData("HookCatch Axe", "Hook", 1, "")]
    [InlineData("Pickup", "Hook", 0, "0:Hook:1")]
    [InlineData("HookCatch Pickup", "Hook", 0, "0:Hook:1")]
    [InlineData("HookCatch Stop", "Hook", 0, "0:Hook:1")]
    [InlineData("", "Hook", 0, "0:Hook:1")]
    [InlineData("HookCatch", "Axe", 0, "0:Axe:1")]
    public void Only_a_thrown_hook_flies_its_catch_in_and_is_worn_by_it(
        string told,
        string held,
        int flights,
        string belt
    )
    {
        // With durability 1, a single worn use removes the held tool, so an empty belt in a row
        // means that it was worn.
        var (ann, bob) = (_rig.Aboard("Ann", Cell(0, held, durability: 1)), _rig.Aboard("Bob"));

        // Order matters: Pickup after HookCatch cancels the throw, while Axe after it does not.
        // Removing empty entries lets the row without notices send none.
        foreach (var tool in told.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            if (tool == "Stop")
                ann.Tell(AvatarCommands.StopTool, new NameTime { Name = "HookCatch" });
            else
                ann.Tell(AvatarCommands.StartTool, new NamePositionRotationTime { Name = tool });
        ann.Hold(Newest(ann));
        ann.Collect(Newest(ann));

        Assert.Equal(flights, bob.Heard(DriftCommands.Hooked).Count);
        // The text before cell 8 is the belt: "0:Hook:1 8:Plank:2" gives "0:Hook:1", and
        // "8:Plank:2" gives nothing.
        Assert.Equal(belt, ann.Sees.Own.Filled().Split("8:")[0].Trim());
    }

    [Theory]
    [InlineData("HookCatch", 3)]
    [InlineData("Pickup", 1)]
    public void A_better_hook_brings_in_more_when_it_is_thrown(string tool, int logs)
    {
        var ann = _rig.Aboard("Ann", Cell(0, "MetalHook"));
        // A Log need not be afloat at the start, so time passes in steps of 10 seconds until Ann
        // sees one.
        while (Newest(ann, "Log") == "")
            _rig.Pass(TimeSpan.FromSeconds(10));

        ann.Tell(AvatarCommands.StartTool, new NamePositionRotationTime { Name = tool });
        ann.Hold(Newest(ann, "Log"));
        ann.Collect(Newest(ann, "Log"));

        Assert.Equal($"0:MetalHook:1 8:Log:{logs}", _rig.CarriedBy(ann));
    }

    [Fact]
    public void A_catch_and_the_experience_that_it_earns_outlast_the_server_together()
    {
        using var folder = new TemporaryFolder();
        // Needs a rig with a data folder, so that Restart can read back what was saved. The rig is
        // declared after the folder and is therefore disposed before it.
        using var rig = new ServerRig(new() { DataFolder = folder.Path });
        var ann = rig.Aboard("Ann");
        var plank = Newest(ann);
        ann.Hold(plank);
        ann.Collect(plank);
        var (caught, progress) = (rig.CarriedBy(ann), ann.Heard(LevelCommands.Progress).Single());

        rig.Restart();
        var again = rig.InRoom("Ann").Board();

        Assert.StartsWith("0:Hook:1 8:Plank:", caught);
        Assert.Equal(caught, again.Sees.Own.Filled());
        Assert.InRange(progress.Percent, 1, 99);
        Assert.Equal(progress.Percent, again.Heard(LevelCommands.Progress).Last().Percent);
    }

    [Fact]
    public void What_does_not_fit_is_reported()
    {
        // Fills cells 8 to 17, which leaves the catch no cell to go to.
        var ann = _rig.Aboard("Ann", [.. Enumerable.Range(8, 10).Select(index => Cell(index, "Axe"))]);
        var before = _rig.CarriedBy(ann);

        ann.Hold(Newest(ann));
        ann.Collect(Newest(ann));

        Assert.Equal("Plank", ann.Heard(DriftCommands.Overflow).Single().List.Single().Name);
        Assert.Equal(before, _rig.CarriedBy(ann));
    }

    [Fact]
    public void A_move_that_crosses_with_a_catch_does_not_overwrite_it()
    {
        var ann = _rig.Aboard("Ann", Cell(9, "Axe"));
        ann.Hold(Newest(ann));
        ann.Collect(Newest(ann));
        // The layout as a client would send it before hearing of the catch: the axe moves from 9
        // to 8, where the plank has just landed.
        NetworkCell[] ontoTheCatch = [Cell(8, "Axe"), Cell(9)];

        Assert.False(ann.Sync(ontoTheCatch));
        // The refusal is temporary: the same layout is accepted two seconds later.
        _rig.Pass(TimeSpan.FromSeconds(2));
        Assert.True(ann.Sync(ontoTheCatch));
    }

    [Fact]
    public void A_player_who_is_still_arriving_is_told_in_the_way_that_waits_for_the_item()
    {
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.InRoom("Bob"));
        bob.Tell(ArrivalCommands.Ready);
        // Clearing the inbox after Ready leaves only what the catch sends, so the assertion can
        // demand exactly one message.
        bob.Inbox.Clear();

        ann.Hold(Newest(ann));
        ann.Collect(Newest(ann));

        Assert.Equal([DriftCommands.Sunk.Command], bob.Inbox.Select(received => received.Command));
    }

    [Fact]
    public void One_who_hooks_every_third_barrel_stays_fed_for_an_hour_and_rises_in_level()
    {
        var ann = _rig.Aboard("Ann");
        HashSet<string> seen = [];
        for (var minute = 0; minute < 60; minute++, _rig.Pass(TimeSpan.FromMinutes(1)))
        {
            // Copied to a list because collecting removes resources from Afloat, which must not
            // change while it is being enumerated.
            var barrels = ann
                .Sees.Afloat.Values.Where(resource => resource.Name == "Barrel")
                .Select(barrel => barrel.Uid)
                .ToList();
            // Add is false for a barrel already seen, so each counts once, and the count is read
            // after adding: the 3rd, 6th and 9th new barrels are taken.
            foreach (var barrel in barrels.Where(uid => seen.Add(uid) && seen.Count % 3 == 0))
            {
                ann.Hold(barrel);
                ann.Collect(barrel);
                var inventory = _rig.PlayerOf(ann).Inventory;
                for (var cell = Inventory.FirstOfBackpack; cell < Inventory.FirstExtra; cell++)
                {
                    // Eats from the cell until refused, then empties it on the server, so
                    // leftovers never block the next catch.
                    while (ann.Eat(cell) == "Ok") { }
                    inventory.Cells[cell] = ItemStack.Empty;
                }
            }
            Assert.All(ann.Sees.Vitals.Values, vital => Assert.InRange(vital, 30, 100));
        }
        Assert.Equal(2, ann.Heard(LevelCommands.LevelledUp)[0].Level);
    }
}
