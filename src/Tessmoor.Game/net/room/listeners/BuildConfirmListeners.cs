/*
 * Carries the build confirmation commands from the network to the signal bus. ASignalListener does
 * all the work: it hears one command, wraps the raw payload in a signal and fires it. The classes
 * below only fix the command, the signal type and the wrapping, so a further command needs just
 * one more such class and its binding.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using static Tessmoor.Game.Net.BuildNetworkSignals;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Net.Room.Listeners;

/// <summary>Passes a command on as a signal, unread.</summary>
public abstract class ASignalListener<TSignal>(
    IGameServerClient client,
    SignalBus signals,
    ECommandType command,
    Func<KeyValueObject, TSignal> wrap
) : ASfExtensionListener(client)
{
    public override ECommandType Command => command;

    /// <summary>
    /// The payload is not checked here, so whoever subscribes to the signal has to read it and deal
    /// with bad data.
    /// </summary>
    public override void OnExtensionResponse(KeyValueObject payload) => signals.Fire(wrap(payload));
}

/// <summary>
/// The bare new takes its type from the TSignal given to the base class, so the signal type is
/// written once.
/// </summary>
public sealed class BuildCompleteConfirmListener(IGameServerClient client, SignalBus signals)
    : ASignalListener<SignalCompleteConfirm>(client, signals, completeConfirm, payload => new(payload));

public sealed class BuildDeclineConfirmListener(IGameServerClient client, SignalBus signals)
    : ASignalListener<SignalDeclineConfirm>(client, signals, declineConfirm, payload => new(payload));

public sealed class BuildNeedToConfirmListener(IGameServerClient client, SignalBus signals)
    : ASignalListener<SignalNeedToConfirm>(client, signals, needToConfirm, payload => new(payload));

public sealed class BuildNeedToBuildListener(IGameServerClient client, SignalBus signals)
    : ASignalListener<SignalNeedToBuild>(client, signals, needToBuild, payload => new(payload));

public sealed class BuildDeclineBuildListener(IGameServerClient client, SignalBus signals)
    : ASignalListener<SignalDeclineBuild>(client, signals, declineBuild, payload => new(payload));
