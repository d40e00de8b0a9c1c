using Tessmoor.Game.App.Session;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net.Room.Startup;

/// <summary>Covers the scene until the player has a place in it, and offers a way back meanwhile.</summary>
public sealed class NetworkLoading(Loading loading, ILocalizationProvider texts, IGameServerClient client)
    : IInitializable
{
    public void Initialize() =>
        loading.RunOnControllerWithButton(BackToLobby, texts.Find("Button.BackToLobby").ToUpperInvariant());

    void BackToLobby()
    {
        client.Send(ECommandType.SendRoomLeave);
        loading.LoadScene(GameScenes.Lobby);
    }
}
