using Tessmoor.Game.Ai.Sharks;
using Tessmoor.Game.App.Composition.Offline;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Creatures;

namespace Tessmoor.Game.Tests.App.Composition;

/// <summary>
/// The installer of a game without a room, over the building services of the game scene. No scene carries it, so
/// its bindings are resolved here as a shark of such a game resolves them.
/// </summary>
public sealed class SingleGameInstallerTests : HeadlessTest
{
    [Fact]
    public void A_shark_finds_one_construction_helper_by_its_class_and_its_contract_and_its_choice_of_target()
    {
        ComposedScene.Load(Host, GameScenes.Game);

        var (helper, contract, path, destroy, checker) = Host.Run(() =>
        {
            var game = SceneContext.Current.Container;
            var offline = Container.Detached();
            offline.Declare<SignalInit>();
            offline.Declare<SignalCraft>();
            offline.Declare<SignalReset>();
            offline.Declare<SignalUnloadLevel>();
            offline.Instance(game.Resolve<NewBuildData>());
            offline.Instance(game.Resolve<INewBuild>());
            offline.Instance(game.Resolve<NewBuildSettings>());
            offline.Instance(game.Resolve<PriorityForSharkSettingDatabase>());
            offline.Install(new SingleGameInstaller());
            // The patrol sizes its ring by the helper's class, the rest ask for its contract.
            return (
                offline.ResolveOrNull<BuildProxyHelper>(),
                offline.Resolve<IBuildProxyHelper>(),
                offline.Resolve<BrutalSharkVovuAttackPath>(),
                offline.Resolve<ISharkVovuDestroy>(),
                offline.Resolve<ICheckerVovuStartAttack>()
            );
        });

        Assert.NotNull(helper);
        Assert.Same(helper, contract);
        Assert.NotNull(path);
        Assert.IsType<SingleGameSharkVovuDestroy>(destroy);
        Assert.IsType<SingleGameCheckerVovuStartAttack>(checker);
        Assert.Empty(Host.TakeErrors());
    }
}
