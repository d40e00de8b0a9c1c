/*
 * Builds a station for each component passed to InitializeStation and answers lookups by uid,
 * definition and kind. Building goes from the definition to the factory's storages and entries,
 * then to the instance, which joins the list before a collector or catcher manager hears of it. A
 * station leaves the list when its component reports destruction, whereas unloading the level only
 * stops the instances listening to their storages. Lookups walk the list in placing order, so the
 * earliest match wins.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations.Catchers;
using Tessmoor.Game.World.Stations.Collectors;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Game.World.Stations.Sequence;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations;

/// <summary>Keeps the stations that stand on the vovu, in the order in which they were placed.</summary>
public sealed partial class StationManager
{
    readonly List<StationInstance> _instances = [];
    readonly IStationsDataManager _definitions;
    readonly ContainersFactory _factory;
    readonly ITimeProvider _timeProvider;
    readonly Lazy<ArmsDrawer> _arms;
    readonly Lazy<ICollectorManager> _collectors;
    readonly SignalBus _signals;
    /// <summary>
    /// May be null; catcher stations are then still listed, but nothing is created for them and
    /// opening one logs an error.
    /// </summary>
    readonly CatcherManager? _catchers;
    readonly ConverterFromStationUpgradableToSequence? _sequenceConverter;

    public StationManager(
        IStationsDataManager definitions,
        ContainersFactory factory,
        ITimeProvider timeProvider,
        Lazy<ArmsDrawer> arms,
        Lazy<ICollectorManager> collectors,
        SignalBus signals,
        CatcherManager? catchers = null,
        ConverterFromStationUpgradableToSequence? sequenceConverter = null
    )
    {
        (_catchers, _sequenceConverter) = (catchers, sequenceConverter);
        (_definitions, _factory, _timeProvider, _arms, _collectors, _signals) = (
            definitions,
            factory,
            timeProvider,
            arms,
            collectors,
            signals
        );
        signals.Subscribe<SignalUnloadLevel>(() => _instances.ForEach(instance => instance.Unlisten()));
    }

    /// <exception cref="InvalidOperationException">Its definition is unknown.</exception>
    public void InitializeStation(UIStationComponent component)
    {
        var uid = component.Uid;
        var station =
            _definitions.Find(component.Station)
            ?? throw new InvalidOperationException($"There is no station '{component.Station}'.");
        // Runs before the factory is asked for anything under this uid, so the storages and
        // entries below are requested only after the conversion.
        _sequenceConverter?.Convert(uid, station.Uid);
        // Keeps the order of the definition's containers, which StationInstance relies on when it
        // takes storages by position.
        var storages = Array.ConvertAll(
            station.Containers,
            settings => _factory.Container(uid, settings.Size, settings.UnblockedCells, settings.Uid)
        );
        // The uid in the name keeps two stations of one definition from asking for the same entry.
        // The result stays parallel to the definition's entries, as the Zip below needs.
        var entries = Array.ConvertAll(
            station.Entries,
            initial => _factory.Entry(initial.Key + uid, initial)
        );
        var texts = Array.ConvertAll(
            station.StringEntries,
            initial => _factory.StringEntry(initial.Key + uid, initial)
        );

        // A slot that the definition has opened since comes back.
        foreach (var (entry, initial) in entries.Zip(station.Entries))
            if (entry.Key.Contains("Cell") && entry.Value == StationInstance.MissingSlot)
                entry.Value = initial.Value;

        // Must follow the loop above, because the constructor marks surplus slots again. If 6
        // slots had 4 open and the definition now gives 5, the loop restores both missing ones and
        // the constructor closes only the last; without the loop the fifth would stay at -1.
        var instance = new StationInstance(uid, station, storages, entries, texts, _timeProvider, _signals);
        _instances.Add(instance);
        if (instance.Kind is StationKinds.Collector)
            _collectors.Value.Create(instance);
        if (instance.Kind is StationKinds.Catcher)
            _catchers?.Create(instance, component.Object);
        component.Disposed += () => OnDestroyStation(uid, storages);
    }

    /// <summary>
    /// This is the live list, not a copy, so a caller that places or destroys stations while
    /// enumerating it makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<StationInstance> GetAllStations() => _instances;

    /// <summary>
    /// A null or unknown uid gives null.
    /// </summary>
    public StationInstance? GetInstance(string? uid) => _instances.Find(instance => instance.Uid == uid);

    public StationInstance? FindInstance(string? uid) => GetInstance(uid);

    public List<StationInstance> FindStations(string definitionUid) =>
        _instances.FindAll(instance => instance.Name == definitionUid);

    public List<StationInstance> FindInstancesByKind(string kind) =>
        _instances.FindAll(instance => instance.Kind == kind);

    /// <summary>Its storages go too, so that one rebuilt under the same uid waits for the server to fill it.</summary>
    void OnDestroyStation(string uid, IStorage[] storages)
    {
        // Removes the instance and its containers only; the entries requested for this uid are not
        // removed here.
        _instances.RemoveAll(instance => instance.Uid == uid);
        foreach (var storage in storages)
            _factory.RemoveContainer(storage.ContainerName + uid);
    }
}
