namespace Tessmoor.Rooms.Wire;

/// <summary>What the other end of a connection may cost us before it is dropped. A message is about a kilobyte at most.</summary>
public sealed record LinkLimits
{
    /// <summary>What a client takes from its server: whole rooms, as fast as they come.</summary>
    internal static readonly LinkLimits OfServer = new()
    {
        MaxPacketSize = 16 << 20,
        MessageBurst = double.PositiveInfinity,
    };

    public int MaxPacketSize { get; init; } = 64 << 10;

    public double MessagesPerSecond { get; init; } = 200;

    /// <summary>Large enough for all that an honest client queues during the longest outage it survives.</summary>
    public double MessageBurst { get; init; } = 2_000;

    /// <summary>Messages of ours that may wait for a stalled reader.</summary>
    public int MaxBacklog { get; init; } = 8_192;
}
