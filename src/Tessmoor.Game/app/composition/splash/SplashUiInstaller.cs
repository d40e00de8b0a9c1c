/*
 * Installs the splash UI through the base class and adds no views.
 */
using Tessmoor.Game.App.Composition.Bases;

namespace Tessmoor.Game.App.Composition.Splash;

public sealed class SplashUiInstaller : ASceneViewsInstaller
{
    protected override void BindViews() { }
}
