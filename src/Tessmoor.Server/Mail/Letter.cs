using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Server.Mail;

/// <summary>One stack that waits in the mail. Its index names it on the wire while it is there.</summary>
sealed class Letter
{
    public int Index;
    public ItemStack Goods = ItemStack.Empty;

    public MailCell ToWire() => new(Goods.Item, Goods.Quantity, Goods.Durability, (byte)Index);
}
