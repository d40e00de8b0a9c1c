/*
 * Runs four gathering activities on real arms in a headless scene, with storages that the tests
 * fill by hand. Click fires the signal of a full grower, to which the activity for growers answers
 * by picking an axe from the belt or else from the backpack and swinging it. When the swing lands,
 * SignalGrowerDropTake carries the grower into _taken and the axe loses a point of durability.
 * Time passes only as the tests step the host, so they can look both before and after the landing.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.Arms;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Tests.Player.Activities;

/// <summary>The gathering tools on the real arms, with a belt and a backpack that the test fills.</summary>
public sealed class GatheringTests : HeadlessTest
{
    readonly Container _game;
    readonly Storage _belt = new(new("Belt", 4));
    /// <summary>
    /// The storages and the sound spy are made by field initialisers because Install, which runs
    /// early in the constructor, already hands them to the container.
    /// </summary>
    readonly Storage _backpack = new(new("Backpack", 4));
    readonly Spy<IToolAudioService> _sounds = new();
    readonly List<StationInstance> _taken = [];
    readonly StationInstance _grower;

    public GatheringTests()
    {
        _game = Host.StartScene(Install, () => { });
        _game.Signals.Subscribe<SignalGrowerDropTake>(take => _taken.Add(take.Item1));
        // Its kind is no concern of the chopper, and a chest needs no slots.
        _grower = new StationInstance(
            "grower-1",
            new StationVo { Uid = "Garden", Kind = StationKinds.Chest },
            [new Storage(new("grower-1", 2))],
            [],
            [],
            new Spy<ITimeProvider>().Object,
            _game.Signals
        );
        // Taken from the container in the order in which Install registers them, and the expected
        // list of icons relies on that order.
        Gathering = [.. _game.ResolveAll<IActivity>().OfType<PickWithItemActivity>()];
        Host.Step();
    }

    PickWithItemActivity[] Gathering { get; }
    ArmsDrawer Arms => _game.Resolve<ArmsDrawer>();

    [Fact]
    public void With_nothing_to_gather_in_sight_no_tool_claims_a_button_or_a_slot()
    {
        // An axe lies ready on the belt, and still no activity claims it, since the ray finds
        // nothing to use it on.
        Put(_belt, 0, "Axe", durability: 30);
        Put(_belt, 1, "Hook", durability: 10);

        Assert.Equal(4, Gathering.Length);
        Assert.Null(_game.Resolve<HelperRaycastForPickRes>().GetUseItem);
        foreach (var activity in Gathering)
        {
            Assert.False(activity.Check());
            Assert.False(activity.IsMyTool(_belt.Cells[0].Thing!));
            Assert.Equal((300, false), (activity.Priority, activity.IsUse));
        }
        Assert.Equal(
            ["icon_pickaxe", "icon_axe", "icon_axe", PickupActivity.HandIcon],
            Gathering.Select(activity => activity.Icon)
        );
    }

    /// <summary>
    /// One point goes from the axe that is used, and the other storage keeps its own. With an axe
    /// on the belt 30 becomes 29 and the backpack stays at 40; without one the backpack goes from
    /// 40 to 39.
    /// </summary>
    [Theory]
    [InlineData(true, 29, 40)]
    [InlineData(false, 0, 39)]
    public void A_full_grower_is_chopped_with_the_belt_s_axe_before_the_backpack_s(
        bool axeOnBelt,
        int beltLeft,
        int backpackLeft
    )
    {
        if (axeOnBelt)
            Put(_belt, 2, "Axe", durability: 30);
        Put(_backpack, 1, "BigAxe", durability: 40);

        Click();
        // The click only begins the swing. The grower is taken at some moment of the second that
        // follows.
        Assert.Empty(_taken);
        Host.StepSeconds(1);

        Assert.Same(_grower, Assert.Single(_taken));
        // The sum over the belt serves both cases, because a belt without an axe adds up to 0.
        Assert.Equal(beltLeft, _belt.Cells.Sum(cell => cell.Durability));
        Assert.Equal(backpackLeft, _backpack.Cells[1].Durability);
        Assert.Equal(axeOnBelt ? "Axe" : "BigAxe", GrowerChopper.CheckedItem?.GetUid());
        Assert.Contains($"PlayAudio({GrowerChopper.CheckedItem?.GetUid()}, DoneOutAction)", _sounds.Calls);
    }

    [Fact]
    public void Without_an_axe_the_hands_reach_out_empty_and_an_axe_on_its_last_point_breaks_and_is_put_away()
    {
        Click();
        // Time enough for the hands to reach out and come back, so the empty lists mean that
        // nothing was taken and no tool was heard.
        Host.StepSeconds(1.5);
        Assert.Empty(_taken);
        Assert.Empty(_sounds.Calls);

        // One point is enough for a last chop: the grower is still taken, and only then is the
        // cell emptied.
        Put(_belt, 3, "Axe", durability: 1);
        Click();
        Host.StepSeconds(1);

        Assert.Single(_taken);
        Assert.Null(_belt.Cells[3].Thing);
        // The cell forgets the thing but remembers the uid of what broke in it.
        Assert.Equal("Axe", _belt.Cells[3].LastBrokenItem());
        Assert.False(Arms.IsDrawing);
    }

    PickWithAxeForGrowerStationActivity GrowerChopper =>
        Gathering.OfType<PickWithAxeForGrowerStationActivity>().Single();

    void Click() => _game.Signals.Fire(new SignalGrowerDropMarkerClick(_grower));

    /// <summary>
    /// Puts a single item of the shipped settings into the cell, with the durability given in place
    /// of a new item's.
    /// </summary>
    static void Put(Storage storage, int cell, string uid, int durability) =>
        storage
            .Cells[cell]
            .Set(ItemSettingsDatabase.From(GameContent.Shipped).Get(uid, logError: true), 1, durability);

    void Install(Container c)
    {
        // The signals are declared before anything is resolved, and the constructor subscribes to
        // one of them as soon as the scene has started.
        c.Declare<SignalGrowerDropMarkerClick>();
        c.Declare<SignalGrowerDropTake>();
        c.Declare<SignalUnblockSignal>();
        c.Declare<SignalArmsSwitcher>();
        c.Declare<SetTool>();
        c.Declare<PlayIdle>();
        c.Declare<PlayUse>();
        c.Instance(GameContent.Shipped.Get<ArmsData>());
        var items = ItemSettingsDatabase.From(GameContent.Shipped);
        c.Instance(items);
        c.Eager<EngineHelper>();
        c.Instance(new Spy<ISelectedSkinService>().Object);
        // Single makes the arms once, so the drawer that the tests look at is the one that the
        // activities move.
        c.Method(() => c.Instantiate(ArmsRig.Template).GetInChildren<ArmsDrawer>()!).Single();
        c.Method(() => new StackContainer(_belt, items)).Identified("Belt");
        var backpacks = new Spy<ILargeBackpackSource>();
        // The belt is found by its name in the container, but the backpack is asked for through a
        // source, so the spy has to answer with it.
        backpacks.Answers["GetLargeBackpack"] = new StackContainer(_backpack, items);
        c.Instance(backpacks.Object);
        c.Instance(_sounds.Object);
        c.Single<HelperRaycastForPickRes>();
        c.Transient<PickWithItemTools>();
        c.Single<PickWithPickaxeActivity>().As<IActivity>();
        // Registered under its interfaces too, so that it is among the activities that the
        // constructor collects.
        c.Single<PickWithAxeForGrowerStationActivity>().AsInterfacesAndOwnType();
        c.Single<PickWithAxeActivity>().As<IActivity>();
        c.Single<PickWithEmptyHandsActivity>().As<IActivity>();
    }
}
