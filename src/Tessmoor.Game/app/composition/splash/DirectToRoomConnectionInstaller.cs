/*
 * Binds one of two pipeline services: the default one, or one that goes straight to a classic
 * room, along with the launch strategy, flow step and storage bound for that way.
 */
namespace Tessmoor.Game.App.Composition.Splash;

/// <summary>Chooses the way on from the splash. It is installed once the remote configuration has come.</summary>
public sealed class DirectToRoomConnectionInstaller(bool isEnabled) : Installer
{
    const string SessionNumberKey = "GelfLogger.Session.Number";

    public override void InstallBindings()
    {
        // A missing number reads as 1, so a first session takes the direct way if it is enabled. A
        // stored 2 takes the default way.
        if (!isEnabled || Preferences.GetInt(SessionNumberKey, 1) > 1)
        {
            Container.Single<DefaultPipelineService>().AsInterfacesAndOwnType();
            return;
        }
        Container.Eager<CashStorage>().AsInterfacesAndOwnType();
        Container.Install(new ClassicLaunchInstaller());
        Container.Factory<ConnectToClassicRoomFlowStep.Factory>().AsInterfaces();
        Container.Single<DirectClassicRoomLaunchStrategy>().AsInterfacesAndOwnType();
        Container.Single<DirectToRoomPipelineService>().AsInterfacesAndOwnType();
    }
}
