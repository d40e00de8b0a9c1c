namespace Tessmoor.Engine.Collision;

/// <summary>Where a move met something.</summary>
[Flags]
public enum Blocked
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>
/// An upright capsule that walks: it slides along walls, climbs slopes and steps, and keeps to the ground on the
/// way down. It has no gravity of its own. Solids on the layers that touch its own stop it.
/// </summary>
public sealed class CapsuleMover : CapsuleCollider
{
    /// <summary>The steepest ground it can walk up and stand on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest ledge that it steps onto.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really was, taken to have lasted one frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Gets clear of whatever it overlaps, then goes as far as it can. While disabled it stays put.</summary>
    public Blocked Move(Vector3 displacement)
    {
        if (!IsRunning)
            return Blocked.None;
        var stride = new Stride(this, World);
        stride.PushOut();
        var start = stride.Shift;
        stride.Go(displacement);

        IsGrounded = (stride.Blocked & Blocked.Below) != 0;
        Velocity = Frame.Delta > 0 ? (stride.Shift - start) / Frame.Delta : Vector3.Zero;
        if (stride.Shift != Vector3.Zero)
            Transform.Position += stride.Shift;
        return stride.Blocked;
    }

    /// <summary>Puts it somewhere else, at rest, whatever lies between.</summary>
    public void Teleport(Vector3 position) =>
        (Transform.Position, Velocity, IsGrounded) = (position, Vector3.Zero, false);

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Movers.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Movers.Remove(this);
    }
}
