using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Containers;

/// <summary>
/// What lies about to be looted, such as the bodies of players, which are opened beside the backpack as a chest is.
/// A chest on the vovu has no command of its own: it is opened as a panel and shown by the inventory refresh.
/// </summary>
public static class ChestCommands
{
    /// <summary>All that lies in the room, for a player who enters.</summary>
    public static readonly Push<ContainersList> Lying = new(initialContainers);

    public static readonly Push<ContainersList> Left = new(NotifyContainerCreate);

    /// <summary>Emptied and closed, and so gone for everybody.</summary>
    public static readonly Push<IdEntity> Emptied = new(NotifyContainerDelete);
}
