/*
 * Carries three server pushes over to the SignalBus, so that their handlers need not know the
 * network. Each listener supplies a push and a wrap function, and the shared base fires whatever
 * wrap returns. NetworkBuilderHelper subscribes to the confirm and build signals and sends the
 * answers; nothing is answered here.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using static Tessmoor.Game.Net.Vovu.BuildNetworkSignals;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>The questions of the older way of building, each with what the server sent.</summary>
public static class BuildNetworkSignals
{
    public readonly record struct SignalNeedToConfirm(ConfirmData Item1);

    public readonly record struct SignalNeedToBuild(BuildOrder Item1);

    /// <summary>
    /// Carries no data, unlike the other two, so a subscriber learns only that the push came.
    /// </summary>
    public readonly record struct SignalDeclineBuild;
}

/// <summary>Passes a push on as a signal.</summary>
public abstract class ASignalListener<TMessage, TSignal>(
    IGameServerClient client,
    SignalBus signals,
    Push<TMessage> push,
    Func<TMessage, TSignal> wrap
) : ASfMessageListener<TMessage>(client, push)
    where TMessage : class, new()
{
    /// <summary>
    /// Fires one signal for each message, with the message object itself inside where wrap keeps
    /// it.
    /// </summary>
    protected override void On(TMessage message) => signals.Fire(wrap(message));
}

public sealed class BuildNeedToConfirmListener(IGameServerClient client, SignalBus signals)
    : ASignalListener<ConfirmData, SignalNeedToConfirm>(
        client,
        signals,
        VovuCommands.Older.Check,
        message => new(message)
    );

public sealed class BuildNeedToBuildListener(IGameServerClient client, SignalBus signals)
    : ASignalListener<BuildOrder, SignalNeedToBuild>(
        client,
        signals,
        VovuCommands.Older.Order,
        message => new(message)
    );

/// <summary>
/// The message is dropped by wrap, since the signal has no place for it.
/// </summary>
public sealed class BuildDeclineBuildListener(IGameServerClient client, SignalBus signals)
    : ASignalListener<NetMessage, SignalDeclineBuild>(
        client,
        signals,
        VovuCommands.Older.Withdrawn,
        _ => new()
    );
