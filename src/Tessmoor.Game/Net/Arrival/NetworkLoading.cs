using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Net.Arrival;

/// <summary>Covers the scene until the player has a place in it, and offers a way back meanwhile.</summary>
public sealed class NetworkLoading(Loading loading, ILocalizationProvider texts, IRoomService rooms)
    : IInitializable
{
    public void Initialize() =>
        loading.RunOnControllerWithButton(BackToLobby, texts.Find("Button.BackToLobby").ToUpperInvariant());

    void BackToLobby()
    {
        rooms.Leave();
        loading.LoadScene(GameScenes.Lobby);
    }
}
