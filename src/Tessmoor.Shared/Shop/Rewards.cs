using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;

namespace Tessmoor.Shared.Shop;

public interface IUnique
{
    string Uid { get; }
}

/// <summary>The item that a reward line gives, written in content as its uid.</summary>
public sealed class Product : IUnique, ITypedText
{
    readonly string _uid;

    public Product() => _uid = "";

    public Product(string uid) => _uid = uid;

    public string Uid => _uid;

    public override string ToString() => _uid;
}

/// <summary>One line of what an offer gives: so many of an item.</summary>
public sealed record Valuable : IChecked
{
    [UidOf<ItemTable>]
    public required Product Product { get; init; }
    public required int Amount { get; init; }

    public void Check(ContentCheck check) => check.That(Amount > 0, "a reward gives at least one");
}
