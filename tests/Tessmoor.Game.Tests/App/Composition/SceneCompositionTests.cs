/*
 * Loads scenes in the builds and modes under test and inspects what their containers produce.
 * Scenes supplies each scene name paired with each build type, and the first test matches the
 * controllers resolved from the container against those held by windows. The other two look at the
 * game scene alone: the creature brains' executors, and the debug menu that belongs to each mode.
 * Each test goes through Load first, because SceneContext.Current is the scene loaded last, and
 * resolves inside Host.Run.
 */
using System.Reflection;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.Ai.Vehicles;
using Tessmoor.Game.App;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Debug.Hotkeys;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Debug.Panels;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Creatures;

namespace Tessmoor.Game.Tests.App.Composition;

/// <summary>
/// Each scene composed as the game composes it, on a client logged in to a server that answers nothing. A window
/// whose controller or view is not bound fails to be made; a controller that no window holds is a view that no
/// signal can open.
/// </summary>
public sealed class SceneCompositionTests : HeadlessTest
{
    /// <summary>Whoever has something to say calls the hints directly; a debug menu shows itself when it starts.</summary>
    static readonly Type[] Windowless =
    [
        typeof(HintController),
        typeof(ClassicDebugController),
        typeof(DeathMatchDebugController),
        typeof(MenuDebugController),
    ];

    /// <summary>
    /// Cases come from reflection, so a new constant in GameScenes or a new build type is tested
    /// without a change here. IsLiteral keeps const fields and passes over static readonly ones;
    /// the cast means that each public constant there must be a string.
    /// </summary>
    public static TheoryData<string, EBuildType> Scenes()
    {
        var scenes = new TheoryData<string, EBuildType>();
        foreach (var constant in typeof(GameScenes).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (constant.IsLiteral)
                foreach (var build in Enum.GetValues<EBuildType>())
                    scenes.Add((string)constant.GetRawConstantValue()!, build);
        return scenes;
    }

    /// <summary>A debug build adds its tooling, which must compose too, and a release build has none of it.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_window_is_made_with_its_views_and_every_view_is_in_a_window(
        string scene,
        EBuildType build
    )
    {
        Load(scene, build, EGameModeType.Classic);
        // Resolving makes the objects, so a window that lacks a binding fails here, before any
        // assertion.
        var (windows, controllers, hotkeys) = Host.Run(() =>
        {
            var container = SceneContext.Current.Container;
            return (
                container.ResolveAll<IWindow>(),
                container.ResolveAll<IUiController>(),
                container.ResolveAll<IDebugHotkeyService>()
            );
        });

        // Shows that the load ended in the scene asked for; otherwise the counts below would
        // describe another one.
        Assert.Equal(scene, Scene.Name);
        // In a debug build, Game expects one hotkey service, one classic menu and no
        // MenuDebugController; SelectGameMode expects 0, 0 and 1. A release build expects 0 for
        // all three.
        var debugGame = scene == GameScenes.Game && build is EBuildType.Debug;
        Assert.Equal(debugGame ? 1 : 0, hotkeys.Count);
        Assert.Equal(debugGame ? 1 : 0, controllers.OfType<ClassicDebugController>().Count());
        Assert.Equal(
            scene == GameScenes.SelectGameMode && build is EBuildType.Debug ? 1 : 0,
            controllers.OfType<MenuDebugController>().Count()
        );
        // Holds the controllers themselves, not their types, so a window must hold the very object
        // that the container resolves; a second instance of the same class would be reported
        // below. Windows not derived from WindowBase add nothing to the set.
        var held = windows.OfType<WindowBase>().SelectMany(window => window.Controllers).ToHashSet();
        // Turned into type names so that a failure lists the controllers without a window.
        Assert.Empty(
            controllers
                .Where(controller => !held.Contains(controller) && !Windowless.Contains(controller.GetType()))
                .Select(controller => controller.GetType().Name)
        );
    }

    [Fact]
    public void The_game_hands_every_creature_brain_the_scenes_executors_in_order_and_the_sharks_priorities()
    {
        Load(GameScenes.Game, EBuildType.Release, EGameModeType.Classic);

        var (executors, priorities) = Host.Run(() =>
        {
            var container = SceneContext.Current.Container;
            return (
                container.ResolveAll<IEnemyBrainExecutor>(),
                container.Resolve<PriorityForSharkSettingDatabase>()
            );
        });

        // Compares the order as well as the members, so swapping two bindings in the scene fails
        // here.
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

    [Theory]
    [InlineData(EGameModeType.Classic, typeof(ClassicDebugController))]
    [InlineData(EGameModeType.DeathMatch, typeof(DeathMatchDebugController))]
    public void A_debug_game_scene_has_the_debug_menu_of_its_mode(EGameModeType mode, Type menu)
    {
        Load(GameScenes.Game, EBuildType.Debug, mode);

        // The menus are picked by the end of their class name, so a menu renamed to end otherwise
        // would drop out of this check.
        var (menus, statistic, changer) = Host.Run(() =>
        {
            var container = SceneContext.Current.Container;
            return (
                container
                    .ResolveAll<IUiController>()
                    .Where(controller => controller.GetType().Name.EndsWith("DebugController"))
                    .ToList(),
                container.IsBound<IDebugDeathMatchStatisticPanelHandler>(),
                container.IsBound<IPlayerDataServiceChanger>()
            );
        });
        // Single also proves that the other mode's menu and MenuDebugController, which the name
        // filter would let through, are absent.
        Assert.Equal(menu, Assert.Single(menus).GetType());
        var deathMatch = mode == EGameModeType.DeathMatch;
        // Both services go with death match: (true, true) there and (false, false) in classic.
        Assert.Equal((deathMatch, deathMatch), (statistic, changer));
    }

    /// <summary>
    /// Has no defaults, unlike ComposedScene.Load, so each test states its build and mode; the
    /// server that comes back is not needed here.
    /// </summary>
    void Load(string scene, EBuildType build, EGameModeType mode)
    {
        ComposedScene.Load(Host, scene, build, mode);
    }
}
