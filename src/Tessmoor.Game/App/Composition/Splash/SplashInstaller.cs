/*
 * Sets up the splash scene: its window manager, its windows and their signals, the downloader
 * found in the scene, and two listeners for room joins. SplashUiInstaller supplies the matching
 * controllers and views.
 */
using Tessmoor.Game.App.Startup;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Splash;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.App.Composition.Splash;

public sealed class SplashInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Eager<SplashWindowManager>().AsInterfaces();
        Container.BindWindow<SplashScreenWindow>();
        Container.BindWindow<AuthorizationPopupWindow>();
        Container.BindWindow<AuthorizationSubDescriptionWindow>();
        // SignalOpenUpdateApplicationWindow is declared in ProjectInstaller, so only the two
        // authorization signals are declared below.
        Container.BindWindow<UpdateApplicationWindow>();
        Container.FromScene<SplashScreenDownloader>();
        Container.Declare<SignalOpenAuthorizationPopupWindow>();
        Container.Declare<SignalOpenAuthorizationSubDescriptionPopupWindow>();
        // The reply command is passed by hand as a constructor argument. Both listeners are made
        // eagerly, since they have to be there before a reply arrives.
        Container.Cached<RoomJoinListener>().WithArguments(LobbyCommands.Join.Reply).Eager();
        Container.Cached<RandomRoomJoinListener>().Eager();
    }
}
