/*
 * Binds the lobby scene's signals, windows and services, then installs the lobby's network
 * bindings. The windows are only half of each screen: LobbyUiInstaller binds a controller and a
 * view for each of them under the scene canvas. A window added or removed here therefore needs the
 * same change there.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Pools;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Game.Ui.Menus.Lobby.Creation;
using Tessmoor.Game.Ui.Menus.Lobby.Listing;
using Tessmoor.Game.Ui.Menus.Lobby.Servers;
using Tessmoor.Game.Ui.Menus.Skins;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Composition.Lobby;

/// <summary>The lists of servers and rooms, and the ways into a room.</summary>
public sealed class LobbyInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        DeclareSignals();
        BindWindows();
        BindServices();
        Container.Install(new LobbyNetworkInstaller());
        Container.Eager<ReturnErrorListener>().AsInterfacesAndOwnType();
    }

    void DeclareSignals()
    {
        // The signal is declared apart from its window, which BindWindows registers, so a new
        // signal and window pair needs an entry in both methods.
        Container.Declare<SignalOpenSkinSelectWindow>();
        Container.Declare<SignalOpenInAppCreateRoomWindow>();
        Container.Declare<SignalOpenNoInternetWithSharkWindow>();
        Container.Declare<SignalServerNotResponse>();
    }

    void BindWindows()
    {
        Container.BindWindow<SkinSelectWindow>();
        // This manager is given the explicit order 20, as is GameOverWindowManager in the
        // game-over scene; the other bindings in this method keep the default.
        Container.Eager<LobbyWindowManager>().AsInterfaces().InOrder(20);
        Container.BindWindow<ServerListWindow>();
        Container.BindWindow<LobbyScreenWindow>();
        Container.BindWindow<CreateRoomVideoWindow>();
        Container.BindWindow<AlertWindow>();
        Container.BindWindow<UpdateApplicationWindow>();
        Container.BindWindow<NoInternetWithSharkWindow>();
    }

    void BindServices()
    {
        Container.Single<SkinSelectWindowService>().AsInterfaces();
        Container.Single<SelectRoomService>().AsInterfacesAndOwnType();
        Container.Eager<LostConnectionPopupService>().AsInterfaces();
        // Bound with neither AsInterfaces nor AsInterfacesAndOwnType, unlike its neighbours, so
        // dependents name the class itself.
        Container.Single<PoolService>();
        Container.Single<QuitFromLobby>().AsInterfacesAndOwnType();
    }
}
