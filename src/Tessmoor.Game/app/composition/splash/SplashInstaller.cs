/*
 * Binds the splash scene's windows and their manager, the signals that open the two authorization
 * windows, and the listeners for room joins.
 */
using Tessmoor.Game.App.Startup;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Splash;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.App.Composition.Splash;

public sealed class SplashInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Eager<SplashWindowManager>().AsInterfaces();
        Container.BindWindow<SplashScreenWindow>();
        Container.BindWindow<AuthorizationPopupWindow>();
        Container.BindWindow<AuthorizationSubDescriptionWindow>();
        Container.BindWindow<UpdateApplicationWindow>();
        // Taken from the scene and not created by the container, so the scene must already hold
        // it.
        Container.FromScene<SplashScreenDownloader>();
        Container.Declare<SignalOpenAuthorizationPopupWindow>();
        Container.Declare<SignalOpenAuthorizationSubDescriptionPopupWindow>();
        // Each listener is given the reply command it answers to. Both are eager, since a reply
        // could otherwise come before anything had asked for its listener.
        Container.Cached<RoomJoinListener>().WithArguments(ECommandType.ReturnRoomJoin).Eager();
        Container.Cached<RandomRoomJoinListener>().WithArguments(ECommandType.ReturnRoomJoinRandom).Eager();
    }
}
