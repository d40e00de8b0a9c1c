/*
 * Drives vehicles by stepping the host's time and checks where they end up and what they announce.
 * The constructor starts a scene whose arrival signals fill _arrived, and Vehicle builds a boat
 * with a path and a speed; a test then starts it, steps on and reads the model's transform. Steps
 * stop a little to one side of the moment in question, so frame rounding doesn't decide the
 * result. The last test drives a Vovu by its own distances and times instead of a path.
 */
using Tessmoor.Game.Ai.Vehicles;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Tests.Ai;

public sealed class VehicleTests : HeadlessTest
{
    readonly Container _scene;
    readonly List<SignalVehicleArrivedToPoint> _arrived = [];

    public VehicleTests()
    {
        _scene = Host.StartScene(c => c.Declare<SignalVehicleArrivedToPoint>());
        // Subscribed before a vehicle exists, so no arrival goes unrecorded.
        Host.Run(() => _scene.Signals.Subscribe<SignalVehicleArrivedToPoint>(_arrived.Add));
    }

    (VovuManager Vehicle, SceneObject Model) Vehicle(float speed, params Vector3[] points) =>
        Host.Run(() =>
        {
            var model = new SceneObject("Boat");
            model.Add(new VehicleMove());
            var vehicle = new VovuManager(_scene.Signals);
            vehicle.Initialiaze("Raiders", model, new VehiclePath(points), speed);
            return (vehicle, model);
        });

    [Fact]
    public void A_vehicle_on_a_two_point_path_sails_from_the_first_to_the_second_with_its_crew_and_stops()
    {
        var (vehicle, model) = Vehicle(speed: 5, new(0, 0, 0), new(10, 0, 0));
        var crew = Host.Run(() => new SceneObject("Bot"));
        Host.Run(() =>
        {
            vehicle.SetPassenger(crew, new(0, 1, 0));
            vehicle.StartMove();
        });
        Assert.Equal(Vector3.Zero, model.Transform.Position);

        Host.StepSeconds(1);
        Assert.Equal(model.Transform.Position + new Vector3(0, 1, 0), crew.Transform.Position);
        // Ten units at speed 5 take 2 s; 1 + 1.2 leaves 0.2 s to spare.
        Host.StepSeconds(1.2);

        Assert.Equal(new Vector3(10, 0, 0), model.Transform.Position);
        Assert.Equal([new SignalVehicleArrivedToPoint("Raiders", 1)], _arrived);
        Assert.Equal(TypeVehicleMovement.Stop, model.Get<VehicleMove>()!.State);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_path_too_short_for_a_leg_leaves_the_vehicle_on_its_only_point_and_announces_nothing(
        int points
    )
    {
        // Take(1) keeps the one point; Take(0) leaves an empty path, on which the model stays at
        // the origin.
        var (vehicle, model) = Vehicle(speed: 5, [.. new[] { new Vector3(3, 0, 4) }.Take(points)]);

        Host.Run(vehicle.StartMove);
        Host.StepSeconds(1);

        Assert.Equal(points == 1 ? new Vector3(3, 0, 4) : Vector3.Zero, model.Transform.Position);
        Assert.Empty(_arrived);
    }

    [Fact]
    public void A_timed_pause_holds_the_vehicle_however_often_it_is_resumed_and_then_the_leg_goes_on()
    {
        var (vehicle, model) = Vehicle(speed: 2, new(0, 0, 0), new(10, 0, 0));
        Host.Run(vehicle.StartMove);
        Host.StepSeconds(1);
        var held = model.Transform.Position;

        // The resume comes 1 s into a pause of 3 s and the check at 2.8 s, so the boat must still
        // be held although it was resumed.
        Host.Run(() => vehicle.OnVehiclePause(3));
        Host.StepSeconds(1);
        Host.Run(vehicle.OnVehicleResume);
        Host.StepSeconds(1.8);
        Assert.Equal(held, model.Transform.Position);

        // The pause has 0.2 s left and the remaining 8 units at speed 2 take 4 s, so 4.2 of these
        // 4.5 s are needed.
        Host.StepSeconds(4.5);
        Assert.Equal(new Vector3(10, 0, 0), model.Transform.Position);
        Assert.Single(_arrived);
    }

    [Fact]
    public void A_leg_that_ends_under_water_shrinks_the_vehicle_away_in_its_first_half()
    {
        var (vehicle, model) = Vehicle(speed: 1, new(0, 0, 0), new(0, -4, 0));
        Host.Run(vehicle.StartMove);

        // Four units at speed 1 take 4 s, so 2.1 s is just past the half; the scale has then come
        // down to 0.1, not to 0.
        Host.StepSeconds(2.1);

        Assert.Equal(new Vector3(0.1f), model.Transform.LocalScale);
    }

    [Fact]
    public void The_enemy_vovu_shows_up_behind_the_player_sails_up_ignores_a_new_start_on_the_way_and_sinks_away()
    {
        var vovu = Host.Run(() =>
            new SceneObject("EnemyVovu").Add(
                new Vovu
                {
                    StartDistance = 40,
                    EndDistance = 10,
                    TimeToSail = 2,
                    SinkDepth = 3,
                    TimeToSink = 1,
                }
            )
        );
        var arrived = 0;
        Host.Run(() =>
        {
            vovu.Initialiaze(new(5, 0, 0));
            vovu.Move(() => arrived++);
        });
        Assert.Equal(new Vector3(5, -0.75f, -40), vovu.GetPosition());

        Host.StepSeconds(1);
        // Halfway through the 2 s sail; if this were obeyed, the vehicle would not arrive at x = 5
        // below.
        Host.Run(() => vovu.Initialiaze(new(50, 0, 50)));
        Host.StepSeconds(1.1);
        Assert.Equal((1, new Vector3(5, -0.75f, -10)), (arrived, vovu.GetPosition()));

        Host.Run(vovu.Destroy);
        Host.StepSeconds(1.1);
        Assert.Equal((false, false), (vovu.IsMove, vovu.Object.IsActiveInHierarchy));
        // The height of -0.75 less the SinkDepth of 3, still readable once the object is inactive.
        Assert.Equal(-3.75f, vovu.GetPosition().Y, 3);
    }
}
