/*
 * Lets a player relocate a standing construction in two requests, a lift and then a move, with
 * cancelling as the way out. The state between them is the room's Yard.Lifted, which maps a
 * construction's uid to its mover and which DemolitionRules also reads. Select adds the entry; a
 * successful Modify, Cancel or Release removes it. The stored place changes only in Modify, after
 * its last check, so an abandoned lift leaves nothing to restore. Select and Modify both go
 * through Movable, since the room can change between the two requests.
 */
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;
using static Tessmoor.Shared.Protocol.Building.VovuCommands;

namespace Tessmoor.Server.Vovu;

/// <summary>
/// Moving a construction: the mover lifts it, which keeps it from everybody else, and puts it down elsewhere. The
/// others see it go and come back at its new place.
/// </summary>
sealed class MovingRules(Store store, ConstructionTable kinds, BuildRules rules, Reach reach) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Request(Place.Aboard, Lift, Select, Refusal);
        commands.Request(Place.Aboard, Move, Modify, Refusal);
        commands.Notice(Place.Aboard, PutBack, Cancel);
        commands.Notice(Place.Aboard, StartBuilding, (_, _) => { });
        // Leaving the build mode drops whatever the player still has lifted, without needing a
        // uid.
        commands.Notice(Place.Aboard, StopBuilding, (player, _) => Release(player));

        static UidResult Refusal(Player player, UidEntity request, Refused refused) =>
            new() { Uid = request.Uid, Result = "false" };
    }

    void Select(Player player, UidEntity request)
    {
        var (room, yard) = (player.Room, Yard.Of(player.Room));
        var piece = Movable(player, request.Uid);
        if (!reach.IsWithin(player, room.Records<Construction>()[request.Uid], reach.OfEditor))
            throw new Refused(ResultType.NoAct, "Out of the editor's reach");
        if (Yard.SiteOf(room, kinds, rules).SupportRefusalOf(piece) is { } why)
            throw new Refused(ResultType.NoAct, why);

        // Only after the checks, so a refused lift keeps the earlier one, and before the new
        // entry, which it would otherwise remove too. A player thus holds one piece at a time.
        Release(player);
        yard.Lifted[request.Uid] = player;
        player.Reply(Lift, new UidResult { Uid = request.Uid, Result = "true" });
    }

    /// <summary>A refused move stays open: the mover may try another place, or cancel.</summary>
    void Modify(Player player, UidNameTransformSkin request)
    {
        var (room, yard) = (player.Room, Yard.Of(player.Room));
        if (yard.Lifted.GetValueOrDefault(request.Uid) != player)
            throw new Refused(ResultType.NoAct, "Not lifted by this player");
        var piece = Movable(player, request.Uid);
        if (piece.Kind.Uid != request.Name)
            throw new Refused(ResultType.NotValid, "That is another construction");
        // Only the position and the turn about the vertical axis are taken from the request.
        var place = new TransformBuild(request.Transform.Position, request.Transform.Ry);
        if (!RecordCheck.IsPlace(place))
            throw new Refused(ResultType.NotValid, "No place in the world");
        // Something may have been built on it since it was lifted, by a player who still saw it there.
        if (Yard.SiteOf(room, kinds, rules).SupportRefusalOf(piece) is { } carried)
            throw new Refused(ResultType.NoAct, carried);
        // The piece is left out of this site, or its own old place could stand in the way of a
        // short shift. The support check above needs the site with the piece in it.
        var site = Yard.SiteOf(room, kinds, rules, without: request.Uid);
        if (site.RefusalOf(piece with { Position = place.Position, Yaw = place.Ry }) is { } why)
            throw new Refused(ResultType.NoAct, why);

        var construction = room.Records<Construction>()[request.Uid];
        construction.Place = place;
        yard.Lifted.Remove(request.Uid);
        // Axe blows counted so far are forgotten, so taking the piece down starts again from the
        // first blow.
        yard.Hits.Remove(request.Uid);
        store.Save(construction);
        // Nothing waits for the clients' verdict: the move is already saved, and BuildingRules
        // ignores MoveChecked.
        room.Broadcast(
            CheckMove,
            new UidNameTransform
            {
                Uid = construction.Key,
                Name = construction.Kind,
                Transform = place,
            }
        );
        player.Reply(Move, new UidResult { Uid = request.Uid, Result = "true" });
        // Moved must precede Built, as the others take the piece away and then create it anew
        // under the same uid. The mover has the reply instead.
        room.Broadcast(Moved, new UidEntity(request.Uid), except: player);
        room.Broadcast(Built, construction.ToCreation(), except: player);
    }

    void Cancel(Player player, UidEntity request)
    {
        var yard = Yard.Of(player.Room);
        if (yard.Lifted.GetValueOrDefault(request.Uid) != player)
            throw new Refused(ResultType.NoAct, "Not lifted by this player");
        // Dropping the entry is enough, as the record still holds the old place. Blows already
        // counted remain.
        yard.Lifted.Remove(request.Uid);
    }

    /// <summary>
    /// Throws rather than returning null, so callers may index the room's records by this uid
    /// afterwards. A kind that yields no piece is refused in the same way as one that cannot be
    /// moved.
    /// </summary>
    Piece Movable(Player player, string uid)
    {
        var room = player.Room;
        if (room.Records<Construction>().GetValueOrDefault(uid) is not { } construction)
            throw new Refused(ResultType.NoAct, "No such construction");
        if (Yard.Of(room).IsBusy(uid, player))
            throw new Refused(ResultType.NoAct, "Somebody else is moving it");
        if (
            Yard.PieceOf(kinds, uid, construction.Kind, construction.Place)
            is not { Kind.CanBeMoved: true } piece
        )
            throw new Refused(ResultType.NoAct, "That kind is never moved");
        return piece;
    }

    static void Release(Player player)
    {
        var yard = Yard.Of(player.Room);
        // Removes during enumeration, which a .NET Dictionary permits for Remove but not for
        // adding entries.
        foreach (var (uid, mover) in yard.Lifted)
        {
            if (mover == player)
                yard.Lifted.Remove(uid);
        }
    }
}
