using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Protocol.Inventory;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Shop;

/// <summary>The mail that waits on the account, and the taking of one letter into the backpack.</summary>
public static class MailCommands
{
    /// <summary>Every letter, by its index; an empty list when refused.</summary>
    public static readonly Request<NetMessage, MailInventory> Letters = new(
        SendGetEmail,
        new(ReturnGetEmail)
    );

    /// <summary>Moves the letter of the index into the inventory whole, or leaves it.</summary>
    public static readonly Request<IndexMessage, ResultMessage> Take = new(
        SendTakeFromEmail,
        new(ReturnTakeFromEmail)
    );
}
