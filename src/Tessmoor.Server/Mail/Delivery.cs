using Tessmoor.Server.Carrying;

namespace Tessmoor.Server.Mail;

enum Delivered
{
    /// <summary>All of it is in the inventory.</summary>
    Carried,

    /// <summary>What the inventory had no room for went to the mail.</summary>
    PartlyMailed,
}

/// <summary>How a player is given what was bought, won or offered.</summary>
static class Delivery
{
    /// <summary>Into the inventory, and what does not fit into the mail. The caller saves the account and inventory.</summary>
    /// <returns>None, with nothing changed, when the mail cannot take the rest either.</returns>
    public static Delivered? Grant(Player player, IReadOnlyCollection<ItemStack> goods, TimeProvider clock)
    {
        var inventory = player.Inventory;
        ItemStack[] before = [.. inventory.Cells];
        var rest = goods.Select(inventory.Add).Where(stack => !stack.IsEmpty).ToList();
        if (rest.Count > 0 && !player.Account.TryDeliver(rest))
        {
            inventory.Cells = before;
            return null;
        }

        player.Presence.State<Windfall>().Note(goods.Select(stack => stack.Item), clock.GetUtcNow());
        return rest.Count > 0 ? Delivered.PartlyMailed : Delivered.Carried;
    }
}
