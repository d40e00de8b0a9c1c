using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Shared.Shop;

/// <summary>The rows of each start offer that a client may ask for by the group's name.</summary>
[ContentFile("shop/start-offers.json")]
public sealed record StartOfferGroups : IChecked
{
    public const int RowsInGroup = 3;

    /// <summary>The groups a client draws from: "g1" to "g5", and the older "g1_old" to "g3_old".</summary>
    public static IReadOnlySet<string> Names { get; } =
        new HashSet<string>([
            .. Enumerable.Range(1, 5).Select(i => $"g{i}"),
            .. Enumerable.Range(1, 3).Select(i => $"g{i}_old"),
        ]);

    public required Dictionary<string, List<StartOfferRow>> Groups { get; init; }

    /// <summary>Nothing for a name that is no group.</summary>
    public IReadOnlyList<StartOfferRow> Rows(string group) => Groups.GetValueOrDefault(group) ?? [];

    public void Check(ContentCheck check)
    {
        foreach (var name in Names)
            check.That(
                Groups.GetValueOrDefault(name)?.Count == RowsInGroup,
                $"the group '{name}' needs {RowsInGroup} rows"
            );
        foreach (var name in Groups.Keys.Where(name => !Names.Contains(name)))
            check.That(false, $"no client asks for the group '{name}'");
    }
}

/// <summary>So many of an item, once so many videos are watched.</summary>
public sealed record StartOfferRow : IChecked
{
    [UidOf<ItemTable>]
    public required string Uid { get; init; }

    /// <summary>Not read by a client.</summary>
    public string Type { get; init; } = "Item";
    public int AdsCountForOpen { get; init; }
    public required int Quantity { get; init; }

    public StartOffer ToWire() =>
        new()
        {
            Uid = Uid,
            Type = Type,
            AdsCountForOpen = AdsCountForOpen,
            Quantity = Quantity,
        };

    public void Check(ContentCheck check)
    {
        check.That(Quantity > 0, "an offer gives at least one");
        check.That(AdsCountForOpen >= 0, "a count of videos is not negative");
    }
}
