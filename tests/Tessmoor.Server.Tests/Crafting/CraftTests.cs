/*
 * Runs crafting against a live server rig: a test boards a player with chosen backpack cells, asks
 * for a craft and compares the reply, the carried cells and the refreshes pushed to that player.
 * Carried cells are compared as text of the form cell:item:count, with the Hook in cell 0 as the
 * starting content. Three ways to pay are covered: ingredients, nothing at all for a test craft in
 * debug mode, and watched videos. Recipes and stack sizes come from the shipped content, so
 * changing them there can change the numbers expected here.
 */
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;

namespace Tessmoor.Server.Tests.Crafting;

public sealed class CraftTests
{
    /// <summary>
    /// A full stack as the shipped content defines it, so a cell filled with it is occupied and
    /// takes no further Stone.
    /// </summary>
    static readonly int StoneStack = GameContent.Shipped.Get<ItemTable>()["Stone"].StackSize;

    [Fact]
    public void A_craft_is_answered_first_and_then_shown_in_a_refresh_from_the_craft()
    {
        using var rig = new ServerRig();
        var ann = rig.Aboard("Ann", Cell(8, "Leaf", 5));

        var reply = ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = "Rope" });

        Assert.Equal(("Ok", 1), (reply.Result, reply.Sum));
        var refresh = ann.Heard(CarryingCommands.Refresh).Single();
        // Rope costs two leaves, so five become three. Cell 8 is still occupied by them, and the
        // product goes to cell 9.
        Assert.Equal(("Craft", "0:Hook:1 8:Leaf:3 9:Rope:1"), (refresh.Source, refresh.Filled()));
        Assert.Equal(refresh.Filled(), rig.CarriedBy(ann));
    }

    [Fact]
    public void A_construction_is_only_checked_for_and_never_enters_the_backpack()
    {
        using var rig = new ServerRig();
        var ann = rig.Aboard("Ann", Cell(8, "Plank", 2), Cell(9, "Plastic"), Cell(10, "Leaf"));
        var before = rig.CarriedBy(ann);

        var reply = ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = "ThatchFoundation" });

        Assert.Equal(("Ok", 1), (reply.Result, reply.Sum));
        // The whole backpack is compared, so a material taken for the construction would fail here
        // as well as a product put in.
        Assert.Equal(before, rig.CarriedBy(ann));
        Assert.DoesNotContain("ThatchFoundation", rig.CarriedBy(ann));
    }

    /// <summary>
    /// Recipe, expected result and test flag. The last row asks for the same Rope as the first, but
    /// as a test craft on a server without debug mode, and is turned away with NoAct before its
    /// missing leaves matter.
    /// </summary>
    public static TheoryData<string, string, bool> Refusals =>
        new()
        {
            { "Rope", "NoRes", false },
            { "Nothing", "NoAct", false },
            { "", "NoAct", false },
            { "WoodFoundation", "NoRequirement", false },
            { "Rope", "NoAct", true },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_craft_changes_nothing_and_pushes_nothing(string recipe, string result, bool isTest)
    {
        using var rig = new ServerRig();
        // One Leaf is one short of a Rope. Two Beams, a Plastic and a Nail are enough for
        // WoodFoundation once a Sawmill stands in the room, so here it can fail only for its
        // requirement.
        var ann = rig.Aboard(
            "Ann",
            Cell(8, "Leaf"),
            Cell(9, "Beam", 2),
            Cell(10, "Plastic"),
            Cell(11, "Nail")
        );
        var before = rig.CarriedBy(ann);

        var reply = ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = recipe, IsTest = isTest });

        Assert.Equal(result, reply.Result);
        Assert.Equal(before, rig.CarriedBy(ann));
        Assert.Empty(ann.Heard(CarryingCommands.Refresh));
    }

    [Fact]
    public void A_requirement_is_met_by_a_construction_of_that_kind_in_the_room()
    {
        using var rig = new ServerRig();
        var ann = rig.Aboard("Ann", Cell(8, "Beam", 2), Cell(9, "Plastic"), Cell(10, "Nail"));
        var room = rig.PlayerOf(ann).Room.Info.Uid;
        // Saved under the uid of Ann's room, since the requirement looks for a construction there.
        // The same Beams, Plastic and Nail without this Sawmill are answered with NoRequirement.
        rig.Server.Store.Save(
            new Construction
            {
                Scope = room,
                Key = "mill",
                Kind = "Sawmill",
            }
        );

        Assert.Equal(
            "Ok",
            ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = "WoodFoundation" }).Result
        );
    }

    [Fact]
    public void A_product_that_finds_no_room_is_refused_even_where_the_ingredients_would_free_some()
    {
        using var rig = new ServerRig();
        // Leaves in cell 8 and full stacks of Stone in cells 9 to 17 occupy the whole backpack.
        // Cells 1 to 7 stay empty, but a product does not go there.
        NetworkCell[] full =
        [
            Cell(8, "Leaf", 3),
            .. Enumerable.Range(9, 9).Select(i => Cell(i, "Stone", StoneStack)),
        ];
        var ann = rig.Aboard("Ann", full);
        var before = rig.CarriedBy(ann);

        // Two of the three leaves would be spent and the third would still hold cell 8, so no cell
        // comes free for the Rope.
        Assert.Equal(
            "NoSlot",
            ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = "Rope" }).Result
        );
        Assert.Equal(before, rig.CarriedBy(ann));

        // With exactly two leaves the price empties cell 8 and the Rope lands in it, so room is
        // judged with the ingredients already taken out.
        full[0] = Cell(8, "Leaf", 2);
        var bob = rig.Aboard("Bob", full);
        Assert.Equal("Ok", bob.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = "Rope" }).Result);
        Assert.Contains("8:Rope:1", rig.CarriedBy(bob));
    }

    [Fact]
    public void A_test_craft_costs_nothing_on_a_server_in_debug_mode()
    {
        using var rig = new ServerRig(new() { Debug = true });
        var ann = rig.Aboard("Ann");

        var reply = ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = "Rope", IsTest = true });

        Assert.Equal("Ok", reply.Result);
        Assert.Equal("0:Hook:1 8:Rope:1", rig.CarriedBy(ann));
    }

    /// <summary>
    /// FishRoll comes two at a time. WoodFoundation passes without materials or a Sawmill, yet as a
    /// construction it is not carried, so its backpack stays as it was.
    /// </summary>
    [Theory]
    [InlineData("Plank", "Ok", "0:Hook:1 8:Plank:1")]
    [InlineData("FishRoll", "Ok", "0:Hook:1 8:FishRoll:2")]
    [InlineData("WoodFoundation", "Ok", "0:Hook:1")]
    [InlineData("Nothing", "NoAct", "0:Hook:1")]
    [InlineData("NoSuchThing", "NoAct", "0:Hook:1")]
    public void A_debug_test_craft_makes_any_known_item_past_every_gate(
        string uid,
        string result,
        string carried
    )
    {
        using var rig = new ServerRig(new() { Debug = true });
        var ann = rig.Aboard("Ann");

        var reply = ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = uid, IsTest = true });

        Assert.Equal(result, reply.Result);
        Assert.Equal(carried, rig.CarriedBy(ann));
        // True is expected only for Plank and FishRoll, which change the backpack. WoodFoundation
        // is answered Ok but has no refresh to show.
        Assert.Equal(carried != "0:Hook:1", ann.Heard(CarryingCommands.Refresh).Count == 1);
    }

    [Fact]
    public void A_debug_test_craft_that_finds_no_room_changes_nothing()
    {
        using var rig = new ServerRig(new() { Debug = true });
        // Full stacks in cells 8 to 17 leave no place for the Plank, the one gate that a debug
        // test craft still has to pass.
        var ann = rig.Aboard("Ann", [.. Enumerable.Range(8, 10).Select(i => Cell(i, "Stone", StoneStack))]);
        var before = rig.CarriedBy(ann);

        var reply = ann.Ask(CraftingCommands.Craft, new CraftRequest { ItemName = "Plank", IsTest = true });

        Assert.Equal("NoSlot", reply.Result);
        Assert.Equal(before, rig.CarriedBy(ann));
        Assert.Empty(ann.Heard(CarryingCommands.Refresh));
    }

    [Fact]
    public void Videos_are_counted_up_to_the_recipe_s_price_which_buys_one_product_and_starts_again()
    {
        // Declared before the rig and so disposed after it, because the server keeps its data in
        // this folder. The counted videos must outlive the restart below.
        using var folder = new TemporaryFolder();
        using var rig = new ServerRig(new() { DataFolder = folder.Path });
        var ann = rig.Aboard("Ann");
        // Captures the variable and not its value, so after the restart it speaks through the
        // client newly assigned to ann.
        ItemNameCount Status(Request<ItemNameEntity, ItemNameCount> command) =>
            ann.Ask(command, new ItemNameEntity("HookBone"));
        SumResult ByVideos() => ann.Ask(CraftingCommands.CraftByVideos, new ItemNameEntity("HookBone"));

        // Asked twice on purpose: reading the count must not raise it.
        Assert.Equal(
            ("HookBone", 0),
            (Status(CraftingCommands.AskVideoCount).ItemName, Status(CraftingCommands.AskVideoCount).AdsShown)
        );
        Assert.Equal(1, Status(CraftingCommands.WatchVideo).AdsShown);
        Assert.Equal("NoRes", ByVideos().Result);
        Assert.Equal(2, Status(CraftingCommands.WatchVideo).AdsShown);
        // A third video against a price of two is not saved up: the count stays at 2.
        var overpaid = Status(CraftingCommands.WatchVideo);
        Assert.Equal(("HookBone", 2), (overpaid.ItemName, overpaid.AdsShown));
        Assert.Equal(2, Status(CraftingCommands.AskVideoCount).AdsShown);
        rig.Restart();
        ann = rig.InRoom("Ann").Board();
        // Drops what boarding pushed, so that the single refresh found below is the craft's own.
        ann.Inbox.Clear();

        var bought = ByVideos();

        Assert.Equal(("Ok", 1), (bought.Result, bought.Sum));
        Assert.Equal("Craft", ann.Heard(CarryingCommands.Refresh).Single().Source);
        Assert.Equal("0:Hook:1 8:HookBone:1", rig.CarriedBy(ann));
        // The purchase takes the count back to 0, so a second product has to be paid for from the
        // start.
        Assert.Equal(0, Status(CraftingCommands.AskVideoCount).AdsShown);
        Assert.Equal("NoRes", ByVideos().Result);
    }

    [Fact]
    public void A_video_craft_without_room_keeps_the_videos_and_one_without_a_price_in_videos_is_refused()
    {
        using var rig = new ServerRig();
        var ann = rig.Aboard("Ann", [.. Enumerable.Range(8, 10).Select(i => Cell(i, "Stone", StoneStack))]);
        // One video is the whole price of an Axe, which leaves the full backpack as the only
        // reason to refuse it.
        ann.Ask(CraftingCommands.WatchVideo, new ItemNameEntity("Axe"));

        Assert.Equal("NoSlot", ann.Ask(CraftingCommands.CraftByVideos, new ItemNameEntity("Axe")).Result);
        Assert.Equal(1, ann.Ask(CraftingCommands.AskVideoCount, new ItemNameEntity("Axe")).AdsShown);
        Assert.Equal("NoAct", ann.Ask(CraftingCommands.CraftByVideos, new ItemNameEntity("Rope")).Result);
        // Rope has no price in videos, so watching one for it is answered but not counted.
        var unpaid = ann.Ask(CraftingCommands.WatchVideo, new ItemNameEntity("Rope"));
        Assert.Equal(("Rope", 0), (unpaid.ItemName, unpaid.AdsShown));
    }

    [Fact]
    public void Recipes_travel_as_the_client_reads_them()
    {
        using var rig = new ServerRig();
        var ann = rig.Aboard("Ann");

        var recipes = ann.Ask(RecipeCommands.Crafts).List;

        Assert.Equal(GameContent.Shipped.Get<RecipeTable>().Count, recipes.Count);
        Assert.All(recipes, recipe => Assert.Equal("YES", recipe.Visible));
        // Exp travels as text and must still read as a whole number.
        Assert.All(recipes, recipe => Assert.True(int.TryParse(recipe.Exp, out _)));
        Assert.Contains(recipes, recipe => recipe is { Uid: "Axe", AdsCount: 1, Result: "Axe" });
    }
}
