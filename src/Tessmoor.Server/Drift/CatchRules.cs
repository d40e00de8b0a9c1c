/*
 * Handles the three steps of catching flotsam: TakeHold records a Hold in the room's Sea, LetGo
 * gives it up through DriftRules.Release, and Collect turns the flotsam into loot. Letting go and
 * collecting both go through HeldBy, which refuses anyone but the current holder. Gather draws the
 * loot, fills the inventory, saves, and only then counts points, informs the player and removes
 * the flotsam. Holds that lapse are released by DriftRules.Tick, not here.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Server.DeathMatch;
using Tessmoor.Server.Levels;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Levels;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.World;
using Tessmoor.Shared.Survival;
using static Tessmoor.Shared.Protocol.World.DriftCommands;

namespace Tessmoor.Server.Drift;

/// <summary>A hook or a hand first takes hold of a resource, which only one can, and then collects it.</summary>
sealed class CatchRules(
    Store store,
    LevelRules levels,
    Scoreboard scores,
    DriftSettings settings,
    TimeProvider clock,
    Random random
) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Request(
            Place.Aboard,
            TakeHold,
            Grab,
            (_, request, _) => new UidNameResult { Uid = request.Uid, Result = "false" }
        );
        commands.Notice(
            Place.Aboard,
            LetGo,
            (player, request) => DriftRules.Release(player.Room, HeldBy(player, request))
        );
        commands.Notice(Place.Aboard, Collect, Gather);
    }

    void Grab(Player player, UidEntity request)
    {
        // With no hold yet, the player stands in as the holder and passes the test. The present
        // holder passes too, so a repeated grab replaces the hold and starts its time anew.
        if (Find(player, request) is not { } flotsam || (HoldOn(player, flotsam)?.Holder ?? player) != player)
            throw new Refused(ResultType.NoAct, "Gone, or held by another");

        // A hook holds only what it gathers while it is out, from the hand that threw it; anything else is a hand's.
        var isByHook = player.Presence.IsHookThrown && HeldTool(player).Hands == ThingUse.Hook;
        player.Room.State<Sea>().Holds[flotsam] = new(
            player,
            isByHook,
            clock.GetUtcNow().AddSeconds(settings.HoldSeconds)
        );
        player.Reply(
            TakeHold,
            new UidNameResult
            {
                Uid = flotsam.Uid,
                Name = flotsam.Table.Id,
                Result = "true",
            }
        );
        // The notice flies it to the holder's hook.
        foreach (var other in player.Room.Placed.Where(other => isByHook && other != player))
            other.Send(Hooked, new UidId { Uid = flotsam.Uid, Id = player.Id });
    }

    void Gather(Player player, UidEntity request)
    {
        var flotsam = HeldBy(player, request);
        // Goes by how it was grabbed, not by what is in hand now: IsByHook was fixed when the hold
        // was made.
        var isByHook = HoldOn(player, flotsam) is { IsByHook: true };
        var loot = flotsam
            .Table.DrawEntries(random)
            .Where(entry => !entry.IsSpecial && entry.Name != ItemVo.Nothing)
            .Select(entry => ItemStack.Of(entry.Name, entry.DrawCount(random)))
            .ToList();
        // Added before the loot goes into the inventory, so the bonus also counts towards overflow
        // and score.
        if (isByHook)
            AddHaulBonus(loot, HeldTool(player));

        // ToList runs the adding, once for each stack; what Add hands back did not fit and is
        // reported as overflow.
        var overflow = loot.Select(player.Inventory.Add)
            .Where(rest => !rest.IsEmpty)
            .Select(rest => new NetworkItem { Name = rest.Item, Count = rest.Quantity })
            .ToList();
        // Wear comes after the bonus, which is read from the same held tool.
        if (isByHook)
            player.WearHeldTool();
        var earning = levels.Earn(player, ExpType.ResFromOcean);
        player.Presence.State<Windfall>().Note(loot.Select(stack => stack.Item), clock.GetUtcNow());

        // The catch and what it earns, in one transaction.
        store.Save(player.Inventory, earning.Experience);
        // Counts all that was drawn, even what overflowed. This and the steps below follow the
        // save, so none of them happens if it throws.
        scores.Gathered(player, loot.Sum(stack => stack.Quantity));
        levels.Tell(player, earning);
        player.PushInventory(source: "Water");
        if (overflow.Count > 0)
            player.Send(Overflow, new FloatingResCropEntity { List = overflow });
        DriftRules.Remove(player.Room, flotsam, collector: player);
    }

    static ItemVo HeldTool(Player player) => player.Inventory.Cells[player.Presence.ActiveSlot].Definition;

    static void AddHaulBonus(List<ItemStack> loot, ItemVo hook)
    {
        // Only the first stackable stack gains: stacks of 2 and 1 with a bonus of 3 become 5 and
        // 1. With no stackable stack FindIndex gives -1 and the bonus is dropped.
        if (loot.FindIndex(stack => stack.Definition.Stackable) is >= 0 and var first)
            loot[first] = loot[first].WithQuantity(loot[first].Quantity + hook.HaulBonus);
    }

    static Flotsam? Find(Player player, UidEntity request) =>
        player.Room.State<Sea>().Afloat.GetValueOrDefault(request.Uid);

    static Hold? HoldOn(Player player, Flotsam flotsam) =>
        player.Room.State<Sea>().Holds.GetValueOrDefault(flotsam);

    /// <summary>
    /// LapsesAt is not looked at, so a hold counts until a tick releases it.
    /// </summary>
    static Flotsam HeldBy(Player player, UidEntity request) =>
        Find(player, request) is { } flotsam && HoldOn(player, flotsam)?.Holder == player
            ? flotsam
            : throw new Refused(ResultType.NoAct, "Not held");
}
