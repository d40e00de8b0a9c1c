using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Inventory;

/// <summary>Making things by hand, out of what the backpack holds or for rewarded videos.</summary>
public static class CraftingCommands
{
    /// <summary>Answered with the amount made; the product itself follows in a refresh whose source is "Craft".</summary>
    public static readonly Request<CraftRequest, SumResult> Craft = new(
        SendCraftCreate,
        new(ReturnCraftCreate)
    );

    /// <summary>How many videos the server has counted towards a recipe: the answer to both requests below.</summary>
    public static readonly Push<ItemNameCount> VideoCount = new(ReturnCraftStatus);

    /// <summary>Given the recipe's uid.</summary>
    public static readonly Request<ItemNameEntity, ItemNameCount> AskVideoCount = new(
        SendCraftStatus,
        VideoCount
    );

    /// <summary>A video watched towards the recipe of that uid.</summary>
    public static readonly Request<ItemNameEntity, ItemNameCount> WatchVideo = new(
        SendCraftAdsWatched,
        VideoCount
    );

    /// <summary>Crafts the recipe of that uid for its videos, once all of them are watched.</summary>
    public static readonly Request<ItemNameEntity, SumResult> CraftByVideos = new(
        SendCraftAdsCreate,
        new(ReturnCraftAdsCreate)
    );
}
