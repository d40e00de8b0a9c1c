namespace Tessmoor.Game.App.Composition.Splash;

public sealed class SplashInstaller : SceneInstaller
{
    public override void InstallBindings() { }
}
