/*
 * Adds the connection listener, the way out and the sea window to the base installer's play scene
 * bindings. The answer to a lost connection depends on the mode, so each mode's hook binds its own
 * service, by interface only.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Composition.Play;

public sealed class GameSceneInstaller : AGameModeSceneInstaller
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.Eager<ConnectionLostListener>().AsInterfacesAndOwnType();
        Container.Single<QuitFromMultiplayer>().AsInterfacesAndOwnType();
        Container.BindWindow<OpenSeaWindow>();
    }

    protected override void BindForClassicMode() =>
        Container.Single<ClassicLostConnectionService>().AsInterfaces();

    protected override void BindForDeathMatchMode() =>
        Container.Single<DeathMatchLostConnectionService>().AsInterfaces();
}
