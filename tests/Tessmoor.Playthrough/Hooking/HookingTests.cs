/*
 * Throws the hook in a world shared by a host and a guest, and checks the result from both sides:
 * what reaches the thrower's backpack, which notices are shown, what the other player sees, and
 * where the hook stops. A test aims with Spot, LookAt or Face, throws, hauls in where a catch
 * matters, then steps the world before it reads the outcome. The two players keep their own copies
 * of the drifting things, so a resource is followed between them by its Unique. Much of the game
 * state is read inside that player's Host.Run.
 */
using System.Numerics;
using Tessmoor.Engine.Collision;
using Tessmoor.Engine.Injection;
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Ui.Hud.Notices;
using Tessmoor.Game.World.Floating;
using Tessmoor.Playthrough.Carrying;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Hooking;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Hooking;

public sealed class HookingTests : IDisposable
{
    readonly World _world = new();
    readonly Player _host;
    readonly Player _guest;

    /// <summary>
    /// xUnit builds a new instance for each test case, each InlineData row included, so loot,
    /// flying hooks and subscriptions never carry over from one case to the next.
    /// </summary>
    public HookingTests()
    {
        (_host, _guest) = _world.TwoPlayersAboard();
        _world.StepSeconds(1.5);
    }

    public void Dispose() => _world.Dispose();

    static int Carried(Player player, string item) => player.Get<StackContainer>().Count(item);

    /// <summary>
    /// Compares by Unique because the same resource is a different component for each player. Null
    /// means that this player no longer has it afloat, which the tests take as proof that it is
    /// gone.
    /// </summary>
    static FloatingItemComponent? SeenBy(Player player, FloatingItemComponent item) =>
        player.User.Afloat.Find(seen => seen.Unique == item.Unique);

    [Fact]
    public void A_plank_and_a_barrel_are_hooked_and_their_loot_arrives()
    {
        // The names come from the shipped table, so the test follows the content when the barrel's
        // loot changes.
        string[] barrelLoot =
        [
            .. Shared
                .Content.GameContent.Shipped.Get<Shared.Spawning.ItemGenerator>()
                .Single(table => table.Id == "Barrel")
                .Items.Select(entry => entry.Name),
        ];
        var planks = Carried(_host, "Plank");
        _host.User.Hook("Plank");
        Assert.True(Carried(_host, "Plank") > planks);

        // Counted only after the plank is in, so that plank cannot pass for barrel loot. The whole
        // table is summed because any of its entries may be what arrives; a name listed twice
        // weighs double in both sums and does not upset the comparison.
        var before = barrelLoot.Sum(item => Carried(_host, item));
        _host.User.Hook("Barrel");
        Assert.True(barrelLoot.Sum(item => Carried(_host, item)) > before);
    }

    /// <summary>
    /// A row with an item expects exactly that item's name in the notice. A row with null drifts as
    /// a container, and any entry of the loot table with the same Id will do.
    /// </summary>
    [Theory]
    [InlineData("Plank", "Plank")]
    [InlineData("Leaf", "Leaf")]
    [InlineData("Plastic", "Plastic")]
    [InlineData("Log", "Log")]
    [InlineData("Seaweed", "Seaweed")]
    [InlineData("Coconut", "Coconut")]
    [InlineData("Barrel", null)]
    [InlineData("Crate", null)]
    public void Every_granted_catch_tells_what_arrived(string drift, string? item)
    {
        string[] names =
        [
            .. (
                item is null
                    ? Shared
                        .Content.GameContent.Shipped.Get<Shared.Spawning.ItemGenerator>()
                        .Single(table => table.Id == drift)
                        .Items.Select(entry => entry.Name)
                    : [item]
            ).Select(name => _host.Words($"{name}.Name")),
        ];

        _host.User.Hook(drift);

        // Collects the labels anew at each call, so the wait below sees notices that appear after
        // it has begun.
        string[] Told() =>
            _host.Host.Run(() =>
                _host
                    .Get<ShortNotificationView>()
                    .Object.GetAllInChildren<Label>()
                    .Select(label => label.Text)
                    .ToArray()
            );
        _world.WaitUntil(
            "the catch is told",
            () => Told().Any(text => names.Any(name => text.Contains($"x {name}"))),
            withinSeconds: 5
        );
    }

    [Fact]
    public void A_catch_that_finds_no_room_is_told_as_lost_and_is_gone_for_everyone()
    {
        // Builds "1:Axe:1 2:Axe:1 3:Axe:1 8:Axe:1" and so on up to 17, thirteen axes in all. The
        // test depends on these leaving no place for a plank: with one free, the catch would be
        // kept and the count of zero below would fail.
        _host.IsGiven(
            string.Join(
                ' ',
                new[] { 1, 2, 3, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17 }.Select(i => $"{i}:Axe:1")
            )
        );
        var target = _host.User.Spot("Plank");
        // Without this, the check at the end that the guest no longer sees the plank could pass
        // for one never seen.
        Assert.NotNull(SeenBy(_guest, target));

        _host.User.ThrowAt(target.Transform.Position);
        _host.User.Haul();
        _world.StepSeconds(0.6);

        Assert.Equal(0, Carried(_host, "Plank"));
        var lost = _host
            .Host.Run(() =>
                _host
                    .Get<ShortNotificationView>()
                    .Object.GetAllInChildren<Label>()
                    .Select(label => label.Text)
                    .ToArray()
            )
            .Where(text => text.StartsWith("<color=red>") && text.Contains("| no room"))
            .ToList();
        Assert.NotEmpty(lost);
        // Something else adrift may cross the line first; then that is what was caught and lost.
        if (lost.Exists(text => text.Contains("x Plank |")))
            Assert.Null(SeenBy(_guest, target));
    }

    [Fact]
    public void A_haul_that_the_arms_cut_short_still_brings_in_its_catch()
    {
        var drawer = _host.User.HookDrawer;
        for (var tries = 0; tries < 5; tries++)
        {
            var (planks, target) = (Carried(_host, "Plank"), _host.User.Spot("Plank"));
            _host.User.ThrowAt(target.Transform.Position);
            // Ends in one of two ways: the hook is no longer flying, so the throw missed, or it is
            // being hauled and the plank has stopped floating, so it is caught but not yet home.
            _host.User.Await(
                "hauled the plank, or the hook back",
                () =>
                    _host.Host.Run(() =>
                        !drawer.IsFlying || drawer.Phase == HookState.Haul && !target.IsFloating
                    )
            );
            if (!_host.Host.Run(() => drawer.IsFlying))
                continue;

            // Cuts the haul short while the plank is still on its way; the steps after it leave
            // time for the claim to be answered.
            _host.Host.Run(drawer.Reset);
            _world.StepSeconds(0.6);
            Assert.False(_host.Host.Run(() => drawer.IsFlying));
            Assert.True(Carried(_host, "Plank") > planks, "The catch was put away unclaimed.");
            return;
        }
        throw new InvalidOperationException("5 throws have caught no plank.");
    }

    [Fact]
    public void The_other_player_sees_the_same_resource_and_the_hook_that_fetches_it()
    {
        var target = _host.User.Spot();
        var seen = SeenBy(_guest, target);
        Assert.NotNull(seen);
        // The drifting positions may differ a little between the two players, but the rotation
        // must match exactly.
        Assert.InRange(Vector3.Distance(target.Position, seen.Position), 0, 0.25f);
        Assert.Equal(target.Transform.Rotation, seen.Transform.Rotation);

        _host.User.ThrowAt(target.Transform.Position + 0.7f * Vector3.Back);
        // Looks the hook up afresh each time, since it exists for the guest only while the throw
        // is being replayed.
        BotHookDrawer? Replay() => _guest.User.Look(() => Scene.Find<BotHookDrawer>());
        _guest.WaitUntil("the hook flies", () => Replay() is not null, withinSeconds: 1);
        _guest.WaitUntil(
            "the catch hangs on it",
            () => seen.Transform.Parent == Replay()?.Transform,
            withinSeconds: 4
        );
        _host.User.Haul();
        _world.StepSeconds(0.5);

        Assert.Null(Replay());
        Assert.Null(SeenBy(_guest, target));
    }

    [Fact]
    public void Two_hooks_on_one_resource_get_it_once_between_them()
    {
        var target = _host.User.Spot();
        Player[] both = [_host, _guest];
        // Both players' signals add to this one counter: 0 would mean that nobody got the
        // resource, 2 that both did.
        var claims = 0;
        foreach (var player in both)
        {
            player.Host.Run(() =>
                player
                    .Get<Engine.Signals.SignalBus>()
                    .Subscribe<Game.Net.SignalFloatingItemIsDelete>(taken =>
                        claims += taken.Item1 == target.Unique ? 1 : 0
                    )
            );
            player.User.LookAt(target.Transform.Position + 0.8f * Vector3.Back);
        }

        // Both throw before either hauls, so the two hooks are out together and really compete.
        foreach (var player in both)
            player.User.Press(GameKey.Action);
        Assert.All(both, player => Assert.True(player.User.HookDrawer.IsFlying));
        foreach (var player in both)
            player.User.Haul();
        _world.StepSeconds(0.5);

        Assert.Equal(1, claims);
        Assert.All(both, player => Assert.Null(SeenBy(player, target)));
    }

    [Fact]
    public void Most_throws_straight_at_something_catch_it_without_any_lead()
    {
        const int Throws = 12;
        var caught = 0;
        for (var i = 0; i < Throws; i++)
        {
            var target = _host.User.Spot();
            _host.User.ThrowAt(target.Transform.Position);
            _host.User.Haul();
            // Only the thing aimed at counts; if the hook brings in something else, the target
            // stays active and the throw scores nothing.
            caught += target.IsActive ? 0 : 1;
            _world.StepSeconds(0.3);
        }
        Assert.InRange(caught, 9, Throws);
    }

    /// <summary>
    /// The hook is first seen an eighth of a second ahead of the hand, but a barrier anywhere on that stretch stops it
    /// as one farther out does, and it is never seen beyond.
    /// </summary>
    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.8f)]
    [InlineData(4f)]
    public void A_barrier_between_the_hand_and_where_the_hook_is_first_seen_stops_it(float away)
    {
        _host.User.Face(yaw: 90, pitch: 0);
        // A board in front of the eyes, on the layer that stops a flying hook.
        var board = _host.Host.Run(() =>
        {
            // The board is set along the camera's view and turned with it, so Face has to come
            // first. Its Forward is then the direction of the throw.
            var eye = Camera.Main!.Transform;
            var board = new SceneObject("Board") { Layer = Game.World.GameLayers.ColliderBarier };
            (board.Transform.Position, board.Transform.Rotation) = (
                eye.Position + eye.Forward * away,
                eye.Rotation
            );
            board.Add(new BoxCollider { Size = new(3, 3, 0.05f) });
            return board.Transform;
        });
        _world.StepSeconds(0.2);

        // Signed distance from the board's centre along the throw: negative in front, positive
        // behind. With the board at 1.8, a hook that gets to 1.5 gives -0.3 and passes, while one
        // at 2.0 gives 0.2 and fails. The greatest value is tested, so stopping far too early
        // fails as well.
        var beyond = Flight(_host, 0.5f)
            .Select(position => Vector3.Dot(position - board.Position, board.Forward))
            .ToList();

        // It stops on the board's face, or just short of it where the last step's ray met the board's edge.
        Assert.InRange(beyond.Max(), -0.4f, 0.1f);
        Assert.False(_host.Get<HookActivity>().IsUse);
    }

    [Fact]
    public void A_throw_straight_down_from_the_deck_lands_on_the_sea()
    {
        _host.User.Face(yaw: 90, pitch: -84);

        var heights = Flight(_host, 0.8f).Select(position => position.Y).ToList();

        // The lowest point fails the test both when the hook sinks through the sea and when
        // something holds it up above the surface.
        Assert.InRange(heights.Min(), Game.Art.Sea.Level - 0.05f, Game.Art.Sea.Level + 0.05f);
    }

    /// <summary>Throws, and gives where the hook stood at the end of each frame from its release on.</summary>
    List<Vector3> Flight(Player player, float seconds)
    {
        var dropped = false;
        var hook = player.User.HookDrawer;
        // Subscribed before the key is pressed, so the release cannot be missed.
        player.Host.Run(() => hook.DropHook += () => dropped = true);
        player.User.Press(GameKey.Action);
        var seen = new List<Vector3>();
        // Rounded up to whole frames and counted from the key press, not from the release: the
        // time the arm takes to let go shortens the recorded flight.
        for (var frames = Math.Ceiling(seconds / HeadlessHost.FrameTime.TotalSeconds); frames > 0; frames--)
        {
            _world.Step();
            // Where it struck, too, once it has been put away on a miss.
            if (dropped)
                seen.Add(player.Host.Run(() => hook.Transform.Position));
        }
        Assert.True(dropped, "the hook was let go");
        return seen;
    }

    [Fact]
    public void The_hook_comes_back_from_the_steepest_throws_and_locks_the_camera_meanwhile()
    {
        foreach (var pitch in new[] { -84, 84, 0 })
        {
            _host.User.Face(yaw: 90, pitch);
            _host.User.Press(GameKey.Action);
            // Pressed while the hook is out: if the lock failed, the third-person camera would be
            // on at the last check.
            _host.User.Press(GameKey.Camera);
            Assert.True(_host.User.HookDrawer.IsFlying);
            _host.User.Haul();
            _world.StepSeconds(0.3);
            // Also guards the next round, which can throw only once the hook is back.
            Assert.False(_host.Get<HookActivity>().IsUse);
            Assert.False(_host.Get<Game.Player.Cameras.ThirdPersonSwitcher>().ThirdPersonCameraEnabled);
        }
    }
}
