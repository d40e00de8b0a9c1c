namespace Tessmoor.Game.Toolkit.Sdk.NativeAds;

/// <summary>Placed in a scene, it connects to the native ad side as the scene installs. It binds nothing.</summary>
public sealed class NativeInstaller : SceneInstaller
{
    public override void InstallBindings() => NativeAdvertise.Initialize();
}

/// <summary>Binds the banner, built from its template, for whoever shows native ads.</summary>
public sealed class NativePrefabInstaller(Template<UINativeBanner> banner) : Installer
{
    public override void InstallBindings() => Container.FromTemplate<UINativeBanner>(banner).Single();
}
