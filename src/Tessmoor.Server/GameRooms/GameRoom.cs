using System.Collections;
using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Hosting;
using Tessmoor.Rooms.Wire;

namespace Tessmoor.Server.GameRooms;

/// <summary>A room while somebody is in it.</summary>
sealed class GameRoom(RoomInfo info, Room channel, Store store)
{
    readonly List<Player> _players = [];
    readonly StateBag _state = new();
    readonly Dictionary<int, string> _nicknames = [];

    /// <summary>By id, the stay that each player who left alive left with, until she arrives here again.</summary>
    readonly Dictionary<int, Presence> _departed = [];

    public RoomInfo Info => info;

    /// <summary>In the order of entering.</summary>
    public IReadOnlyList<Player> Players => _players;

    public PlayerSelection Aboard => new(_players, PlayerSelection.Test.Aboard);
    public PlayerSelection Placed => new(_players, PlayerSelection.Test.Placed);

    /// <summary>For how long somebody has been in it, over all its life. Its days pass by this.</summary>
    public TimeSpan Age => TimeSpan.FromTicks(info.PlayedTicks) + Unsaved;

    /// <summary>A timestamp of the clock.</summary>
    public long TickedAt { get; set; }

    /// <summary>Play time since the room was last saved as a whole.</summary>
    public TimeSpan Unsaved { get; set; }

    /// <summary>The room's stored records of one class, by key.</summary>
    public IReadOnlyDictionary<string, T> Records<T>()
        where T : Record, new() => store.Table<T>(info.Uid);

    /// <summary>What a feature keeps about this room until it closes. It is never stored.</summary>
    public T State<T>()
        where T : class, new() => _state.Get<T>();

    /// <summary>Tells those who are aboard. The others will find it in their snapshot.</summary>
    public void Broadcast<T>(Push<T> push, T message, Player? except = null)
        where T : class, new() => channel.Broadcast(push.Name, MessageCodec.Write(message), except?.Session);

    /// <summary>Sends a player's state to the others, who may miss one that a later one replaces, but never the last.</summary>
    public void BroadcastLatest(Feed feed, KeyValueObject payload, Player source) =>
        channel.BroadcastLatest(feed.Name, payload, source.Session);

    /// <summary>As the other, with a payload of the object under the key and the source's id under its own.</summary>
    public void BroadcastLatest(Feed feed, string key, WireObject value, string idKey, Player source) =>
        channel.BroadcastLatest(feed.Name, key, value, idKey, source.Id, source.Session);

    public void Add(Player player)
    {
        var nickname = Nicknames.Unique(player.Account.Nickname, _players.Select(other => other.Nickname));
        _players.Add(player);
        player.MoveTo(this, channel, nickname);
        _nicknames[player.Id] = nickname;
    }

    /// <summary>Gives a player who has renamed the account the new nickname, unique among the others here.</summary>
    public void Rename(Player player)
    {
        player.TakeNickname(
            Nicknames.Unique(
                player.Account.Nickname,
                _players.Where(other => other != player).Select(other => other.Nickname)
            )
        );
        _nicknames[player.Id] = player.Nickname;
    }

    /// <summary>
    /// The nickname a player has here, or had when last here; empty for one who never came. Whatever names a player
    /// after the fact, such as a match's standings, asks this rather than keeping a copy, so that a rename shows there.
    /// </summary>
    public string NicknameOf(int id) => _nicknames.GetValueOrDefault(id, "");

    /// <summary>
    /// The stay that the player left this room with while she stood in it alive, taken once, for her next stay here to
    /// go on from: coming back through the lobby, or by logging in again, carries nobody farther than a move could.
    /// </summary>
    public Presence? TakeDeparture(Player player) =>
        _departed.Remove(player.Id, out var departed) ? departed : null;

    public void Remove(Player player)
    {
        _players.Remove(player);
        if (player.Presence.IsPlaced)
            _departed[player.Id] = player.Presence;
        player.MoveToLobby();
    }
}

/// <summary>
/// The players of a room that pass a test. A loop over them allocates nothing and calls nothing through a delegate,
/// which counts in every tick.
/// </summary>
readonly struct PlayerSelection(List<Player> players, PlayerSelection.Test test) : IEnumerable<Player>
{
    public enum Test
    {
        Aboard,
        Placed,
    }

    public Enumerator GetEnumerator() => new(players.GetEnumerator(), test);

    IEnumerator<Player> IEnumerable<Player>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Player>.Enumerator all, Test test) : IEnumerator<Player>
    {
        List<Player>.Enumerator _all = all;

        public readonly Player Current => _all.Current;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_all.MoveNext())
                if (test is Test.Aboard ? _all.Current.IsAboard : _all.Current.Presence.IsPlaced)
                    return true;
            return false;
        }

        public readonly void Dispose() { }

        void IEnumerator.Reset() => throw new NotSupportedException();
    }
}
