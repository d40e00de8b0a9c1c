using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Building.View;

/// <summary>Shows a leaders board intact or destroyed, as the client's flag says.</summary>
public sealed class LeadersBoardStationChangeView(SceneObject ordinary, SceneObject destroyed)
    : Component,
        IConstructionChangerAfterBuild
{
    public void Change() => SetView(LeadersBoardStationDefineViewManager.IsOrdinaryView);

    public void Apply() => SetView(LeadersBoardStationDefineViewManager.IsOrdinaryView);

    public void SetView(bool isOrdinary)
    {
        ordinary.SetActive(isOrdinary);
        destroyed.SetActive(!isOrdinary);
    }
}

/// <summary>Decides the look of every leaders board as it is built, from a stored flag that nothing sets but this.</summary>
public sealed class LeadersBoardStationDefineViewManager : IDisposable
{
    public const string Key = "is.ordinary.view.leaders";
    const string Kind = "LeadersBoard";

    readonly IDataService _data;
    readonly IDisposable _subscription;

    public LeadersBoardStationDefineViewManager(IDataService data, SignalBus signals)
    {
        _data = data;
        _subscription = signals.Subscribe<SignalBuildNow>(OnBuild);
    }

    /// <summary>One flag for every leaders board of the client; false until set.</summary>
    public static bool IsOrdinaryView
    {
        get => Runtime.Current.System<Flag>().IsOrdinary;
        set => Runtime.Current.System<Flag>().IsOrdinary = value;
    }

    public bool IsOrdinaryViewNow => _data.GetBool(Key, defaultValue: false);

    /// <summary>Stores it without saving the store.</summary>
    public void SetOrdinaryView()
    {
        _data.SetBool(Key, true);
        IsOrdinaryView = true;
    }

    public void Dispose() => _subscription.Dispose();

    void OnBuild(SignalBuildNow built)
    {
        if (built.Item2.Uid != Kind)
            return;
        IsOrdinaryView = IsOrdinaryViewNow;
        built.Item1.Get<LeadersBoardStationChangeView>()?.Change();
    }

    sealed class Flag
    {
        public bool IsOrdinary;
    }
}

/// <summary>Binds the leaders boards' look manager, made only if asked for.</summary>
public sealed class LeadersBoardInstaller : SceneInstaller
{
    public override void InstallBindings() =>
        Container.Single<LeadersBoardStationDefineViewManager>().AsInterfacesAndOwnType();
}
