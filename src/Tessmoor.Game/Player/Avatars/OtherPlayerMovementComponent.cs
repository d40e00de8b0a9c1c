/*
 * Spreads a move over several frames: MoveToPoint sets the target and a constant speed, LateUpdate
 * steps towards it, and ChangeVelocity tells the velocity at the start and zero at the end.
 */
namespace Tessmoor.Game.Player.Avatars;

/// <summary>Reaches each reported position a tenth of a second after the report, and never goes beyond it.</summary>
public sealed class OtherPlayerMovementComponent : Component
{
    const float Accuracy = 0.001f;
    const float InterpolationTime = 0.1f;

    Vector3 _endPoint;
    float _speed;
    bool _isMoving;

    public event Action<Vector3>? ChangeVelocity;

    public bool IsEndMove(Vector3 point) => Vector3.Distance(Transform.Position, point) < Accuracy;

    public void MoveToPoint(Vector3 point)
    {
        // A point 0.5 away gives a speed of 5 per second.
        var velocity = (point - Transform.Position) / InterpolationTime;
        (_endPoint, _speed, _isMoving) = (point, velocity.Length(), true);
        ChangeVelocity?.Invoke(velocity);
    }

    protected override void LateUpdate()
    {
        if (!_isMoving)
            return;
        // Tested before stepping, so zero velocity is told once, in the frame after arrival.
        _isMoving = !IsEndMove(_endPoint);
        if (_isMoving)
            Transform.Position = Transform.Position.MovedTowards(_endPoint, _speed * Frame.Delta);
        else
            ChangeVelocity?.Invoke(Vector3.Zero);
    }
}
