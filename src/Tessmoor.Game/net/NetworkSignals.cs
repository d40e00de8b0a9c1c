using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net;

/// <summary>The server's steps in confirming a construction, each with the payload as it came.</summary>
public static class BuildNetworkSignals
{
    public readonly record struct SignalNeedToConfirm(KeyValueObject Item1);

    public readonly record struct SignalNeedToBuild(KeyValueObject Item1);

    public readonly record struct SignalCompleteConfirm(KeyValueObject Item1);

    public readonly record struct SignalDeclineConfirm(KeyValueObject Item1);

    public readonly record struct SignalDeclineBuild(KeyValueObject Item1);
}

/// <param name="Item1">The unique id of a floating item that was hooked or picked up.</param>
public readonly record struct SignalFloatingItemIsDelete(string Item1);

/// <param name="Item1">The full type name of the resolver whose reply never came.</param>
public readonly record struct SignalServerNotResponse(string Item1);

/// <summary>A station's refresh has arrived.</summary>
public readonly record struct SignalRefreshStation(ECommandType Item1);

/// <summary>The server's clock is known, which ends the start of a room.</summary>
public readonly record struct SignalNetworkInitializeEnd;
