namespace Tessmoor.Game.Scenes;

/// <summary>The game's scenes: their names, and what stands in each.</summary>
public static class GameScenes
{
    public const string Splash = "Splash";
    public const string SelectGameMode = "SelectGameMode";
    public const string Lobby = "Lobby";
    public const string Game = "Game";

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(Splash, () => Seascape.Template.Instantiate());
    }
}
