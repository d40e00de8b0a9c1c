using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Services.Config;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Recipes;

/// <summary>Keeps the server's recipe lists on the device, for each game mode, until the server's version changes.</summary>
public sealed class ConfigStorage(
    RxResolver resolver,
    ILocalConfirmStorage<KeyStorage> local,
    IConfigStorageKeyService keys
)
{
    /// <summary>What is kept under a version.</summary>
    static readonly EConfigType[] Lists = [EConfigType.Craft, EConfigType.StationRecipe];

    long _serverVersion;
    long _localVersion;

    public void SetServerVersion(VersionMessage message)
    {
        var key = keys.GetKey(EConfigType.CacheVersion);
        _serverVersion = message.Version;
        _localVersion = local.GetData<VersionMessage>(key)?.Version ?? _serverVersion - 1;
        if (IsNeedUpdate())
        {
            // Should the fetch fail, the old lists must not pass for the new version's in a later run.
            foreach (var type in Lists)
                local.Delete(keys.GetKey(type));
            local.SaveData(key, message);
        }
        D.LogFormat("localVersion:{0} c serverVersion:{1}", _localVersion, _serverVersion);
    }

    public bool IsNeedUpdate() => _localVersion != _serverVersion;

    /// <inheritdoc cref="GetData"/>
    public IObservable<CraftRecipes> GetCraftRecipes() => GetData(EConfigType.Craft, RecipeCommands.Crafts);

    /// <inheritdoc cref="GetData"/>
    public IObservable<StationRecipes> GetStationRecipes() =>
        GetData(EConfigType.StationRecipe, RecipeCommands.Cooks);

    /// <summary>The stored list while it is current, else the server's. A failed fetch is logged and emits nothing.</summary>
    IObservable<T> GetData<T>(EConfigType type, Request<NetMessage, T> request)
        where T : class, new() =>
        Observable.Defer(() =>
        {
            var key = keys.GetKey(type);
            if (!IsNeedUpdate() && local.GetData<T>(key) is { } stored)
                return Observable.Return(stored);
            return resolver
                .Resolve(request, new NetMessage())
                .Do(data => local.SaveData(key, data))
                .Catch(
                    (TimeoutException error) =>
                    {
                        Log.Error(error.Message);
                        return Observable.Never<T>();
                    }
                );
        });
}
