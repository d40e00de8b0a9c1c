using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Composition.Modes;

/// <summary>The mode screen's debug menu, on a canvas of its own. A release build has neither.</summary>
public sealed class SelectGameModeDebugInstaller : SceneInstaller
{
    [Inject]
    readonly IBuildSetting _buildSetting = null!;

    Transform? _canvasTransform;

    public override void InstallBindings()
    {
        if (_buildSetting.BuildType == EBuildType.Release)
            return;
        _canvasTransform = Container.Instantiate(UiCanvases.Debug).Transform;
        Container.BindUiView<MenuDebugController, MenuDebugView>(_canvasTransform);
    }
}
