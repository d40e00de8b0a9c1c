/*
 * Holds positions and angles as plain floats in degrees and converts them to System.Numerics types
 * on each read. Both quaternion properties go through Rotation.FromEuler, the one place where
 * degrees become radians.
 */
using System.Numerics;

namespace Tessmoor.Shared.Protocol.Spatial;

/// <summary>A position with Euler angles in degrees.</summary>
public sealed class TransformData : PositionData
{
    public float Rx;
    public float Ry;
    public float Rz;

    public TransformData() { }

    public TransformData(float x, float y, float z, float rx, float ry, float rz)
        : base(x, y, z) => (Rx, Ry, Rz) = (rx, ry, rz);

    public Vector3 EulerAngles => new(Rx, Ry, Rz);
}

/// <summary>A position with a yaw in degrees.</summary>
public class TransformBuild
{
    public float X;
    public float Y;
    public float Z;
    public float Ry;

    public TransformBuild() { }

    public TransformBuild(float x, float y, float z, float ry) => (X, Y, Z, Ry) = (x, y, z, ry);

    public TransformBuild(Vector3 position, float yaw)
        : this(position.X, position.Y, position.Z, yaw) { }

    public Vector3 Position => new(X, Y, Z);

    public virtual Vector3 EulerAngles => new(0, Ry, 0);

    /// <summary>
    /// Reads the virtual EulerAngles, so a TransformFull turns with its pitch and roll too. The
    /// type needs its Spatial prefix because this property hides the name Rotation.
    /// </summary>
    public Quaternion Rotation => Spatial.Rotation.FromEuler(EulerAngles);
}

public sealed class TransformFull : TransformBuild
{
    public float Rx;
    public float Rz;

    public TransformFull() { }

    /// <summary>
    /// Takes yaw before pitch, following the base class; TransformData takes rx, ry, rz, so
    /// arguments cannot be copied across unchanged.
    /// </summary>
    public TransformFull(float x, float y, float z, float ry, float rx, float rz)
        : base(x, y, z, ry) => (Rx, Rz) = (rx, rz);

    public override Vector3 EulerAngles => new(Rx, Ry, Rz);
}

/// <summary>Pitch and yaw in degrees.</summary>
public sealed class Rotation
{
    public float Rx;
    public float Ry;

    public Vector3 EulerAngles => new(Rx, Ry, 0);

    public Quaternion Quaternion => FromEuler(EulerAngles);

    /// <summary>
    /// The library call wants yaw, pitch, roll, hence the order Y, X, Z. Degrees (0, 90, 0) become
    /// a yaw of about 1.571 radians and a quaternion near (0, 0.707, 0, 0.707).
    /// </summary>
    internal static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(degrees.Y),
            float.DegreesToRadians(degrees.X),
            float.DegreesToRadians(degrees.Z)
        );
}
