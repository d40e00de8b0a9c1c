namespace Tessmoor.Game.Player.Photos;

public enum CameraControllers
{
    Sphere,
}

/// <summary>Where the photo camera stands. It lasts as long as its rig, so a second visit starts where the first ended.</summary>
public sealed class CameraData
{
    float _shoulder = -6;

    /// <summary>Called with the new value whenever <see cref="Shoulder"/> is set.</summary>
    public Action<float>? ShoulderChange { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Where the orbit turns about, in the world.</summary>
    public Vector3 Center { get; set; } = new(1, 0, 1);

    public bool IsCenter { get; set; } = true;

    /// <summary>Of the orbit's pivot; at first it looks down by 20 degrees.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Euler(20, 0, 0);

    public bool IsRotation { get; set; } = true;

    /// <summary>How far the lens stands along the pivot's forward axis: behind it while negative.</summary>
    public float Shoulder
    {
        get => _shoulder;
        set
        {
            _shoulder = value;
            ShoulderChange?.Invoke(value);
        }
    }

    public bool IsShoulder { get; set; } = true;

    public CameraControllers Controller { get; set; } = CameraControllers.Sphere;
}
