/*
 * Binds the server client and the launch counter for all builds, then the network service that
 * suits the kind of build.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net.Connection;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The path to the game server.</summary>
public sealed class NetworkInstaller : ABuildTargetInstaller
{
    protected override void BindCommon()
    {
        Container.Install(new ServerClientInstaller());
        Container.Single<GameLaunchCountService>().AsInterfacesAndOwnType();
    }

    protected override void BindRelease() => Container.Single<NetworkService>().AsInterfaces();

    /// <summary>
    /// Only a debug build in the editor gets the emulator; on a device it uses the same
    /// NetworkService as a release build.
    /// </summary>
    protected override void BindDebug()
    {
        if (Device.Current.IsEditor)
            Container.Single<EmulatorNetworkService>().AsInterfaces();
        else
            BindRelease();
    }
}
