/*
 * Turns the server's version message into loaded recipes: the version goes into ConfigStorage,
 * then the craft recipes go to the recipes controller and the station recipes to their provider.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Recipes;

/// <summary>Gets the recipes of the server's version, from this device or from the server.</summary>
public sealed class ReturnRecipesCacheVersionListener(
    IGameServerClient client,
    ConfigStorage configs,
    IRecipesController recipes,
    ExternalRecipesStationsDataProvider stations,
    InitialVovuBuilder vovu
) : ASfMessageListener<VersionMessage>(client, RecipeCommands.Version)
{
    protected override void On(VersionMessage version)
    {
        configs.SetServerVersion(version);
        configs.GetCraftRecipes().Subscribe(craft => recipes.SetRecipes(craft.List)).AddTo(Registrations);
        configs.GetStationRecipes().Subscribe(OnStations).AddTo(Registrations);
    }

    void OnStations(StationRecipes served)
    {
        // Filled before Create is called, so the provider already holds the served recipes when
        // InitialVovuBuilder runs.
        stations.SetRecipes(served);
        vovu.Create();
    }
}
