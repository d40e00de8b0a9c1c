namespace Tessmoor.Game.Toolkit.Time;

/// <summary>A scene load is about to be asked for; the old scene still stands.</summary>
public readonly record struct SignalUnloadLevel;

/// <summary>The one way the game changes scenes, so that per-level state always hears of it.</summary>
public sealed class LevelManager(SignalBus signalBus)
{
    /// <summary>The scene that was active when the last load began.</summary>
    public string? PreviousScene { get; private set; }

    /// <summary>The new scene stands before the next frame.</summary>
    public void LoadScene(string name) => LoadAsyncScene(name);

    /// <returns>The load, to poll or hold back; none, with an error logged, for an unknown scene.</returns>
    public SceneLoad? LoadAsyncScene(string name)
    {
        PreviousScene = Scene.Name;
        signalBus.Fire<SignalUnloadLevel>();
        return Scene.Load(name);
    }
}
