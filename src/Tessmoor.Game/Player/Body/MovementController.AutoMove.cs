/*
 * Walks the player to a point by writing the forward speed that the keys would otherwise give.
 * OnAutoMove only stores the walk; AutoMove carries it out once a frame, after the axes have been
 * read into _velocity. It does not run on a ladder or while movement is stopped, and the walk then
 * stays pending.
 */
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Player.Body;

public sealed partial class MovementController
{
    const float OwnWill = 0.1f;
    const float SecondsToFullSpeed = 0.5f;

    bool _isAutoMovementNow;
    Vector3 _autoTarget;
    float _minDistanceSqr;
    float _turningTime;
    float _startingTime;
    Action? _moveFinish;

    /// <summary>Walks to a point, in place of any walk that is under way, unless the player moves or turns.</summary>
    /// <param name="moveFinish">Called on arrival only.</param>
    public void OnAutoMove(Vector3 target, float minDistance, float turningTime, Action? moveFinish)
    {
        (_autoTarget, _minDistanceSqr) = (target, minDistance * minDistance);
        (_turningTime, _startingTime) = (turningTime, Frame.Time);
        (_moveFinish, _isAutoMovementNow) = (moveFinish, true);
    }

    void AutoMove(float speed)
    {
        if (!_isAutoMovementNow)
            return;
        // X and Z are already axis times speed: at a walk of 2.8, an axis beyond about 0.036 ends
        // the walk.
        if (
            MathF.Abs(_velocity.X) > OwnWill
            || MathF.Abs(_velocity.Z) > OwnWill
            || MathF.Abs(_joys.Yaw.Value) > OwnWill
        )
        {
            _isAutoMovementNow = false;
            _signalBus.Fire<SignalPlayerStopLookAt>();
            return;
        }

        _signalBus.Fire(new SignalPlayerLookAt(_autoTarget, _turningTime));
        // Height counts in the distance. The speed grows evenly from the start, so 0.25 seconds in
        // it is half.
        if (Vector3.DistanceSquared(GetPosition, _autoTarget) >= _minDistanceSqr)
            _velocity.Z = speed * Scalar.Clamp01((Frame.Time - _startingTime) / SecondsToFullSpeed);
        else
        {
            // Cleared before the callback, so that a new walk begun there is kept.
            _isAutoMovementNow = false;
            _moveFinish?.Invoke();
        }
    }
}
