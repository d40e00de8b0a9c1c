/*
 * Installs the lobby's UI through the base class and adds no views.
 */
using Tessmoor.Game.App.Composition.Bases;

namespace Tessmoor.Game.App.Composition.Lobby;

public sealed class LobbyUiInstaller : ASceneViewsInstaller
{
    protected override void BindViews() { }
}
