/*
 * Opens the splash window through the signal bus when it is initialized.
 */
using Tessmoor.Game.Ui.Menus.Splash;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Startup;

public sealed class SplashWindowManager(SignalBus signals) : IInitializable
{
    public void Initialize() => signals.OpenWindow<SplashScreenWindow>();
}
