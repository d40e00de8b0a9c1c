using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Containers;

/// <summary>What dead players have left behind. A body is opened, emptied and closed as a chest is.</summary>
public static class BodyCommands
{
    /// <summary>The bodies that lie in the room, for a player who enters.</summary>
    public static readonly Push<ContainersList> Lying = new(initialContainers);

    /// <summary>What a player who has just died left behind.</summary>
    public static readonly Push<ContainersList> Left = new(NotifyContainerCreate);

    /// <summary>A body that somebody has emptied, and that is gone.</summary>
    public static readonly Push<IdEntity> Emptied = new(NotifyContainerDelete);
}
