/*
 * Leaves for a fallback scene when the connection is lost. The base class does the loading, and
 * each game mode's subclass only names its scene: the lobby for classic, the mode selection for
 * deathmatch.
 */
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.App.Session;

public interface ILostConnectionService
{
    /// <summary>Leaves the game scene for the one that the game mode falls back to.</summary>
    void LostConnection();
}

public abstract class ALostConnectionService(LevelManager levels) : ILostConnectionService
{
    /// <summary>
    /// Read at each call of LostConnection, not in the constructor.
    /// </summary>
    protected abstract string SceneName { get; }

    public void LostConnection() => levels.LoadScene(SceneName);
}

public sealed class ClassicLostConnectionService(LevelManager levels) : ALostConnectionService(levels)
{
    protected override string SceneName => GameScenes.Lobby;
}

public sealed class DeathMatchLostConnectionService(LevelManager levels) : ALostConnectionService(levels)
{
    protected override string SceneName => GameScenes.SelectGameMode;
}
