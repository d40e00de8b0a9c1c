/*
 * Carries a place as three floats in several interchangeable shapes, so each message field keeps a
 * type of its own. The empty constructors let a reader create the object first and fill its fields
 * later. Vector is computed on each read, so changing the returned Vector3 leaves the message as
 * it was.
 */
using System.Numerics;

namespace Tessmoor.Shared.Protocol.Spatial;

public sealed class Vector3Net
{
    public float X;
    public float Y;
    public float Z;

    public Vector3Net() { }

    public Vector3Net(float x, float y, float z) => (X, Y, Z) = (x, y, z);

    public Vector3 Vector => new(X, Y, Z);
}

public sealed class NetworkVector
{
    public float X;
    public float Y;
    public float Z;

    public NetworkVector() { }

    public NetworkVector(float x, float y, float z) => (X, Y, Z) = (x, y, z);

    public Vector3 Vector => new(X, Y, Z);
}

public sealed class SimpleTransform
{
    public float X;
    public float Y;
    public float Z;

    public SimpleTransform() { }

    public SimpleTransform(float x, float y, float z) => (X, Y, Z) = (x, y, z);

    public Vector3 Vector => new(X, Y, Z);
}

public class PositionData
{
    public float X;
    public float Y;
    public float Z;

    public PositionData() { }

    public PositionData(float x, float y, float z) => (X, Y, Z) = (x, y, z);

    public Vector3 Vector => new(X, Y, Z);
}

/// <summary>
/// Inherits X, Y and Z, which FieldLayout puts before Time because it lists base class fields
/// first.
/// </summary>
public sealed class TimestampTransform : PositionData
{
    /// <summary>Server ticks.</summary>
    public long Time;

    public TimestampTransform() { }

    public TimestampTransform(float x, float y, float z, long time)
        : base(x, y, z) => Time = time;
}
