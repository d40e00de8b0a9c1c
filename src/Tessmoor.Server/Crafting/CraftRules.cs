using Tessmoor.Server.Carrying;
using Tessmoor.Server.DeathMatch;
using Tessmoor.Server.Levels;
using Tessmoor.Server.Limits;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Inventory;
using static Tessmoor.Shared.Protocol.Inventory.CraftingCommands;

namespace Tessmoor.Server.Crafting;

/// <summary>
/// Crafting from what a player carries, paid in ingredients or in rewarded videos. The client adds nothing itself: it
/// learns of the product from the refresh that follows the reply.
/// </summary>
/// <param name="debug">Whether a test craft, which costs nothing, is honoured.</param>
sealed class CraftRules(
    Store store,
    RecipeTable recipes,
    ItemTable items,
    Scoreboard scores,
    VideoPace pace,
    bool debug
) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Request(
            Place.Aboard,
            Craft,
            Make,
            (_, _, refused) => new SumResult { Result = refused.Result }
        );
        commands.Request(
            Place.Aboard,
            AskVideoCount,
            ShowVideos,
            (player, request, _) => Status(player, request.ItemName)
        );
        commands.Request(
            Place.Aboard,
            WatchVideo,
            CountVideo,
            (player, request, _) => Status(player, request.ItemName)
        );
        commands.Request(
            Place.Aboard,
            CraftByVideos,
            MakeByVideos,
            (_, _, refused) => new SumResult { Result = refused.Result }
        );
    }

    /// <summary>
    /// A construction is only checked for: it never enters the backpack, and its ingredients are paid when it is built.
    /// </summary>
    void Make(Player player, CraftRequest request)
    {
        if (request.IsTest)
        {
            MakeForTest(player, request.ItemName);
            return;
        }
        var recipe = Offered(request.ItemName);
        CheckGates(player, recipe);
        var inventory = player.Inventory;
        var cost = recipe.Ingredients;
        if (!inventory.Has(cost) || !HasTool(inventory, recipe))
            throw new Refused(ResultType.NoRes);
        if (IsConstruction(recipe))
        {
            player.Reply(Craft, Made(recipe));
            return;
        }
        if (!inventory.TryTrade(cost, Product(recipe)))
            throw new Refused(ResultType.NoSlot);

        store.Save(inventory);
        scores.Crafted(player);
        player.Reply(Craft, Made(recipe));
        player.PushInventory(BackpackRefreshEntity.Crafted);
    }

    /// <summary>
    /// A tester's craft: free, past every gate, of any known item, a recipe's amount where there is a recipe and one
    /// otherwise. A construction becomes free builds of its kind for this stay, so that its preview can be placed.
    /// </summary>
    void MakeForTest(Player player, string uid)
    {
        if (!debug)
            throw new Refused(ResultType.NoAct, "Test crafts are only served in debug mode");
        var recipe = recipes.Find(uid);
        var product = recipe?.Result.Thing.Uid ?? uid;
        if (items.Find(product) is not { } item || item.Uid == ItemVo.Nothing)
            throw new Refused(ResultType.NoAct, "No such item");
        var amount = recipe?.Result.Amount ?? 1;
        var made = new SumResult { Result = nameof(ResultType.Ok), Sum = amount };
        if (item.Kind is ThingClass.Build)
        {
            FreeBuilds.Of(player).Grant(recipe?.Uid ?? uid, amount);
            player.Reply(Craft, made);
            return;
        }
        var inventory = player.Inventory;
        if (!inventory.TryAdd(ItemStack.Of(product, amount)))
            throw new Refused(ResultType.NoSlot);

        store.Save(inventory);
        player.Reply(Craft, made);
        player.PushInventory(BackpackRefreshEntity.Crafted);
    }

    void ShowVideos(Player player, ItemNameEntity request)
    {
        var recipe = Offered(request.ItemName);

        player.Reply(AskVideoCount, Status(player, recipe.Uid));
    }

    void CountVideo(Player player, ItemNameEntity request)
    {
        var recipe = PaidByVideos(request.ItemName);
        var videos = VideosOf(player, recipe);
        if (videos.Watched >= recipe.AdsCount)
            throw new Refused(ResultType.NoAct, "Every video of the recipe is watched already");

        pace.Count(player);
        videos.Watched++;
        store.Save(videos);
        player.Reply(WatchVideo, Status(player, recipe.Uid));
    }

    /// <summary>A craft that finds no room keeps the videos, so that the player can make room and ask again.</summary>
    void MakeByVideos(Player player, ItemNameEntity request)
    {
        var recipe = PaidByVideos(request.ItemName);
        CheckGates(player, recipe);
        if (IsConstruction(recipe))
            throw new Refused(ResultType.NoAct, "A construction cannot be paid for in videos");
        var videos = VideosOf(player, recipe);
        if (videos.Watched < recipe.AdsCount)
            throw new Refused(ResultType.NoRes, "Not every video is watched");
        var inventory = player.Inventory;
        if (!inventory.TryAdd(Product(recipe)))
            throw new Refused(ResultType.NoSlot);

        videos.Watched = 0;
        store.Save(inventory, videos);
        scores.Crafted(player);
        player.Reply(CraftByVideos, Made(recipe));
        player.PushInventory(BackpackRefreshEntity.Crafted);
    }

    RecipeVo Offered(string uid) =>
        recipes.Find(uid) is { IsVisible: true } recipe
            ? recipe
            : throw new Refused(ResultType.NoAct, "No such recipe is offered");

    RecipeVo PaidByVideos(string uid) =>
        Offered(uid) is { AdsCount: > 0 } recipe
            ? recipe
            : throw new Refused(ResultType.NoAct, "The recipe is not paid for in videos");

    static void CheckGates(Player player, RecipeVo recipe)
    {
        var level = player.Room.Records<Experience>().GetValueOrDefault(player.RecordKey)?.Level ?? 1;
        if (level < recipe.Level)
            throw new Refused(ResultType.NoLevel);
        if (
            recipe.Requirement.Length > 0
            && !player.Room.Records<Construction>().Values.Any(piece => piece.Kind == recipe.Requirement)
        )
            throw new Refused(ResultType.NoRequirement);
    }

    /// <summary>A tool counts wherever it is carried, the belt too.</summary>
    static bool HasTool(Inventory inventory, RecipeVo recipe) =>
        recipe.Tools.Length == 0
        || inventory.Usable.Any(i => recipe.Tools.Any(tool => tool.Is(inventory.Cells[i].Item)));

    static bool IsConstruction(RecipeVo recipe) =>
        ItemStack.Of(recipe.Result.Thing.Uid).Definition.Kind is ThingClass.Build;

    static ItemStack Product(RecipeVo recipe) => ItemStack.Of(recipe.Result.Thing.Uid, recipe.Result.Amount);

    static SumResult Made(RecipeVo recipe) =>
        new() { Result = nameof(ResultType.Ok), Sum = recipe.Result.Amount };

    static CraftVideos VideosOf(Player player, RecipeVo recipe)
    {
        var key = CraftVideos.KeyOf(player, recipe.Uid);
        return player.Room.Records<CraftVideos>().GetValueOrDefault(key)
            ?? new() { Scope = player.Room.Info.Uid, Key = key };
    }

    /// <summary>Also what a refusal answers, so that the count a client shows stays true.</summary>
    static ItemNameCount Status(Player player, string recipe) =>
        new()
        {
            ItemName = recipe,
            AdsShown = player.IsAboard
                ? player
                    .Room.Records<CraftVideos>()
                    .GetValueOrDefault(CraftVideos.KeyOf(player, recipe))
                    ?.Watched
                    ?? 0
                : 0,
        };
}
