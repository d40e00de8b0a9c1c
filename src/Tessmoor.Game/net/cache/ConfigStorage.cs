using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Services.Config;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Game.Net.Cache;

public readonly record struct SendReturnCommands(ECommandType Send, ECommandType Return);

public static class ConfigCommandsData
{
    public static IReadOnlyDictionary<EConfigType, SendReturnCommands> Chains { get; } =
        new Dictionary<EConfigType, SendReturnCommands>
        {
            [EConfigType.Craft] = new(ECommandType.SendAllCraftRecipes, ECommandType.ReturnAllCraftRecipes),
            [EConfigType.StationRecipe] = new(
                StationCommands.Recipes.Command,
                StationCommands.Recipes.Reply.Command
            ),
        };
}

/// <summary>Keeps the server's recipe lists on the device, for each game mode, until the server's version changes.</summary>
public sealed class ConfigStorage(
    RxResolver resolver,
    ILocalConfirmStorage<KeyStorage> local,
    IConfigStorageKeyService keys
)
{
    const double TimeoutSeconds = 10;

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
            foreach (var type in ConfigCommandsData.Chains.Keys)
                local.Delete(keys.GetKey(type));
            local.SaveData(key, message);
        }
        D.LogFormat("localVersion:{0} c serverVersion:{1}", _localVersion, _serverVersion);
    }

    public bool IsNeedUpdate() => _localVersion != _serverVersion;

    /// <summary>The stored list while it is current, else the server's. A failed fetch is logged and emits nothing.</summary>
    public IObservable<T> GetData<T>(EConfigType type)
        where T : NetMessage, new() =>
        Observable.Defer(() =>
        {
            var key = keys.GetKey(type);
            if (!IsNeedUpdate() && local.GetData<T>(key) is { } stored)
                return Observable.Return(stored);
            var (send, reply) = ConfigCommandsData.Chains[type];
            return resolver
                .Resolve<T>(send, reply, null, TimeoutSeconds)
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
