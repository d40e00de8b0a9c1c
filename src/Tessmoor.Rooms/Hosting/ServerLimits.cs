using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms.Hosting;

public sealed record ServerLimits
{
    public LinkLimits PerClient { get; init; } = new();
    public int MaxConnections { get; init; } = 4_096;
    public TimeSpan LoginTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A little longer than a client goes on trying, so that the server is never the first to give up.</summary>
    public TimeSpan SilenceTimeout { get; init; } = TimeSpan.FromSeconds(19);
}
