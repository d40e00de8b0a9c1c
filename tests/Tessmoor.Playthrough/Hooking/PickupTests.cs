using System.Numerics;
using Tessmoor.Engine.Collision;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Floating;
using Tessmoor.Game.World.Signals;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Drift;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Hooking;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Hooking;

public sealed class PickupTests
{
    [Fact]
    public void A_hand_takes_what_it_reached_for_even_when_the_aim_has_moved_on()
    {
        using var world = new World();
        var (ann, reached, other, planks, first) = HandReachesForAPlank(world);
        var second = ann.Host.Run(() =>
        {
            first.Transform.Position += 30 * Vector3.Up;
            return InReach(ann, other, ahead: 1.2f);
        });

        ann.WaitUntil("the plank is carried", () => Carried(ann, "Plank") > planks);
        // The server's sea is keyed by unique id, so it tells the two planks apart where the
        // carried count cannot.
        var sea = ann.OnServer.Room.State<Sea>().Afloat;
        Assert.False(sea.ContainsKey(reached));
        Assert.True(sea.ContainsKey(other));
        Assert.False(ann.Host.Run(() => first.Object.IsActiveSelf));
        Assert.True(ann.Host.Run(() => second.Object.IsActiveSelf));
    }

    [Fact]
    public void A_reach_for_something_else_while_the_hand_is_busy_leaves_the_first_thing_to_be_taken()
    {
        using var world = new World();
        var (ann, reached, other, planks, first) = HandReachesForAPlank(world);
        var second = ann.Host.Run(() =>
        {
            // Without this check the second Act might come after the reach had ended, and the test
            // would pass without having tried a busy hand.
            Assert.True(ArmsDrawer.IsPickUpAction, "the hand is still reaching");
            var next = InReach(ann, other, ahead: 1.5f);
            ann.Get<PickupActivity>().Act(next);
            return next;
        });

        ann.WaitUntil("the plank is carried", () => Carried(ann, "Plank") > planks);
        // The wait ends at the first plank gained. One more second leaves time for a wrongly
        // accepted second reach to show in the sea.
        world.StepSeconds(1);
        var sea = ann.OnServer.Room.State<Sea>().Afloat;
        Assert.Equal((false, true), (sea.ContainsKey(reached), sea.ContainsKey(other)));
        Assert.False(ann.Host.Run(() => first.Object.IsActiveSelf));
        Assert.True(ann.Host.Run(() => second.Object.IsActiveSelf));
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(2.8f)]
    public void A_tap_on_a_thing_takes_it_and_walks_there_first_when_it_is_out_of_reach(float away)
    {
        using var world = new World();
        var ann = world.AtRoomList("Ann");
        ann.CreateRoom();
        world.StepSeconds(2);
        var plank = ann.FindsAdrift("Plank", at: new(40, 0, 40));
        // Counted before the signal is fired, because the wait below looks for a rise above this
        // number.
        var planks = Carried(ann, "Plank");
        var start = ann.User.Body.Position;

        ann.Host.Run(() =>
        {
            var body = ann.Get<Game.Player.Body.Movement>().Transform;
            var stand = new SceneObject("Stand-in") { Layer = GameLayers.Item };
            // Towards the middle of the vovu, so that the walk stays on its deck.
            var inwards = Vector3.Normalize(
                new Vector3(-body.Position.X, 0, -body.Position.Z) + 1e-3f * body.Forward
            );
            // The direction has length one, so away is the distance along it. The small share of
            // the forward vector keeps the sum from being zero when the body stands at the very
            // middle, where normalizing would give NaN.
            stand.Transform.Position = body.Position + inwards * away + 0.3f * Vector3.UnitY;
            stand.Add(new SphereCollider { Radius = 0.3f });
            var pickable = stand.Add(new PickableComponent { Uid = "Plank", Unique = plank });
            ann.Get<Engine.Signals.SignalBus>().Fire(new SignalDoPickup(pickable));
        });

        ann.WaitUntil("the plank is carried", () => Carried(ann, "Plank") > planks);
        // At 1.5 the body may shift by no more than 0.5, while at 2.8 it must have moved further
        // than that. The 2 only separates the two cases given above.
        Assert.Equal(away > 2, Vector3.Distance(start, ann.User.Body.Position) > 0.5f);
    }

    /// <summary>
    /// Ann, in a room of her own with two planks adrift, presses the action on the one held before her eye.
    /// </summary>
    static (
        Player Ann,
        string Reached,
        string Other,
        int Planks,
        PickableComponent First
    ) HandReachesForAPlank(World world)
    {
        var ann = world.AtRoomList("Ann");
        ann.CreateRoom();
        world.StepSeconds(2);
        var (reached, other) = (
            ann.FindsAdrift("Plank", at: new(40, 0, 40)),
            ann.FindsAdrift("Plank", at: new(-40, 0, -40))
        );
        // Taken before the key press, so that a plank gained by the reach counts as a rise.
        var planks = Carried(ann, "Plank");

        var first = ann.Host.Run(() => InReach(ann, reached, ahead: 1.2f));
        // The key acts on what is offered at that moment, so the press has to wait until the first
        // active icon is the hand.
        ann.WaitUntil(
            "the hand is offered",
            () =>
                ann.Host.Run(() => ann.Get<ActivityService>().GetActiveIcons()[0]) == PickupActivity.HandIcon
        );
        ann.User.Press(GameKey.Action);
        return (ann, reached, other, planks, first);
    }

    /// <summary>
    /// Counts by item uid on the client's side, so it rises only once the client itself holds the
    /// plank.
    /// </summary>
    static int Carried(Player player, string item) =>
        player.Host.Run(() => player.Get<StackContainer>().Count(item));

    /// <summary>A stand-in for the drifting thing, held still right before the eye.</summary>
    static PickableComponent InReach(Player player, string unique, float ahead)
    {
        var eye = player.Get<ThirdPersonSwitcher>().FirstPersonCamera.Transform;
        var stand = new SceneObject("Stand-in") { Layer = GameLayers.Item };
        stand.Transform.Position = eye.Position + eye.Forward * ahead;
        stand.Add(new SphereCollider { Radius = 0.3f });
        var pickable = stand.Add(new PickableComponent { Uid = "Plank", Unique = unique });
        return pickable;
    }
}
