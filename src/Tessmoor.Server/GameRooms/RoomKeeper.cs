using Tessmoor.Rooms.Hosting;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Server.GameRooms;

/// <summary>Opens a room for its first player, runs it, and saves and closes it after its last.</summary>
sealed class RoomKeeper(Store store, TimeProvider clock, ILogger log)
{
    public static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>How long a change that no rule saves at once, such as a position, stays in memory only.</summary>
    public static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(30);

    readonly Dictionary<string, GameRoom> _open = [];
    long _moves;

    /// <summary>By when they last ticked. Each keeps its own beat, so that many rooms never hold up one pump together.</summary>
    readonly Queue<GameRoom> _ticking = [];

    public List<IRoomRules> Rules { get; } = [];

    /// <summary>Runs the death matches; none is played without one.</summary>
    public IMatchReferee? Referee { get; set; }

    /// <summary>Every classic room, open or not, by uid. Match rooms are not among them.</summary>
    public IReadOnlyDictionary<string, RoomInfo> All { get; } =
        new ClassicRooms(DeleteStaleMatches(store, log));

    /// <summary>Every room that has a code, by its code, in step with <see cref="All"/>.</summary>
    readonly Dictionary<string, RoomInfo> _byCode = store
        .Table<RoomInfo>()
        .Values.Where(info => !info.IsMatch && info.Code.Length > 0)
        .DistinctBy(info => info.Code)
        .ToDictionary(info => info.Code);

    /// <summary>The open rooms of death matches.</summary>
    public IEnumerable<GameRoom> Matches => _open.Values.Where(room => room.Info.IsMatch);

    public RoomInfo? WithCode(string code) => _byCode.GetValueOrDefault(code);

    /// <summary>Grows whenever what the lobby shows of rooms may have changed: a room's record, or who is in it.</summary>
    public long Revision => store.RevisionOf<RoomInfo>() + _moves;

    public int PlayersIn(RoomInfo info) => _open.GetValueOrDefault(info.Uid)?.Players.Count ?? 0;

    /// <summary>A private room exists only for its owner and for those who came in by its code.</summary>
    public RoomInfo? VisibleTo(Player player, string uid) =>
        All.GetValueOrDefault(uid) is { } info
        && (info.IsPublic || info.OwnerId == player.Id || player.Account.RecentRooms.Contains(uid))
            ? info
            : null;

    /// <summary>Saves a new room with all it starts with, in place of an old one if one is given.</summary>
    public void Create(RoomInfo info, RoomInfo? replaced, Account owner)
    {
        List<Record> records = [.. Rules.SelectMany(rules => rules.Furnish(info)), info, owner];
        if (replaced is null)
            store.Save(records);
        else
            Delete(replaced, records);
        _byCode[info.Code] = info;
        log.LogInformation("Player {Owner} created room {Room}", owner.Id, info.Uid);
    }

    /// <summary>Saves and opens a match room with all it starts with, for its first player to enter.</summary>
    public GameRoom OpenMatch(RoomInfo info, Room channel)
    {
        store.Save([.. Rules.SelectMany(rules => rules.Furnish(info)), info]);
        var room = _open[info.Uid] = new GameRoom(info, channel, store);
        Schedule(room);
        log.LogInformation("Match {Room} began", info.Uid);
        return room;
    }

    /// <summary>Deletes a match room with all its records, and sends whoever is still in it to the lobby unasked.</summary>
    public void Dissolve(GameRoom room)
    {
        store.Commit([], [room.Info], deleteScope: room.Info.Uid);
        _moves++;
        foreach (var player in room.Players.ToArray())
            room.Remove(player);
        Close(room);
        log.LogInformation("Match {Room} was closed", room.Info.Uid);
    }

    public void Delete(RoomInfo info, params IEnumerable<Record> alsoSave)
    {
        store.Commit(alsoSave, [info], deleteScope: info.Uid);
        if (WithCode(info.Code) == info)
            _byCode.Remove(info.Code);
        if (_open.TryGetValue(info.Uid, out var room))
            Abandon(room);
        log.LogInformation("Room {Room} was deleted", info.Uid);
    }

    /// <summary>
    /// The vovu's size as its stored pieces have it. A count that they do not bear out, left by a damaged row or by a
    /// piece set aside, would show a level that was never built, and pay for it at the next build.
    /// </summary>
    void Recount(GameRoom room)
    {
        var (counted, held) = (room.Info.Constructions, room.Records<Construction>().Count);
        if (counted == held)
            return;
        // A figure worked out again loses nothing, unlike a record set aside.
        log.LogWarning(
            "Room {Room} counted {Counted} constructions and holds {Held}; it goes by those it holds",
            room.Info.Uid,
            counted,
            held
        );
        room.Info.Constructions = held;
        store.Save(room.Info);
    }

    public void Enter(Player player, RoomInfo info)
    {
        if (!_open.TryGetValue(info.Uid, out var room))
        {
            _open[info.Uid] = room = new GameRoom(info, player.Session.Zone.CreateRoom(info.Name), store);
            Recount(room);
            Schedule(room);
        }
        room.Add(player);
        _moves++;
        log.LogInformation("{Player} entered room {Room}", player, info.Uid);
    }

    /// <summary>Ends a player's stay in the game scene, but not in the room.</summary>
    public void Withdraw(Player player)
    {
        player.Disembark();
        foreach (var rules in Rules)
            rules.OnGone(player.Room, player);
    }

    public void Leave(Player player)
    {
        var room = player.Room;
        room.Remove(player);
        _moves++;
        log.LogInformation("{Player} left room {Room}", player, room.Info.Uid);
        try
        {
            foreach (var rules in Rules)
                rules.OnGone(room, player);
            if (room.Info.IsMatch && room.Players.Count == 0)
                Dissolve(room);
            else
            {
                Save(room);
                if (room.Players.Count == 0)
                    Close(room);
            }
        }
        catch (StorageFullException full) when (room.Players.Count > 0)
        {
            log.LogWarning(
                "Room {Room} could not be saved and stays open, to be saved when there is room: {Fault}",
                room.Info.Uid,
                full.InnerException?.Message
            );
        }
        catch (StorageFullException full)
        {
            // What was confirmed is stored already; what was not goes with the room.
            log.LogWarning(
                "Room {Room} closed unsaved, for its last save failed: {Fault}",
                room.Info.Uid,
                full.InnerException?.Message
            );
            Close(room);
        }
        catch (Exception fault)
        {
            Store.Revert(player.Account);
            Fail(room, fault);
        }
    }

    /// <summary>
    /// Closes a room unsaved and sends its players to the lobby. It opens again from what is stored. A match ends at
    /// once instead, with its standings, for the lobby of the classic rooms is no way back from a match.
    /// </summary>
    public void Abandon(GameRoom room)
    {
        if (room.Info.IsMatch && Referee is { } referee)
        {
            referee.Stop(room);
            return;
        }

        Store.Revert(room.Info);
        _moves++;
        foreach (var player in room.Players.ToArray())
        {
            Store.Revert(player.Account);
            player.Send(LobbyCommands.Closed, new NetMessage());
            room.Remove(player);
        }
        Close(room);
    }

    public void Tick()
    {
        while (
            _ticking.TryPeek(out var room)
            && clock.GetElapsedTime(room.TickedAt) is var elapsed
            && elapsed >= TickInterval
        )
        {
            _ticking.Dequeue();
            if (room.Players.Count == 0)
                continue;
            if (Referee?.IsDone(room) == true)
            {
                try
                {
                    Dissolve(room);
                }
                catch (StorageFullException full)
                {
                    // Nothing of it was deleted, and it is dissolved at a later tick.
                    log.LogWarning(
                        "Match {Room} could not be closed yet: {Fault}",
                        room.Info.Uid,
                        full.InnerException?.Message
                    );
                    Schedule(room);
                }
                continue;
            }

            Schedule(room);
            try
            {
                foreach (var rules in Rules)
                    rules.Tick(room, elapsed);
                if ((room.Unsaved += elapsed) >= SaveInterval)
                    Save(room, isRoutine: true);
            }
            catch (StorageFullException full)
            {
                log.LogWarning(
                    "Room {Room} could not be saved and stays open, to be saved when there is room: {Fault}",
                    room.Info.Uid,
                    full.InnerException?.Message
                );
            }
            catch (Exception fault)
            {
                Fail(room, fault);
            }
        }
    }

    void Schedule(GameRoom room)
    {
        room.TickedAt = clock.GetTimestamp();
        _ticking.Enqueue(room);
    }

    void Save(GameRoom room, bool isRoutine = false)
    {
        room.Info.PlayedTicks += room.Unsaved.Ticks;
        room.Info.LastPlayed = clock.GetUtcNow().UtcTicks;
        room.Unsaved = TimeSpan.Zero;
        store.Commit(
            store.LoadedIn(room.Info.Uid).Append(room.Info),
            [],
            waitsForDisk: !isRoutine,
            keepsChanges: true
        );
    }

    void Fail(GameRoom room, Exception fault)
    {
        log.LogError(fault, "Room {Room} failed and is closed", room.Info.Uid);
        Abandon(room);
    }

    void Close(GameRoom room)
    {
        _open.Remove(room.Info.Uid);
        store.Unload(room.Info.Uid);
    }

    /// <summary>A match that was running when the server stopped can never be finished.</summary>
    static IReadOnlyDictionary<string, RoomInfo> DeleteStaleMatches(Store store, ILogger log)
    {
        var table = store.Table<RoomInfo>();
        foreach (var stale in table.Values.Where(info => info.IsMatch).ToList())
        {
            store.Commit([], [stale], deleteScope: stale.Uid);
            log.LogInformation("Match {Room} was left over and is deleted", stale.Uid);
        }
        return table;
    }
}
