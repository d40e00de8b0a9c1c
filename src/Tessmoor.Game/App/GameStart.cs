using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Composition.Project;
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.App;

/// <summary>Where a host hands over to the game.</summary>
public static class GameStart
{
    /// <summary>Reads and builds on other threads what the first screens need, while the host opens its window.</summary>
    public static void WarmUp()
    {
#pragma warning disable RS0030 // Reading the tables touches no game state, and the window need not wait for it.
        Task.Run(() => GameContent.Shipped).Forget();
#pragma warning restore RS0030
        Sprites.WarmUp().Forget();
        Cast.WarmUp().Forget();
    }

    /// <summary>Builds the project context and asks for the first scene.</summary>
    public static void Run(IBuildSetting build)
    {
        Launch(build);
        Scene.Load(GameScenes.Splash);
    }

    /// <summary>Builds the project context and leaves the first scene to the caller.</summary>
    public static ProjectContext Launch(IBuildSetting build)
    {
        EventAnalyticsActivator.Activate();
        GameScenes.RegisterAll(Runtime.Current.Scenes);
        return ProjectContext.Launch(ProjectComposition.Installers(build));
    }
}
