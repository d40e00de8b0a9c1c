/*
 * Moves a player about in the water, on a jetty and in the air, and checks what she, her cameras
 * and the other player make of it. The constructor puts Ann and Bob aboard and lets a second pass,
 * so each test starts from a running game. Ann is driven through her input, while Bob's server
 * client collects the messages that reach him. Tests that need firm footing put down a jetty of
 * their own, so that they do not depend on the shape of the world.
 */
using System.Numerics;
using Tessmoor.Engine.Collision;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Services.Resources;
using Tessmoor.Game.World;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Moving;

public sealed class MovingTests : IDisposable
{
    readonly World _world = new();
    readonly Player _ann;
    readonly Player _bob;

    public MovingTests()
    {
        (_ann, _bob) = _world.TwoPlayersAboard();
        _world.StepSeconds(1);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_player_swims_climbs_out_jumps_and_looks_round_and_the_other_is_told_of_it_all()
    {
        var jetty = PutJetty(new Vector3(0, 0, 9));
        _ann.User.WalkTo(new Vector3(0, 0, 6));
        Assert.True(_ann.Get<MovementController>().IsSwim);
        // Bob starts listening once Ann is already afloat and this moment has passed, so that the
        // lists begin with her climb and not with her way into the water.
        _world.StepSeconds(0.2);
        var places = BobHearsMoves();
        var states = BobHears(AvatarCommands.Posed);
        var triggers = BobHears(AvatarCommands.Gestured);

        _ann.User.WalkTo(jetty);
        _ann.User.Jump();
        _ann.User.Land();
        _ann.User.Face(yaw: 250, pitch: 30);
        _world.StepSeconds(0.5);

        // She leaves the ground twice, once on the way up to the jetty and once in the jump, and
        // each time Falling is followed by Base. The jump alone adds a gesture.
        Assert.Equal(
            [StateAnimation.Falling, StateAnimation.Base, StateAnimation.Falling, StateAnimation.Base],
            states.Select(sent => (StateAnimation)sent.State)
        );
        Assert.Equal($"{(int)StateTriggerAnimation.Jump}", Assert.Single(triggers).State);
        // Earlier moves show her on the way; the last one must hold the place and the look that
        // she ended with.
        var last = places[^1].Transform;
        Assert.NotNull(last);
        Assert.Equal(0, Vector3.Distance(jetty, last.Vector), 0.25f);
        // Looking up by 30 degrees arrives as 330 about X, which is 360 - 30, while the yaw of 250
        // arrives unchanged about Y.
        Assert.Equal(0, Vector3.Distance(new Vector3(330, 250, 0), last.EulerAngles), 0.6f);
        Assert.Empty(_ann.Complaints);
    }

    [Theory]
    [InlineData("Barrel")]
    [InlineData("Crate")]
    [InlineData("shark")]
    public void A_swimmer_in_the_way_of_a_barrel_or_a_shark_is_shoved_aside_and_not_gone_through(string what)
    {
        _ann.User.WalkTo(new Vector3(0, 0, 6));
        Assert.True(_ann.Get<MovementController>().IsSwim);
        // Where she floats before anything comes near: the path is laid through this point, and
        // the shove is measured from it.
        var swimmer = _ann.User.Body.Position;
        // The shark is one that already swims in the scene, and Single fails unless exactly one is
        // running. Barrels and crates are made from the first template of that name.
        var thing = _ann.Host.Run(() =>
            what == "shark"
                ? Scene.FindAll<SwimmingShark>().Single(shark => shark.IsRunning).Object
                : ResourceManager.GetSameUidTemplates(ResourceFolders.Pickables, what)[0].Instantiate()
        );

        // It comes from one side and goes straight through where she floats, as a drift or a route would take it.
        var (from, to) = (swimmer + 3 * Vector3.Right, swimmer + 3 * Vector3.Left);
        var closest = float.MaxValue;
        // The path is 6 m long, so a step of 0.01 moves the thing about 6 cm, too little to jump
        // over her between two frames.
        for (var step = 0f; step <= 1; step += 0.01f)
        {
            _ann.Host.Run(() =>
            {
                // The position is set anew before each frame, so the thing keeps to the line
                // whatever it does by itself; its own height is left alone.
                thing.Transform.Position = Vector3.Lerp(from, to, step) with
                {
                    Y = thing.Transform.Position.Y,
                };
                thing.Transform.Rotation = Quaternion.Looking(Vector3.Left);
            });
            _world.Step();
            // Height is left out, or a thing passing right above or below her would seem to keep
            // its distance.
            var apart = (_ann.User.Body.Position - thing.Transform.Position) with { Y = 0 };
            // The smallest gap of the whole passage is kept, since the distance at the end would
            // look fine even if the thing had gone through her.
            closest = MathF.Min(closest, apart.Length());
        }

        Assert.True(closest > 0.4f, $"the {what} came within {closest:0.00} m of her middle");
        Assert.True(
            Vector3.Distance(_ann.User.Body.Position, swimmer) > 0.3f,
            $"the {what} left her where she was"
        );
    }

    [Fact]
    public void The_camera_key_changes_the_view_except_in_the_air()
    {
        var cameras = _ann.Get<ThirdPersonSwitcher>();
        // Asks again at each call, because the main camera is another object after a switch.
        SceneObject? Drawing() => _ann.Host.Run(() => Camera.Main?.Object);
        _ann.User.WalkTo(PutJetty(new Vector3(0, 0, 9)));

        _ann.User.Press(GameKey.Camera);
        Assert.Same(cameras.ThirdPersonCamera.Object, Drawing());

        // The view is third person at this point, so had the key worked in the air, the arms
        // camera of the first person would be on.
        _ann.User.Jump();
        _ann.User.Press(GameKey.Camera);
        Assert.False(cameras.ArmsCamera.Enabled);

        _ann.User.Land();
        _ann.User.Press(GameKey.Camera);
        Assert.Same(cameras.FirstPersonCamera.Object, Drawing());
        Assert.True(cameras.ArmsCamera.Enabled);
    }

    [Fact]
    public void The_vitals_are_the_servers()
    {
        // The object is kept and its Value read again while waiting; atFirst is the number to
        // compare with.
        var thirst = _ann.Get<PlayerStatus>().Thirst;
        var atFirst = thirst.Value;
        Assert.True(atFirst > 0);

        _ann.WaitUntil("Ann grows thirsty", () => thirst.Value < atFirst, withinSeconds: 120);
    }

    /// <summary>A floor apart from the vovu, whatever the shape of that.</summary>
    Vector3 PutJetty(Vector3 at)
    {
        _ann.Host.Run(() =>
        {
            var jetty = new SceneObject("Jetty") { Layer = GameLayers.Foundation };
            jetty.Transform.Position = at;
            // The box reaches from 0.2 below the given point up to the point itself (-0.1 + 0.1 =
            // 0), so the returned position is where feet stand. It extends 0.75 to each side: a
            // jetty at z = 9 starts at 8.25, clear of a swimmer at z = 6.
            jetty.Add(new BoxCollider { Centre = new(0, -0.1f, 0), Size = new(1.5f, 0.2f, 1.5f) });
        });
        return at;
    }

    /// <summary>
    /// The list comes back empty and fills as Bob's game receives messages, so call this before the
    /// action whose messages are wanted.
    /// </summary>
    List<TMessage> BobHears<TMessage>(Push<TMessage> push)
        where TMessage : class, new()
    {
        List<TMessage> heard = [];
        _bob.Host.Run(() => _bob.Get<IGameServerClient>().Listen(push, heard.Add));
        return heard;
    }

    /// <summary>Moves come as a feed, which is read here as the server passes it on.</summary>
    List<NetworkTransformIdData> BobHearsMoves()
    {
        List<NetworkTransformIdData> heard = [];
        _bob.Host.Run(() =>
            _bob.Get<IGameServerClient>()
                .Listen(
                    AvatarCommands.Moves,
                    payload => heard.Add(MessageCodec.Read<NetworkTransformIdData>(payload))
                )
        );
        return heard;
    }
}
