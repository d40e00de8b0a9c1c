/*
 * Binds the skin stage's controller and two views made from their templates. The lobby's and the
 * mode screen's UI installers both install it, ahead of their skin window's view.
 */
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Ui.Menus.Skins.Stage;

namespace Tessmoor.Game.App.Composition.Bases;

/// <summary>The stage behind the skin window.</summary>
public sealed class SkinStageInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Single<SkinSelectSceneController>().AsInterfacesAndOwnType();
        Container.FromTemplate<SkinSelectSceneView>(SkinSelectSceneView.Template).AsInterfaces();
        Container.FromTemplate<OtherPlayerFabricView>(OtherPlayerFabricView.Template);
    }
}
