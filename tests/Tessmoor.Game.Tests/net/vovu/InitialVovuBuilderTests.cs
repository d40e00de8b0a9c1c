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
        Push(VovuCommands.Snapshot, Snapshot);
        Assert.Empty(_built.Values);
        Assert.Equal(1, _started);

        _vovu.Create();

        Assert.Equal(
            ["ThatchFoundation u-1 <0, 0, 0> <0, 0, 0> ''", "Chest u-2 <1.5, 0, 0> <0, 90, 0> 'Red'"],
            _built.Values
        );
    }

    [Fact]
    public void Recipes_first_build_the_vovu_when_the_snapshot_comes_and_a_later_snapshot_only_replaces_the_list()
    {
        _vovu.Create();
        Assert.Empty(_built.Values);

        Push(VovuCommands.Snapshot, Snapshot);
        Assert.Equal(2, _built.Values.Count);

        Push(VovuCommands.Snapshot, """{"List":[]}""");
        Assert.Equal(2, _built.Values.Count);
        _vovu.Create();
        Assert.Equal(2, _built.Values.Count);
    }

    [Fact]
    public void A_snapshot_that_cannot_be_read_still_starts_the_rest_of_the_room()
    {
        Push(VovuCommands.Snapshot, """{"List":7}""");
        _vovu.Create();

        Assert.Equal(1, _started);
        Assert.Empty(_built.Values);
        Assert.Single(Host.TakeErrors());
    }

    sealed class Step(InitialVovuBuilderTests test) : IInitialize
    {
        public void Initialize() => test._started++;
    }

    sealed class RecordingBuilder : INewBuild
    {
        public List<string> Values { get; } = [];

        public bool Build(NewBuildValue value)
        {
            Values.Add($"{value.Uid} {value.Unique} {value.Position} {value.Angle} '{value.Skin}'");
            return true;
        }

        public void SetConstructionSource(IConstructionSource source) { }

        public void Show(bool isShow) => throw new NotSupportedException();

        public void ReserveForReplace(string unique) => throw new NotSupportedException();

        public bool IsCanDestroy(int id) => throw new NotSupportedException();

        public bool IsCanReplace(int id) => throw new NotSupportedException();

        public void Destroy(int id) => throw new NotSupportedException();

        public void Rotate(int id) => throw new NotSupportedException();

        public bool Hit(int id) => throw new NotSupportedException();

        public int GetHits(int id) => throw new NotSupportedException();

        public List<NewBuildFullValue> GetAllBuildings() => throw new NotSupportedException();

        public bool Load(string key) => throw new NotSupportedException();

        public void Erase(string key) => throw new NotSupportedException();
    }
}
