/*
 * Binds one of two pipeline services, depending on a switch and a stored session number. The
 * default way needs nothing else, while the direct way also brings the storage, room lists,
 * classic launch bindings and strategy that lead into a room.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Launch;
using Tessmoor.Game.App.Launch.Steps;
using Tessmoor.Game.App.Startup;
using Tessmoor.Game.Foundation.Logging.Gelf;
using Tessmoor.Game.Net.Cache;
using Tessmoor.Game.Net.Lobby;

namespace Tessmoor.Game.App.Composition.Splash;

/// <summary>Chooses the way on from the splash. It is installed once the remote configuration has come.</summary>
public sealed class DirectToRoomConnectionInstaller(bool isEnabled) : Installer
{
    public override void InstallBindings()
    {
        // A missing number counts as 1. With the switch on, a stored 1 or no value goes directly
        // to a room, and a stored 2 takes the default way.
        if (!isEnabled || Preferences.GetInt(GelfLoggerHost.SESSION_SAVE_KEY, 1) > 1)
        {
            Container.Single<DefaultPipelineService>().AsInterfacesAndOwnType();
            return;
        }
        // From here on everything serves the direct way only, and the early return above keeps it
        // out of the default one.
        Container.Eager<CashStorage>().AsInterfacesAndOwnType();
        Container.Single<RoomLists>().AsInterfaces();
        Container.Install(new ClassicLaunchInstaller());
        Container.Factory<ConnectToClassicRoomFlowStep.Factory>().AsInterfaces();
        Container.Single<DirectClassicRoomLaunchStrategy>().AsInterfacesAndOwnType();
        Container.Single<DirectToRoomPipelineService>().AsInterfacesAndOwnType();
    }
}
