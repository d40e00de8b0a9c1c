/*
 * Moves a capsule through scenes of boxes, ramps and decks and checks where its feet end and which
 * sides were blocked. StandAt drops it and lets it settle, Walk strides for some seconds and
 * demands ground in each frame, and Stride makes one move of 1/60 s with gravity added. The fall
 * speed is kept between strides, so a direct call of Move, as in the jumps, leaves it unchanged.
 */
using Tessmoor.Engine.Collision;

namespace Tessmoor.Engine.Tests.Collision;

public sealed class CapsuleMoverTests : CollisionTest
{
    const float Tick = 1 / 60f;
    /// <summary>
    /// From the feet to the centre at rest: half of the height 1.6, and the gap kept to the ground.
    /// </summary>
    const float Standing = 0.8f + Physics.Skin;

    readonly CapsuleMover _mover;
    float _fall;

    public CapsuleMoverTests() =>
        _mover = Place(new CapsuleMover { Height = 1.6f, Radius = 0.3f }, new(0, 1, 0), "Player");

    Vector3 Feet => _mover.Transform.Position - Vector3.Up * Standing;

    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(-0.2f, 0.7f, 0)]
    [InlineData(3, -1, 600)]
    public void It_crosses_the_seams_of_a_deck_without_a_snag(float x, float z, float farOut)
    {
        var centre = new Vector3(farOut, 0, farOut);
        Deck(6, centre);
        StandAt(centre + new Vector3(0, 0, 0.75f));

        for (var frame = 0; frame < 120; frame++)
        {
            // Measured anew from the last position, so that a snag shows in its own frame. At 600
            // neighbouring floats are about 6e-5 apart, which the tolerance must absorb.
            var expected = (Feet + new Vector3(x, 0, z) * Tick) with { Y = 0 };
            Assert.Equal(Blocked.Below, Stride(x, z));
            AssertNear(expected, Feet, within: 2e-4f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    public void It_slides_along_a_row_of_walls_and_stops_in_the_corner(float yaw)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        Deck(5);
        for (var z = 0; z < 4; z++)
            Box(turn * new Vector3(0.75f, 1, z * 1.5f), new(0.2f, 2, 1.5f), yaw: yaw);
        Box(turn * new Vector3(0, 1, 5.25f), new(1.5f, 2, 0.2f), yaw: yaw);
        StandAt(default);
        var push = turn * new Vector3(3, 0, 3);

        Walk(push.X, push.Z, seconds: 1.5f);
        // The walls' near face is at 0.75 - 0.1 = 0.65; the radius 0.3 and a gap of 0.005 leave
        // 0.345. Sliding keeps the full speed along the wall, 3 * 1.5 = 4.5, until the end wall
        // stops it at 5.15 - 0.305 = 4.845.
        AssertNear(turn * new Vector3(0.345f, 0, 4.5f), Feet, within: 0.01f);

        Walk(push.X, push.Z, seconds: 1);
        Assert.Equal(Blocked.Sides | Blocked.Below, Stride(push.X, push.Z));
        AssertNear(turn * new Vector3(0.345f, 0, 4.845f), Feet, within: 0.01f);
        Assert.Equal(Vector3.Zero, _mover.Velocity);
    }

    [Theory]
    [InlineData(0.05f, 4, true)]
    [InlineData(0.2f, 4, true)]
    [InlineData(0.2f, 0.4f, true)]
    [InlineData(0.3f, 2, true)]
    [InlineData(0.35f, 4, false)]
    [InlineData(0.55f, 9, false)]
    public void It_steps_onto_low_ledges_only(float height, float speed, bool climbs)
    {
        Deck(2);
        Box(new(3, height / 2, 0), new(4, height, 4));
        StandAt(default);

        Walk(speed, 0, seconds: 3 / speed);
        Assert.Equal(climbs ? height : 0, Feet.Y, 1e-3f);
        // The ledge begins at x = 1, so a blocked walk ends at 1 - 0.305 = 0.695.
        Assert.Equal(climbs ? 3 : 0.695f, Feet.X, 0.15f);

        // Walk fails without ground, so stepping down off the ledge must not become a fall.
        Walk(-speed, 0, seconds: 3 / speed);
        Assert.Equal(0, Feet.Y, 1e-3f);
    }

    [Theory]
    [InlineData(2.6f, 4)]
    [InlineData(3, 1)]
    [InlineData(3, 8)]
    public void It_goes_up_and_down_a_ramp_on_the_ground_and_can_rest_on_it(float run, float speed)
    {
        Deck(2);
        Place(new HullCollider(Hull.Ramp(new(run, 2, 1.1f))), new(1 + run / 2, 0, 0));
        Box(new(run + 2.5f, 1.9f, 0), new(3, 0.2f, 1.5f));
        StandAt(default);

        Walk(speed, 0, seconds: 2 / speed);
        Walk(0, 0, seconds: 0.1f);
        var resting = Feet;
        Walk(0, 0, seconds: 1);
        // Compared without a tolerance, as gravity still pulls in each stride and even a slow
        // creep downhill would show.
        Assert.Equal(resting, Feet);

        Walk(speed, 0, seconds: 4 / speed);
        // 2 m and then 4 m of walking must reach x = 6, so the slope may not cost any horizontal
        // speed.
        AssertNear(new(6, 2, 0), Feet, within: 0.02f);
        Walk(-speed, 0, seconds: 6 / speed);
        AssertNear(default, Feet, within: 0.02f);
    }

    [Fact]
    public void A_steep_slope_can_be_neither_climbed_nor_stood_on()
    {
        Deck(2);
        // A rise of 3 over 2 is about 56 degrees; the steepest ramp that must be walkable has
        // about 38.
        Place(new HullCollider(Hull.Ramp(new(2, 3, 4))), new(2, 0, 0));
        StandAt(default);

        Walk(4, 0, seconds: 2);
        Assert.Equal(0, Feet.Y, 1e-3f);

        StandAt(new(2.5f, 4, 0));
        Assert.Equal(0, Feet.Y, 1e-3f);
    }

    [Fact]
    public void A_swimmer_walks_the_sea_bed_through_the_water_and_jumps_out_onto_the_deck()
    {
        Deck(1);
        Box(new(0, -1.5f, 0), new(10_000, 1, 10_000), "Bed");
        Box(new(0, -0.6f, 0), new(10_000, 1, 10_000), "Water").Object.Layer = 4;
        Physics.SetLayersTouch(4, _mover.Object.Layer, false);
        StandAt(new(5, 0, 0));

        Walk(-2, 0, seconds: 2);
        AssertNear(new(2.555f, -1, 0), Feet);

        // The rises add up to about 1.28 m, which takes the feet from the bed at -1 to about 0.28
        // above the deck. The steady push sideways carries them over its edge once they are high
        // enough.
        for (var rise = 7f; rise > 0; rise -= 20 * Tick)
            _mover.Move(new Vector3(-2, rise, 0) * Tick);
        Assert.False(_mover.IsGrounded);
        StandAt(Feet);
        Assert.Equal(0, Feet.Y, 1e-3f);
    }

    [Fact]
    public void A_ceiling_stops_a_jump_and_no_speed_gets_through_a_wall()
    {
        Deck(1);
        Box(new(0, 1.9f, 0), new(1.5f, 0.2f, 1.5f));
        Box(new(0.75f, 1, 0), new(0.02f, 2, 1.5f));
        StandAt(default);

        Assert.Equal(Blocked.Above | Blocked.Sides, _mover.Move(new(50, 50, 0)));
        // Under the ceiling at 1.8 the body of 1.6 and a gap at each end leave 0.19; the wall's
        // face at 0.74 less 0.305 gives 0.435.
        AssertNear(new(0.435f, 0.19f, 0), Feet);
    }

    [Fact]
    public void It_is_pushed_out_of_a_new_wall_and_lifted_onto_a_floor_built_over_it()
    {
        Box(new(0, -1.5f, 0), new(100, 1, 100), "Bed");
        StandAt(default);

        Box(new(0.05f, 0, 0), new(0.2f, 2, 1.5f));
        Stride(0, 0);
        // The wall spans x from -0.05 to 0.15, so the shorter way out is to the left: -0.05 -
        // 0.305.
        AssertNear(new(-0.355f, -1, 0), Feet);

        StandAt(new(20, 0, 0));
        Deck(1, new(20, 0, 0));
        Walk(0, 0, seconds: 0.5f);
        AssertNear(new(20, 0, 0), Feet);
    }

    [Fact]
    public void Running_wild_in_a_cluttered_room_it_never_sinks_into_anything_or_gets_out()
    {
        Deck(3);
        for (var side = 0; side < 4; side++)
            Box(Quaternion.Euler(0, 90 * side, 0) * new Vector3(5, 5, 0), new(0.2f, 10, 10), yaw: 90 * side);
        for (var i = 0; i < 18; i++)
        {
            var size = new Vector3(Chance.Range(0.2f, 2), Chance.Range(0.1f, 1.2f), Chance.Range(0.2f, 2));
            Collider clutter = (i % 3) switch
            {
                0 => new BoxCollider { Size = size },
                1 => new HullCollider(Hull.Ramp(size)),
                _ => new CapsuleCollider { Radius = size.X / 4, Height = 2 },
            };
            var place = Quaternion.Euler(0, 20 * i, 0) * new Vector3(Chance.Range(2.5f, 5), i % 4 * 0.5f, 0);
            Place(clutter, place, yaw: Chance.Range(0, 360)).Transform.Rotate(i % 2 * 25, 0, 0);
        }
        StandAt(default);

        var heading = Vector2.Zero;
        for (var frame = 0; frame < 10_000; frame++)
        {
            if (frame % 40 == 0)
                heading = Chance.InsideUnitCircle * 7;
            var before = Feet;
            if (frame % 150 < 10)
                _mover.Move(new Vector3(heading.X, 6, heading.Y) * Tick);
            else
                Stride(heading.X, heading.Y);

            var centre = _mover.Transform.Position;
            // This is the mover's own capsule without the gap, so finding anything but itself
            // means that it has sunk in.
            Assert.Equal(
                [_mover],
                Physics.OverlapCapsule(centre - Vector3.Up / 2, centre + Vector3.Up / 2, 0.3f)
            );
            Assert.True(Vector3.Distance(before, Feet) < 0.6f, $"Leapt from {before} to {Feet}.");
            Assert.True(new Bounds(new(0, 4, 0), new(10, 8.01f, 10)).Contains(Feet), $"Got out at {Feet}.");
        }
    }

    void StandAt(Vector3 feet)
    {
        Host.Step();
        _mover.Teleport(feet + Vector3.Up * Standing);
        for (var frame = 0; frame < 120; frame++)
            Stride(0, 0);
    }

    /// <summary>Fails if the ground is lost on the way.</summary>
    void Walk(float x, float z, float seconds)
    {
        // Rounded, because a quotient slightly above a whole number would add a frame.
        for (var frame = 0; frame < MathF.Round(seconds / Tick); frame++)
            Assert.True(Stride(x, z).HasFlag(Blocked.Below), $"In the air at {Feet}.");
    }

    Blocked Stride(float x, float z)
    {
        // On the ground the speed starts again from 0 but still gains one step of gravity, so that
        // each stride presses down and can report Below.
        _fall = (_mover.IsGrounded ? 0 : _fall) + 20 * Tick;
        return _mover.Move(new Vector3(x, -_fall, z) * Tick);
    }
}
