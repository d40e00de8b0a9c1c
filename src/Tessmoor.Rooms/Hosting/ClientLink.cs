/*
 * Turns what arrives on one connection into calls on the server, and holds the connection to the
 * server's time limits. Session is null until a login is admitted, and it steers which packets are
 * acted on, whether the login timeout applies and what the log calls the client. A command reaches
 * the zone's handler undecoded through TryRelay, or decoded through OnPacket as a Request.
 */
using Tessmoor.Rooms.Transport;
using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms.Hosting;

/// <summary>The server's end of one connection, from before its login until its end.</summary>
sealed class ClientLink(RoomServer server, IPeer peer) : Link(peer, server.Clock, server.Limits.PerClient)
{
    static readonly byte[] Pong = new Packet(PacketType.Pong).Encode();

    readonly long _openedAt = server.Clock.GetTimestamp();

    public Session? Session { get; set; }

    /// <summary>Its place among the connections that have not logged in, while it is one.</summary>
    public LinkedListNode<ClientLink>? Waiting { get; set; }

    public void CheckTimeouts()
    {
        if (Silence > server.Limits.SilenceTimeout)
            Close("timed out", isFault: true);
        else if (Session is null && server.Clock.GetElapsedTime(_openedAt) > server.Limits.LoginTimeout)
            Close("did not log in", isFault: true);
    }

    public override string ToString() => Session?.ToString() ?? Address;

    protected override void OnPacket(Packet packet, bool isLatestWins)
    {
        switch (packet.Type, Session)
        {
            case (PacketType.Command, { } session):
                // Room 0 stands for no room, as ids start at 1. When a user has moved from room 3
                // to 5, a command still marked 3 is dropped if it is latest-wins; otherwise it is
                // served with IsForCurrentRoom false.
                var isForCurrentRoom = packet.Room == (session.Room?.Id ?? 0);
                if (isForCurrentRoom || !isLatestWins)
                    server.Serve(session, new Request(packet.Name, packet.Data, isForCurrentRoom));
                break;
            case (PacketType.Ping, not null):
                Send(Pong);
                break;
            // Ignored without closing, since a refused login leaves the connection open with no
            // session.
            case (PacketType.Command or PacketType.Ping, null):
                break;
            case (PacketType.Login, null):
                server.Admit(this, LoginRequest.From(packet));
                break;
            case (PacketType.Login, _):
                Send(new Packet(PacketType.LoginError, "Already logged in").Encode());
                break;
            default:
                throw new MalformedException("a packet that only a server sends");
        }
    }

    /// <summary>Only a command for the sender's present room, as the rest need more than its handler to be served.</summary>
    protected override bool TryRelay(ReadOnlySpan<byte> packet, bool isLatestWins)
    {
        if (Session is not { } session || packet.IsEmpty || (PacketType)packet[0] != PacketType.Command)
            return false;
        // The reads follow the wire order: type byte, room, name, and what is left is the payload.
        var reader = new WireReader(packet[1..]);
        if (reader.Int() != (session.Room?.Id ?? 0))
            return false;
        return server.Relay(session, reader.Name(), reader.Rest);
    }

    protected override void OnBacklog(int change) => server.OnBacklog(change);

    protected override void OnClosed(string reason, bool isFault) => server.OnClosed(this, reason, isFault);
}
