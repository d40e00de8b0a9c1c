using System.Net;
using Microsoft.Extensions.Logging.Abstractions;
using Tessmoor.Rooms;
using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Transport;
using User = Tessmoor.Rooms.Client.User;

namespace Tessmoor.Server.Tests.Support;

/// <summary>A real client of the room library, with calls that wait for their answers.</summary>
sealed class TestClient : IDisposable
{
    readonly TappedTransport _transport;
    readonly RoomClient _client;
    readonly Action _wait;
    readonly int _port;
    readonly int _patience;

    /// <param name="wait">Lets the server work for a moment.</param>
    /// <param name="patience">How often to wait for one answer.</param>
    public TestClient(ITransport transport, int port, TimeProvider clock, Action wait, int patience)
    {
        (_transport, _port, _wait, _patience) = (new(transport), port, wait, patience);
        _client = new RoomClient(_transport, clock, NullLogger.Instance);
        _client.AddEventListener(
            RoomEvent.ExtensionResponse,
            e => Receive(MessageCodec.CommandOf(e.Command), e.Params ?? new())
        );
        _client.AddEventListener(RoomEvent.RoomJoin, _ => Scene = null);
        _client.AddEventListener(RoomEvent.LoginError, e => LoginError = e.ErrorMessage);
        _client.AddEventListener(RoomEvent.ConnectionLost, _ => IsGone = true);
    }

    public List<(ECommandType Command, KeyValueObject Payload)> Inbox { get; } = [];

    /// <summary>Hears every message as it arrives, before anything takes it from the inbox.</summary>
    public event Action<ECommandType, KeyValueObject>? Received;

    /// <summary>What the game would show. None before the snapshot, after death and in the lobby.</summary>
    public SceneView? Scene { get; private set; }
    public string? LoginError { get; private set; }
    public bool IsGone { get; private set; }
    public User Self => _client.MySelf ?? throw new InvalidOperationException("Not logged in.");
    public JoinedRoom? Room => _client.LastJoinedRoom;
    public bool IsInLobby => Room?.Name == "Lobby";

    public static string DeviceOf(string name) => $"secret-device-of-{name}";

    public static LoginRequest LoginOf(string name, string zone = Zones.Classic, string? nickname = null) =>
        new(
            DeviceOf(name),
            DeviceOf(name),
            zone,
            new() { ["Id"] = DeviceOf(name), ["Nickname"] = nickname ?? name }
        );

    public TestClient Connect()
    {
        _client.Connect(new("127.0.0.1", _port, Zones.Classic));
        WaitUntil("the connection", () => _client.IsConnected);
        return this;
    }

    public TestClient Login(string name, string zone = Zones.Classic, string? nickname = null) =>
        Login(LoginOf(name, zone, nickname));

    public TestClient Login(LoginRequest request)
    {
        _client.Send(request);
        WaitUntil("the login", () => IsInLobby || LoginError is not null);
        return this;
    }

    public void Send<T>(Notice<T> notice, T? message = null)
        where T : class, new() => Transmit(notice, message);

    /// <summary>Sends the request and leaves its reply in the inbox.</summary>
    public void Send<TAsk, TReply>(Request<TAsk, TReply> request, TAsk? message = null)
        where TAsk : class, new()
        where TReply : class, new() => Transmit(request, message);

    public void Send(Feed feed, KeyValueObject payload) => Transmit(feed, payload);

    /// <summary>A request or notice that carries nothing, named by a theory's case; its reply stays in the inbox.</summary>
    public void Send(Case bare)
    {
        Assert.Equal(typeof(NetMessage), bare.Declaration.Message);
        Transmit(bare.Declaration, null);
    }

    /// <summary>
    /// A payload that the declaration's message need not hold, under the declaration's command: mutated, typed by
    /// hand or of another message, as a broken or hostile client sends it. Only tests of refusals and abuse send so,
    /// and the robustness tests, which send a sample of every command alike.
    /// </summary>
    public void SendUnchecked(Declaration declaration, KeyValueObject payload) =>
        Transmit(declaration, payload);

    /// <summary>
    /// Any command name, declared or not, as a tester may type one. Only tests of what the server makes of a name it
    /// may not know send so; everything else goes through a declaration.
    /// </summary>
    public void SendByName(string command, KeyValueObject payload) =>
        _client.Send(new ExtensionRequest(command, payload, Room));

    /// <summary>Bytes straight onto the connection, past the library.</summary>
    public void SendFrame(ReadOnlySpan<byte> frame) => _transport.Peer?.Send(frame, reliable: true);

    /// <summary>Asks as the game does: the reply is the one that the request names, of the type it names.</summary>
    public TReply Ask<TAsk, TReply>(Request<TAsk, TReply> request, TAsk? message = null)
        where TAsk : class, new()
        where TReply : class, new()
    {
        Send(request, message);
        return Take(request.Reply);
    }

    public T Take<T>(Push<T> push)
        where T : class, new() => MessageCodec.Read<T>(TakePayload(push));

    /// <summary>The next message of the declaration as it came, unread.</summary>
    public KeyValueObject TakePayload(Declaration declaration)
    {
        var command = declaration.Command;
        WaitUntil(declaration.Name, () => Inbox.Exists(received => received.Command == command));
        var found = Inbox.Find(received => received.Command == command);
        Inbox.Remove(found);
        return found.Payload;
    }

    /// <summary>Whichever of the messages arrives first.</summary>
    public (ECommandType Command, KeyValueObject Payload) TakeAny(params Declaration[] declarations)
    {
        var commands = declarations.Select(declaration => declaration.Command).ToList();
        WaitUntil(
            string.Join(" or ", declarations.Select(declaration => declaration.Name)),
            () => Inbox.Exists(received => commands.Contains(received.Command))
        );
        var found = Inbox.Find(received => commands.Contains(received.Command));
        Inbox.Remove(found);
        return found;
    }

    public void WaitUntil(string what, Func<bool> happened)
    {
        for (var round = 0; !happened(); round++)
        {
            Assert.True(round < _patience, $"Waited in vain for {what}.");
            _wait();
            Pump();
        }
    }

    public void Pump() => _client.ProcessEvents();

    public void Dispose()
    {
        _client.Dispose();
        IsGone = true;
    }

    void Transmit(Declaration declaration, object? message)
    {
        var payload = message as KeyValueObject ?? MessageCodec.Write(message);
        Scene?.Author(declaration, payload);
        SendByName(declaration.Name, payload);
    }

    void Receive(ECommandType command, KeyValueObject payload)
    {
        Inbox.Add((command, payload));
        Received?.Invoke(command, payload);
        if (command == RecipeCommands.Version.Command)
            Scene = new();
        Scene?.Apply(command, payload);
        if (Scene?.Vitals.GetValueOrDefault("Health", 1) <= 0)
            Scene = null;
    }

    sealed class TappedTransport(ITransport inner) : ITransport
    {
        public IPeer? Peer { get; private set; }
        public string Name => inner.Name;

        public IEndpoint Connect(
            string host,
            int port,
            Func<IPeer, IPeerHandler> opened,
            Action<string> failed
        ) => inner.Connect(host, port, peer => opened(Peer = peer), failed);

        public IEndpoint Listen(IPEndPoint address, Func<IPeer, IPeerHandler> opened) =>
            inner.Listen(address, opened);

        public Task<TimeSpan?> Probe(string host, int port, TimeSpan timeout) =>
            inner.Probe(host, port, timeout);
    }
}
