/*
 * Checks which contact events reach a component, how often and in what order, and how a RigidBody
 * moves under force and gravity. Each test places its colliders, lets FixedSteps run the host
 * through a number of fixed steps, and compares the lines that a Listener gathered. Many tests
 * change something between two runs of steps, so the expected list covers what was heard both
 * before and after.
 */
using Tessmoor.Engine.Collision;

namespace Tessmoor.Engine.Tests.Collision;

public sealed class ContactTests : CollisionTest
{
    [Theory]
    [InlineData("moves away")]
    [InlineData("is disabled")]
    [InlineData("is destroyed")]
    [InlineData("changes to a layer apart")]
    public void A_trigger_hears_a_visitor_enter_stay_and_exit_when_it(string leaving)
    {
        var zone = Place(new BoxCollider { IsTrigger = true }, default, "Zone").Object.Add<Listener>();
        // It overlaps the zone just as the visitor does, but neither it nor the zone has a body,
        // so the expected list leaves it out.
        Box(default, Vector3.One, "Scenery without a body");
        var visitor = Place(new CapsuleMover(), default, "Visitor");
        Physics.SetLayersTouch(Layers.Default, 9, false);

        FixedSteps(2);
        if (leaving == "moves away")
            visitor.Teleport(new(5, 0, 0));
        else if (leaving == "is disabled")
            visitor.Enabled = false;
        else if (leaving == "is destroyed")
            visitor.Object.DestroyNow();
        else
            visitor.Object.Layer = 9;
        FixedSteps(2);

        // Enter and the first stay come in the same step. The second step adds a stay, the third
        // brings the exit, and the fourth is silent.
        Assert.Equal(["enter Visitor", "stay Visitor", "stay Visitor", "exit Visitor"], zone.Heard);
    }

    [Fact]
    public void A_body_hears_its_child_trigger_once_for_each_collider_and_exits_first()
    {
        var ghost = new SceneObject("Ghost");
        ghost.Add(new RigidBody { IsKinematic = true });
        ghost.AddChild("Volume").Add(new BoxCollider { IsTrigger = true });
        var listener = ghost.Add<Listener>();
        // Left spans x -1.2 to -0.2 and Right 0.7 to 1.7. The unit volume reaches from -0.5 to 0.5
        // at first and meets only Left; moved by 0.5 it spans 0 to 1 and meets only Right.
        Box(new(-0.7f, 0, 0), Vector3.One, "Left");
        Box(new(1.2f, 0, 0), Vector3.One, "Right").Object.Add(new RigidBody { IsKinematic = true });

        FixedSteps(1);
        ghost.Transform.Position = new Vector3(0.5f, 0, 0);
        FixedSteps(1);

        Assert.Equal(["enter Left", "stay Left", "exit Left", "enter Right", "stay Right"], listener.Heard);
    }

    [Theory]
    [InlineData("moves away")]
    [InlineData("its parent moves away")]
    [InlineData("shrinks")]
    public void A_body_at_rest_hears_a_still_obstacle_part_when_the_obstacle_alone(string change)
    {
        var body = Box(default, Vector3.One, "Body");
        body.Object.Add(new RigidBody { IsKinematic = true });
        var listener = body.Object.Add<Listener>();
        var holder = new SceneObject("Holder");
        // The wall begins at x 0.5, where the body ends. Shrunk to a width of 0.5 it begins at
        // 0.75. The body itself stays put, so the parting has to be noticed from the wall's
        // change.
        var wall = Box(new(1, 0, 0), Vector3.One, "Wall");
        wall.Transform.SetParent(holder.Transform);

        FixedSteps(3);
        if (change == "moves away")
            wall.Transform.Position = new Vector3(3, 0, 0);
        else if (change == "its parent moves away")
            holder.Transform.Position = new Vector3(0, 0, 3);
        else
            wall.Size = new Vector3(0.5f, 1, 1);
        FixedSteps(2);

        Assert.Equal(["strike Wall", "part Wall"], listener.Heard);
    }

    /// <summary>
    /// At a mass of 1, a force of 500 gives a speed of 10, or 0.2 a step, and 50,000 gives 20 a
    /// step. Both are far more than the wall's thickness of 0.02, so looking only at where each
    /// step ends could miss it.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(50_000)]
    public void An_arrow_strikes_a_thin_wall_once_at_any_speed(float force)
    {
        var wall = Box(new(0, 0, 3), new(4, 4, 0.02f), "Wall").Object.Add<Listener>();
        var arrow = Box(default, new(0.02f, 0.02f, 0.6f), "Arrow").Object;
        var (body, listener) = (arrow.Add(new RigidBody { UseGravity = false }), arrow.Add<Listener>());

        body.AddForce(Vector3.Forward * force);
        FixedSteps(30);

        Assert.Equal(["strike Wall"], listener.Heard);
        Assert.Equal(["strike Arrow"], wall.Heard);
        // The wall's near face is at 3 - 0.01, and the normal points back at the arrow.
        AssertNear(new(0, 0, 2.99f), listener.Last.Point);
        AssertNear(Vector3.Back, listener.Last.Normal);

        wall.Object.SetActive(false);
        FixedSteps(1);
        Assert.Equal("part Wall", listener.Heard[^1]);
    }

    [Fact]
    public void A_body_flies_by_force_and_gravity_until_it_is_kinematic()
    {
        var body = new SceneObject("Stone").Add(new RigidBody { Mass = 2 });

        // The force acts for one fixed step: 500 * 0.02 / 2 gives a speed of 5. Fifty steps are
        // one second, hence -9.81 downwards.
        body.AddForce(Vector3.Right * 500);
        FixedSteps(50);
        AssertNear(new(5, -9.81f, 0), body.Velocity);
        body.IsKinematic = true;
        FixedSteps(50);

        // Velocity changes before position in each step, so the fall is 9.81 * 0.0004 * (1 + ... +
        // 50), about 5.003. Had the kinematic body gone on moving for the second fifty steps, it
        // would be far from here.
        AssertNear(new(5, -5, 0), body.Transform.Position, within: 0.01f);
    }

    [Fact]
    public void A_stone_that_switches_itself_off_strikes_only_one_of_four_floors()
    {
        Deck(1);
        // The point (0.75, 0.75) is the corner where four floors meet, so the stone lands on all
        // of them at once. It is disabled inside the first strike, and the other three must then
        // stay silent.
        var stone = Place(new SphereCollider(), new(0.75f, 2, 0.75f));
        stone.Object.Add<RigidBody>();
        var listener = stone.Object.Add(new Listener { OnStrike = () => stone.Enabled = false });

        FixedSteps(50);

        Assert.Equal(["strike Floor", "part Floor"], listener.Heard);
    }

    void FixedSteps(int count)
    {
        for (var step = 0; step < count; step++)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(0.02001));
            Host.Runtime.Step();
        }
    }

    sealed class Listener
        : Component,
            ITriggerEnter,
            ITriggerStay,
            ITriggerExit,
            ICollisionEnter,
            ICollisionExit
    {
        public List<string> Heard { get; } = [];
        public Contact Last { get; private set; }
        public Action? OnStrike { get; init; }

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Object.Name}");

        public void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Object.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object.Name}");

        public void OnCollisionEnter(Contact contact)
        {
            Heard.Add($"strike {contact.Object.Name}");
            Last = contact;
            // Runs while the event is still being delivered, after the strike is noted, so the
            // handler may change the collider in the middle of a step.
            OnStrike?.Invoke();
        }

        public void OnCollisionExit(Contact contact) => Heard.Add($"part {contact.Object.Name}");
    }
}
