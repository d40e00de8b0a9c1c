/*
 * Builds both recipe lists and their version once, in the constructor, and hands the same objects
 * to every player. Greet sends the version and the speed-up limit unasked; the lists go out only
 * in answer to a query.
 */
using System.Security.Cryptography;
using System.Text;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Server.Recipes;

/// <summary>The recipe tables, which a client keeps for as long as their version stays the same.</summary>
sealed class RecipeRules : IRoomRules
{
    readonly CraftRecipes _crafts;
    readonly StationRecipes _cooks;
    readonly VersionMessage _version;
    readonly SpeedUpTimeLimitMessage _settings;

    public RecipeRules(RecipeTable recipes, StationsData stations, int speedUpTimeLimit)
    {
        // Stations may share a recipe, so only the first with a given uid is kept.
        var cooks = stations.SelectMany(station => station.Recipes).DistinctBy(recipe => recipe.Uid);
        _crafts = new() { List = [.. recipes.Select(CraftRecipe.Of)] };
        _cooks = new() { List = [.. cooks.Select(StationRecipeNet.Of)] };
        _settings = new() { SpeedUpTimeLimit = speedUpTimeLimit };

        // The first eight bytes of the hash, shifted right by one bit so that the version is never
        // negative.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{_crafts}{_cooks}"));
        _version = new() { Version = BitConverter.ToInt64(hash) >>> 1 };
    }

    public void Register(CommandTable commands)
    {
        commands.Query(Place.Anywhere, RecipeCommands.Crafts, _ => _crafts);
        commands.Query(Place.Anywhere, RecipeCommands.Cooks, _ => _cooks);
    }

    public void Greet(Player player)
    {
        player.Send(RecipeCommands.Version, _version);
        player.Send(StationCommands.SpeedUpLimit, _settings);
    }
}
