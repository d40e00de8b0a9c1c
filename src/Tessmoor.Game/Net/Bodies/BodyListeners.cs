using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.World.Signals;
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
            entry.Uid = containers.GetTempId();
            containers.Add(entry.Id, initializer.Init(entry, kind), kind);
        }
    }

    protected override void On(ContainersList message) => Create(message);
}

/// <summary>
/// Hears of what a player who has just died left behind. The dead hear of no one's death but their own, so what comes
/// while the player is dead holds the player's own belongings.
/// </summary>
public sealed class NotifyContainerCreateListener(
    IGameServerClient client,
    InitialContainersListener initial,
    PlayerStatus status,
    LeftBehind own,
    SignalBus signals
) : ASfMessageListener<ContainersList>(client, BodyCommands.Left)
{
    public override void Initialize()
    {
        base.Initialize();
        signals.Subscribe<SignalDie>(own.Died).AddTo(Registrations);
    }

    protected override void On(ContainersList message)
    {
        if (status.Health.Value <= 0)
            foreach (var body in message.List)
                own.Note(body.Id);
        initial.Create(message);
    }
}

public sealed class NotifyContainerDeleteListener(
    IGameServerClient client,
    IMultiContainerManager containers,
    LeftBehind own
) : ASfMessageListener<IdEntity>(client, BodyCommands.Emptied)
{
    protected override void On(IdEntity message)
    {
        own.Forget(message.Id);
        containers.Delete(message.Id);
    }
}
