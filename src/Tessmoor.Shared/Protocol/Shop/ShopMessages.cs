namespace Tessmoor.Shared.Protocol.Shop;

public sealed class SkinsList : ResultMessage
{
    public List<string> Skins = [];
}

public sealed class DooblonBalanceMessage : ResultMessage
{
    public int Balance;

    /// <summary>The reason, when the result is not Ok.</summary>
    public string Text = "";
}

public sealed class BuyByDuoblonsMessage : NetMessage
{
    public string ProductId = "";
}

public sealed class ResultBuyByDuoblonsMessage : ResultMessage
{
    public string ProductId = "";

    /// <summary>After the purchase, whatever its result.</summary>
    public int Balance;
}
