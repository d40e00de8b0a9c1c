using System.Net;
using Microsoft.Extensions.Logging.Abstractions;
using Tessmoor.Rooms.Hosting;
using Tessmoor.Rooms.Transport;
using Tessmoor.Server.Limits;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Stations;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server;

/// <summary>Left as they are, these give a silent server on a free port of loopback that keeps nothing.</summary>
public sealed record ServerOptions
{
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>Where the database is kept; without one it lives in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>
    /// The nice value that the server's pump, and the threads that it sends through, ask the system for, from -20,
    /// the most urgent, to 19; null keeps the caller's. A refusal is logged once, and the server runs as it was.
    /// </summary>
    public int? Nice { get; init; }

    /// <summary>Honours the commands that cheat.</summary>
    public bool Debug { get; init; }

    /// <summary>In place of the settings in content/.</summary>
    public ServerSettings? Settings { get; init; }

    /// <inheritdoc cref="Settings"/>
    public SurvivalSettings? Survival { get; init; }

    /// <inheritdoc cref="Settings"/>
    public StationsData? Stations { get; init; }

    /// <inheritdoc cref="Settings"/>
    public ExtraSettings? Extra { get; init; }

    /// <summary>Every draw of the rules: what drifts by and what is in it, hits, the room a random join finds.</summary>
    /// <remarks>Drawn from on the server's own thread only; a test seeds it to replay a run.</remarks>
    public Random Random { get; init; } = new();

    /// <summary>
    /// The keys of the rooms, bodies and starting pieces that the rules make. They have dice of their own, so that
    /// making a key changes nothing that <see cref="Random"/> decides in a seeded run.
    /// </summary>
    /// <remarks>Drawn from on the server's own thread only; a test seeds it, as it seeds <see cref="Random"/>.</remarks>
    public Random Keys { get; init; } = new();

    public ILogger Log { get; init; } = NullLogger.Instance;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public ITransport Transport { get; init; } = new UdpTransport();
    public ServerLimits Limits { get; init; } = new();
    public PlayerLimits PlayerLimits { get; init; } = new();
}

/// <summary>The server cannot start, for a reason that the message tells its operator in full.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Its data folder or database cannot be used: a fault that no wait mends, unlike a port in use.</summary>
    public bool IsAboutData { get; init; }
}
