using System.Numerics;
using Tessmoor.Server.Arrival;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Drift;
using Tessmoor.Server.Vitals;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Protocol.DeathMatch;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.World;
using Tessmoor.Shared.Settings;
using static Tessmoor.Shared.Protocol.DeathMatch.DeathMatchCommands;

namespace Tessmoor.Server.DeathMatch;

/// <summary>
/// Death matches: a join finds one that runs or begins one, the server places each fighter and hands out the kit,
/// and at the end everyone in the room gets the standings before the room is deleted.
/// </summary>
sealed class MatchRules(
    Store store,
    RoomKeeper rooms,
    DeathMatchSettings settings,
    ConstructionTable kinds,
    Scoreboard scores,
    TimeProvider clock,
    Random keys
) : IRoomRules, IMatchReferee
{
    const string RoomName = "DeathMatch";

    /// <summary>A newcomer drops onto the floor from this high above it.</summary>
    const float DropHeight = 1.5f;

    public void Register(CommandTable commands)
    {
        // Matches are always found by the server; there are no templates to choose from.
        commands.Query(Commands.Place.MatchLobby, Templates, _ => new RoomTemplateList());
        commands.Request(
            Commands.Place.MatchLobby,
            Join,
            (player, _) => JoinAny(player),
            (_, _, refused) => new ResultMessage(refused.Result)
        );
    }

    /// <summary>Comes before every other greeting, whose snapshot then shows the kit.</summary>
    public void Greet(Player player)
    {
        if (!player.Room.Info.IsMatch)
            return;

        var room = player.Room;
        var inventory =
            room.Records<Inventory>().GetValueOrDefault(player.RecordKey)
            ?? new Inventory { Scope = room.Info.Uid, Key = player.RecordKey };
        Kit.HandOut(inventory);
        store.Save(inventory);
    }

    public void Tick(GameRoom room, TimeSpan elapsed)
    {
        if (
            room.Info.IsMatch
            && room.State<Bout>() is { IsOver: false } bout
            && clock.GetUtcNow() >= bout.EndsAt
        )
        {
            bout.End(clock.GetUtcNow().AddSeconds(settings.ClosingSeconds));
            Tell(room, bout);
        }
    }

    public bool TurnsAway(Player player)
    {
        if (!player.Room.Info.IsMatch || player.Room.State<Bout>() is not { IsOver: true } bout)
            return false;
        player.Send(Statistic, bout.Standings(player.Room));
        return true;
    }

    public bool IsDone(GameRoom room) =>
        room.Info.IsMatch
        && room.State<Bout>() is { IsOver: true } bout
        && clock.GetUtcNow() >= bout.ClosesAt;

    /// <summary>
    /// One who comes anew or is reborn lands on the floor farthest from the living others; one who arrives again alive
    /// stands where she stood, for an arrival carries nobody out of a fight.
    /// </summary>
    public void Place(Player player)
    {
        var room = player.Room;
        var at =
            player.Presence.Left?.Position
            ?? FarthestFloor(room, [.. room.Placed.Where(other => other != player)])
                + DropHeight * Vector3.UnitY;
        player.Presence.PlaceAt(at, clock.GetTimestamp());

        var place = ArrivalRules.PlaceOf(player);
        player.Send(Placed, place);
        room.Broadcast(AvatarCommands.Appeared, place, except: player);
        room.Broadcast(VitalsCommands.Health, Wounds.HealthOf(player), except: player);
        Outfit.Show(player);
        player.Send(DriftCommands.Restocked, DriftRules.AfloatIn(room));
        scores.Tell(player);
    }

    public void Stop(GameRoom room)
    {
        var bout = room.State<Bout>();
        if (!bout.IsOver)
            bout.End(clock.GetUtcNow());
        Tell(room, bout);
        rooms.Dissolve(room);
    }

    void JoinAny(Player player)
    {
        var now = clock.GetUtcNow();
        var room =
            rooms
                .Matches.Where(match =>
                    match.Players.Count < settings.MaxPlayers
                    && match.State<Bout>() is { IsOver: false } bout
                    && bout.EndsAt - now >= TimeSpan.FromSeconds(settings.LateJoinSeconds)
                )
                .MaxBy(match => match.State<Bout>().StartedAt)
            ?? Begin(player, now);

        rooms.Enter(player, room.Info);
        // Whoever comes in is ranked, also one who is still loading at the end.
        room.State<Bout>().Scores.TryAdd(player.Id, new() { Id = player.Id });
        player.Reply(Join, new ResultMessage(nameof(ResultType.Ok)));
    }

    GameRoom Begin(Player player, DateTimeOffset now)
    {
        var info = new RoomInfo
        {
            Key = RecordKeys.Draw(keys, "N"),
            Name = RoomName,
            UserLimit = settings.MaxPlayers,
            IsMatch = true,
        };
        var room = rooms.OpenMatch(info, player.Session.Zone.CreateRoom(info.Name));
        var bout = room.State<Bout>();
        (bout.StartedAt, bout.EndsAt) = (now, now.AddSeconds(settings.MatchSeconds));
        return room;
    }

    /// <summary>The room broadcast reaches only those aboard, and the dead and the loading must hear the end too.</summary>
    static void Tell(GameRoom room, Bout bout)
    {
        var standings = bout.Standings(room);
        foreach (var player in room.Players)
            player.Send(Statistic, standings);
    }

    /// <summary>The centre of the top of the floor whose nearest living fighter is farthest away.</summary>
    Vector3 FarthestFloor(GameRoom room, List<Player> living)
    {
        var floors = room.Records<Construction>()
            .Values.Where(piece => kinds.Find(piece.Kind)?.Type is NewConstructionTypes.Floor)
            .Select(piece => new Vector3(piece.Place.X, piece.Place.Y, piece.Place.Z))
            .OrderBy(floor => floor.X)
            .ThenBy(floor => floor.Z)
            .ToList();
        if (floors.Count == 0)
            return Vector3.Zero;
        return living.Count == 0
            ? floors[0]
            : floors.MaxBy(floor => living.Min(other => Flat(other.Presence.Position - floor)));
    }

    static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();
}
