/*
 * Gives each scene its own meaning of quitting behind one interface: ending the application, going
 * back a scene, or leaving a room. The multiplayer variant has two exits, Quit to the lobby and
 * OnGoMainMenu to the mode selection.
 */
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;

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
        // In the editor the call does nothing.
        if (!Device.Current.IsEditor)
            Runtime.Current.RequestQuit();
    }
}

public sealed class QuitFromLobby(IServerConnection connection, LevelManager levels) : IQuitFromGame
{
    public void Quit()
    {
        // The mode selection is entered without a connection, so it is closed before the scene
        // changes.
        connection.Disconnect();
        levels.LoadScene(GameScenes.SelectGameMode);
    }
}

public class QuitFromPlayMode(Loading loading) : IQuitFromGame
{
    public virtual void Quit() => loading.LoadScene(GameScenes.SelectGameMode);
}

public sealed class QuitFromMultiplayer(
    Loading loading,
    IServerConnection connection,
    IRoomService rooms,
    LevelManager levels
) : QuitFromPlayMode(loading)
{
    /// <summary>Leaves the room for the lobby, and stays connected.</summary>
    public override void Quit()
    {
        rooms.Leave();
        levels.LoadScene(GameScenes.Lobby);
    }

    public void OnGoMainMenu()
    {
        // Unlike Quit, this drops the connection too, then uses the base class's way out behind
        // the loading screen.
        connection.Disconnect();
        base.Quit();
    }
}
