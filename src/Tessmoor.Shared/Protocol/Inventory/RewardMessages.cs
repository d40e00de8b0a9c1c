/*
 * Holds the payloads for lottery boxes, prizes and mail, each an item name with a quantity and an
 * index.
 */
namespace Tessmoor.Shared.Protocol.Inventory;

public sealed class IndexItemQuantityMessage
{
    public int Index;
    public string ItemName = "";
    public int Quantity;
}

public sealed class LotteryBoxItems : NetMessage
{
    public long EndTime;
    public List<IndexItemQuantityMessage> List = [];
}

public sealed class PrizeResultMessage : ResultMessage
{
    public IndexItemQuantityMessage Prize = new();
}

public sealed class MailCell
{
    public string ItemName = "";
    public int Quantity;
    public int Durability;
    /// <summary>
    /// Reading a number outside 0 to 255, such as 256, throws a JsonException instead of wrapping
    /// round.
    /// </summary>
    public byte Index;

    public MailCell() { }

    public MailCell(string itemName, int quantity, int durability, byte index) =>
        (ItemName, Quantity, Durability, Index) = (itemName, quantity, durability, index);
}

public sealed class MailInventory : NetMessage
{
    public List<MailCell> List = [];

    public MailInventory() { }

    /// <summary>
    /// Keeps the caller's list itself, so later changes to it show in the message.
    /// </summary>
    public MailInventory(List<MailCell> list) => List = list;
}
