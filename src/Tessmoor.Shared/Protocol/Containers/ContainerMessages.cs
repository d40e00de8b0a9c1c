/*
 * Describes what lies in a room to be looted: containers travel as a list, and one that is gone
 * travels as its id alone.
 */
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Shared.Protocol.Containers;

public sealed class ContainerData
{
    /// <summary>The server's id.</summary>
    public string Id = "";

    /// <summary>The client's temporary id.</summary>
    public int Uid;
    public TransformFull Transform = new();

    /// <summary>"Shark" or "Body".</summary>
    public string MessageType = "";
    public string Prefab = "";
    public int SkinId;
}

public sealed class ContainersList : NetMessage
{
    /// <summary>
    /// A null array is written as an empty one.
    /// </summary>
    public ContainerData[] List = [];
}

public sealed class IdEntity : NetMessage
{
    public string Id = "";
}
