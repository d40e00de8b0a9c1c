/*
 * Gives each scene its own way out behind one interface: end the application, go back to the mode
 * selection, or leave a room for the lobby.
 */
using Tessmoor.Game.Net;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.App.Session;

/// <summary>The way out of the present scene.</summary>
public interface IQuitFromGame
{
    void Quit();
}

public sealed class QuitFromGame : IQuitFromGame
{
    public void Quit()
    {
        // In the editor this does nothing.
        if (!Device.Current.IsEditor)
            Runtime.Current.RequestQuit();
    }
}

public sealed class QuitFromLobby(IGameServerClient client, LevelManager levels) : IQuitFromGame
{
    public void Quit()
    {
        // Disconnects first, so that the mode selection does not load over a live session.
        client.Disconnect(EDisconnectReason.Manual);
        levels.LoadScene(GameScenes.SelectGameMode);
    }
}

public class QuitFromPlayMode(Loading loading) : IQuitFromGame
{
    public virtual void Quit() => loading.LoadScene(GameScenes.SelectGameMode);
}

public sealed class QuitFromMultiplayer(Loading loading, IGameServerClient client, LevelManager levels)
    : QuitFromPlayMode(loading)
{
    /// <summary>Leaves the room for the lobby, and stays connected.</summary>
    public override void Quit()
    {
        // Sent before the scene changes; the lobby loads without waiting for a reply.
        client.Send(ECommandType.SendRoomLeave);
        levels.LoadScene(GameScenes.Lobby);
    }

    public void OnGoMainMenu()
    {
        client.Disconnect(EDisconnectReason.Manual);
        // It has to be base.Quit: the override above would send a room leave over the closed
        // connection and load the lobby.
        base.Quit();
    }
}
