/*
 * Drives the real body through jumping, swimming, automatic walking, turning, ladders and doors,
 * and checks where it ends up and which signals or state changes it gives. Tests set joystick
 * values, call the controller or fire signals, then step Host so that the movement code can act on
 * them. A joystick value holds until it is set again, so a test that needs the player to stop sets
 * it back to 0. Yaw turns the body by an angle from where it faces, so later turns in one test add
 * up.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Passages;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Water;

namespace Tessmoor.Game.Tests.Player.Body;

public sealed class MovementTests : BodyTest
{
    [Fact]
    public void A_second_jump_has_to_wait_even_after_the_landing()
    {
        // Collects the state changes in order, so a second jump taken too early would show up as
        // another Fall.
        List<MoveState> states = [];
        Controller.ChangeMoveState += states.Add;

        Controller.Jump();
        Host.StepSeconds(0.7);
        // The player has landed but this jump is refused: 0.15 s later the list still holds just
        // the first Fall and Walk.
        Controller.Jump();
        Host.StepSeconds(0.15);
        Assert.Equal([MoveState.Fall, MoveState.Walk], states);

        // The same call at 0.85 s is accepted, and 0.25 s later the body is between 0.5 and 0.9
        // above its standing height.
        Controller.Jump();
        Host.StepSeconds(0.25);
        Assert.InRange(Body.Position.Y - Standing, 0.5f, 0.9f);
    }

    [Fact]
    public void Walking_off_the_deck_ends_building_once_and_leaves_the_player_afloat_and_unable_to_jump()
    {
        // One list for both signals checks their order as well as their number: the reset comes
        // first, then the swimming, once each.
        List<string> heard = [];
        Game.Signals.Subscribe<SignalReset>(reset => heard.Add(reset.Sender));
        Game.Signals.Subscribe<SignalSwimming>(swimming => heard.Add($"{swimming.IsSwim}"));

        Joys.Straight.Set(1);
        Host.StepSeconds(2);
        // A jump that worked in the water would lift the camera off its floating height of 0.5
        // within the next 0.2 s.
        Controller.Jump();
        Host.StepSeconds(0.2);

        Assert.Equal(["MovementController", "True"], heard);
        Assert.Equal(0.5f, Body.CameraPosition.Y, 0.02f);
    }

    /// <summary>
    /// At yaw 0 the player faces +Z, so 180 heads for the deck from +Z, 270 from +X and 45 from the
    /// corner at -X and -Z. The start at z 1.81 is 0.31 from the deck's edge at 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 4, 180)] // at the middle of a floor
    [InlineData(0, 4, 180)] // at the seam of two
    [InlineData(0, 1.81f, 180)] // and from right against it
    [InlineData(4, 0.1f, 270)]
    [InlineData(-3, -3, 45)] // at a corner
    [InlineData(-3, 1.5f, 125)]
    public void A_swimmer_who_makes_for_the_deck_gets_aboard(float x, float z, float yaw)
    {
        Body.PlaceAt(new Vector3(x, -0.19f, z));
        Body.Yaw(yaw, 360);
        // The body needs time in the water to become a swimmer, and the check that follows makes
        // sure that the climb starts from swimming and not from a fall.
        Host.StepSeconds(1);
        Assert.True(Controller.IsSwimming);

        Joys.Straight.Set(1);
        Host.StepUntil("the player stands", () => Body.Grounded && !Controller.IsSwim, withinSeconds: 3);
    }

    [Fact]
    public void Nobody_swims_off_the_end_of_the_sea()
    {
        // Yaw 30 heads outwards in both X and Z from near the corner of the sea. Five seconds
        // later the body must stand on the bed, not have dropped past it.
        Body.PlaceAt(new Vector3(498, 0, 498));
        Body.Yaw(30, 360);
        Joys.Straight.Set(1);
        Host.StepSeconds(5);

        Assert.Equal(SeaBed.Level + Standing, Body.Position.Y, 0.02f);
    }

    /// <summary>The server's losses are never scratches to be left unheard: it decides every blow in a room.</summary>
    [Theory]
    [InlineData(false, true, 3, true)]
    [InlineData(false, true, 2, false)]
    [InlineData(false, false, 10, false)]
    [InlineData(true, true, 1, true)]
    public void A_loss_the_server_tells_of_always_sounds_and_a_blow_dealt_here_only_when_more_than_a_scratch(
        bool fromServer,
        bool isFast,
        int damage,
        bool sounds
    )
    {
        bool Sounds() => Body.Object.Get<AudioSource>()!.IsPlaying;
        // The source has to be silent beforehand, or a sound already playing would pass for the
        // one that the blow causes.
        Assert.False(Sounds());

        Game.Signals.Fire(new SignalDamage(isFast, "Shark", damage, fromServer));
        Host.Step();

        Assert.Equal(sounds, Sounds());
    }

    [Fact]
    public void An_automatic_walk_arrives_unless_the_player_takes_over()
    {
        // The target lies about 1.7 from the start. The walk ends 0.5 short of it, the distance
        // given in the signal, and calls back once.
        var (target, arrivals) = (new Vector3(-1.2f, Standing, -1.2f), 0);
        Game.Signals.Fire(new SignalAutoMove(target, 0.5f, 0.1f, () => arrivals++));
        Host.StepSeconds(2);
        Assert.Equal(1, arrivals);
        Assert.Equal(0.5f, Vector3.Distance(Body.Position, target), 0.1f);

        Game.Signals.Fire(new SignalAutoMove(Vector3.One, 0.5f, 0.1f, () => arrivals++));
        // A nudge of the stick for a single step is enough to cancel the walk. The stick is then
        // released, so a walk that was merely interrupted would have two seconds to resume and
        // raise the count to 2.
        Joys.Sideways.Set(0.2f);
        Host.Step();
        Joys.Sideways.Set(0);
        Host.StepSeconds(2);
        Assert.Equal(1, arrivals);
    }

    /// <summary>
    /// From 350 to 10 the short way is 20 degrees up, through 0. From -340, which is 20, to 300 it
    /// is 80 degrees down, so halfway is -20, or 340.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0)]
    [InlineData(-340, 300, 340)]
    public void A_turn_towards_a_point_takes_the_short_way_and_ends_exactly(
        float from,
        float to,
        float halfway
    )
    {
        Body.Yaw(from, 360);
        // The point is one unit from the camera, so after an exact turn the camera position plus
        // its unit forward vector lands on it.
        var point = Body.CameraPosition + Quaternion.Euler(-20, to, 0) * Vector3.Forward;

        Game.Signals.Fire(new SignalPlayerLookAt(point, 0.8f));
        Host.Step(20);
        Assert.Equal(0, Scalar.DeltaAngle(Body.Rotate.Y, halfway), 3f);

        Host.Step(23);
        Assert.Equal(0, Vector3.Distance(Body.CameraPosition + Body.CameraForward, point), 1e-3f);
    }

    [Fact]
    public void A_stopped_player_stays_put_and_looks_only_a_little_way_round()
    {
        Controller.StopMoving(true);
        Joys.Straight.Set(1);
        Joys.Yaw.Set(10);
        Joys.Pitch.Set(10);
        Host.StepSeconds(1);

        Assert.Equal(0, Body.Position.Z, 1e-3f);
        // The look stops at 30 degrees of yaw and 60 of pitch, which reads as 300 because Euler
        // angles wrap below 0.
        Assert.Equal(0, Vector3.Distance(new Vector3(300, 30, 0), Body.Rotate), 0.01f);
    }

    [Fact]
    public void A_ladder_is_climbed_forwards_left_backwards_at_its_foot_and_let_go_when_it_vanishes()
    {
        // The ladder is a trigger 4 high, standing on the deck with its near face at z 0.5, so
        // walking forwards from the centre reaches it.
        var ladder = Block(
            GameLayers.Wall,
            new Vector3(0, 2, 0.6f),
            new Vector3(1, 4, 0.2f),
            isTrigger: true
        );
        ladder.Add<LadderController>();
        Joys.Straight.Set(1);
        Host.StepSeconds(0.7);
        Assert.True(Body.Position.Y > 2);

        Joys.Straight.Set(-1);
        Host.StepUntil(
            "the player has stepped off",
            () => !Body.UseLadder && Body.Grounded,
            withinSeconds: 2
        );

        Joys.Straight.Set(1);
        Host.StepUntil("the player is up again", () => Body.Position.Y > 2, withinSeconds: 2);
        // With the stick released, nothing but the loss of the ladder can bring the player down,
        // and the fall ends on the deck.
        Joys.Straight.Set(0);
        ladder.Destroy();
        Host.StepSeconds(1);
        Assert.Equal(Standing, Body.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(1, 85)]
    [InlineData(-1, -85)]
    public void A_door_swings_away_from_the_player_and_falls_shut(float x, float opened)
    {
        // The frame and its leaf share a centre 1 to one side. The player first stands 0.5 from it
        // in X, within reach of the leaf's sphere of 0.8, and later 2 away, out of reach.
        var frame = Block(GameLayers.Wall, new Vector3(x, 1, -0.4f), new Vector3(1, 2, 2), isTrigger: true);
        frame.Add<TriggerPlayerDetect>();
        var leaf = frame.AddChild("Leaf");
        leaf.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        leaf.Add<DoorController>();

        Body.PlaceAt(new Vector3(x / 2, Standing, 0));
        Host.StepSeconds(1);
        // DeltaAngle turns the 0 to 360 reading into a signed angle: 275 becomes -85, which tells
        // the two directions of swing apart.
        Assert.Equal(opened, Scalar.DeltaAngle(0, leaf.Transform.LocalEulerAngles.Y), 5.1f);

        Body.PlaceAt(new Vector3(-x, Standing, 0));
        Host.StepSeconds(1);
        Assert.Equal(0, Scalar.DeltaAngle(0, leaf.Transform.LocalEulerAngles.Y), 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_door_wall_lets_a_walker_through_its_door_and_nowhere_else(int way)
    {
        var wall = ConstructionTemplates
            .Load(ConstructionSourceForVovu.TemplateName("DoorWall"))
            .Instantiate();
        var leaves = wall.GetAllInChildren<DoorController>();
        // The walker starts on one side of a wall at the origin and faces across it: way 1 goes
        // from x -1 towards +X, way -1 the reverse.
        Body.PlaceAt(new Vector3(-way, Standing, 0.1f));
        Body.Yaw(way > 0 ? 90 : 270, 360);

        Joys.Straight.Set(1);
        Host.StepUntil("the walker is through", () => way * Body.Position.X > 0.9f, withinSeconds: 2);
        Assert.All(
            leaves,
            leaf => Assert.NotEqual(0, Scalar.DeltaAngle(0, leaf.Transform.LocalEulerAngles.Y), 1)
        );

        Joys.Straight.Set(0);
        Host.StepSeconds(1.5);
        Assert.All(
            leaves,
            leaf => Assert.Equal(0, Scalar.DeltaAngle(0, leaf.Transform.LocalEulerAngles.Y), 0.1f)
        );

        // Now at z 0.6, beside the doorway, on the side just reached. Yaw adds 180 to the earlier
        // turn, so 90 becomes 270 and the walker heads back at the wall, which must stop the
        // body's centre about 0.4 from the middle.
        Body.PlaceAt(new Vector3(way, Standing, 0.6f));
        Body.Yaw(180, 360);
        Joys.Straight.Set(1);
        Host.StepSeconds(1.5);
        Assert.InRange(way * Body.Position.X, 0.35f, 0.45f);
    }
}
