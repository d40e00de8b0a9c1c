namespace Tessmoor.Game.Player.Photos;

/// <summary>An axis that tells whoever listens of each value it is set to.</summary>
public sealed class AxisActive : Toolkit.Sdk.Axis
{
    static readonly Action<float> Nobody = _ => { };

    Action<float> _feedback = Nobody;

    public void SetFeedback(Action<float> feedback) => _feedback = feedback;

    public override void Set(float value)
    {
        base.Set(value);
        _feedback(value);
    }
}

/// <summary>The six axes that steer the photo camera. Each showing of photo mode makes a new one.</summary>
public sealed class Joystick
{
    public AxisActive Pitch { get; } = new();
    public AxisActive Roll { get; } = new();
    public AxisActive Sideways { get; } = new();
    public AxisActive Straight { get; } = new();
    public AxisActive UpDown { get; } = new();
    public AxisActive Yaw { get; } = new();
}
