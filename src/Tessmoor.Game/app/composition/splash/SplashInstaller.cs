using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Composition.Splash;

public sealed class SplashInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.BindWindow<AuthorizationPopupWindow>();
        Container.BindWindow<AuthorizationSubDescriptionWindow>();
        Container.BindWindow<UpdateApplicationWindow>();
        Container.Declare<SignalOpenAuthorizationPopupWindow>();
        Container.Declare<SignalOpenAuthorizationSubDescriptionPopupWindow>();
    }
}
