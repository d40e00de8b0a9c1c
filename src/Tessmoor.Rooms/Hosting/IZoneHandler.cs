using Tessmoor.Rooms.Data;

namespace Tessmoor.Rooms.Hosting;

/// <summary>
/// The application behind a zone. Every call comes from the server's pump, one at a time. An exception is logged and
/// ends only that call, except that a user whose login throws is not let in.
/// </summary>
public interface IZoneHandler
{
    /// <summary>Decides who this is. An older session of the same user id, in any zone, is then closed.</summary>
    /// <param name="host">The address it comes from, as <see cref="Transport.IPeer.Host"/> names it.</param>
    LoginResult Login(LoginRequest request, string host);

    /// <summary>The user is in, and in no room yet.</summary>
    void LoggedIn(Session session);

    void Handle(Session session, Request request);

    /// <summary>
    /// May serve a command for the user's present room from its payload as it came, before anything is decoded: for
    /// the few that come all the time. Otherwise the payload is decoded for <see cref="Handle"/>.
    /// </summary>
    /// <param name="payload">An object in its wire form, not yet checked; see <see cref="Wire.WireObject"/>.</param>
    /// <returns>Whether it was served.</returns>
    bool Relay(Session session, string command, ReadOnlySpan<byte> payload) => false;

    /// <summary>The session has left the room: for another, for none, or just before <see cref="LoggedOut"/>.</summary>
    void Left(Session session, Room room);

    /// <summary>The connection of a user who was logged in has ended, for whatever reason.</summary>
    void LoggedOut(Session session);
}

/// <param name="IsForCurrentRoom">False when the client sent it before it learnt that it had been moved.</param>
public readonly record struct Request(string Command, KeyValueObject Payload, bool IsForCurrentRoom);

public sealed class LoginResult
{
    LoginResult() { }

    internal int UserId { get; private init; }
    internal KeyValueObject Variables { get; private init; } = new();
    internal object? State { get; private init; }
    internal string? Refusal { get; private init; }

    /// <param name="variables">Shown to everyone who shares a room with the user.</param>
    /// <param name="state">The first <see cref="Session.State"/>.</param>
    public static LoginResult Accept(int userId, KeyValueObject? variables = null, object? state = null) =>
        new()
        {
            UserId = userId,
            Variables = variables ?? new(),
            State = state,
        };

    /// <param name="message">A short sentence for the client.</param>
    public static LoginResult Refuse(string message) => new() { Refusal = message };
}
