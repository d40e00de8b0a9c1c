/*
 * Ties each scene name to the method that fills the scene. RegisterAll passes the methods on
 * uncalled, so registering builds nothing by itself. The builders here create their SceneContext
 * first, then put up the seascape and the surf; the Game scene is left to GameScene. Both the mode
 * selection and the game-over scene end with AddErrors, which GameScene calls as well.
 */
using Tessmoor.Game.App.Composition.Ads;
using Tessmoor.Game.App.Composition.Lobby;
using Tessmoor.Game.App.Composition.Modes;
using Tessmoor.Game.App.Composition.Over;
using Tessmoor.Game.App.Composition.Splash;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.Debug;
using Tessmoor.Game.World.Helpers;

namespace Tessmoor.Game.Scenes;

/// <summary>The game's scenes: their names, and what stands in each.</summary>
public static class GameScenes
{
    /// <summary>
    /// These strings are the keys given to Register, so changing one changes the name by which the
    /// scene manager knows the scene.
    /// </summary>
    public const string Splash = "Splash";
    public const string SelectGameMode = "SelectGameMode";
    public const string Lobby = "Lobby";
    public const string Game = "Game";
    public const string GameOver = "GameOver";

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(Splash, BuildSplash);
        scenes.Register(SelectGameMode, BuildSelectGameMode);
        scenes.Register(Lobby, BuildLobby);
        scenes.Register(Game, GameScene.Build);
        scenes.Register(GameOver, BuildGameOver);
    }

    static void BuildSplash()
    {
        SceneContext.Create(new SplashInstaller(), new SplashUiInstaller());
        // Follows the context, so that the context is there when the template's components are
        // attached.
        Seascape.Template.Instantiate();
        Soundscape.Surf.Instantiate();
    }

    static void BuildSelectGameMode()
    {
        SceneContext.Create(
            new SelectGameModeInstaller(),
            new SelectGameModeUiInstaller(),
            new InstallAttributionObjectInstaller(),
            new SelectGameModeDebugInstaller()
        );
        Seascape.Template.Instantiate();
        Soundscape.Surf.Instantiate();
        AddErrors();
    }

    static void BuildLobby()
    {
        SceneContext.Create(new LobbyInstaller(), new LobbyUiInstaller(), new LobbyVovuPreviewInstaller());
        Seascape.Template.Instantiate();
        Soundscape.Surf.Instantiate();
    }

    /// <summary>Shows errors on the screen, and reports them to analytics.</summary>
    internal static void AddErrors()
    {
        // Made anew at each call, so a builder should call this once or the scene holds two sets
        // of error handlers.
        var errors = new SceneObject("Errors");
        errors.Add(new ErrorsOnGUI());
        errors.Add<DebugErrorToAnalytic>();
    }

    static void BuildGameOver()
    {
        SceneContext.Create(new GameOverInstaller(), new GameOverUiInstaller());
        Seascape.Template.Instantiate();
        Soundscape.Surf.Instantiate();
        AddErrors();
    }
}
