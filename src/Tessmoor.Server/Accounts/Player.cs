using System.Globalization;
using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Hosting;

namespace Tessmoor.Server.Accounts;

/// <summary>An account while it is logged in.</summary>
sealed class Player(Account account, Session session, Room lobby)
{
    readonly StateBag _state = new();
    GameRoom? _room;

    public Account Account => account;
    public int Id => account.Id;
    public Session Session => session;

    /// <summary>The account's nickname, changed where another player of the room had it first.</summary>
    public string Nickname { get; private set; } = account.Nickname;

    /// <summary>The key of what a room stores about this player.</summary>
    public string RecordKey { get; } = account.Id.ToString(CultureInfo.InvariantCulture);

    public Presence Presence { get; private set; } = new();

    /// <summary>Alive and in possession of the room's snapshot, and so told of every change to it.</summary>
    public bool IsAboard => session.HearsBroadcasts;
    public bool IsInRoom => _room is not null;
    public bool IsInClassicLobby => !IsInRoom && session.Zone.Name == Zones.Classic;
    public bool IsInMatchLobby => !IsInRoom && session.Zone.Name == Zones.DeathMatch;

    /// <summary>Always there for a command of <see cref="Place.Room"/>.</summary>
    public GameRoom Room => _room ?? throw new InvalidOperationException($"{this} is in no room.");

    /// <summary>The reply that the request being served still lacks.</summary>
    public ECommandType? Awaited { get; set; }

    /// <summary>What a feature keeps about this player until the logout. It is never stored.</summary>
    public T State<T>()
        where T : class, new() => _state.Get<T>();

    /// <summary>
    /// For the command table, which answers a refusal under the reply its route holds. A rule sends through a
    /// declaration, which types the message.
    /// </summary>
    internal void Transmit(ECommandType command, object? message)
    {
        session.Send(command.ToString(), MessageCodec.Write(message));
        if (command == Awaited)
            Awaited = null;
    }

    /// <summary>Answers the request being served.</summary>
    public void Reply<TAsk, TReply>(Request<TAsk, TReply> request, TReply reply)
        where TAsk : class, new()
        where TReply : class, new() => Transmit(request.Reply.Command, reply);

    /// <summary>Answers the request being served with a reply that was written once for many.</summary>
    /// <param name="written">Of <paramref name="request"/>'s reply command.</param>
    public void Reply<TAsk, TReply>(Request<TAsk, TReply> request, SharedCommand written)
        where TAsk : class, new()
        where TReply : class, new()
    {
        session.Send(written);
        if (request.Reply.Command == Awaited)
            Awaited = null;
    }

    public void Send<T>(Push<T> push, T message)
        where T : class, new() => Transmit(push.Command, message);

    public void Send(Feed feed, KeyValueObject payload) => session.Send(feed.Name, payload);

    public void Embark(Presence presence) => (Presence, session.HearsBroadcasts) = (presence, true);

    public void Disembark() => (Presence, session.HearsBroadcasts) = (new(), false);

    /// <summary>For <see cref="GameRoom"/>, which keeps its list of players in step.</summary>
    public void MoveTo(GameRoom room, Room channel, string nickname)
    {
        _room = room;
        Rename(nickname);
        session.Join(channel);
    }

    public void MoveToLobby()
    {
        _room = null;
        Disembark();
        session.Join(lobby);
        Rename(account.Nickname);
    }

    /// <summary>For a rename: outside a room the account's nickname, in one what <see cref="GameRoom"/> leaves of it.</summary>
    public void TakeNickname(string nickname) => Rename(nickname);

    public override string ToString() => $"Player {Id} \"{Nickname}\"";

    void Rename(string nickname)
    {
        if (nickname != Nickname)
            session.SetVariable(LoginKeys.Nickname, Nickname = nickname);
    }
}
