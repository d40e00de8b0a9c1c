using System.Collections.Concurrent;
using System.Net;
using Microsoft.Extensions.Logging;
using Tessmoor.Rooms.Transport;
using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms.Hosting;

/// <summary>
/// The server end: connections, logins and zones. All of it runs inside <see cref="Pump"/>, called by hand or by the
/// thread that <see cref="Start"/> makes, so handlers need no locks. Other threads get in through <see cref="Post"/>.
/// </summary>
public sealed partial class RoomServer : IDisposable
{
    /// <summary>A pump starts as soon as something arrives, and at least this often for the sweeps, ticks and posts.</summary>
    static readonly TimeSpan PumpPause = TimeSpan.FromMilliseconds(4);
    static readonly TimeSpan SweepInterval = TimeSpan.FromMilliseconds(50);

    readonly ILogger _log;
    readonly IEndpoint _endpoint;
    readonly HashSet<ClientLink> _links = [];
    readonly Queue<ClientLink> _closed = new();

    readonly WaitingLogins _waiting = new();
    readonly ConcurrentQueue<Action> _posted = new();
    Thread? _thread;
    volatile bool _isStopping;
    long _sweptAt;

    /// <summary>What waits for all readers, as the links last weighed it: between weighings it can only be too high.</summary>
    long _unsent;
    long _pumps;
    long _weighedInPump = -1;

    /// <summary>Takes the port at once, but serves nobody before the first pump.</summary>
    /// <exception cref="IOException">The address cannot be listened on.</exception>
    public RoomServer(
        ITransport transport,
        IPEndPoint address,
        TimeProvider clock,
        ILogger log,
        ServerLimits? limits = null
    )
    {
        (Clock, _log, Limits) = (clock, log, limits ?? new());
        _sweptAt = clock.GetTimestamp();
        _endpoint = transport.Listen(address, Accept);
        Port = _endpoint.Port;
    }

    /// <summary>Raised in every pump, after the requests and before what they sent goes out.</summary>
    public event Action? Tick;

    public int Port { get; }
    public TimeProvider Clock { get; }

    /// <summary>
    /// The nice value that the thread of <see cref="Start"/> asks for, which the threads it starts to send share;
    /// null keeps the caller's. Where the system refuses it, the server says so once and runs as it was.
    /// </summary>
    public int? Nice { get; init; }

    internal IEndpoint Endpoint => _endpoint;
    public ServerLimits Limits { get; }

    /// <summary>Runs the action inside the next pump. Safe on any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Pump()
    {
        _pumps++;
        _endpoint.Receive();
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Guard("The server", "a posted action", action);
        foreach (var tick in Delegate.EnumerateInvocationList(Tick))
            Guard("The server", "a tick", tick);
        Sweep();
        RemoveClosed();
        _endpoint.Flush();
    }

    /// <summary>Pumps on a thread of its own until disposed.</summary>
    public void Start()
    {
        if (_thread is not null)
            throw new InvalidOperationException("The server is already running.");
        _thread = new Thread(Run) { Name = "Room server", IsBackground = true };
        _thread.UnsafeStart();
    }

    /// <summary>Waits for the running pump, logs everybody out and frees the port.</summary>
    public void Dispose()
    {
        if (_isStopping)
            return;
        _isStopping = true;
        _thread?.Join();
        foreach (var link in _links)
            link.Close(CloseReasons.ServerStopped, isFault: false);
        RemoveClosed();
        _endpoint.Dispose();
    }

    internal bool Guard(object who, string during, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            LogFailure(error, who, during);
            return false;
        }
    }

    internal void OnClosed(ClientLink link, string reason, bool isFault)
    {
        var level = isFault ? LogLevel.Warning : LogLevel.Information;
        _log.Log(level, "{Client} disconnected: {Reason}", link.ToString(), Printable(reason));
        _unsent -= link.Backlog;
        _waiting.Remove(link);
        _closed.Enqueue(link);
    }

    /// <summary>The server made a packet for the session that no client could read, which the session's state is now out of step with.</summary>
    internal void OnOverfilled(Session session, PacketType type, string name, string what)
    {
        _log.LogError(
            "The server made a {Type} packet \"{Name}\" for {Client} with {What}, which no client reads; the connection ends",
            type,
            Printable(name),
            session.ToString(),
            what
        );
        session.Link.Close("the server could not send what it had to", isFault: false);
    }

    internal void OnBacklog(int change)
    {
        _unsent += change;
        // Weighing every link costs as much as a broadcast to all, so it is done once a pump at most, and in the sweep.
        if (_unsent > Limits.MaxUnsent && _weighedInPump != _pumps)
            DropSlowest();
    }

    /// <summary>The link has logged in.</summary>
    internal void OnAdmitted(ClientLink link) => _waiting.Remove(link);

    void Run()
    {
        if (Nice is { } nice)
        {
            if (ThreadNice.Set(nice) is { } refusal)
                _log.LogWarning(
                    "The pump runs at the priority it was started with: nice {Nice} was refused ({Reason}), and on a busy machine it may fall behind",
                    nice,
                    refusal
                );
            else
                _log.LogInformation("The pump runs at nice {Nice}", nice);
        }
        Action pump = Pump;
        while (!_isStopping)
        {
            Guard("The server", "a pump", pump);
            _endpoint.Wait(PumpPause);
        }
    }

    ClientLink Accept(IPeer peer)
    {
        var link = new ClientLink(this, peer);
        _links.Add(link);
        if (_links.Count > Limits.MaxConnections)
            link.Close("the server is full", isFault: true);
        else if (_waiting.Add(link) > Limits.MaxWaitingLoginsPerAddress)
            link.Close("too many connections from one address are logging in", isFault: true);
        else if (_waiting.Count > Limits.MaxWaitingLogins)
            _waiting.Crowded!.Close("made way for a newer connection", isFault: true);
        return link;
    }

    void Sweep()
    {
        if (Clock.GetElapsedTime(_sweptAt) < SweepInterval)
            return;
        _sweptAt = Clock.GetTimestamp();
        foreach (var link in _links)
        {
            link.CheckTimeouts();
            link.Maintain();
        }
        // What waits can only have shrunk since it was counted, so only a count beyond the bound needs weighing.
        if (_unsent > Limits.MaxUnsent)
            DropSlowest();
    }

    /// <summary>Weighs every backlog, and drops the readers furthest behind until what waits for all is within bounds.</summary>
    void DropSlowest()
    {
        _weighedInPump = _pumps;
        _unsent = 0;
        foreach (var link in _links)
            _unsent += link.Weigh();
        if (_unsent <= Limits.MaxUnsent)
            return;

        var slowest = new PriorityQueue<ClientLink, int>();
        foreach (var link in _links)
            if (link.Backlog > 0)
                slowest.Enqueue(link, -link.Backlog);
        while (_unsent > Limits.MaxUnsent && slowest.TryDequeue(out var link, out _))
            link.Close("fell furthest behind of all", isFault: true);
    }

    /// <summary>A link can close in the middle of a broadcast, so its session leaves only here, between handlers.</summary>
    void RemoveClosed()
    {
        while (_closed.TryDequeue(out var link))
        {
            _links.Remove(link);
            if (link.Session is { } session)
                LogOut(session);
        }
    }

    void LogFailure(Exception error, object who, string during) =>
        _log.LogError(error, "{Who}: {During} failed", who.ToString(), Printable(during));

    /// <summary>Keeps a text that a client chose from forging or flooding log lines.</summary>
    static string Printable(string text) =>
        string.Concat(text.Where(letter => !char.IsControl(letter)).Take(120));
}
