using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms.Hosting;

/// <summary>What the server grants connections, whoever they are. An address is a machine, as <see cref="Transport.IPeer.Host"/> counts it.</summary>
public sealed record ServerLimits
{
    public LinkLimits PerClient { get; init; } = new();
    public int MaxConnections { get; init; } = 4_096;

    /// <summary>Connections from one address that have not logged in yet. A client logs in as soon as it is connected.</summary>
    public int MaxWaitingLoginsPerAddress { get; init; } = 8;

    /// <summary>
    /// Connections from all addresses together that have not logged in yet. Beyond it one of them is dropped for the
    /// newcomer: the oldest of the address that has the most, so that many addresses that never log in cannot keep an
    /// honest player out. An honest player has a single connection logging in, which is dropped only once as many
    /// addresses as this wait with one each; when they reopen fast, even the oldest lives too short to log in.
    /// </summary>
    public int MaxWaitingLogins { get; init; } = 1_024;

    /// <summary>For a connection to log in. A client that is still connecting after this has given up.</summary>
    public TimeSpan LoginTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>A little longer than a client goes on trying, so that the server is never the first to give up.</summary>
    public TimeSpan SilenceTimeout { get; init; } = TimeSpan.FromSeconds(19);

    /// <summary>
    /// Messages that may wait for all stalled readers together, each also held to <see cref="LinkLimits.MaxBacklog"/>.
    /// Beyond it the reader furthest behind is dropped first, until what waits is back within it.
    /// </summary>
    public int MaxUnsent { get; init; } = 65_536;
}
