using Tessmoor.Engine.Collision.Geometry;

namespace Tessmoor.Engine.Collision;

/// <summary>
/// Makes the colliders on its object and below it meet others, and flies like a projectile unless it is
/// kinematic. Its whole path is checked, so it passes through nothing however fast it is. It neither spins nor
/// bounces: it stops dead where it strikes.
/// </summary>
public sealed class RigidBody : Component
{
    readonly CollisionWorld _world = CollisionWorld.Current;
    readonly List<Collider> _colliders = [];
    Vector3 _force;

    /// <summary>Only its transform moves it. Switching this on ends its flight.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = _force = Vector3.Zero;
        }
    }

    public bool UseGravity { get; set; } = true;
    public float Mass { get; set; } = 1;
    public Vector3 Velocity { get; set; }

    /// <summary>Its running colliders, as of this step.</summary>
    internal List<Collider> Colliders => _colliders;

    /// <summary>Acts for one physics step: 500 on a mass of 1 gives 10 units a second.</summary>
    public void AddForce(Vector3 force)
    {
        if (!IsKinematic)
            _force += force;
    }

    protected override void OnEnable() => _world.Bodies.Add(this);

    protected override void OnDisable() => _world.Bodies.Remove(this);

    internal void Advance()
    {
        _colliders.Clear();
        Gather(Transform);
        if (IsKinematic)
            return;
        Velocity += (_force / Mass + (UseGravity ? Physics.Gravity : Vector3.Zero)) * Frame.FixedDelta;
        _force = Vector3.Zero;
        if (Velocity.Normalized is var direction && direction == Vector3.Zero)
            return;

        var length = Velocity.Length() * Frame.FixedDelta;
        foreach (var collider in _colliders)
        {
            var sweep = new Sweep(collider.Shape, default, direction, length, StartOverlap.Skip);
            if (
                !collider.IsTrigger
                && _world.First(sweep, _world.Surroundings(collider, Transform, triggers: false)) is { } hit
            )
                (length, Velocity) = (MathF.Max(hit.Distance - Physics.Skin, 0), Vector3.Zero);
        }
        if (length > 0)
            Transform.Position += direction * length;
    }

    void Gather(Transform branch)
    {
        var components = branch.Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider { IsRunning: true } collider)
                _colliders.Add(collider);
        for (var i = 0; i < branch.Children.Count; i++)
            if (
                branch.Children[i] is { Object.IsActiveSelf: true } child
                && child.Object.Get<RigidBody>() is null
            )
                Gather(child);
    }
}
