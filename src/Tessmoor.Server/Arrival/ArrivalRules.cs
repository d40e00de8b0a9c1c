using Tessmoor.Server.Avatars;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Vitals;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Protocol.World;
using Tessmoor.Shared.Skins;
using Tessmoor.Shared.Survival;
using static Tessmoor.Shared.Protocol.Players.ArrivalCommands;

namespace Tessmoor.Server.Arrival;

/// <summary>The road from a loaded scene to a player who stands on the vovu: snapshot, players, clocks, place.</summary>
sealed class ArrivalRules(RoomKeeper rooms, TimeProvider clock, int firstMorning) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Notice(Place.Room, Ready, Arrive);
        commands.Notice(Place.Room, Reborn, Arrive);
        commands.Request(Place.Aboard, Others, Introduce, (_, _, _) => new PlayerPlacesEntity());
        commands.Notice(Place.Aboard, ChoosePlace, TakePlace);
        commands.Query(
            Place.Room,
            DayTime,
            player => new DateTimeEntity
            {
                Time = (long)Math.Round(DayPace.After(firstMorning, player.Room.Age)),
            }
        );
        commands.Query(
            Place.Room,
            ServerTime,
            _ => new InitializeEntity { CurrentTime = clock.GetUtcNow().UtcTicks }
        );
    }

    void Arrive(Player player, SkinMessage request)
    {
        if (rooms.Referee?.TurnsAway(player) == true)
            return;
        // A death has already withdrawn the player; one who arrives alive goes on from where she was, and one who has
        // just come into the room from where she left it alive, if she did.
        var last = player.Presence;
        if (last.IsPlaced)
            player.Room.Broadcast(Withdrawn, new IntIdMessage { Id = player.Id }, except: player);
        rooms.Withdraw(player);
        if (!last.IsPlaced && last.Left is null)
            last = player.Room.TakeDeparture(player) ?? last;

        foreach (var rules in rooms.Rules)
            rules.Greet(player);
        var isSkin = Enum.GetValues<ESkinType>().Any(skin => skin != 0 && (int)skin == request.SkinId);
        player.Embark(Presence.After(last, isSkin ? request.SkinId : (int)ESkinType.Survivor));
    }

    /// <summary>
    /// One who stands still sends nothing, so what each last sent is repeated for the newcomer. In a match the server
    /// places the newcomer now: any earlier, and the player would fall into the sea before the vovu is built.
    /// </summary>
    void Introduce(Player player, NetMessage _)
    {
        var others = player.Room.Placed.Where(other => other != player).ToList();
        player.Reply(Others, new PlayerPlacesEntity { List = [.. others.Select(PlaceOf)] });
        if (player.Room.Info.IsMatch && !player.Presence.IsPlaced)
            rooms.Referee?.Place(player);
        foreach (var other in others)
        {
            player.Send(AvatarCommands.Moves, AvatarRules.LastMoveOf(other));
            player.Send(AvatarCommands.Posed, AvatarRules.PoseOf(other));
            player.Send(VitalsCommands.Health, Wounds.HealthOf(other));
        }
    }

    /// <summary>
    /// Once a stay: from then on the player goes only as far as a move can take her. A living player who arrives again
    /// chooses a place as she would move there, and where she could not have got she is placed where she was.
    /// </summary>
    void TakePlace(Player player, TransformId request)
    {
        if (player.Room.Info.IsMatch)
            return;
        var (presence, place, now) = (player.Presence, request.Transform.Vector, clock.GetTimestamp());
        if (presence.IsPlaced)
            throw new Refused(ResultType.NoAct, "The place was chosen on arrival");
        if (!Presence.IsInWorld(place))
            throw new Refused(ResultType.NotValid, "Beyond the end of the world");
        if (
            presence.Left is var (left, at)
            && !presence.Bound.TryTake(left, place, clock.GetElapsedTime(at, now))
        )
            place = left;

        presence.PlaceAt(place, now);
        player.Room.Broadcast(Placed, PlaceOf(player));
        player.Room.Broadcast(VitalsCommands.Health, Wounds.HealthOf(player), except: player);
        Outfit.Show(player);
    }

    public static PlayerPlaceEntity PlaceOf(Player player)
    {
        var at = player.Presence.Position;
        return new()
        {
            Id = player.Id,
            Name = player.Nickname,
            Transform = new(at.X, at.Y, at.Z),
            SkinId = player.Presence.SkinId,
        };
    }
}
