using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The window stack of one layer, with its signals.</summary>
public sealed class UiInstaller(EWindowLayer windowLayer = EWindowLayer.Project) : Installer
{
    public override void InstallBindings()
    {
        Container.BindUiSignals(windowLayer);
        Container.BindWindowsController<WindowsController>(windowLayer);
    }
}
