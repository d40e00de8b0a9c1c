/*
 * Turns the server's pushes about floating resources into calls on the spawner, the item manager
 * and, for a catch, the hook of the player who made it. Each listener registers for one command
 * when its scene starts and lets go of it on disposal, through the base class. The snapshot sent
 * on arrival is held in a field until StartInit hands it to the spawner; the other listeners act
 * as soon as they hear.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Player.Settings;
using Tessmoor.Game.World.Floating;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.Net.Drift;

/// <summary>Keeps what floats at the time of arrival until the player has a place.</summary>
public sealed class InitialFloatingResourcesListener(IGameServerClient client, NetworkPickableSpawner spawner)
    : ASfMessageListener<FloatingResInitEntity>(client, DriftCommands.Afloat)
{
    /// <summary>
    /// The latest snapshot heard and not yet handed over. A second one that comes before StartInit
    /// replaces the first.
    /// </summary>
    FloatingResInitEntity? _parameter;

    public void StartInit()
    {
        if (_parameter is { } kept)
            spawner.InitResources(kept);
        // Cleared so that another StartInit does not spawn the same resources again.
        _parameter = null;
    }

    protected override void On(FloatingResInitEntity message) => _parameter = message;
}

public sealed class NotifyFloatingResourceCreateListener(
    IGameServerClient client,
    NetworkPickableSpawner spawner
) : ASfMessageListener<FloatingResCreateEntity>(client, DriftCommands.Appeared)
{
    protected override void On(FloatingResCreateEntity message) => spawner.SpawnResources(message);
}

public sealed class ReturnFloatingResourceStartListener(
    IGameServerClient client,
    NetworkPickableSpawner spawner
) : ASfMessageListener<FloatingResInitEntity>(client, DriftCommands.Restocked)
{
    /// <summary>
    /// Goes to the spawner at once, without waiting for StartInit; the spawner itself still holds
    /// the list back while the server's clock is unknown.
    /// </summary>
    protected override void On(FloatingResInitEntity message) => spawner.InitResources(message);
}

public sealed class ReturnFloatingResourceDeleteListener(
    IGameServerClient client,
    NetworkPickableSpawner spawner
) : ASfMessageListener<UidEntity>(client, DriftCommands.Sunk)
{
    /// <summary>
    /// Nothing is removed here: the spawner notes the uid and gives it up when IsRemoveNow is asked
    /// about that item.
    /// </summary>
    protected override void On(UidEntity message) => spawner.PlanRemoveResource(message);
}

public sealed class ReturnFloatingResourceCropListener(
    IGameServerClient client,
    NetworkPickableSpawner spawner
) : ASfMessageListener<FloatingResCropEntity>(client, DriftCommands.Overflow)
{
    protected override void On(FloatingResCropEntity message) => spawner.CheckCaughtItems(message);
}

public sealed class NotifyFloatingResourceDeleteListener(IGameServerClient client, FloatingItemsManager items)
    : ASfMessageListener<UidEntity>(client, DriftCommands.Taken)
{
    /// <summary>
    /// Unlike a sunk resource, a taken one leaves the item manager at once.
    /// </summary>
    protected override void On(UidEntity message) => items.Remove(message.Uid);
}

/// <summary>Hangs a resource on the hook of the player who has caught it.</summary>
public sealed class NotifyFloatingResourceBlockListener(
    IGameServerClient client,
    IOtherPlayerManager players,
    FloatingItemsManager items,
    MultiplayerSettingsDatabase settings
) : ASfMessageListener<UidId>(client, DriftCommands.Hooked)
{
    protected override void On(UidId message)
    {
        // A newcomer can hear of a catch before the resources or the catcher are shown.
        if (items.Get(message.Uid) is not { } item || players.GetHook(message.Id) is not { } hook)
            return;
        item.IsFloating = false;
        item.Object.Require<PickableComponent>().Disable();
        AnimateJoin.JoinIntoParentSpeed(item.Transform, hook.Transform, settings.SpeedJoiningResourcesToHook);
    }
}
