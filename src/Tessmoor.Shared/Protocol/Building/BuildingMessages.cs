using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Shared.Protocol.Building;

public sealed class BuildingData
{
    /// <summary>Of this one construction.</summary>
    public string Uid = "";
    public bool isLocked;
    public string Skin = "";
    public TransformBuild Transform = new();

    /// <summary>The construction's kind.</summary>
    public string Name = "";
}

public sealed class InitialBuildings
{
    public BuildingData[] List = [];
}

public sealed class RoomBuildings : IGetKey
{
    /// <summary>Of the room.</summary>
    public string Uid = "";
    public BuildingData[] List = [];

    public object GetKey() => Uid;
}

public sealed class ConfirmData
{
    public string Uid = "";
    public string Name = "";
    public float X;
    public float Y;
    public float Z;
    public float Ry;
}

public class UidNameTransform : UidName
{
    public TransformBuild Transform = new();
}

public sealed class UidNameTransformSkin : UidNameTransform
{
    public string Skin = "";
}

/// <summary>Refuses a place. Whoever is not <see cref="author"/> lets it pass.</summary>
public sealed class DeclineConfirmEntity : NetMessage
{
    /// <summary>The id of the player whose build it was.</summary>
    public int author;

    /// <summary>Of the construction that will not be built.</summary>
    public string Uid = "";
}
