/*
 * Checks the shop's content in three ways: the shipped files must agree with each other, a spoiled
 * copy must be refused with the right messages, and small objects built in memory must give the
 * right lines, colours and discounts. xUnit makes a new instance for each test, so the constructor
 * copies the whole shipped folder before each one and Dispose deletes that copy afterwards. Only
 * the lint test changes the copy, through Write, and loads it.
 */
using System.Numerics;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Shared.Tests.Shop;

public sealed class ShopContentTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("tessmoor-shop").FullName;

    public ShopContentTests()
    {
        foreach (
            var file in Directory.EnumerateFiles(GameContent.ShippedFolder, "*", SearchOption.AllDirectories)
        )
        {
            // The relative path is kept, so a load of the copy finds each file where the shipped
            // folder has it.
            var copy = Path.Combine(_folder, Path.GetRelativePath(GameContent.ShippedFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_shipped_cell_names_a_product_and_the_shop_shows_a_sale_and_a_ribbon()
    {
        var content = GameContent.Shipped;
        var shop = content.Get<ModernShopData>();
        var products = new InAppDatabase(content);

        var cells = shop.ModernShop.SelectMany(rubric => rubric.Cells).ToList();
        // Assert.All also passes on an empty list; the two Assert.Contains below are what fail
        // when the shop has no cells.
        Assert.All(cells, cell => Assert.NotNull(products.GetProduct(cell.Uid)));
        Assert.Contains(cells, cell => products.GetProduct(cell.Uid)!.Discount > 0);
        Assert.Contains(cells, cell => cell.Ribbon is TypeRibbon.Best or TypeRibbon.New);
        Assert.All(
            cells.Where(cell => cell.Type is TypeModernShopCell.Skin),
            cell => Assert.True(products.GetProduct(cell.Uid)!.IsSkin)
        );
        // A missing product turns into the default tuple, with cost 0 and no icon, so the test
        // fails on a plain comparison and not on a null reference.
        Assert.Equal(
            (IAPsType.Dublon, 100f, "DivingSet"),
            products.GetProduct("DivingSet") is { } skin ? (skin.Type, skin.inapp_cost, skin.IconId) : default
        );
    }

    [Fact]
    public void The_lint_names_each_bad_cell_good_and_offer_with_its_place()
    {
        // The third cell has two faults, an unknown product and a negative line, and both must be
        // reported. PlankBundle does exist in the goods below, so the first cell is wrong only by
        // its kind.
        Write(
            "shop/shop.json",
            """
            { "ModernShop": [
              { "Uid": "Buildings", "Icon": "Plank", "Cells": [
                { "Type": "LootBoxNew", "Uid": "PlankBundle" },
                { "Type": "Skin", "Uid": "Nobody" },
                { "Type": "SmallFreeNew", "Uid": "Nothing", "Line": -1 } ] },
              { "Uid": "Skins", "Icon": "Plank" },
              { "Uid": "Skins", "Icon": "Plank" },
              { "Uid": "Resources", "Icon": "Plank" } ] }
            """
        );
        // The first product breaks four rules at once: its currency, a price of 2.5, an amount of
        // 0 and an unknown reward. The second has a whole price and a valid reward, leaving its
        // id, which belongs to a skin, as the complaint.
        Write(
            "shop/goods.json",
            """
            [
              { "ProductId": "PlankBundle", "NameKey": "Shop.PlankBundle.Name", "IconId": "Plank", "Type": "Video",
                "inapp_cost": 2.5, "Rewards": [{ "Product": "Gold", "Amount": 0 }] },
              { "ProductId": "Pirate", "NameKey": "Shop.PlankBundle.Name", "IconId": "Plank", "inapp_cost": 10,
                "Rewards": [{ "Product": "Plank", "Amount": 1 }] }
            ]
            """
        );
        // One group is too short, g2 is absent and g9 is unknown.
        Write(
            "shop/start-offers.json",
            """{ "Groups": { "g1": [{ "Uid": "Plank", "Quantity": 1 }], "g9": [] } }"""
        );

        // One load must gather the problems of all three files into a single exception, not stop
        // at the first.
        var problems = Assert.Throws<ContentException>(() => GameContent.Load(_folder)).Problems;

        string[] expected =
        [
            "shop/shop.json: $.ModernShop[0].Cells[0]: no cell of the kind LootBoxNew can be drawn",
            "shop/shop.json: $.ModernShop[0].Cells[1]: 'Nobody' is no skin",
            "shop/shop.json: $.ModernShop[0].Cells[2]: a line is counted from 0",
            "shop/shop.json: $.ModernShop[0].Cells[2]: 'Nothing' is not in shop/goods.json",
            "shop/shop.json: $: the rubric 'Skins' is there twice",
            "shop/shop.json: $: the rubric 'Mail' is missing",
            "shop/goods.json: $[0]: goods are sold for dublons",
            "shop/goods.json: $[0]: the price is a whole number above 0",
            "shop/goods.json: $[0].Rewards[0]: a reward gives at least one",
            "shop/goods.json: $[0].Rewards[0].Product: 'Gold' is not in items.json",
            "shop/goods.json: $[1]: a skin is sold by the skin table",
            "shop/start-offers.json: $: the group 'g2' needs 3 rows",
            "shop/start-offers.json: $: no client asks for the group 'g9'",
        ];
        // Only the start of each message is compared, and further problems do not fail the test.
        foreach (var problem in expected)
            Assert.Contains(problems, found => found.StartsWith(problem, StringComparison.Ordinal));
        // The number of rows that g1 needs is left open here.
        Assert.Contains(
            problems,
            found => found.StartsWith("shop/start-offers.json: $: the group 'g1' needs")
        );
    }

    [Fact]
    public void Lines_cells_and_ribbon_colours_are_read_from_the_rubrics()
    {
        var shop = new ModernShopData
        {
            RibbonColorses =
            [
                new() { Type = TypeRibbon.Sales, Color = new(1, 0, 0, 1) },
                new() { Type = TypeRibbon.Sales, Color = new(0, 1, 0, 1) },
            ],
            ModernShop =
            [
                new()
                {
                    Uid = "Buildings",
                    Icon = "",
                    Cells = [Cell("a", line: 0), Cell("b", line: 3), Cell("c", line: 0)],
                },
                new() { Uid = "Mail", Icon = "" },
            ],
        };

        Assert.Equal((4, 1), (shop.GetAmountLinesInRubric("Buildings"), shop.GetAmountLinesInRubric("Mail")));
        Assert.Equal(["a", "c"], shop.GetCells("Buildings", 0).Select(cell => cell.Uid));
        Assert.Empty(shop.GetCells("Buildings", 1));
        // Of two colours for the same ribbon the first wins; a ribbon without an entry gets black
        // with an alpha of 1.
        Assert.Equal(new Vector4(1, 0, 0, 1), shop.GetRibbonColor(TypeRibbon.Sales));
        Assert.Equal(new Vector4(0, 0, 0, 1), shop.GetRibbonColor(TypeRibbon.New));
    }

    /// <summary>
    /// 1 against 8 is 87.5 percent off and goes up to 88, while 3 against 8 is 62.5 and goes down
    /// to 62, the even neighbour each time. A raised price gives a negative discount, and a former
    /// price of 0 gives 0 where a division would have no result.
    /// </summary>
    [Theory]
    [InlineData(80, 100, 20)]
    [InlineData(1, 8, 88)]
    [InlineData(3, 8, 62)]
    [InlineData(125, 100, -25)]
    [InlineData(50, 0, 0)]
    public void A_discount_is_the_percent_off_the_former_price_rounded_half_to_even(
        float price,
        float former,
        int discount
    ) =>
        Assert.Equal(
            discount,
            new InAppProduct
            {
                ProductId = "x",
                NameKey = "",
                IconId = "",
                inapp_cost = price,
                old_cost = former,
            }.Discount
        );

    static ModernShopCell Cell(string uid, int line) =>
        new()
        {
            Type = TypeModernShopCell.SmallFreeNew,
            Uid = uid,
            Line = line,
        };

    /// <summary>
    /// Replaces a file in this test's copy; its folder must already be there, since WriteAllText
    /// creates none.
    /// </summary>
    void Write(string file, string json) => File.WriteAllText(Path.Combine(_folder, file), json);
}
