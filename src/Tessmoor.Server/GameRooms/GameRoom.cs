using Tessmoor.Rooms.Hosting;

namespace Tessmoor.Server.GameRooms;

/// <summary>A room while somebody is in it.</summary>
sealed class GameRoom(RoomInfo info, Room channel, Store store)
{
    readonly List<Player> _players = [];
    readonly StateBag _state = new();

    public RoomInfo Info => info;

    /// <summary>In the order of entering.</summary>
    public IReadOnlyList<Player> Players => _players;

    /// <summary>Play time since the room was last saved as a whole.</summary>
    public TimeSpan Unsaved { get; set; }

    /// <summary>The room's stored records of one class, by key.</summary>
    public IReadOnlyDictionary<string, T> Records<T>()
        where T : Record, new() => store.Table<T>(info.Uid);

    /// <summary>What a feature keeps about this room until it closes. It is never stored.</summary>
    public T State<T>()
        where T : class, new() => _state.Get<T>();

    public void Broadcast(ECommandType command, object? message, Player? except = null) =>
        channel.Broadcast(command.ToString(), MessageCodec.Write(message), except?.Session);

    /// <summary>Sends a player's state to the others, who may miss one that a later one replaces, but never the last.</summary>
    public void BroadcastLatest(ECommandType command, object message, Player source) =>
        channel.BroadcastLatest(command.ToString(), MessageCodec.Write(message), source.Session);

    public void Add(Player player)
    {
        var nickname = Nicknames.Unique(player.Account.Nickname, _players.Select(other => other.Nickname));
        _players.Add(player);
        player.MoveTo(this, channel, nickname);
    }

    public void Remove(Player player)
    {
        _players.Remove(player);
        player.MoveToLobby();
    }
}
