namespace Tessmoor.Game.Ui.Menus.Lobby;

/// <summary>Drives one tab of the lobby's screen.</summary>
public interface ILobbyControllerStrategy
{
    /// <summary>Also subscribes.</summary>
    void Show();

    /// <summary>Also unsubscribes.</summary>
    void Close();
    void Subscribe();

    /// <summary>Called alone when another window covers the screen. The tab keeps what the player chose on it.</summary>
    void Unsubscribe();
}

static class LobbyTabs
{
    public const string Rooms = "Grouped.Rooms";
    public const string CreateRoom = "CreateRoom";
}

/// <summary>The panel of one tab.</summary>
public abstract class ElementLobby : Widget
{
    public virtual void Show() => Object.SetActive(true);

    public virtual void Hide() => Object.SetActive(false);
}
