using Tessmoor.Server.Carrying;
using Tessmoor.Server.Combat;
using Tessmoor.Server.DeathMatch;
using Tessmoor.Server.Limits;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Building;
using static Tessmoor.Shared.Protocol.Building.VovuCommands;

namespace Tessmoor.Server.Vovu;

/// <summary>Taking constructions away: by the axe, blow by blow, or at once from the build panel.</summary>
sealed class DemolitionRules(
    Store store,
    ConstructionTable kinds,
    BuildRules rules,
    WeaponTable weapons,
    Pace pace,
    Growth growth,
    Scoreboard scores,
    Reach reach,
    Allowances<int> removals,
    TimeProvider clock
) : IRules
{
    /// <summary>The features that keep things inside constructions.</summary>
    public List<IHoldsThings> Holders { get; } = [];

    public void Register(CommandTable commands)
    {
        commands.Notice(Place.Aboard, Chop, Hit);
        commands.Request(
            Place.Aboard,
            Demolish,
            Delete,
            (_, request, _) => new UidResult { Uid = request.Uid, Result = "false" }
        );
    }

    /// <summary>
    /// A client sends every blow that lands; the server counts those that an axe can deal, and each of those wears the
    /// axe by one use. The last use breaks it, though the blow still counts.
    /// </summary>
    void Hit(Player player, UidEntity request)
    {
        var (room, now) = (player.Room, clock.GetUtcNow());
        var held = player.Inventory.Cells[player.Presence.ActiveSlot];
        if (held.Definition.Group is not ThingGroup.Axe || weapons.Find(held.Item) is not { } weapon)
            throw new Refused(ResultType.NoAct, "Constructions are taken down with an axe");
        var swung = pace.SwungAt(weapon, now);
        if (!pace.IsReady(player, swung))
            throw new Refused(ResultType.NoAct, "Faster than an axe swings");
        var construction = Removable(player, request.Uid);
        if (!reach.IsWithin(player, construction, weapon.AttackRange))
            throw new Refused(ResultType.NoAct, "Out of the axe's reach");

        var yard = Yard.Of(room);
        pace.Use(player, weapon, swung);
        yard.Hits[request.Uid] = yard.Hits.GetValueOrDefault(request.Uid) + 1;
        var isWorn = player.WearHeldTool();
        if (yard.Hits[request.Uid] < rules.HitsForDestroy)
        {
            store.Save(player.Inventory);
            if (isWorn)
                player.PushInventory();
            return;
        }

        var outcome = Remove(room, construction, worn: player.Inventory);
        scores.Destroyed(player);
        room.Broadcast(TakenDown, new UidEntity(request.Uid));
        Growth.Announce(room, outcome);
        if (isWorn)
            player.PushInventory();
    }

    /// <summary>
    /// The sender takes the construction off its own screen on the reply. It is the one that the sender has taken up in
    /// the editor, which she could do only from near by, and the editor's question before each takes a moment.
    /// </summary>
    void Delete(Player player, UidNameTransformSkin request)
    {
        var room = player.Room;
        if (Yard.Of(room).Lifted.GetValueOrDefault(request.Uid) != player)
            throw new Refused(ResultType.NoAct, "Not taken up in the editor by this player");
        if (!removals.Allows(player.Id))
            throw new Refused(ResultType.NoAct, "Faster than the editor's question is answered");
        var construction = Removable(player, request.Uid);
        if (construction.Kind != request.Name)
            throw new Refused(ResultType.NotValid, "That is another construction");

        removals.Spend(player.Id);

        var outcome = Remove(room, construction);
        scores.Destroyed(player);
        player.Reply(Demolish, new UidResult { Uid = request.Uid, Result = "true" });
        room.Broadcast(TakenDown, new UidEntity(request.Uid), except: player);
        Growth.Announce(room, outcome);
    }

    Construction Removable(Player player, string uid)
    {
        var room = player.Room;
        if (room.Records<Construction>().GetValueOrDefault(uid) is not { } construction)
            throw new Refused(ResultType.NoAct, "No such construction");
        if (Yard.Of(room).IsBusy(uid, player))
            throw new Refused(ResultType.NoAct, "Somebody else is moving it");
        if (Yard.PieceOf(kinds, uid, construction.Kind, construction.Place) is not { } piece)
            throw new Refused(ResultType.NoAct, "That kind is not built any more");
        if (Yard.SiteOf(room, kinds, rules).DemolitionRefusalOf(piece) is { } why)
            throw new Refused(ResultType.NoAct, why);
        if (Holders.Exists(holder => holder.HoldsAnything(room, construction)))
            throw new Refused(ResultType.NoAct, "Something is inside");
        return construction;
    }

    /// <param name="worn">What the blow that took it down wore, saved in the same transaction.</param>
    Growth.Outcome Remove(GameRoom room, Construction construction, Record? worn = null)
    {
        var yard = Yard.Of(room);
        room.Info.Constructions--;
        var outcome = growth.Follow(room);
        store.Commit(
            worn is null ? outcome.Changed : [.. outcome.Changed, worn],
            [construction, .. Holders.SelectMany(holder => holder.GoingWith(room, construction))]
        );
        yard.Hits.Remove(construction.Key);
        yard.Lifted.Remove(construction.Key);
        return outcome;
    }
}
