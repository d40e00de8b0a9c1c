/*
 * Mirrors the room's containers in the local container manager. Both the opening list and later
 * creations go through InitialContainersListener.Create, which initialises each entry and adds it
 * under the server's Id. A deletion names that same Id, so the temporary Uid never serves to find
 * a container here.
 */
using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol.Containers;

namespace Tessmoor.Game.Net.Bodies;

/// <summary>Hears of the containers that were in the room before us.</summary>
public sealed class InitialContainersListener(
    IGameServerClient client,
    IMultiContainerManager containers,
    IContainerInitializer initializer
) : ASfMessageListener<ContainersList>(client, BodyCommands.Lying)
{
    public void Create(ContainersList message)
    {
        foreach (var entry in message.List)
        {
            var kind = entry.GetContainerType();
            // Set before Init, so that the initializer receives the entry with its Uid already in
            // place.
            entry.Uid = containers.GetTempId();
            containers.Add(entry.Id, initializer.Init(entry, kind), kind);
        }
    }

    protected override void On(ContainersList message) => Create(message);
}

public sealed class NotifyContainerCreateListener(IGameServerClient client, InitialContainersListener initial)
    : ASfMessageListener<ContainersList>(client, BodyCommands.Left)
{
    protected override void On(ContainersList message) => initial.Create(message);
}

public sealed class NotifyContainerDeleteListener(IGameServerClient client, IMultiContainerManager containers)
    : ASfMessageListener<IdEntity>(client, BodyCommands.Emptied)
{
    protected override void On(IdEntity message) => containers.Delete(message.Id);
}
