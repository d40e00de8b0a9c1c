using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Collectors;

namespace Tessmoor.Game.Building.Constructions;

/// <summary>The entry to building for the activities and for what the server sends: the preview, and building.</summary>
public sealed class NewBuildProxyBuilder : IInitializable, IDisposable
{
    readonly INewBuild _build;
    readonly INewBuildPreview _buildPreview;
    readonly ISkinsSelector? _skinsSelector;
    readonly SignalBus _signalBus;
    readonly NewBuildSettings _settings;
    readonly Lazy<StationManager> _stationManager;

    public NewBuildProxyBuilder(
        INewBuild build,
        IConstructionSource source,
        INewBuildPreview buildPreview,
        SignalBus signalBus,
        NewBuildSettings settings,
        Lazy<StationManager> stationManager,
        ISkinsSelector? skinsSelector = null
    )
    {
        (_build, _buildPreview, _skinsSelector, _signalBus) = (build, buildPreview, skinsSelector, signalBus);
        (_settings, _stationManager) = (settings, stationManager);
        buildPreview.SetConstructionSource(source);
        build.SetConstructionSource(source);
    }

    public void Initialize()
    {
        _signalBus.Subscribe<SignalRotate>(_buildPreview.Rotate);
        _signalBus.Subscribe<SignalReset>(PreviewHide);
        _signalBus.Subscribe<SignalBuildNow>(OnBuildNow);
    }

    public void Dispose()
    {
        _signalBus.Unsubscribe<SignalRotate>(_buildPreview.Rotate);
        _signalBus.Unsubscribe<SignalReset>(PreviewHide);
        _signalBus.Unsubscribe<SignalBuildNow>(OnBuildNow);
    }

    /// <param name="alwaysWrong">It looks and counts as a place where it may not stand.</param>
    public void PreviewShow(string uid, bool alwaysWrong)
    {
        _buildPreview.Show(uid, alwaysWrong);
        SetSkin(uid);
    }

    /// <summary>The preview wears the skin chosen for the kind, or its own look where nothing chooses skins.</summary>
    public void SetSkin(string uid) =>
        _buildPreview.SetSkin(_skinsSelector?.GetSelected(uid)?.SkinColor.ToString() ?? "");

    public void PreviewHide() => _buildPreview.Hide();

    public bool IsPreviewRight() => _buildPreview.IsPreviewRight();

    /// <param name="value">What the preview shows, when none.</param>
    /// <param name="onBuild">Runs once it stands and all that its building set off is done.</param>
    public void BuildFromPreview(Action? onBuild = null, NewBuildValue? value = null)
    {
        _build.Build(value ?? _buildPreview.GetPreview());
        onBuild?.Invoke();
    }

    public void Build(NewBuildValue value) => _build.Build(value);

    public void CreateVovu(List<NewBuildValue> values) => values.ForEach(Build);

    /// <summary>
    /// A station gets its uid, its layer and its place among the stations before anyone hears it was built. Its
    /// components were filled as it was made, and a component is filled once in its life, so nothing is filled again.
    /// </summary>
    void OnBuildNow(SignalBuildNow built)
    {
        var (building, value) = (built.Item1, built.Item2);
        if (building.Get<UIStationComponent>() is not { } station)
            return;
        building.Layer = Layers.Named(_settings.LayerForStation);
        // The template may name a preset; a station without one is known by the construction's id alone.
        station.Uid = station.Uid is "" ? value.Unique : $"{station.Uid}.{value.Unique}";
        _stationManager.Value.InitializeStation(station);
        building.Get<CollectorController>()?.Uid = station.Uid;
    }
}
