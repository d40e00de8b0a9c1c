/*
 * Binds the lobby's views on the canvas that the base class has made before it calls BindViews.
 * The controller and view pairs match the windows bound in LobbyInstaller one for one and stand in
 * the same order, which makes a missing pair easy to spot.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Game.Ui.Menus.Lobby.Creation;
using Tessmoor.Game.Ui.Menus.Lobby.Servers;
using Tessmoor.Game.Ui.Menus.Skins;
using Tessmoor.Game.Ui.Shop.Popups;

namespace Tessmoor.Game.App.Composition.Lobby;

public sealed class LobbyUiInstaller : ASceneViewsInstaller
{
    protected override void BindViews()
    {
        Container.Install(new SkinStageInstaller());
        BindView<SkinSelectController, SkinSelectView>();
        BindView<ServerListController, ServerListView>();
        BindView<LobbyScreenController, LobbyScreenView>();
        BindView<CreateRoomVideoController, CreateRoomVideoView>();
        BindView<AlertController, AlertView>();
        BindView<UpdateApplicationController, UpdateApplicationView>();
        BindView<NoInternetWithSharkController, NoInternetWithSharkView>();
    }
}
