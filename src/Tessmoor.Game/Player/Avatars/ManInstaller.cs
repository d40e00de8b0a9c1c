/*
 * Registers the services that create, find and dress avatars in the game scene. The bindings
 * common to both modes are made in InstallBindings, and each mode adds its own health bars.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Vitals;
using Tessmoor.Game.Player.Avatars.Animation;
using Tessmoor.Game.Player.Avatars.Health;
using Tessmoor.Game.Player.Avatars.Outfit;

namespace Tessmoor.Game.Player.Avatars;

/// <summary>The avatars of the game scene.</summary>
public sealed class ManInstaller : AGameModeSceneInstaller
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.Eager<NotifyDamageEventListener>().AsInterfacesAndOwnType();
        Container.Single<LocalOutfit>();
        Container.Single<AvatarService>().AsInterfaces();
        Container.Single<PlayerCreator>().AsInterfaces();
        Container.Single<OtherPlayerManager>().As<IOtherPlayerManager>();
        Container.Single<OtherPlayerFabricManager>().As<IManFabric>();
        // A scene component, so it comes from a template; the models it makes become its children.
        Container.FromTemplate<OtherPlayerFabricView>(OtherPlayerFabricView.Template);
    }

    protected override void BindForClassicMode() =>
        Container.Single<HealthBarsForOnlineMen>().As<IHealthBarsForMen>();

    /// <summary>
    /// OtherPlayerManager calls the bars without asking for the mode, so this mode must bind an
    /// implementation as well.
    /// </summary>
    protected override void BindForDeathMatchMode() =>
        Container.Single<DummyHealthBarsForOnlineMen>().As<IHealthBarsForMen>();
}
