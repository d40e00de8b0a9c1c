using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Shared.Protocol.Building;

public sealed class BuildingData
{
    /// <summary>Of this one construction.</summary>
    public string Uid = "";
#pragma warning disable IDE1006 // spelt as the older protocol spells them on the wire
    public bool isLocked;
#pragma warning restore IDE1006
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

/// <summary>The older protocol's question whether a construction could stand at a place.</summary>
public sealed class ConfirmData
{
    public string Uid = "";
    public string Name = "";
    public float X;
    public float Y;
    public float Z;
    public float Ry;
}

/// <summary>The older protocol's order to build a construction here, spelt as that protocol spells it.</summary>
public sealed class BuildOrder
{
#pragma warning disable IDE1006 // spelt as the older protocol spells them on the wire
    public string uid = "";

    /// <summary>The construction's kind.</summary>
    public string name = "";
#pragma warning restore IDE1006
    public float X;
    public float Y;
    public float Z;
#pragma warning disable IDE1006 // spelt as the older protocol spells them on the wire
    public float ry;
#pragma warning restore IDE1006
}

/// <summary>
/// A yes or no to one of the older protocol's questions. It carries the question's uid under the key that the question
/// used, so each question has its own shape.
/// </summary>
public class OlderAnswer : NetMessage;

/// <summary>The answer to a <see cref="ConfirmData"/>.</summary>
public sealed class PlaceAnswer : OlderAnswer
{
    public string Uid = "";
}

/// <summary>The answer to a <see cref="BuildOrder"/>.</summary>
public sealed class OrderAnswer : OlderAnswer
{
#pragma warning disable IDE1006 // spelt as the older protocol spells them on the wire
    public string uid = "";
#pragma warning restore IDE1006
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
#pragma warning disable IDE1006 // spelt as the older protocol spells them on the wire
    /// <summary>The id of the player whose build it was.</summary>
    public int author;
#pragma warning restore IDE1006

    /// <summary>Of the construction that will not be built.</summary>
    public string Uid = "";
}
