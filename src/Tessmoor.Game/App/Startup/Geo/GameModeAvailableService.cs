using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.App.Startup.Geo;

/// <summary>The downloaded file. The field names are its keys.</summary>
public sealed class AvailableGameModesData
{
    public GameModeAvailable[] AvailableGameModes = [];
}

public sealed class GameModeAvailable
{
    public string GameMode = "";
    public bool Available;
}

/// <summary>Which modes may be played in the device's area.</summary>
public interface IGameModeAvailableService
{
    /// <summary>Turns true when a list has arrived, which may be never, and is published again with each later one.</summary>
    ReactiveProperty<bool> Init { get; }

    bool IsGameModeAvailable(EGameModeType mode);
}

public sealed class GameModeAvailableService(IGeoDataHolder geo, IBuildSetting build)
    : IGameModeAvailableService,
        IInitializable,
        IDisposable
{
    readonly CompositeDisposable _subscriptions = [];
    readonly SerialDisposable _request = new();
    readonly SettingReceiver _receiver = new();
    HashSet<string> _available = [];

    public ReactiveProperty<bool> Init { get; } = new(false);

    string StoreSuffix =>
        build.StoreType switch
        {
            EStoreType.GooglePlay => "-android",
            EStoreType.AppStore => "-ios",
            var store => throw new ArgumentOutOfRangeException(
                nameof(build),
                store,
                "No list for this store."
            ),
        };

    public void Initialize()
    {
        if (Addresses.Current.FileServerDomain is not { Length: > 0 } domain)
            return;
        _request.AddTo(_subscriptions);
        geo.GetGeo.Subscribe(area => Request($"{area.FileServerLabel}.{domain}")).AddTo(_subscriptions);
    }

    public bool IsGameModeAvailable(EGameModeType mode) => _available.Contains(mode.ToString());

    public void Dispose() => _subscriptions.Dispose();

    // The new request replaces the old one, whose late answer would be that of another area.
    void Request(string host) =>
        _request.Disposable = _receiver
            .Get<AvailableGameModesData>($"http://{host}/Tessmoor/GameMode/available{StoreSuffix}.json")
            .Subscribe(OnFile, error => Log.Error($"[{nameof(GameModeAvailableService)}] {error.Message}"));

    void OnFile(AvailableGameModesData file)
    {
        _available =
        [
            .. file.AvailableGameModes.Where(entry => entry.Available).Select(entry => entry.GameMode),
        ];
        Init.Publish(true);
    }
}
