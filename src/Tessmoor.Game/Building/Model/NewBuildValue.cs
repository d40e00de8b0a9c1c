using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.Building.Model;

/// <summary>One placed construction. It is shared by reference and changed in place; its field names are stored.</summary>
public sealed class NewBuildValue
{
    /// <summary>Of the scene object made for it; 0 until there is one.</summary>
    public int InstanceId;

    /// <summary>The kind of construction.</summary>
    public string Uid = "";

    public Vector3 Position;

    /// <summary>Euler angles in degrees, of which only the yaw is ever set.</summary>
    public Vector3 Angle;

    /// <summary>A colour's name; empty for the default look.</summary>
    public string Skin = "";

    public int Hits;

    /// <summary>The identity of this very construction, a UUID; empty until it is given one.</summary>
    public string Unique = "";

    public static NewBuildValue At(TransformBuild place, string kind, string unique, string skin) =>
        new()
        {
            Uid = kind,
            Position = new(place.X, place.Y, place.Z),
            Angle = new(0, place.Ry, 0),
            Skin = skin,
            Unique = unique,
        };
}
