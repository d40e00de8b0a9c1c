using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net;

/// <param name="Item1">The unique id of a floating item that was hooked or picked up.</param>
public readonly record struct SignalFloatingItemIsDelete(string Item1);

/// <param name="Item1">The full type name of the resolver whose reply never came.</param>
public readonly record struct SignalServerNotResponse(string Item1);

/// <summary>A station's refresh has arrived.</summary>
public readonly record struct SignalRefreshStation(Declaration Item1);

/// <summary>The server's clock is known, which ends the start of a room.</summary>
public readonly record struct SignalNetworkInitializeEnd;
