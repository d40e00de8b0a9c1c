/*
 * Registers move mode with the container: the proxy replacer hears the signals declared here, asks
 * the room, and drives the plain replacer, which points, lifts and puts back.
 */
namespace Tessmoor.Game.Building.Replace;

/// <summary>The construction mode, and the signals that moving constructions shares with building them.</summary>
public sealed class ReplaceInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Eager<ReplaceManager>().AsInterfacesAndOwnType();
        Container.Eager<CancelSharkAttackWhenReplaceOrBuild>().AsInterfacesAndOwnType();

        Container.Declare<SignalInit>();
        Container.Declare<SignalCraft>();
        Container.Declare<SignalChoose>();
        Container.Declare<SignalReplace>();
        Container.Declare<SignalRotate>();
        Container.Declare<SignalReset>();
        Container.Declare<SignalHighlight>();
        Container.Declare<SignalChooseConfirmed>();

        Container.Single<ReplaceSignals>().AsInterfacesAndOwnType();
        // Bound by its interface alone, which is no ITickable: the proxy below calls its Tick, so
        // that pointing comes before the highlight signal of the same frame.
        Container.Single<NewBuildReplacer>().As<INewBuildReplacer>();
        Container.Single<NewBuildProxyReplacer>().AsInterfacesAndOwnType();
    }
}
