using Tessmoor.Game.Building.Model;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>The entry to building for the activities and for what the server sends.</summary>
public sealed class NewBuildProxyBuilder : IInitializable, IDisposable
{
    readonly INewBuild _build;
    readonly NewBuildSettings _settings;
    readonly SignalBus _signalBus;
    readonly StationManager _stationManager;
    readonly CompositeDisposable _subscriptions = [];

    public NewBuildProxyBuilder(
        INewBuild build,
        IConstructionSource source,
        NewBuildSettings settings,
        SignalBus signalBus,
        StationManager stationManager
    )
    {
        (_build, _settings, _signalBus, _stationManager) = (build, settings, signalBus, stationManager);
        build.SetConstructionSource(source);
    }

    public void Initialize() => _signalBus.Subscribe<SignalBuildNow>(OnBuildNow).AddTo(_subscriptions);

    public void Dispose() => _subscriptions.Dispose();

    public void Build(NewBuildValue value) => _build.Build(value);

    public void CreateVovu(List<NewBuildValue> values) => values.ForEach(Build);

    /// <summary>
    /// A station is known by its template's preset and the construction's id, so that each one built keeps its own
    /// slots. Its dependencies are filled already: the builder injects the whole branch before it tells of it.
    /// </summary>
    void OnBuildNow(SignalBuildNow built)
    {
        var (building, value) = (built.Item1, built.Item2);
        if (building.Get<UIStationComponent>() is not { } station)
            return;

        building.Layer = Layers.Named(_settings.LayerForStation);
        station.Uid = station.Uid is "" ? value.Unique : $"{station.Uid}.{value.Unique}";
        _stationManager.InitializeStation(station);
    }
}
