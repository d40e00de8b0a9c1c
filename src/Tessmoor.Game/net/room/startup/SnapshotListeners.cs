using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Net.Cache;
using Tessmoor.Game.Net.Drift;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Room.Startup;

/// <summary>Gets the recipes of the server's version, from this device or from the server.</summary>
public sealed class ReturnRecipesCacheVersionListener(
    IGameServerClient client,
    ConfigStorage configs,
    IRecipesController recipes,
    ExternalRecipesStationsDataProvider stations,
    InitialVovuBuilder vovu
) : ASfMessageListener<VersionMessage>(client, ECommandType.ReturnRecipesCacheVersion)
{
    protected override void On(VersionMessage version)
    {
        configs.SetServerVersion(version);
        configs
            .GetData<CraftRecipes>(EConfigType.Craft)
            .Subscribe(craft => recipes.SetRecipes(craft.List))
            .AddTo(Registrations);
        configs.GetData<StationRecipes>(EConfigType.StationRecipe).Subscribe(OnStations).AddTo(Registrations);
    }

    void OnStations(StationRecipes served)
    {
        stations.SetRecipes(served);
        vovu.Create();
    }
}

/// <summary>Hears of everyone's place, our own too. Without a place there is no game, so a failure ends the session.</summary>
public sealed class NotifyInitPlaceListener(
    IGameServerClient client,
    NetworkPlayerInitializer players,
    InitialFloatingResourcesListener floatingResources
) : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.NotifyInitPlace;

    public override void OnExtensionResponse(KeyValueObject payload)
    {
        if (players.CreatePlayer(payload))
            floatingResources.StartInit();
        else
            Client.Disconnect(EDisconnectReason.Automatic);
    }
}

/// <summary>Hears the place that the server of a death match has chosen.</summary>
public sealed class InitialPlayerPlaceListener(IGameServerClient client, NetworkPlayerInitializer players)
    : ASfExtensionListener(client)
{
    public override ECommandType Command => ECommandType.initialPlayerPlace;

    public override void OnExtensionResponse(KeyValueObject payload) => players.CreatePlayer(payload);
}
