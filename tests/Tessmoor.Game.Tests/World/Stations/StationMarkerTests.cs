/*
 * Checks what the player is shown of a station from outside: the time left in its cells, the
 * outline around its meshes, and whether it is offered for opening. It also covers the listener
 * that shifts station times after a shark attack. The cell tests pass the time in as ticks, while
 * the others build a scene from the base class and move its clock. Signals that the base class
 * does not declare are declared in the test before the listeners are initialized.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Markers;
using Tessmoor.Game.World.Stations.Offline;
using Tessmoor.Game.World.Stations.Sequence;

namespace Tessmoor.Game.Tests.World.Stations;

public sealed class StationMarkerTests : TestStations
{
    /// <summary>
    /// A fixed moment in ticks, so that the cell tests depend on no clock.
    /// </summary>
    static readonly long TenOClock = new DateTime(2030, 6, 1, 10, 0, 0).Ticks;

    /// <summary>
    /// Init takes a start and a length, not an end, so minutes 2 to 5 would be passed as a start at
    /// 2 and a length of 3.
    /// </summary>
    static CellProgress Cell(int startMinute, int endMinute, bool empty = false)
    {
        var cell = new CellProgress { IsEmpty = empty };
        cell.Init(
            TenOClock + startMinute * 60 * TimeSpan.TicksPerSecond,
            (endMinute - startMinute) * 60 * TimeSpan.TicksPerSecond
        );
        return cell;
    }

    [Fact]
    public void A_cell_shows_the_time_left_and_the_share_done_and_ends_at_its_end()
    {
        var cell = new CellProgress();
        cell.Init(TenOClock, 90 * TimeSpan.TicksPerSecond);

        // Half of the 90 seconds is gone, which leaves 0 minutes and 45 seconds and a share of
        // 0.5.
        Assert.False(cell.Actualize(TenOClock + 45 * TimeSpan.TicksPerSecond));
        Assert.Equal((0, 45, 0.5f), (cell.Minutes, cell.Second, cell.Progress));
        // One tick before the start the share is held at 0 instead of going negative, and the cell
        // still counts as producing.
        Assert.False(cell.Actualize(TenOClock - 1));
        Assert.Equal((0f, true), (cell.Progress, cell.IsProducing));
        // The end itself already counts as finished: Actualize returns true at exactly 90 seconds.
        Assert.True(cell.Actualize(TenOClock + 90 * TimeSpan.TicksPerSecond));
        Assert.Equal((1f, false), (cell.Progress, cell.IsProducing));
    }

    [Fact]
    public void Cells_at_work_sort_soonest_first_then_those_done_then_the_empty()
    {
        // At minute 1, late has 4 minutes left, soon has 2 and done has just ended. The empty cell
        // would have 8 left, but being empty puts it last whatever its times say. Comparing takes
        // no time argument, so the cells are all brought to the same moment before the sort.
        var now = TenOClock + 60 * TimeSpan.TicksPerSecond;
        var (late, soon, done, empty) = (Cell(0, 5), Cell(0, 3), Cell(0, 1), Cell(0, 9, empty: true));
        foreach (var cell in new[] { late, soon, done, empty })
            cell.Actualize(now);

        var sorted = new List<CellProgress> { empty, done, late, soon };
        sorted.Sort();

        Assert.Equal([soon, late, done, empty], sorted);
        // A cell sorts ahead of null, the reverse of the usual .NET order.
        Assert.Equal(-1, soon.CompareTo(null));
    }

    [Fact]
    public void A_station_is_asked_about_once_a_second_and_an_unknown_one_never()
    {
        var (stations, _) = NewScene();
        var go = Host.Run(() => Place(stations, Sequence, "seq-2"));
        var source = new SequenceStationDataSourceForMarkers(
            new SequenceStationManager(new SequenceStationStorageData(Signals), Definitions, Clock),
            Items,
            Clock
        );
        source.AddStation(go, stations.GetInstance("seq-2")!);

        // Asking has a side effect: the first call answers true and uses up the current second, so
        // the second call answers false until the clock has moved on by a full second.
        Assert.Equal([true, false], new[] { source.IsNeedUpdate(go), source.IsNeedUpdate(go) });
        Pass(1);
        Assert.True(source.IsNeedUpdate(go));
        Assert.False(source.IsNeedUpdate(new SceneObject("Other")));
        Assert.Null(source.GetProgress(new SceneObject("Other")));
        // A known station without work still gives a progress object, marked empty; null is kept
        // for objects that were not added.
        Assert.True(source.GetProgress(go)!.IsEmpty);
    }

    [Fact]
    public void A_sequence_station_reads_as_four_slots_timed_from_its_start()
    {
        var (stations, _) = NewScene();
        Host.Run(() => Place(stations, Sequence, "seq-3"));
        var station = stations.GetInstance("seq-3")!;
        // The main cell is slot 0 and the ordinary cells follow, so the station's single Timestamp
        // comes out as Timestamp0, and Status1 with Recipe1 fills slot 2. Only that slot gets a
        // product and the 30 seconds of Ropes.
        station.FindEntry("Timestamp")!.Value = 77;
        station.FindEntry("Status1")!.Value = 3;
        Array.Find(station.StringData, entry => entry.Key == "Recipe1")!.Value = "Ropes";

        var getter = new StationProgressDataGetterForSequenceStation(Definitions, Items);
        var data = getter.GetData(station);

        Assert.Equal(12, data.Length);
        Assert.Equal(("Timestamp0", 77L), (data[0].Key, data[0].Value));
        Assert.Equal([0, 0, 30, 0], getter.GetDurations(station));
        Assert.Equal(
            [null, null, "Rope", null],
            getter.GetCells(station).Select(cell => cell.Thing?.GetUid())
        );
    }

    [Fact]
    public void A_station_is_outlined_mesh_by_mesh_while_the_player_is_near()
    {
        var (station, winker) = Host.Run(() =>
        {
            var station = new SceneObject("Station");
            station.Add(new MeshRenderer { Mesh = Mesh.Build(model => model.Box(1, 1, 1)) });
            station.AddChild("Lid").Add(new MeshRenderer { Mesh = Mesh.Build(model => model.Box(1, 1, 1)) });
            // A renderer without a mesh gives nothing to outline, so three renderers make two
            // winks.
            station.AddChild("Empty").Add(new MeshRenderer());
            return (station, new WinkFabric(WinkPref.Template).Create(station, WinkFabric.MAX));
        });

        Assert.Equal(2, winker.Winks.Count);
        Assert.All(winker.Winks, wink => Assert.NotNull(wink.Get<WinkPref>()!.Mesh));
        // At 11 units the outlines are off and at 9 they are on, so the switching distance lies
        // between the two.
        Host.Run(() => winker.Show(new Vector3(0, 0, 11)));
        Assert.All(winker.Winks, wink => Assert.False(wink.IsActiveSelf));
        Host.Run(() => winker.Show(new Vector3(0, 0, 9)));
        Assert.All(winker.Winks, wink => Assert.True(wink.IsActiveSelf));
        Assert.Same(station.Transform, winker.Parrent);
    }

    [Fact]
    public void A_marker_component_picks_the_meshes_and_the_pivot_while_the_outline_follows_the_station()
    {
        var (station, pivot, winker, data) = Host.Run(() =>
        {
            var station = new SceneObject("Station");
            station.Add(new MeshRenderer { Mesh = Mesh.Build(model => model.Box(1, 1, 1)) });
            var lid = station
                .AddChild("Lid")
                .Add(new MeshRenderer { Mesh = Mesh.Build(model => model.Box(1, 1, 1)) });
            var pivot = station.AddChild("Pivot").Transform;
            // The pivot stands 20 units out on purpose. The player at 9 is then 11 from the pivot,
            // too far for an outline, but 9 from the station, so the outline only shows if
            // distance is measured from the station.
            pivot.LocalPosition = new Vector3(0, 0, 20);
            var marker = station.Add(new WinkMarkerComponent { WinkMeshes = [lid], Pivot = pivot });
            marker.SetHeigtAnchor(1.5f);
            var winker = new WinkFabric(WinkPref.Template).Create(station, null, null, null, WinkFabric.MAX);
            return (
                station,
                pivot,
                winker,
                WinkFabric.MarkerData(station, marker, new Vector3(1, 2, 3), null)
            );
        });

        // The station has a mesh of its own too, but WinkMeshes names only the lid, and that list
        // decides.
        Assert.Single(winker.Winks);
        Assert.Same(station.Transform, winker.Parrent);
        Host.Run(() => winker.Show(new Vector3(0, 0, 9)));
        Assert.True(winker.Winks[0].IsActiveSelf);
        Assert.Same(pivot, data.PivotTransform);
        // The position comes from the pivot transform; the point passed in as (1, 2, 3) ends up in
        // LayerPoint instead.
        Assert.Equal(new Vector3(0, 0, 20), data.Pivot);
        Assert.Equal((true, false, 1.5f), (data.IsAnchorHeight, data.OnMinHeightStick, data.AnchorHeight));
        Assert.Equal(new Vector3(1, 2, 3), data.LayerPoint);
    }

    [Fact]
    public void A_shark_attack_holds_every_station_s_time_still_and_an_end_without_a_start_moves_nothing()
    {
        var (stations, _) = NewScene();
        Host.Run(() => Place(stations, Sequence, "busy"));
        Host.Run(() => Place(stations, Sequence, "idle"));
        var busy = stations.GetInstance("busy")!.FindEntry("Timestamp")!;
        busy.Value = Clock.GetTicks();
        var started = busy.Value;
        Signals.Declare<SignalSharkAttacked>();
        var listener = new OnSharkAttackToStationListener(stations, Clock, Signals);
        listener.Initialize();

        // No attack has begun, so there is no pause to add and the start must stay as it was.
        Signals.Fire(new SignalSharkAttacked(false));
        Assert.Equal(started, busy.Value);
        Signals.Fire(new SignalSharkAttacked(true));
        Assert.True(listener.IsSharkAttackedNow);
        Pass(20);
        Signals.Fire(new SignalSharkAttacked(false));

        // Moving the start forward by the 20 seconds of the attack keeps the time left unchanged.
        // The idle station's zero moves as well, so a Timestamp above zero does not prove that a
        // station is working.
        Assert.Equal(started + 20 * TimeSpan.TicksPerSecond, busy.Value);
        Assert.Equal(
            20 * TimeSpan.TicksPerSecond,
            stations.GetInstance("idle")!.FindEntry("Timestamp")!.Value
        );
        listener.Dispose();
    }

    [Fact]
    public void A_station_is_not_offered_while_moving_a_construction_swimming_or_under_attack()
    {
        var (stations, _) = NewScene();
        var go = Host.Run(() => Place(stations, Sequence, "seq-4"));
        Signals.Declare<SignalSharkAttacked>();
        Signals.Declare<SignalOpenStation>();
        Signals.Declare<SignalSwimming>();
        Signals.Declare<SignalInit>();
        Signals.Declare<SignalCraft>();
        Signals.Declare<SignalReset>();
        var attack = new OnSharkAttackToStationListener(stations, Clock, Signals);
        var listener = new OpenStationListener(stations, attack, Signals);
        attack.Initialize();
        listener.Initialize();
        var component = go.Get<UIStationComponent>();

        // The pattern fails both when nothing is prepared and when another button is, so false
        // covers either case.
        bool Offered()
        {
            Signals.Fire(new SignalOpenStation(component));
            return listener.Prepared is { ButtonName: Sequence };
        }

        Assert.True(Offered());
        Signals.Fire(new SignalInit());
        Assert.False(Offered());
        // One state is ended before the next begins, so that a refusal can be put down to a single
        // cause.
        Signals.Fire(new SignalReset("test"));
        Signals.Fire(new SignalSwimming(true));
        Assert.False(Offered());
        Signals.Fire(new SignalSwimming(false));
        Signals.Fire(new SignalSharkAttacked(true));
        Assert.False(Offered());
        Signals.Fire(new SignalOpenStation(null));
        Assert.Null(listener.Prepared);
    }
}
