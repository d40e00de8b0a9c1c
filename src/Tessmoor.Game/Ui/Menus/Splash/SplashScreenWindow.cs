/*
 * Registers the splash screen as a window; its controller is empty because the view starts its own
 * work.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Splash;

public sealed class SplashScreenWindow : WindowBase
{
    public override string Name => WindowNames.Splash.SPLASH_SCREEN;

    protected override void AddControllers() => AddController<SplashScreenController>();
}

public sealed class SplashScreenController : UiController<SplashScreenView>;
