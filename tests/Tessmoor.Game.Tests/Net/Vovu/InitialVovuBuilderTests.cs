/*
 * Sends a room's snapshot through InitialBuildingsListener and InitialVovuBuilder to a
 * NewBuildProxyBuilder, whose inner builder only writes down what it is asked to build. Building
 * needs two events, the snapshot from the wire and the call of Create, and the tests play them in
 * either order. The listener also runs a MinorSystemsInitializer with a single Step, so _started
 * tells how often the rest of the room was started. Each test gets a fresh instance of the class,
 * and with it fresh counters.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Arrival;
using Tessmoor.Game.Net.Vovu;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Collectors;
using Tessmoor.Game.World.Stations.Definitions;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Tests.Net.Vovu;

/// <summary>The vovu of a room that the player enters, from the wire to the scene.</summary>
public sealed class InitialVovuBuilderTests : NetTest
{
    /// <summary>
    /// The second entry is called Body on the wire and is expected as a Chest in the scene, and its
    /// Ry of 90 becomes the angle &lt;0, 90, 0&gt;.
    /// </summary>
    const string Snapshot = """
        {"List":[
          {"Uid":"u-1","isLocked":true,"Skin":"","Transform":{"X":0,"Y":0,"Z":0,"Ry":0},"Name":"ThatchFoundation"},
          {"Uid":"u-2","isLocked":false,"Skin":"Red","Transform":{"X":1.5,"Y":0,"Z":0,"Ry":90},"Name":"Body"}
        ]}
        """;

    readonly RecordingBuilder _built = new();
    readonly InitialVovuBuilder _vovu;
    readonly InitialBuildingsListener _listener;
    int _started;

    public InitialVovuBuilderTests()
    {
        Connect();
        var signals = new SignalBus();
        signals.Declare<SignalUnloadLevel>();
        // The lazy arms and collectors throw when first asked for, so building these constructions
        // has to get by without either.
        var stations = new StationManager(
            new Spy<IStationsDataManager>().Object,
            new ContainersFactory(ItemSettingsDatabase.From(GameContent.Shipped)),
            new Spy<ITimeProvider>().Object,
            new Lazy<ArmsDrawer>(() => throw new InvalidOperationException("No arms here")),
            new Lazy<ICollectorManager>(() => throw new InvalidOperationException("No collectors here")),
            signals
        );
        _vovu = new InitialVovuBuilder(
            new NewBuildProxyBuilder(
                _built,
                new Spy<IConstructionSource>().Object,
                new Spy<INewBuildPreview>().Object,
                signals,
                NewBuildSettings.Shipped,
                new Lazy<StationManager>(stations)
            )
        );
        _listener = new InitialBuildingsListener(
            Client,
            _vovu,
            new MinorSystemsInitializer([new Step(this)])
        );
        _listener.Initialize();
    }

    public override void Dispose()
    {
        _listener.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_snapshot_waits_for_the_recipes_and_is_then_built_once_in_its_order()
    {
        // The step has run by the time the push returns, although nothing is built yet: starting
        // the room does not wait for Create.
        Push(VovuCommands.Snapshot, Snapshot);
        Assert.Empty(_built.Built);
        Assert.Equal(1, _started);

        _vovu.Create();

        Assert.Equal(
            ["ThatchFoundation u-1 <0, 0, 0> <0, 0, 0> ''", "Chest u-2 <1.5, 0, 0> <0, 90, 0> 'Red'"],
            _built.Built.Select(value =>
                $"{value.Uid} {value.Unique} {value.Position} {value.Angle} '{value.Skin}'"
            )
        );
    }

    [Fact]
    public void Recipes_first_build_the_vovu_when_the_snapshot_comes_and_a_later_snapshot_only_replaces_the_list()
    {
        _vovu.Create();
        Assert.Empty(_built.Built);

        Push(VovuCommands.Snapshot, Snapshot);
        Assert.Equal(2, _built.Built.Count);

        Push(VovuCommands.Snapshot, """{"List":[]}""");
        Assert.Equal(2, _built.Built.Count);
        _vovu.Create();
        // The newest list is empty, so a count of 2 means that what stood stays and that repeating
        // Create adds nothing.
        Assert.Equal(2, _built.Built.Count);
    }

    [Theory]
    [InlineData(Snapshot)]
    [InlineData("""{"List":7}""")]
    public void The_vovu_is_heard_built_once_the_recipes_come_and_at_once_by_whoever_asks_later(
        string snapshot
    )
    {
        var (early, late) = (0, 0);
        _vovu.Built.Subscribe(_ => early++);
        Push(VovuCommands.Snapshot, snapshot);
        Assert.Equal(0, early);

        _vovu.Create();
        // Subscribed only after the building is over, so a count of 1 needs Built to repeat its
        // news to a latecomer.
        _vovu.Built.Subscribe(_ => late++);

        Assert.Equal((1, 1), (early, late));
        // Takes away the error that the unreadable list leaves in the host's log.
        Host.TakeErrors();
    }

    [Fact]
    public void A_snapshot_that_cannot_be_read_still_starts_the_rest_of_the_room()
    {
        // A number stands where the list should be, so reading fails, which is logged once and
        // leaves Create nothing to build.
        Push(VovuCommands.Snapshot, """{"List":7}""");
        _vovu.Create();

        Assert.Equal(1, _started);
        Assert.Empty(_built.Built);
        Assert.Single(Host.TakeErrors());
    }

    sealed class Step(InitialVovuBuilderTests test) : IInitialize
    {
        public void Initialize() => test._started++;
    }
}
