namespace Tessmoor.Game.Player.Shooters;

/// <summary>
/// Replays another player's bow: the arrow nocked, let fly and come to rest where the shooter saw it stop. One that
/// is never seen to stop goes when the shooter's own does, rather than fall for ever.
/// </summary>
public sealed class BowShooterMultiplayer(Template arrowTemplate, Template<RigidBody> arrowAmmo) : Component
{
    SceneObject? _current;
    RigidBody? _rigidbody;
    float _goesAt;

    public void StartArrow(Transform pivot)
    {
        Stop();
        _current = arrowTemplate.Instantiate(pivot);
    }

    public void Shoot(Transform parent, Vector3 position, Quaternion rotation)
    {
        Stop();
        var arrow = arrowAmmo.Instantiate(position, rotation, parent);
        arrow.IsKinematic = false;
        arrow.AddForce(rotation * Vector3.Forward * LongrangeShooter.SHOOT_FORCE);
        (_current, _rigidbody, _goesAt) = (
            arrow.Object,
            arrow,
            Frame.Time + LongrangeShooter.TIME_FOR_DESTROY
        );
    }

    /// <returns>The arrow that came to rest, if one was flying.</returns>
    public SceneObject? Move(Transform parent, Vector3 position, Quaternion rotation)
    {
        if (_rigidbody is null || _current is not { } arrow || !arrow.Exists)
            return null;
        _rigidbody.IsKinematic = true;
        arrow.Transform.SetParent(parent, keepWorldPose: false);
        (arrow.Transform.Position, arrow.Transform.Rotation) = (position, rotation);
        return arrow;
    }

    protected override void Update()
    {
        if (_rigidbody is { IsKinematic: false } && Frame.Time > _goesAt)
            Stop();
    }

    /// <param name="arrow">Only this one, if given: a newer arrow stays.</param>
    public void Stop(SceneObject? arrow = null)
    {
        var gone = arrow ?? _current;
        if (gone is not null && gone.Exists)
        {
            gone.SetActive(false);
            gone.Destroy();
        }
        if (gone == _current)
            (_current, _rigidbody) = (null, null);
    }
}
