namespace Tessmoor.Game.Ui.Menus.Lobby;

/// <summary>What the replies to a join or a create need of the lobby's screen.</summary>
public interface ILobbyScreen
{
    /// <summary>Stops the loading indicator.</summary>
    void JoinRoomError();

    /// <summary>Creates the room after all, in place of the one that the player owns.</summary>
    void TryCreateRoom();
}
