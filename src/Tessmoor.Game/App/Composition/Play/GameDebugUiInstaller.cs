/*
 * Makes the debug canvas and binds one menu to it, chosen by the room's mode: the deathmatch menu
 * or the classic one. The handlers themselves are bound in GameDebugInstaller.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.App.Composition.Play;

/// <summary>The debug canvas and the debug menu of the room's mode. A release build has neither.</summary>
public sealed class GameDebugUiInstaller : ADebugAssetInstaller
{
    [Inject]
    readonly IGameModeService _gameMode = null!;

    protected override void InstallDebugBindings()
    {
        var canvas = Container.Instantiate(UiCanvases.Debug).Transform;
        Container.Single<DebugPanelHandlers>();
        // A mode that is neither deathmatch nor classic leaves the canvas without a menu.
        if (_gameMode.IsDeathMatch)
            Container.BindUiView<DeathMatchDebugController, DeathMatchDebugView>(canvas);
        else if (_gameMode.IsClassic)
            Container.BindUiView<ClassicDebugController, ClassicDebugView>(canvas);
    }
}
