using System.Globalization;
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

    public Presence Presence { get; set; } = new();

    /// <summary>Alive in a room's game scene, and so told of all that happens there.</summary>
    public bool IsAboard => Presence.Stage is not Stage.Away;
    public bool IsInRoom => _room is not null;
    public bool IsInClassicLobby => !IsInRoom && session.Zone.Name == Zones.Classic;

    /// <summary>Always there for a command of <see cref="Place.Room"/>.</summary>
    public GameRoom Room => _room ?? throw new InvalidOperationException($"{this} is in no room.");

    /// <summary>The reply that the request being served still lacks.</summary>
    public ECommandType? Awaited { get; set; }

    /// <summary>What a feature keeps about this player until the logout. It is never stored.</summary>
    public T State<T>()
        where T : class, new() => _state.Get<T>();

    public void Send(ECommandType command, object? message = null)
    {
        session.Send(command.ToString(), MessageCodec.Write(message));
        if (command == Awaited)
            Awaited = null;
    }

    /// <summary>For <see cref="GameRoom"/>, which keeps its list of players in step.</summary>
    public void MoveTo(GameRoom room, Room channel, string nickname)
    {
        _room = room;
        Rename(nickname);
        session.Join(channel);
    }

    public void MoveToLobby()
    {
        (_room, Presence) = (null, new());
        session.Join(lobby);
        Rename(account.Nickname);
    }

    public override string ToString() => $"Player {Id} \"{Nickname}\"";

    void Rename(string nickname)
    {
        if (nickname != Nickname)
            session.SetVariable(LoginKeys.Nickname, Nickname = nickname);
    }
}
