using Tessmoor.Rooms.Hosting;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Lobby;
using Tessmoor.Shared.Settings;
using static Tessmoor.Shared.Protocol.Building.VovuCommands;

namespace Tessmoor.Server.Vovu;

/// <summary>
/// The vovu a room starts with, and the look at it that the lobby and an arriving player get. The lobby's look is charged
/// by its pieces, each as many messages as it costs the server to send, up to what half a full allowance holds, and is
/// refused while the asker cannot afford it; that of a room nobody is in is read and encoded once, as reading a big vovu
/// afresh holds up the whole server for longer than a player may wait.
/// </summary>
sealed class VovuRules(
    Store store,
    RoomKeeper rooms,
    IReadOnlyList<StartingPiece> startingVovu,
    IReadOnlyList<StartingPiece> matchVovu,
    double pieceCost,
    Random keys
) : IRoomRules
{
    /// <summary>Of the rooms whose previews are kept, before all are forgotten to make room.</summary>
    const int MaxKept = 64;

    /// <summary>
    /// Of the previews due, the pieces that one turn of the server sends, or one preview if it has more. Tens of big
    /// previews asked for at once, all put on the wire in the same turn, would hold everybody's moves back behind them.
    /// </summary>
    const int PiecesPerTurn = 2_000;

    /// <summary>The previews asked for and not yet sent, the first asked first.</summary>
    readonly Queue<(Player Player, SharedCommand Preview, int Pieces)> _due = new();

    /// <summary>
    /// By room, the preview of a room that was closed when it was written. Its vovu cannot change until somebody comes
    /// in, which counts as one more of its <see cref="RoomInfo.Visits"/>.
    /// </summary>
    readonly Dictionary<string, (int Visits, SharedCommand Preview)> _kept = [];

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
            Key = RecordKeys.Draw(keys),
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
        // Before the pieces are read, which is the greater part of the cost. One that the sender cannot afford just now,
        // as a player back in the lobby twice in a few seconds may not, is refused as a room without a preview, at the
        // cost of its one message: the plain rate limit is what closes a connection that asks too often.
        if (!player.Session.TryCharge(room.Constructions * pieceCost))
            throw new Refused(JoinResults.Error, "a preview beyond the sender's allowance just now");

        _due.Enqueue((player, PreviewOf(room), room.Constructions));
    }

    /// <summary>Sends the previews due this turn. A player who has gone since asking gets nothing.</summary>
    public void SendDue()
    {
        for (var pieces = 0; pieces < PiecesPerTurn && _due.TryDequeue(out var due); pieces += due.Pieces)
            due.Player.Reply(Preview, due.Preview);
    }

    SharedCommand PreviewOf(RoomInfo room)
    {
        if (_kept.TryGetValue(room.Uid, out var kept) && kept.Visits == room.Visits)
            return kept.Preview;
        var isClosed = !store.LoadedIn(room.Uid).Any();
        var pieces = store.Peek<Construction>(room.Uid).Select(piece => piece.ToWire());
        var preview = new SharedCommand(
            Preview.Reply.Command.ToString(),
            MessageCodec.Write(new RoomBuildings { Uid = room.Uid, List = [.. pieces] })
        );
        if (!isClosed)
            return preview;
        if (_kept.Count >= MaxKept)
            _kept.Clear();
        _kept[room.Uid] = (room.Visits, preview);
        return preview;
    }
}
