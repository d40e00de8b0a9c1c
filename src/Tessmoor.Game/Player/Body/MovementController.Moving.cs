/*
 * Makes the body's velocity for one frame and hands it to the view. X and Z are set afresh from
 * the axes, while Y carries over between frames, so that falls and jumps build on it. A ladder
 * takes the place of striding, gravity and the automatic walk. Jump only raises a flag, which the
 * next Stride uses.
 */
namespace Tessmoor.Game.Player.Body;

public sealed partial class MovementController
{
    const float ImpulseSeconds = 0.02f;
    const float SecondsBetweenJumps = 0.8f;
    const float LadderFoot = 0.6f;

    readonly List<Collider> _nearby = [];

    /// <summary>In the body's own space.</summary>
    Vector3 _velocity;
    bool _isJump;
    float _timeJump;
    float _timeBlockJump;

    public void Jump()
    {
        if (_isJump || Frame.Time < _timeBlockJump || !_view.Grounded || IsSwim)
            return;
        (_isJump, _timeJump, _timeBlockJump) = (
            true,
            Frame.Time + ImpulseSeconds,
            Frame.Time + SecondsBetweenJumps
        );
    }

    void Move()
    {
        var speed = _swimming ? _settings.Swiming : _settings.Walk;
        (_velocity.X, _velocity.Z) = (speed * _joys.Sideways.Value, speed * _joys.Straight.Value);
        if (_view.UseLadder)
            Climb();
        else
        {
            Stride();
            AutoMove(speed);
        }

        _view.Move(_velocity);
        // Observers hear only of changes of 0.00001 metres a second or more.
        if (Vector3.DistanceSquared(_velocity, _playerVelocity.Value) >= 1e-10f)
            _playerVelocity.SetValue(_velocity);
        // Cleared after the move, so that a frame longer than the impulse, such as 0.07 seconds,
        // still jumps once.
        if (Frame.Time > _timeJump)
            _isJump = false;
    }

    /// <summary>Forward is up and back is down, except at the foot, where back steps off.</summary>
    void Climb()
    {
        // The distance is from the last frame's measurement, and is 0 where no floor was found,
        // which also counts as the foot.
        var stepsOff = _view.GroundDistance < LadderFoot && _velocity.Z < 0;
        (_velocity.Y, _velocity.Z) = stepsOff ? (0, _velocity.Z) : (_velocity.Z, 0f);
    }

    void Stride()
    {
        if (_view.Grounded)
        {
            // Set anew on each grounded frame, or gravity would pile up while the player stands.
            _velocity.Y = -_settings.AntiBumpFactor;
            if (_swimming && CanClimbOut())
            {
                JumpingFromWater?.Invoke();
                _velocity.Y = _settings.JumpFromWater;
            }
        }
        if (_isJump)
            _velocity.Y = _settings.Jump;
        _velocity.Y -= _settings.Gravity * Frame.Delta;
    }

    /// <summary>
    /// Tells whether a floor near the swimmer lies in a fitting direction from the heading.
    /// </summary>
    bool CanClimbOut()
    {
        var heading = _view.Transform.TransformDirection(_velocity with { Y = 0 });
        if (heading == Vector3.Zero)
            return false;
        foreach (
            var near in Physics.OverlapSphere(
                _view.Position,
                _settings.Radius,
                _settings.Layer,
                into: _nearby
            )
        )
        {
            // Measured to the collider's origin, not its nearest point. At 45 degrees the swimmer
            // gets out only while pushing; at 135 not at all.
            var angle = ((near.Transform.Position - _view.Position) with { Y = 0 }).AngleTo(heading);

            // Whoever swims squarely at the seam of two floors has both at a slant, and must get out all the same.
            if (angle is <= 30 or (>= 60 and <= 120) or >= 150 || (angle < 60 && _view.IsPushing))
                return true;
        }
        return false;
    }
}
