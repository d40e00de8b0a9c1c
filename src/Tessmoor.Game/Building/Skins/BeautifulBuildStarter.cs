using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Building.Skins;

/// <summary>Has the skin panel propose a place whenever building starts from the crafting window.</summary>
public sealed class BeautifulBuildStarter
{
    readonly BeautifulBuildManager _manager;
    readonly SignalBus _signalBus;

    public BeautifulBuildStarter(BeautifulBuildManager manager, SignalBus signalBus)
    {
        (_manager, _signalBus) = (manager, signalBus);
        signalBus.Subscribe<SignalUnloadLevel>(Unlisten);
        signalBus.Subscribe<SignalCraft>(OnStart);
        signalBus.Subscribe<SignalReset>(OnExit);
    }

    void OnStart() => _manager.Show();

    void OnExit(SignalReset _) => _manager.Hide();

    void Unlisten()
    {
        _signalBus.Unsubscribe<SignalUnloadLevel>(Unlisten);
        _signalBus.Unsubscribe<SignalCraft>(OnStart);
        _signalBus.Unsubscribe<SignalReset>(OnExit);
    }
}

/// <summary>The skin panel of a scene that builds from the crafting window.</summary>
public sealed class BeautifulBuildInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Eager<BeautifulBuildStarter>().AsInterfacesAndOwnType();
        Container.Single<BeautifulBuildManager>().AsInterfacesAndOwnType();
    }
}
