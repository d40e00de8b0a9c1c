/*
 * Checks what the game scene's container holds in a classic release build. The constructor loads
 * the scene anew for each test, and the tests then resolve services from the current scene's
 * container inside Host.Run. Some checks concern just whether a binding exists and which class
 * answers a contract; others use the resolved objects, to show that the old section model stays
 * empty and that the special hammer changes nothing.
 */
using Tessmoor.Game.App;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Sections;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.World.Stations.Catchers;
using Tessmoor.Game.World.Stations.Markers;
using Tessmoor.Game.World.Stations.Sequence;
using Tessmoor.Testing.Network;
using SectionBuilding = Tessmoor.Game.Building.Sections.Building;

namespace Tessmoor.Game.Tests.App.Composition;

/// <summary>The room's game scene as the game composes it, on a client logged in to a server that answers nothing.</summary>
public sealed class GameSceneBindingTests : HeadlessTest
{
    public GameSceneBindingTests() => ComposedScene.Load(Host, GameScenes.Game);

    /// <summary>
    /// Looked up at each use, because the scene's context is there only after the constructor has
    /// loaded it; a static field would be filled too early.
    /// </summary>
    static Container Game => SceneContext.Current.Container;

    [Fact]
    public void The_older_section_model_stands_idle_and_the_device_only_services_are_not_there()
    {
        var (building, helper, plane, factory, converter) = Host.Run(() =>
            (
                Game.Resolve<SectionBuilding>(),
                Game.ResolveOrNull<BuilderHelper>(),
                Game.ResolveOrNull<HorizontalPlane>(),
                Game.ResolveOrNull<PreviewFactory>(),
                Game.ResolveOrNull<ConverterToNewBuild>()
            )
        );
        // Gives the services just resolved ten steps to run, so that sections added or errors
        // logged by their updates show up below.
        Host.Step(10);

        Assert.Empty(building.GetSections());
        Assert.All(new object?[] { helper, plane, factory, converter }, Assert.NotNull);
        Assert.False(Host.Run(() => Game.IsBound<CatcherManager>()));
        Assert.False(Host.Run(() => Game.IsBound<ConverterFromStationUpgradableToSequence>()));
        Assert.IsType<MockStationProgressManager>(Host.Run(() => Game.Resolve<IStationProgressManager>()));
        Assert.IsType<SequenceStationDataSourceForMarkers>(
            Host.Run(() => Game.Resolve<IDataSourceForStationProgress>())
        );
        Assert.NotNull(Host.Run(() => Game.ResolveOrNull<WinkFabric>()));
        // Comes last so that it covers the load, the steps and the resolves above.
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void The_special_hammer_is_asked_before_the_builder_and_never_claims_the_button()
    {
        var order = Host.Run(() => new ActivityKeeper(Game.ResolveAll<IActivity>()).GetAllNonThing());

        var special = order.FindIndex(activity => activity is BuildSpecialActivity);
        // FindIndex gives -1 for a missing activity: the first half rules that out for the special
        // hammer, and the second fails if the builder is missing, since no index from 0 up is
        // below -1.
        Assert.True(special >= 0 && special < order.FindIndex(activity => activity is BuildActivity));
        Assert.Equal(350, order[special].Priority);
        Assert.False(order[special].Check());
        // Act is called below although Check refuses, so the count must stay the same even when
        // the activity is used directly.
        var before = Host.Run(() => Game.Resolve<INewBuild>().GetAllBuildings().Count);
        Host.Run(() =>
        {
            order[special].Act(null);
            order[special].Disable();
        });
        Assert.Equal(before, Host.Run(() => Game.Resolve<INewBuild>().GetAllBuildings().Count));
        Assert.False(order[special].IsUse);
    }

    [Fact]
    public void Construction_colours_and_the_device_crafting_queue_are_bound()
    {
        var (skins, selector, owned, queue) = Host.Run(() =>
            (
                Game.ResolveOrNull<ISkins>(),
                Game.ResolveOrNull<ISkinsSelector>(),
                Game.ResolveOrNull<ISkinBuy>(),
                Game.ResolveOrNull<CraftingQueue>()
            )
        );

        // Checked before the lines below, which use queue and skins as not null.
        Assert.All(new object?[] { skins, selector, owned, queue }, Assert.NotNull);
        Assert.Equal(0, queue!.Length);
        Assert.Empty(skins!.GetSkinsIconUI("ThatchFoundation"));
    }
}
