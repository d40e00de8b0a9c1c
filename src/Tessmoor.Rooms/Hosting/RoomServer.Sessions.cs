/*
 * Takes users from login to logout and hands their commands to their zone's handler. Admit
 * registers a session under its user id, Serve and Relay pass commands on, and LogOut undoes the
 * registration. A closing link is only queued, so Admit, Serve and Relay call RemoveClosed to log
 * such users out before going on.
 */
using Microsoft.Extensions.Logging;
using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms.Hosting;

public sealed partial class RoomServer
{
    readonly Dictionary<string, Zone> _zones = [];
    readonly Dictionary<int, Session> _sessions = [];
    int _lastRoomId;

    /// <summary>Everyone who is logged in, by user id.</summary>
    public IReadOnlyDictionary<int, Session> Sessions => _sessions;

    /// <param name="handler">Is given the zone, to create its rooms in.</param>
    public Zone AddZone(string name, Func<Zone, IZoneHandler> handler)
    {
        var zone = new Zone(this, name, handler);
        _zones.Add(name, zone);
        return zone;
    }

    /// <summary>
    /// Counts before returning, so the first room gets 1 and 0 stays free for "no room".
    /// </summary>
    internal int NextRoomId() => ++_lastRoomId;

    internal void Admit(ClientLink link, LoginRequest request)
    {
        if (!_zones.TryGetValue(request.Zone, out var zone))
        {
            Refuse(link, "Unknown zone");
            return;
        }
        // Stands if the handler throws, because the assignment inside Guard is then never reached.
        var result = LoginResult.Refuse("Server error");
        Guard(link, "a login", () => result = zone.Handler.Login(request, link.Host));
        if (result.Refusal is { } refusal)
        {
            Refuse(link, refusal);
            return;
        }

        // Close only queues the older link; RemoveClosed then runs its LogOut, which frees the
        // user id. Without that, Add below would throw on the duplicate key.
        if (_sessions.TryGetValue(result.UserId, out var older))
            older.Link.Close("logged in elsewhere", isFault: false);
        RemoveClosed();

        var session = link.Session = new Session(this, link, zone, result);
        OnAdmitted(link);
        _sessions.Add(session.UserId, session);
        _log.LogInformation("{Client} logged in to {Zone}", session.ToString(), zone.Name);
        // Goes out ahead of anything the handler sends from LoggedIn, such as a room join.
        session.Send(new Packet(PacketType.LoggedIn, 0, "", session.Describe()));
        if (!Guard(session, "a login", () => zone.Handler.LoggedIn(session)))
            session.Disconnect("server error");
    }

    internal void Serve(Session session, Request request)
    {
        // May log out this very session, hence the check after it.
        RemoveClosed();
        if (!session.IsOpen)
            return;
        try
        {
            session.Zone.Handler.Handle(session, request);
        }
        catch (Exception error)
        {
            LogFailure(error, session, request.Command);
        }
    }

    /// <returns>Whether the handler served it in its wire form, or whether nobody is left to serve it for.</returns>
    internal bool Relay(Session session, string command, ReadOnlySpan<byte> payload)
    {
        RemoveClosed();
        if (!session.IsOpen)
            return true;
        // A lambda cannot capture a span, so Guard is no use here.
        try
        {
            return session.Zone.Handler.Relay(session, command, payload);
        }
        catch (Exception error)
        {
            LogFailure(error, session, command);
            // Counts as served, so that a command that failed halfway is not handled a second
            // time.
            return true;
        }
    }

    /// <summary>
    /// Leaves the link open and still waiting, so the client may try again until the login timeout.
    /// </summary>
    void Refuse(ClientLink link, string message)
    {
        _log.LogInformation("{Client} was refused a login: {Reason}", link.Address, message);
        link.Send(new Packet(PacketType.LoginError, message).Encode());
    }

    void LogOut(Session session)
    {
        // Left is called while the user is still in Sessions, LoggedOut once it is gone.
        session.Leave();
        _sessions.Remove(session.UserId);
        Guard(session, "a logout", () => session.Zone.Handler.LoggedOut(session));
    }
}
