namespace Tessmoor.Game.App.Composition.Lobby;

public sealed class LobbyUiInstaller : ASceneViewsInstaller
{
    protected override void BindViews()
    {
    }
}
