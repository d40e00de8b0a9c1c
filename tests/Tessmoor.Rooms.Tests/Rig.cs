/*
 * Gives tests a server with one zone, a lobby and a two-place deck, together with the clients that
 * connect to it. The rig is its own zone handler and logger, so what the server decides and logs
 * ends up in lists that a test can read. Nothing moves by itself: Pump carries traffic once,
 * PumpUntil repeats it until a condition holds, and Pass and Live also advance the fake clock.
 * Connect, LogIn and Board build on one another, each returning once its stage is reached.
 */
using System.Net;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Tessmoor.Rooms.Tests;

/// <summary>A small server and its clients on one fake clock. A user's id is the number it logs in with.</summary>
sealed class Rig : IZoneHandler, ILogger, IDisposable
{
    static readonly TimeSpan StepTime = TimeSpan.FromMilliseconds(50);

    readonly List<Visitor> _visitors = [];

    /// <summary>
    /// The rooms must exist before the first login, because LoggedIn puts each session into Lobby.
    /// The deck's two places are what the tests of full rooms count on.
    /// </summary>
    public Rig(ITransport? transport = null, ServerLimits? limits = null)
    {
        Transport = transport ?? new MemoryNetwork();
        Server = new RoomServer(Transport, new IPEndPoint(IPAddress.Loopback, 0), Clock, this, limits);
        var zone = Server.AddZone("zone", _ => this);
        Lobby = zone.CreateRoom("lobby", isLobby: true);
        Deck = zone.CreateRoom("deck", capacity: 2);
    }

    public FakeTimeProvider Clock { get; } = new();
    public ITransport Transport { get; }
    public RoomServer Server { get; }
    public Room Lobby { get; }
    public Room Deck { get; }
    /// <summary>
    /// Filled by Handle, in the order handled; a "relay" that Relay serves itself does not appear
    /// here.
    /// </summary>
    public List<Request> Requests { get; } = [];
    public List<string> Departures { get; } = [];
    public List<string> Logged { get; } = [];

    /// <summary>Runs in every pump, for whatever else carries the traffic.</summary>
    public Action? Between { get; set; }

    /// <summary>
    /// Returns at the first event of any kind, so the visitor may have been refused already. It
    /// joins the list before the wait, since Pump processes only the clients in that list.
    /// </summary>
    public Visitor Connect(ITransport? transport = null, int? port = null)
    {
        var visitor = new Visitor(new RoomClient(transport ?? Transport, Clock, this));
        _visitors.Add(visitor);
        visitor.Client.Connect(new ConnectionConfig("127.0.0.1", port ?? Server.Port, "zone"));
        PumpUntil(() => visitor.Events.Count > 0);
        return visitor;
    }

    /// <summary>
    /// Waits for the lobby, so a login that is refused would fail here after 60 seconds; tests of
    /// refusals use Connect and send the request themselves.
    /// </summary>
    public Visitor LogIn(int id, ITransport? transport = null, int? port = null)
    {
        var visitor = Connect(transport, port);
        visitor.Client.Send(new LoginRequest($"{id}", "secret", "zone", new()));
        PumpUntil(() => visitor.Client.LastJoinedRoom is not null);
        return visitor;
    }

    /// <summary>
    /// Needs a free place in the deck, or the wait fails; a test of a full deck sends "board" by
    /// itself.
    /// </summary>
    public Visitor Board(int id, ITransport? transport = null, int? port = null)
    {
        var visitor = LogIn(id, transport, port);
        visitor.Send("board");
        PumpUntil(() => visitor.Client.LastJoinedRoom?.Id == Deck.Id);
        return visitor;
    }

    /// <summary>
    /// The server goes first, so that it handles what clients have already sent and they can read
    /// its replies in the same call. Between runs on both sides of it to carry traffic each way.
    /// </summary>
    public void Pump()
    {
        Between?.Invoke();
        Server.Pump();
        Between?.Invoke();
        _visitors.ForEach(visitor => visitor.Client.ProcessEvents());
    }

    /// <summary>The fake clock stands still, so a slow machine causes no time-out.</summary>
    public void PumpUntil(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Pump();
                    return condition();
                },
                TimeSpan.FromSeconds(60)
            )
        );

    /// <summary>
    /// Pass(0.75) makes 15 steps of 50 ms; rounding removes the error of dividing fractions. Time
    /// advances before the pump, so whatever falls due in a step is dealt with in that step.
    /// </summary>
    public void Pass(double seconds, Action? eachStep = null)
    {
        for (var steps = Math.Round(seconds / StepTime.TotalSeconds); steps > 0; steps--)
        {
            eachStep?.Invoke();
            Clock.Advance(StepTime);
            Pump();
        }
    }

    /// <summary>
    /// Like <see cref="Pass"/>, but in step with the wall clock, for a transport that resends by it. The fake
    /// clock keeps up, so that the library's own reckoning of silence sees the same time.
    /// </summary>
    public void Live(double seconds, Action? eachStep = null)
    {
        var wall = TimeProvider.System;
        var start = wall.GetTimestamp();
        for (var step = 1; step <= Math.Round(seconds / StepTime.TotalSeconds); step++)
        {
            eachStep?.Invoke();
            // Reckoned from the start and not from the previous step, so that sleeping too long
            // once does not add up over the steps.
            var due = StepTime * step;
            while (wall.GetElapsedTime(start) < due)
#pragma warning disable RS0030 // Live is in step with the wall clock by design: the transport resends by it.
                Thread.Sleep(1);
#pragma warning restore RS0030
            Clock.Advance(StepTime);
            Pump();
        }
    }

    public void Dispose()
    {
        _visitors.ForEach(visitor => visitor.Client.Dispose());
        Server.Dispose();
    }

    /// <summary>
    /// The name must be a number, as it becomes the user's id. Any other text makes int.Parse
    /// throw, which one test uses as its failing hook.
    /// </summary>
    LoginResult IZoneHandler.Login(LoginRequest request, string host) =>
        request.Password == "secret"
            ? LoginResult.Accept(
                int.Parse(request.UserName),
                new() { ["Nickname"] = $"No. {request.UserName}" }
            )
            : LoginResult.Refuse("Wrong password");

    void IZoneHandler.LoggedIn(Session session) => session.Join(Lobby);

    void IZoneHandler.Handle(Session session, Request request)
    {
        // Recorded before the switch, so that "fail", which throws, and commands without a case
        // are listed too.
        Requests.Add(request);
        switch (request.Command)
        {
            case "board":
                session.Join(Deck);
                break;
            case "echo":
                session.Send("echo", request.Payload);
                break;
            case "say":
                session.Room?.Broadcast("say", request.Payload, except: session);
                break;
            case "move":
                session.Room?.BroadcastLatest("move", request.Payload, session);
                break;
            case "relay":
                session.Room?.BroadcastLatest(
                    "relay",
                    new() { ["T"] = request.Payload["T"], ["Id"] = session.UserId },
                    session
                );
                break;
            case "fail":
                throw new InvalidOperationException("The rule is broken.");
        }
    }

    /// <summary>"relay" is served in its wire form where it can be, and passed on with the sender's id.</summary>
    bool IZoneHandler.Relay(Session session, string command, ReadOnlySpan<byte> payload)
    {
        // One place each for X, Y and Z. When they cannot be read as numbers the method returns
        // false without having sent anything, and Handle has its own "relay" case that builds the
        // same two fields, T and Id.
        Span<double> numbers = stackalloc double[3];
        if (
            command != "relay"
            || !WireObject.TryReadNumbers(payload, "T"u8, ["X", "Y", "Z"], numbers, out var value)
        )
            return false;
        session.Room?.BroadcastLatest("relay", "T", value, "Id", session.UserId, session);
        return true;
    }

    void IZoneHandler.Left(Session session, Room room) =>
        Departures.Add($"{session.UserId} left {room.Name}");

    void IZoneHandler.LoggedOut(Session session) => Departures.Add($"{session.UserId} logged out");

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    /// <summary>
    /// The level comes first so that tests can match on how a line starts, and the exception's
    /// message last so that they can find what a handler threw. The clients log here too.
    /// </summary>
    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    ) => Logged.Add($"{level}: {format(state, error)} {error?.Message}");
}
