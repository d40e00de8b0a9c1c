using System.Numerics;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Combat;
using Tessmoor.Server.DeathMatch;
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
    TimeProvider clock
) : IRules
{
    /// <summary>
    /// How much farther than its reach an axe's blow may land: the width of the two bodies and the run between two
    /// transforms, as for a blow on a fighter, and the parts of a piece that its row leaves out, such as a wall's
    /// length across a half floor.
    /// </summary>
    const float ExtraReach = 2.5f;

    /// <summary>A player's figure from the feet up, hair and hat included.</summary>
    const float FigureHeight = 1.8f;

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
        if (
            !player.Presence.IsPlaced
            || Gap(player.Presence.Position, construction) > weapon.AttackRange + ExtraReach
        )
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

    /// <summary>The sender takes the construction off its own screen on the reply.</summary>
    void Delete(Player player, UidNameTransformSkin request)
    {
        var room = player.Room;
        var construction = Removable(player, request.Uid);
        if (construction.Kind != request.Name)
            throw new Refused(ResultType.NotValid, "That is another construction");

        var outcome = Remove(room, construction);
        scores.Destroyed(player);
        player.Reply(Demolish, new UidResult { Uid = request.Uid, Result = "true" });
        room.Broadcast(TakenDown, new UidEntity(request.Uid), except: player);
        Growth.Announce(room, outcome);
    }

    /// <summary>How far a figure whose feet are there stands from the construction's box, at the nearest.</summary>
    float Gap(Vector3 feet, Construction construction)
    {
        var box = ConstructionBoxes.Body(kinds.Find(construction.Kind)!, rules);
        var place = construction.Place;
        // Into the piece's own frame, where its box stands square.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -float.DegreesToRadians(place.Ry));
        var local = Vector3.Transform(feet - place.Position, turn);
        var across = Vector3.Max(Vector3.Max(box.Min - local, local - box.Max), Vector3.Zero);
        var up = MathF.Max(0, MathF.Max(box.Min.Y - (local.Y + FigureHeight), local.Y - box.Max.Y));
        return new Vector3(across.X, up, across.Z).Length();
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
