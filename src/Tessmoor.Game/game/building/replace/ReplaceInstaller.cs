/*
 * Declares the signals of build and move mode and binds the classes that react to them. Those
 * classes mostly meet through the signal bus rather than by calling each other.
 */
namespace Tessmoor.Game.Building.Replace;

/// <summary>Moving constructions, and the signals that it shares with building them.</summary>
public sealed class ReplaceInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Declare<SignalInit>();
        Container.Declare<SignalCraft>();
        Container.Declare<SignalReset>();
        Container.Declare<SignalRotate>();
        Container.Declare<SignalChooseConfirmed>();

        Container.Declare<SignalReplace>();
        Container.Declare<SignalHighlight>();
        // ReplaceManager subscribes in its constructor and is reached through signals, so it has
        // to exist without anybody asking for it.
        Container.Eager<ReplaceManager>();
        Container.Eager<CancelSharkAttackWhenReplaceOrBuild>();
        Container.Single<ReplaceSignals>().AsInterfaces();
        Container.Single<NewBuildReplacer>().As<INewBuildReplacer>();
        Container.Single<BuildModifyResolver>().AsInterfacesAndOwnType();
        Container.Single<NewBuildProxyReplacer>().AsInterfacesAndOwnType();
        Container.Eager<BuildNotifyer>();
    }
}
