/*
 * Builds the lobby's preview stage while bindings are being made, and registers it with the
 * shipped templates and skin settings beside the classes that select, build and remove the
 * preview.
 */
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Ui.Menus.Lobby.Preview;

namespace Tessmoor.Game.App.Composition.Lobby;

public sealed class LobbyVovuPreviewInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Instance(PreviewStage.Build());
        Container.Instance(LobbyConstructionsTemplates.Shipped);
        // The type argument registers the database under its interface, not its class.
        Container.Instance<IBuildingSkinSettingsDatabase>(BuildingSkinSettingsDatabase.Shipped);
        Container.Single<SkinTypeSelector>();
        Container.Single<VovuBuilderLobby>();
        Container.Single<LobbyVovuRemover>();
    }
}
