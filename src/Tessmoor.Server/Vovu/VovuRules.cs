using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Lobby;
using Tessmoor.Shared.Settings;
using static Tessmoor.Shared.Protocol.Building.VovuCommands;

namespace Tessmoor.Server.Vovu;

/// <summary>The vovu a room starts with, and the look at it that the lobby and an arriving player get.</summary>
sealed class VovuRules(
    Store store,
    RoomKeeper rooms,
    IReadOnlyList<StartingPiece> startingVovu,
    IReadOnlyList<StartingPiece> matchVovu
) : IRoomRules
{
    public void Register(CommandTable commands) =>
        commands.Request(
            Place.Lobby,
            Preview,
            Show,
            (_, request, _) => new RoomBuildings { Uid = request.Uid }
        );

    public IEnumerable<Record> Furnish(RoomInfo room)
    {
        var pieces = room.IsMatch ? matchVovu : startingVovu;
        room.Constructions = pieces.Count;
        return pieces.Select(piece => new Construction
        {
            Scope = room.Uid,
            Key = Guid.NewGuid().ToString(),
            Kind = piece.Kind,
            Place = new(piece.Position, piece.Yaw),
        });
    }

    public void Greet(Player player)
    {
        var pieces = player.Room.Records<Construction>().Values.Select(piece => piece.ToWire());
        player.Send(Snapshot, new InitialBuildings { List = [.. pieces] });
    }

    void Show(Player player, UidEntity request)
    {
        if (rooms.VisibleTo(player, request.Uid) is not { } room)
            throw new Refused(JoinResults.NotFound);

        var pieces = store.Peek<Construction>(room.Uid).Select(piece => piece.ToWire());
        player.Reply(Preview, new RoomBuildings { Uid = room.Uid, List = [.. pieces] });
    }
}
