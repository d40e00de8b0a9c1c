using Tessmoor.Game.Ui.Localization.Fields;

namespace Tessmoor.Game.Ui.Localization;

public sealed class LocalizationProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Instance(LocalizationService.Instance);
        Container.Single<LocalizableObjectFactory>().AsInterfaces();
        Container.Factory<DynamicLocalizableObject.Factory>();
        Container.Factory<StaticLocalizableObject.Factory>();
        Container.Cached<UiTextAccessStrategy>().AsInterfaces();
    }
}

/// <summary>Every context with localizable views needs it.</summary>
public sealed class LocalizationSceneInstaller : Installer
{
    public override void InstallBindings() =>
        Container.Single<LocalizationInjector>().AsInterfaces().InOrder(10_000);
}
