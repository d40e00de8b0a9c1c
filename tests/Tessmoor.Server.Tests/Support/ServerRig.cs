using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Survival;
using Tessmoor.Testing.Network;

namespace Tessmoor.Server.Tests.Support;

/// <summary>The real server on a fake clock and a network in memory. An error in its log that no test took fails the test.</summary>
sealed class ServerRig : IDisposable, ILogger
{
    readonly MemoryNetwork _network = new();
    readonly List<TestClient> _clients = [];
    readonly List<string> _errors = [];
    readonly ServerOptions _options;

    public ServerRig(ServerOptions? options = null)
    {
        _options = (options ?? new()) with
        {
            Transport = _network,
            Clock = Clock,
            Log = this,
            Random = new(7),
            Keys = new(7),
        };
        Server = new GameServer(_options);
    }

    public static ServerSettings Shipped => GameContent.Shipped.Get<ServerSettings>();

    public static SurvivalSettings Survival => GameContent.Shipped.Get<SurvivalSettings>();

    public FakeTimeProvider Clock { get; } = new();
    public GameServer Server { get; private set; }
    public List<string> Log { get; } = [];

    public static ServerRig With(RoomSettings rooms) =>
        new(new() { Settings = Shipped with { Rooms = rooms } });

    /// <summary>Connected, but not logged in.</summary>
    /// <param name="from">The address of its machine; by default one of its own.</param>
    public TestClient Connect(string? from = null) => Connect(from is null ? _network : _network.Plug(from));

    /// <summary>A way into the network of its own, which a test can cut to silence one client.</summary>
    public MemoryNetwork Line() => _network.Plug();

    /// <inheritdoc cref="Connect(string?)"/>
    public TestClient Connect(MemoryNetwork network)
    {
        var client = new TestClient(network, Server.Port, Clock, Pump, patience: 20);
        _clients.Add(client);
        return client.Connect();
    }

    /// <inheritdoc cref="Connect"/>
    public TestClient Login(
        string name,
        string zone = Zones.Classic,
        string? nickname = null,
        string? from = null
    ) => Connect(from).Login(name, zone, nickname);

    public void Pump()
    {
        Server.Pump();
        foreach (var client in _clients)
            client.Pump();
        _clients.RemoveAll(client => client.IsGone);
    }

    public void Pass(TimeSpan time)
    {
        for (var step = TimeSpan.FromSeconds(1); time > TimeSpan.Zero; time -= step)
        {
            Clock.Advance(step);
            Pump();
        }
    }

    public void Restart()
    {
        Server.Dispose();
        Server = new GameServer(_options);
    }

    public List<string> TakeErrors()
    {
        var errors = _errors.ToList();
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Server.Dispose();
        Assert.True(_errors.Count == 0, _errors.FirstOrDefault());
    }

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> format
    ) => (level >= LogLevel.Error ? _errors : Log).Add($"{format(state, exception)} {exception}");

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
