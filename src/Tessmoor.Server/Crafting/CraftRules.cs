using Tessmoor.Server.Carrying;
using Tessmoor.Server.Levels;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Server.Crafting;

/// <summary>
/// Crafting from what a player carries, paid in ingredients or in rewarded videos. The client adds nothing itself: it
/// learns of the product from the refresh that follows the reply.
/// </summary>
/// <param name="debug">Whether a test craft, which costs nothing, is honoured.</param>
sealed class CraftRules(Store store, RecipeTable recipes, bool debug) : IRules
{
    public const string Source = "Craft";

    public void Register(CommandTable commands)
    {
        commands.Request<CraftRequest>(
            Place.Aboard,
            SendCraftCreate,
            ReturnCraftCreate,
            Craft,
            (_, _, refused) => new SumResult { Result = refused.Result }
        );
        commands.Request<ItemNameEntity>(
            Place.Aboard,
            SendCraftStatus,
            ReturnCraftStatus,
            (player, request) =>
                player.Send(ReturnCraftStatus, Status(player, Offered(request.ItemName).Uid)),
            (player, request, _) => Status(player, request.ItemName)
        );
        commands.Request<ItemNameEntity>(
            Place.Aboard,
            SendCraftAdsWatched,
            ReturnCraftStatus,
            CountVideo,
            (player, request, _) => Status(player, request.ItemName)
        );
        commands.Request<ItemNameEntity>(
            Place.Aboard,
            SendCraftAdsCreate,
            ReturnCraftAdsCreate,
            CraftByVideos,
            (_, _, refused) => new SumResult { Result = refused.Result }
        );
    }

    /// <summary>
    /// A construction is only checked for: it never enters the backpack, and its ingredients are paid when it is built.
    /// </summary>
    void Craft(Player player, CraftRequest request)
    {
        var recipe = Offered(request.ItemName);
        if (request.IsTest && !debug)
            throw new Refused(ResultType.NoAct, "Test crafts are only served in debug mode");
        CheckGates(player, recipe);
        var inventory = player.Inventory;
        var cost = request.IsTest ? [] : recipe.Ingredients;
        if (!inventory.Has(cost) || !HasTool(inventory, recipe))
            throw new Refused(ResultType.NoRes);
        if (IsConstruction(recipe))
        {
            Answer(player, ReturnCraftCreate, recipe);
            return;
        }
        if (!inventory.TryTrade(cost, Product(recipe)))
            throw new Refused(ResultType.NoSlot);

        store.Save(inventory);
        Answer(player, ReturnCraftCreate, recipe);
        player.PushInventory(Source);
    }

    void CountVideo(Player player, ItemNameEntity request)
    {
        var recipe = PaidByVideos(request.ItemName);
        var videos = VideosOf(player, recipe);
        if (videos.Watched >= recipe.AdsCount)
            throw new Refused(ResultType.NoAct, "Every video of the recipe is watched already");

        videos.Watched++;
        store.Save(videos);
        player.Send(ReturnCraftStatus, Status(player, recipe.Uid));
    }

    /// <summary>A craft that finds no room keeps the videos, so that the player can make room and ask again.</summary>
    void CraftByVideos(Player player, ItemNameEntity request)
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
        Answer(player, ReturnCraftAdsCreate, recipe);
        player.PushInventory(Source);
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

    static void Answer(Player player, ECommandType reply, RecipeVo recipe) =>
        player.Send(reply, new SumResult { Result = nameof(ResultType.Ok), Sum = recipe.Result.Amount });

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

/// <summary>A craft as the server reads it: a plain one carries no test flag at all.</summary>
sealed class CraftRequest : ItemNameEntity
{
    public bool IsTest;
}
