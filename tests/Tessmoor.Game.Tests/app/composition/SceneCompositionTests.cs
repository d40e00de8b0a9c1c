/*
 * Starts the game through its own launch code and looks at what the scene's container then gives
 * out. Compose does the common work: it sets up a server, launches the project, connects, picks a
 * game mode and loads the scene. The tests then resolve from SceneContext.Current.Container inside
 * Host.Run and compare the results outside it.
 */
using System.Reflection;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.Ai.Vehicles;
using Tessmoor.Game.App;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Creatures;
using Tessmoor.Testing.Network;

namespace Tessmoor.Game.Tests.App.Composition;

/// <summary>
/// Each scene composed as the game composes it, on a client logged in to a server that answers nothing. A window
/// whose controller or view is not bound fails to be made; a controller that no window holds is a view that no
/// signal can open.
/// </summary>
public sealed class SceneCompositionTests : HeadlessTest
{
    /// <summary>Whoever has something to say calls these directly.</summary>
    static readonly Type[] Windowless = [typeof(HintController)];

    /// <summary>
    /// The names are read by reflection from the constants of GameScenes, so a new scene constant
    /// becomes a test case by itself. IsLiteral keeps const fields and passes over static readonly
    /// ones; a public constant that is not a string would fail at the cast.
    /// </summary>
    public static TheoryData<string> Scenes =>
        new(
            typeof(GameScenes)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(constant => constant.IsLiteral)
                .Select(constant => (string)constant.GetRawConstantValue()!)
        );

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_window_is_made_with_its_views_and_every_view_is_in_a_window(string scene)
    {
        Compose(scene);
        var (windows, controllers) = Host.Run(() =>
        {
            var container = SceneContext.Current.Container;
            return (container.ResolveAll<IWindow>(), container.ResolveAll<IUiController>());
        });

        // Without this check a load that did not happen would leave the test looking at another
        // scene's container.
        Assert.Equal(scene, Scene.Name);
        // Controllers are looked up as instances, not by type, so a window must hold the same
        // controller that the container resolves. A binding that made a new one for each request
        // would show up here as a controller without a window.
        var held = windows.OfType<WindowBase>().SelectMany(window => window.Controllers).ToHashSet();
        Assert.Empty(
            controllers
                .Where(controller => !held.Contains(controller) && !Windowless.Contains(controller.GetType()))
                .Select(controller => controller.GetType().Name)
        );
    }

    [Fact]
    public void The_game_hands_every_creature_brain_the_scenes_executors_in_order_and_the_sharks_priorities()
    {
        Compose(GameScenes.Game);

        var (executors, priorities) = Host.Run(() =>
        {
            var container = SceneContext.Current.Container;
            return (
                container.ResolveAll<IEnemyBrainExecutor>(),
                container.Resolve<PriorityForSharkSettingDatabase>()
            );
        });

        // The comparison covers order and number, so an executor that is added, removed or bound
        // in another place has to be changed here as well.
        Assert.Equal(
            [
                typeof(BrutalSharkEnemyMusicExecutor),
                typeof(BrutalSharkGetIntoPositionForVovuAttackExecutor),
                typeof(EnemyScreenShakeExecutor),
            ],
            executors.Select(executor => executor.GetType())
        );
        Assert.NotEmpty(priorities.VariablesVos);
        Assert.NotNull(Host.Run(() => SceneContext.Current.Container.Resolve<VovuManager>()));
    }

    /// <summary>
    /// The order matters. The server comes first because the connection needs its port, and the
    /// three steps give the login time to go through. The game mode is set before the load so that
    /// the scene is composed with it, and the last step lets the load take effect before a test
    /// asks for the container.
    /// </summary>
    void Compose(string scene)
    {
        var server = new ScriptedServer(Host);
        var project = Host.Run(() => GameStart.Launch(new BuildSetting()).Container);
        project
            .Resolve<ConnectManager>()
            .InstallConnect(
                NetworkSettings.GetConfig("localhost", server.Port),
                new ConnectionSettings("Ann", "device"),
                "Home"
            );
        Host.Step(3);

        Host.Run(() =>
        {
            project.Resolve<IGameModeHolder>().GameMode = EGameModeType.Classic;
            Scene.Load(scene);
        });
        Host.Step();
    }
}
