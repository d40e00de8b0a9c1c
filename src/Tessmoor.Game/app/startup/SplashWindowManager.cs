/*
 * Opens the splash screen window through the signal bus when it is initialized.
 */
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.Ui.Menus.Splash;

namespace Tessmoor.Game.App.Startup;

public sealed class SplashWindowManager(SignalBus signals) : IInitializable
{
    public void Initialize() => signals.OpenWindow<SplashScreenWindow>();
}
