using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Survival;
using static Tessmoor.Shared.Protocol.Inventory.CarryingCommands;

namespace Tessmoor.Server.Carrying;

/// <summary>A client moves things about by itself and reports where they ended up.</summary>
sealed class InventoryRules(Store store, Panels panels, CarrySettings settings, TimeProvider clock)
    : IRoomRules
{
    public void Register(CommandTable commands) =>
        commands
            .Request(
                Place.Aboard,
                Sync,
                Rearrange,
                (_, _, _) => new UidBoolResultEntity { Uid = Inventory.Uid }
            )
            .AfterRefusal(player => player.PushInventory());

    public void Greet(Player player)
    {
        if (!player.Room.Records<Inventory>().ContainsKey(player.RecordKey))
        {
            var inventory = new Inventory { Scope = player.Room.Info.Uid, Key = player.RecordKey };
            inventory.Strip(settings.StartingTool);
            store.Save(inventory);
        }
        player.PushInventory();
    }

    /// <summary>No refresh follows as a rule: a client that eats next has already taken the bite off, and would see it come back.</summary>
    void Rearrange(Player player, BackpacksSyncEntity request)
    {
        var opening = Panels.Of(player);
        var (own, beside) = (CellsOf(request, Inventory.Uid), CellsOf(request, opening?.Uid));
        if (request.Inv.Exists(entry => entry.Uid != Inventory.Uid && entry.Uid != opening?.Uid))
            throw new Refused(ResultType.NoAct, "That panel is not open");

        var panel = opening?.Panel as Container;
        var moves = new Rearrangement(player.Inventory, own, panel, beside);
        var windfall = player.Presence.State<Windfall>().At(clock.GetUtcNow());
        if (windfall.Any(item => moves.Missing(item) > 0))
            throw new Refused(ResultType.NoAct, "It crossed with a catch");

        var isBehind = moves.Apply() || windfall.Count > 0;
        store.Save(panel is null ? [player.Inventory] : [player.Inventory, panel]);
        // The last moves into a panel that is closed already: one that they have emptied may now go.
        if (opening is { IsOpen: false })
            panels.ReportClosed(player.Room, opening.Panel);
        player.Reply(Sync, new UidBoolResultEntity { Uid = Inventory.Uid, Result = true });
        if (isBehind)
            player.PushInventory();
        else
            Outfit.Show(player);
    }

    static List<NetworkCell> CellsOf(BackpacksSyncEntity request, string? uid) =>
        [.. request.Inv.Where(entry => entry.Uid == uid).SelectMany(entry => entry.List)];
}
