using Tessmoor.Engine.Collision.Geometry;

namespace Tessmoor.Engine.Collision;

/// <summary>One move of a <see cref="CapsuleMover"/>, worked out before its transform changes. A copy tries another way.</summary>
struct Stride(CapsuleMover mover, CollisionWorld world)
{
    const float Skin = Physics.Skin;
    const float Negligible = 1e-4f;
    const int MostSlides = 5;
    const int MostPushes = 8;

    readonly Shape _shape = mover.Shape;
    readonly Filter _solids = world.Surroundings(mover, mover.Transform, triggers: false);
    readonly float _leastGroundY = MathF.Cos(float.DegreesToRadians(mover.SlopeLimit)) - Negligible;

    /// <summary>How far it has come.</summary>
    public Vector3 Shift { get; private set; }

    public Blocked Blocked { get; private set; }

    /// <summary>Leaves what it overlaps by the shortest way, or upward when it is wedged, as under a new floor.</summary>
    public void PushOut()
    {
        var start = Shift;
        if (TryPushOut())
            return;
        for (var lift = _shape.Radius; lift <= _shape.Bounds.Size.Y; lift += _shape.Radius)
        {
            Shift = start + Vector3.Up * lift;
            if (TryPushOut())
                return;
        }
        Shift = start;
    }

    public void Go(Vector3 displacement)
    {
        var across = displacement with { Y = 0 };
        if (displacement.Y > 0)
        {
            Slide(Vector3.Up * displacement.Y);
            Walk(across);
            return;
        }

        var before = this;
        Walk(across);
        if (mover.IsGrounded && (Blocked & Blocked.Sides) != 0)
            StepUp(before, across);
        Slide(Vector3.Up * displacement.Y);
        if (mover.IsGrounded && (Blocked & Blocked.Below) == 0)
            KeepToGround(across.Length());
    }

    bool TryPushOut()
    {
        for (var push = 0; push < MostPushes; push++)
        {
            if (Deepest() is not { } gap)
                return true;
            Shift += gap.Normal * (Skin - gap.Distance);
        }
        return Deepest() is not { } left || left.Distance > -_shape.Radius / 4;
    }

    // Taking the deepest first lets a floor's face settle it before the neighbour's edge can push sideways.
    readonly Gap? Deepest()
    {
        Gap? deepest = null;
        foreach (var (_, gap) in world.Near(_shape, Shift, Skin / 2, _solids))
            if (deepest is not { } other || gap.Distance < other.Distance)
                deepest = gap;
        return deepest;
    }

    /// <summary>Moves level. Ground lifts it without slowing or turning it; anything steeper is an upright wall.</summary>
    void Walk(Vector3 wish)
    {
        var (left, ground, lastWall) = (wish, Vector3.Up, Vector3.Zero);
        for (var slide = 0; slide < MostSlides; slide++)
        {
            var motion = left with { Y = MathF.Max(-Vector3.Dot(left, ground) / ground.Y, 0) };
            if (Advance(ref motion) is not { Normal: var normal })
                return;
            left = motion with { Y = 0 };
            if (normal.Y >= _leastGroundY)
            {
                ground = normal;
                continue;
            }

            Blocked |= Blocked.Sides;
            var wall = (normal with { Y = 0 }).Normalized;
            left = left.OnPlane(wall);
            var isCornered =
                Vector3.Dot(left.Normalized, lastWall) < -Negligible || Vector3.Dot(left, wish) <= 0;
            if (wall == Vector3.Zero || isCornered)
                return;
            lastWall = wall;
        }
    }

    /// <summary>Moves up or down, slipping off whatever is too steep to hold it.</summary>
    void Slide(Vector3 motion)
    {
        var isRising = motion.Y > 0;
        for (var slide = 0; slide < MostSlides; slide++)
        {
            if (Advance(ref motion) is not { } hit)
                return;
            if (isRising ? -hit.Normal.Y >= _leastGroundY : IsGround(hit))
                break;
            motion = motion.OnPlane(hit.Normal);
            // A second steep face that turns it back makes a crevice, which holds it as well as ground does.
            if (motion.Y > 0 != isRising)
                break;
        }
        Blocked |= isRising ? Blocked.Above : Blocked.Below;
    }

    /// <summary>Takes the way over the obstacle instead, if that leads further and onto ground low enough.</summary>
    void StepUp(Stride over, Vector3 wish)
    {
        var start = over.Shift;
        var up = Vector3.Up * mover.StepOffset;
        over.Advance(ref up);
        over.Walk(wish);
        if (Vector3.Dot(over.Shift - Shift, wish.Normalized) <= Negligible)
            return;
        var highest = _shape.Bounds.Min.Y + start.Y + mover.StepOffset;
        if (over.Land(over.Shift.Y - start.Y + Skin) is { } ground && ground.Point.Y <= highest)
            this = over;
    }

    /// <summary>Follows a slope or a step down rather than sailing off it.</summary>
    void KeepToGround(float walked)
    {
        var lower = this;
        if (lower.Land(mover.StepOffset + walked * MathF.Tan(MathF.Acos(_leastGroundY))) is not null)
            this = lower;
    }

    Hit? Land(float depth)
    {
        var down = Vector3.Down * depth;
        if (Advance(ref down) is not { } hit || !IsGround(hit))
            return null;
        Blocked |= Blocked.Below;
        return hit;
    }

    // On the edge of a step the normal leans with the capsule's round foot, so there the face decides.
    readonly bool IsGround(Hit hit) =>
        hit.Normal.Y >= _leastGroundY
        || (hit.Normal.Y > 0.05f && hit.Collider.Shape.FacesUpAt(hit.Point, _leastGroundY));

    /// <summary>Goes straight until a skin's width from the first obstacle, leaving the rest in <paramref name="motion"/>.</summary>
    Hit? Advance(ref Vector3 motion)
    {
        var length = motion.Length();
        if (length < Negligible / 100)
            return null;
        var direction = motion / length;
        // Looking a little further finds the floor that it rests on, however short the motion.
        var hit = world.First(
            new Sweep(_shape, Shift, direction, length + 2 * Skin, StartOverlap.Block),
            _solids
        );
        if (hit is { Distance: var distance, Normal: var normal })
        {
            var free = distance - Skin / MathF.Max(-Vector3.Dot(direction, normal), Negligible);
            length = free < Negligible ? 0 : MathF.Min(free, length);
        }
        Shift += direction * length;
        motion -= direction * length;
        return hit;
    }
}
