/*
 * Binds the data service, the reachability check, the game timer and its signal, and the
 * localization loader. The timer and the loader are eager, so they start to exist even if nothing
 * asks for them.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The storages, records and settings that last for the whole run.</summary>
public sealed class GameInstaller : Installer
{
    public override void InstallBindings()
    {
        // Bound by interface only, so consumers cannot ask for MockDataService itself.
        Container.Single<MockDataService>().As<IDataService>();
        Container.Single<ApplicationInternetReachability>().AsInterfacesAndOwnType();
        Container.Declare<SignalEndGameTimer>();
        Container.Eager<GameTimer>().AsInterfacesAndOwnType();
        Container.Eager<LocalizationLoadService>().AsInterfacesAndOwnType();
    }
}
