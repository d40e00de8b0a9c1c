using System.Numerics;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Shared.Shop;

/// <summary>
/// How the shop is laid out: its rubrics in order, each with the cells it shows line by line, and the colour of each
/// kind of ribbon. A cell names a product of <see cref="InAppDatabase"/>.
/// </summary>
[ContentFile("shop/shop.json")]
public sealed record ModernShopData : IChecked
{
    /// <summary>The rubrics the shop window asks for, in the order it shows them.</summary>
    public static IReadOnlyList<string> ShownRubrics { get; } = ["Buildings", "Skins", "Resources", "Mail"];

    /// <summary>The kinds of cell that the shop knows how to draw. A cell of another kind would never be seen.</summary>
    public static IReadOnlySet<TypeModernShopCell> DrawnCells { get; } =
        new HashSet<TypeModernShopCell>
        {
            TypeModernShopCell.Big,
            TypeModernShopCell.SmallFreeNew,
            TypeModernShopCell.OneItemNew,
            TypeModernShopCell.Small2,
            TypeModernShopCell.Small3,
            TypeModernShopCell.ResourcesBig,
            TypeModernShopCell.ResourcesSmall,
            TypeModernShopCell.Skin,
        };

    public List<RibbonColors> RibbonColorses { get; init; } = [];
    public required List<ModernShopRubric> ModernShop { get; init; }

    public Dictionary<string, TypeModernShopRubric> GetRubricTypes() =>
        ModernShop.ToDictionary(rubric => rubric.Uid, rubric => rubric.Type);

    public Dictionary<string, string> GetRubricIcons() =>
        ModernShop.ToDictionary(rubric => rubric.Uid, rubric => rubric.Icon);

    public Dictionary<string, bool> GetRubricRedMarks() =>
        ModernShop.ToDictionary(rubric => rubric.Uid, rubric => rubric.RedMarkEveryDay);

    public List<string> GetRubricNames() => [.. ModernShop.Select(rubric => rubric.Uid)];

    /// <summary>The largest line of its cells, counted from 0, plus one; a rubric without cells, or one not here, has one.</summary>
    public int GetAmountLinesInRubric(string rubric) =>
        (Find(rubric)?.Cells ?? []).Select(cell => cell.Line + 1).DefaultIfEmpty(1).Max();

    /// <summary>Empty for a line that no cell uses, or a rubric not here.</summary>
    public List<ModernShopCell> GetCells(string rubric, int line) =>
        [.. (Find(rubric)?.Cells ?? []).Where(cell => cell.Line == line)];

    /// <summary>The first entry of the kind wins; opaque black when there is none.</summary>
    public Vector4 GetRibbonColor(TypeRibbon ribbon) =>
        RibbonColorses.FirstOrDefault(entry => entry.Type == ribbon)?.Color ?? new Vector4(0, 0, 0, 1);

    public ModernShopRubric? Find(string rubric) => ModernShop.FirstOrDefault(entry => entry.Uid == rubric);

    public void Check(ContentCheck check)
    {
        foreach (var twice in ModernShop.GroupBy(rubric => rubric.Uid).Where(same => same.Count() > 1))
            check.That(false, $"the rubric '{twice.Key}' is there twice");
        foreach (var name in ShownRubrics)
            check.That(Find(name) is not null, $"the rubric '{name}' is missing");
    }
}

public sealed record RibbonColors
{
    public required TypeRibbon Type { get; init; }

    /// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
    public required Vector4 Color { get; init; }
}

public sealed record ModernShopRubric : IChecked
{
    /// <summary>Also the key of its texts, "Rubric." and the uid.</summary>
    public required string Uid { get; init; }
    public TypeModernShopRubric Type { get; init; }

    [SpriteName]
    public required string Icon { get; init; }
    public List<ModernShopCell> Cells { get; init; } = [];

    /// <summary>Its button gets a red mark once a day until the rubric is opened.</summary>
    public bool RedMarkEveryDay { get; init; }

    public void Check(ContentCheck check) => check.Text("Rubric." + Uid);
}

public sealed record ModernShopCell : IChecked
{
    public required TypeModernShopCell Type { get; init; }

    /// <summary>A product id; for a skin cell the name of the skin.</summary>
    public required string Uid { get; init; }

    /// <summary>From 0.</summary>
    public int Line { get; init; }
    public TypeRibbon Ribbon { get; init; } = TypeRibbon.None;

    public void Check(ContentCheck check)
    {
        check.That(Line >= 0, "a line is counted from 0");
        check.That(
            ModernShopData.DrawnCells.Contains(Type),
            $"no cell of the kind {Type} can be drawn; the kinds are {string.Join(", ", ModernShopData.DrawnCells)}"
        );
        if (Type is TypeModernShopCell.Skin)
            check.That(
                Enum.TryParse<ESkinType>(Uid, out var skin)
                    && skin is not ESkinType.None
                    && Uid == skin.ToString(),
                $"'{Uid}' is no skin"
            );
        else if (check.Table<GoodsTable>() is { } goods)
            check.That(goods.Contains(Uid), $"'{Uid}' is not in {ContentLoader.FileOf(typeof(GoodsTable))}");
    }
}

public enum TypeModernShopRubric
{
    Ordinary = 0,
    Mail = 1,
    Soon = 2,
    ShopInCraft = 3,
    Offers = 4,
    Free = 5,
}

/// <summary><see cref="None"/> shows no ribbon; a cell with <see cref="Free"/> cannot be clicked as a whole.</summary>
public enum TypeRibbon
{
    Special = 0,
    New = 1,
    Best = 2,
    Limited = 3,
    Sales = 4,
    Free = 5,
    None = 6,
    Bonus = 7,
}

public enum TypeModernShopCell
{
    None = 0,
    Small = 1,
    Big = 2,
    Mail = 3,
    MailEmpty = 4,
    OneItem = 5,
    Timer = 6,
    Appwall = 7,
    RandomSmall = 8,
    SuperBox = 9,
    SuperBoxFree = 10,
    SmallFree = 11,
    TimeOffer = 12,
    LootBox = 13,
    FundedBox = 14,
    SpecialOffer = 15,
    Empty = 16,
    OfferWall = 17,
    BigNew = 18,
    OneItemNew = 19,
    Small2 = 20,
    Small3 = 21,
    SuperBoxNew = 22,
    SmallFreeNew = 23,
    TimeOfferNew = 24,
    LootBoxNew = 25,
    FundedBoxNew = 26,
    OfferWallNew = 27,
    ResourcesBig = 28,
    ResourcesSmall = 29,
    SmallCraft = 30,
    OneItemWD = 31,
    OneItemWDCraft = 32,
    SuperBox6Items = 33,
    Skin = 34,
}
