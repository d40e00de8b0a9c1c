using Tessmoor.Shared.Protocol.Stations;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Inventory;

/// <summary>The recipe tables, which a client keeps on its device for as long as their version stays the same.</summary>
public static class RecipeCommands
{
    /// <summary>The version of both tables, for a player who enters.</summary>
    public static readonly Push<VersionMessage> Version = new(ReturnRecipesCacheVersion);

    public static readonly Request<NetMessage, CraftRecipes> Crafts = new(
        SendAllCraftRecipes,
        new(ReturnAllCraftRecipes)
    );

    public static readonly Request<NetMessage, StationRecipes> Cooks = new(
        SendAllStationRecipes,
        new(ReturnAllStationRecipes)
    );
}
