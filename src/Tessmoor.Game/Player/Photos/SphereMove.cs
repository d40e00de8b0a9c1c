using Tessmoor.Engine.Ui.Controls;

namespace Tessmoor.Game.Player.Photos;

/// <summary>
/// Orbits the photo camera about its pivot: the stick turns and tilts it, the pad's vertical axis and the slider
/// bring it nearer or take it further. All angles are in degrees.
/// </summary>
public sealed class SphereMove
{
    public const float Farthest = -30;
    public const float Nearest = -1;
    const float LowestTilt = 2;
    const float HighestTilt = 90;

    /// <summary>Nearer than this the camera would look up the player's nose, so it looks down more.</summary>
    const float CorrectedWithin = -5;

    readonly Slider _slider;
    readonly CameraData _data;

    public SphereMove(Joystick joystick, Slider slider, CameraData data)
    {
        (_slider, _data) = (slider, data);
        joystick.Sideways.SetFeedback(Turn);
        joystick.UpDown.SetFeedback(Tilt);
        joystick.Pitch.SetFeedback(Zoom);
        (slider.Min, slider.Max) = (Farthest, 0);
        slider.SetWithoutNotify(data.Shoulder);
        slider.Changed += SetDistance;
        data.ShoulderChange += slider.SetWithoutNotify;
    }

    /// <summary>Lets go of the slider and the data, which outlive this orbit.</summary>
    public void Release()
    {
        _slider.Changed -= SetDistance;
        _data.ShoulderChange -= _slider.SetWithoutNotify;
    }

    void Turn(float value)
    {
        var angles = _data.Rotation.EulerAngles;
        _data.Rotation = Quaternion.Euler(angles.X, angles.Y - value, angles.Z);
    }

    void Tilt(float value)
    {
        var angles = _data.Rotation.EulerAngles;
        _data.Rotation = Quaternion.Euler(
            Math.Clamp(Signed(angles.X) + value, LowestTilt, HighestTilt),
            angles.Y,
            angles.Z
        );
        CorrectLowAngle(_data.Shoulder);
    }

    void Zoom(float value)
    {
        _data.Shoulder = Math.Clamp(_data.Shoulder + value, Farthest, Nearest);
        CorrectLowAngle(_data.Shoulder);
    }

    void SetDistance(float value) => _data.Shoulder = value;

    void CorrectLowAngle(float distance)
    {
        if (distance is <= CorrectedWithin or > Nearest)
            return;
        var angles = _data.Rotation.EulerAngles;
        var lowest = 3 * distance + 17;
        if (Signed(angles.X) < lowest)
            _data.Rotation = Quaternion.Euler(lowest, angles.Y, angles.Z);
    }

    /// <summary>A pitch read from 0 to 360, as it is meant: up to 180 looks down, the rest up.</summary>
    static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
