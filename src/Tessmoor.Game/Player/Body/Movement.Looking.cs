using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Player.Body;

public sealed partial class Movement
{
    Quaternion _rotation;
    float _yaw;

    /// <summary>Positive looks up.</summary>
    float _pitch;

    bool _isRotaion;
    float _neededYaw;
    float _neededPitch;
    int _rotateCount;
    Vector2 _rotateDelta;
    bool _tutorial;

    /// <summary>The eye's pitch and the body's yaw as Euler angles of the world, from 0 to 360.</summary>
    public Vector3 Rotate => new(_child?.EulerAngles.X ?? 0, Transform.EulerAngles.Y, 0);

    /// <summary>The degrees by which the eye leans sideways. The next pitch shows them.</summary>
    public float Roll { get; set; }

    /// <summary>Wraps an angle once by a full turn, then keeps it within ±<paramref name="half"/>.</summary>
    public static float Clamp(float angle, float half)
    {
        if (MathF.Abs(angle) > 360)
            angle -= MathF.CopySign(360, angle);
        return Math.Clamp(angle, -half, half);
    }

    public void Yaw(float angle, float clamp)
    {
        _yaw = Clamp(_yaw + angle, clamp);
        Transform.LocalRotation = _rotation * Quaternion.Around(Vector3.Up, _yaw);
    }

    public void Pitch(float angle, float clamp)
    {
        _pitch = Clamp(_pitch + angle, clamp);
        _child?.LocalRotation =
            _rotation * Quaternion.Around(Vector3.Left, _pitch) * Quaternion.Around(Vector3.Forward, Roll);
    }

    /// <summary>Turns the body at once to look along the direction on the floor plan, the eye level.</summary>
    public void Face(Vector3 direction)
    {
        var flat = direction with { Y = 0 };
        if (flat.LengthSquared() < 1e-6f)
            return;
        _isRotaion = false;
        var heading = Quaternion.Looking(Vector3.Normalize(flat)).EulerAngles.Y;
        Yaw(Scalar.DeltaAngle(Transform.EulerAngles.Y, heading), 360);
        _pitch = 0;
        Pitch(0, 90);
    }

    /// <summary>A turn towards a point changes only the angles. The next yaw and pitch show them.</summary>
    protected override void LateUpdate()
    {
        if (!_isRotaion)
            return;
        if (_rotateCount-- > 0)
            (_yaw, _pitch) = (_yaw + _rotateDelta.X, _pitch + _rotateDelta.Y);
        else
            (_yaw, _pitch, _isRotaion) = (_neededYaw, _neededPitch, false);
    }

    void FocusOn(SignalPlayerLookAt signal)
    {
        if (_child is null)
            return;
        var (point, seconds) = signal;
        var angles = Quaternion.Looking((point - _child.Position).Normalized).EulerAngles;
        (_neededYaw, _neededPitch) = (angles.Y, Scalar.DeltaAngle(angles.X, 0));

        var step = Frame.FixedDelta / seconds;
        _rotateCount = (int)(1 / step);
        _rotateDelta = new Vector2(Scalar.DeltaAngle(_yaw, _neededYaw), _neededPitch - _pitch) * step;
        _isRotaion = true;
    }

    void FocusOff() => _isRotaion = false;

    void OnTouch(SignalTutorialStepDone step) => _tutorial |= step.Item1 == "Move";

    void CheckLookTutorial()
    {
        if (!_tutorial || _child?.EulerAngles.Y is not (> 340 and < 345 or > 15 and < 20))
            return;
        _tutorial = false;
        _signalBus.Fire(new SignalTutorialStepDone("Look"));
    }
}
