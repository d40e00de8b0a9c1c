using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Tessmoor.Rooms.Transport;
using Tessmoor.Server;

namespace Tessmoor.Playthrough;

/// <summary>
/// The real server and any number of clients on one thread and one fake clock. They talk through memory, or through
/// UDP on loopback when given that transport. An error in any of their logs fails the test.
/// </summary>
public sealed class World : IDisposable
{
    readonly List<HeadlessHost> _hosts = [];
    readonly List<LossyRelay> _relays = [];
    readonly ErrorLog _serverLog = new();
    readonly ITransport _transport;
    bool _isServerStopped;

    /// <param name="seed">Of the server's dice, so that a run can be replayed.</param>
    public World(ServerOptions? options = null, bool overSockets = false, int seed = 20_300_601)
    {
        _transport = overSockets ? new UdpTransport() : new MemoryNetwork();
        Server = new GameServer(
            (options ?? new()) with
            {
                Random = new(seed),
                Keys = new(seed),
                Clock = Clock,
                Transport = _transport,
                Log = _serverLog,
            }
        );
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));
    public GameServer Server { get; }

    /// <summary>Starts a whole game, and returns at the first frame of its splash.</summary>
    public Player Start(string name, PlayerSetup? setup = null) => new(this, name, setup ?? new());

    /// <summary>An empty client with a line of its own to the server, which on sockets is a lossy one.</summary>
    public Machine AddMachine(string? profile = null)
    {
        var host = new HeadlessHost(Clock, profile);
        _hosts.Add(host);
        if (_transport is MemoryNetwork network)
        {
            var cable = network.Plug();
            host.Runtime.Provide<ITransport>(cable);
            return new Machine(host, Server.Port, isCut => cable.IsCut = isCut);
        }
        var relay = new LossyRelay(Server.Port);
        _relays.Add(relay);
        return new Machine(host, relay.Port, isCut => relay.IsCut = isCut);
    }

    public void Remove(Machine machine)
    {
        _hosts.Remove(machine.Host);
        machine.Host.Dispose();
    }

    public void StopServer()
    {
        Server.Dispose();
        _isServerStopped = true;
    }

    /// <summary>The server neither reads nor answers while this holds, as one that hangs: its clients hear nothing.</summary>
    public bool IsServerHeld { get; set; }

    public void Step()
    {
        Clock.Advance(HeadlessHost.FrameTime);
        Pump();
    }

    public void StepSeconds(double seconds)
    {
        for (var frames = Math.Ceiling(seconds / HeadlessHost.FrameTime.TotalSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Sockets take real time, so with them the clock stands still and a slow machine causes no time-out.</summary>
    public void WaitUntil(string what, Func<bool> condition, double withinSeconds = 30)
    {
        var deadline = Clock.GetUtcNow().AddSeconds(withinSeconds);
        if (_transport is MemoryNetwork)
            while (!condition() && Clock.GetUtcNow() < deadline)
                Step();
        else
            SpinWait.SpinUntil(
                () =>
                {
                    Pump();
                    return condition();
                },
                TimeSpan.FromMinutes(1)
            );
        if (!condition())
            throw new TimeoutException($"Waited in vain until {what}.");
    }

    public void Dispose()
    {
        Exception?[] failures = [.. _hosts.Select(host => Record.Exception(host.Dispose))];
        if (!_isServerStopped)
            StopServer();
        _relays.ForEach(relay => relay.Dispose());
        if (failures.Concat(_serverLog.Errors).OfType<Exception>().ToArray() is { Length: > 0 } errors)
            throw new AggregateException(errors);
    }

    void Pump()
    {
        _relays.ForEach(relay => relay.Pump());
        if (!_isServerStopped && !IsServerHeld)
            Server.Pump();
        _relays.ForEach(relay => relay.Pump());
        _hosts.ForEach(host => host.Runtime.Step());
    }

    sealed class ErrorLog : ILogger
    {
        public List<Exception> Errors { get; } = [];

        public bool IsEnabled(LogLevel level) => level >= LogLevel.Error;

        public void Log<TState>(
            LogLevel level,
            EventId id,
            TState state,
            Exception? error,
            Func<TState, Exception?, string> format
        )
        {
            if (IsEnabled(level))
                Errors.Add(
                    new InvalidOperationException($"The server logged: {format(state, error)}", error)
                );
        }

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;
    }
}

/// <param name="Host">Step the world, never the host; act on it inside <see cref="HeadlessHost.Run(Action)"/>.</param>
/// <param name="ServerPort">Where this machine finds the server.</param>
/// <param name="SetOffline">Cuts or restores its line.</param>
public sealed record Machine(HeadlessHost Host, int ServerPort, Action<bool> SetOffline);
