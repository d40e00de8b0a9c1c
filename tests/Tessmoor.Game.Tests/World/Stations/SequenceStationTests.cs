/*
 * Checks a station that cooks in one main cell and keeps queued or finished runs in ordinary
 * cells. The constructor puts storage, manager and marker source over one signal bus and clock, so
 * what a test does through one shows through the others. Open has to come first, because the
 * station exists only once it is placed. A test then cooks, lets the clock jump and reads the
 * cells back.
 */
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Sequence;
using State = Tessmoor.Game.World.Stations.Sequence.SequenceStationCellState;

namespace Tessmoor.Game.Tests.World.Stations;

public sealed class SequenceStationTests : TestStations
{
    const string Uid = "seq-1";

    readonly StationManager _stations;
    readonly SequenceStationStorageData _storage;
    readonly SequenceStationManager _manager;
    readonly SequenceStationDataSourceForMarkers _markers;
    SceneObject? _go;

    public SequenceStationTests()
    {
        _stations = NewScene().Stations;
        _storage = new SequenceStationStorageData(Signals);
        _manager = new SequenceStationManager(_storage, Definitions, Clock);
        _markers = new SequenceStationDataSourceForMarkers(_manager, Items, Clock);
    }

    StationInstance Station => _stations.GetInstance(Uid)!;

    /// <param name="cells">How many queued cells to open.</param>
    void Open(int cells = 3)
    {
        _go = Host.Run(() => Place(_stations, Sequence, Uid));
        _manager.Init(Station);
        _markers.AddStation(_go, Station);
        for (var i = 0; i < cells; i++)
            _manager.EnableNextOrdinaryCell();
    }

    /// <summary>
    /// StartCookRecipe takes no argument, so the recipe has to be selected by the signal first.
    /// With an empty station the first run takes the main cell and later ones queue.
    /// </summary>
    void Cook(string recipe)
    {
        Signals.Fire(new SignalStationRecipeSelect(Definitions.GetRecipe(recipe)!));
        _manager.StartCookRecipe();
    }

    State[] Cells() => [.. _manager.GetOrdinaryCells().Select(cell => cell.State)];

    /// <summary>
    /// A bonus of 50 halves Stones from 25 to 12.5, which rounds to the even 12, not to 13. Boards
    /// have no bonus at level 1 and stay at 60.
    /// </summary>
    [Theory]
    [InlineData(0, "Stones", 25)]
    [InlineData(1, "Stones", 12)]
    [InlineData(1, "Ropes", 15)]
    [InlineData(1, "Boards", 60)]
    public void A_level_with_a_bonus_shortens_its_recipes_rounding_halves_to_even(
        int level,
        string recipe,
        int seconds
    )
    {
        Open();
        Station.FindEntry("Level")!.Value = level;

        Assert.Equal(seconds, _manager.Duration(Definitions.GetRecipe(recipe)!));
    }

    [Fact]
    public void A_station_left_alone_catches_up_on_the_runs_that_ended_and_the_next_one_takes_the_main_cell()
    {
        Open();
        Cook("Boards");
        Cook("Ropes");
        Cook("Ropes");
        Pass(100);

        // The runs last 60, 30 and 30 seconds back to back. After 100 seconds two have ended, at
        // 60 and 90, and the third has 20 of its 30 left. A finished run enters at the front, so
        // the Rope stands before the older Plank.
        var progress = _markers.GetProgress(_go!)!;

        Assert.Equal([State.Ready, State.Ready, State.Empty], Cells());
        Assert.Equal(State.Waiting, _manager.GetMainCellState());
        Assert.Equal("Ropes", _manager.GetMainCellRecipe()!.Uid);
        Assert.Equal(20, _manager.GetRemainingTime());
        Assert.Equal("Plank", _manager.GetOrdinaryCells()[1].Icon);
        Assert.True(progress.IsTimerActive);
        Assert.False(progress.IsEmpty);
        Assert.Equal(
            ["Rope", "Rope", "Plank", null],
            progress.Cells.Select(cell => cell.Cell.Thing?.GetUid())
        );
        Assert.Equal(1 - 20f / 30, progress.Cells[0].Progress, 3);
        Assert.Equal(1, progress.Cells[1].Progress);
    }

    [Fact]
    public void After_every_queued_run_ended_the_main_cell_empties_into_the_free_cell()
    {
        Open();
        Cook("Boards");
        Cook("Ropes");
        Cook("Ropes");
        Pass(130);

        // The last run ends at 120 seconds, so at 130 one call settles all three, and the second
        // call below finds nothing left to end.
        Assert.True(_manager.CheckEndCooking());

        Assert.Equal([State.Ready, State.Ready, State.Ready], Cells());
        Assert.Equal(State.Empty, _manager.GetMainCellState());
        Assert.Equal(
            ["Ropes", "Ropes", "Boards"],
            _manager.GetOrdinaryCells().Select(cell => cell.Recipe?.Uid)
        );
        Assert.True(_manager.IsMaxProductionInStation() is false && _manager.IsAtLeastOneReadyCell());
        Assert.False(_manager.CheckEndCooking());
    }

    [Fact]
    public void Queued_cells_come_to_the_front_with_their_recipes_and_a_full_queue_takes_no_more()
    {
        Open();
        Cook("Boards");
        // Cell 0 is filled by hand so that the next queued run must push it aside: Ropes take cell
        // 0, and Stones move to cell 1 with both state and recipe.
        _storage.SetOrdinaryCellStatus(0, State.Ready);
        _storage.SetOrdinaryCellRecipe(0, "Stones");
        Cook("Ropes");

        Assert.Equal([State.Waiting, State.Ready, State.Empty], Cells());
        Assert.Equal(["Ropes", "Stones", null], _manager.GetOrdinaryCells().Select(cell => cell.Recipe?.Uid));
        Assert.False(_manager.IsNoFreeCells());
        Cook("Ropes");
        Assert.True(_manager.IsNoFreeCells() && _manager.IsMaxProductionInStation());

        // Three cells have the indexes 0 to 2, so 3 is refused with one logged error and no
        // exception.
        _storage.SetOrdinaryCellStatus(3, State.Ready);
        Assert.Contains("try change nonexist cell index=`3`", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void A_main_cell_stored_as_0_reads_as_empty_and_is_written_back_so_and_speeding_up_readies_it_all()
    {
        Open();
        Assert.Equal(State.Empty, _manager.GetMainCellState());
        Assert.Equal(1, Station.FindEntry("MainStatus")!.Value);
        Assert.Equal(
            (5, 20, 0),
            (_manager.GetCellExtendCost(0), _manager.GetCellExtendCost(2), _manager.GetCellExtendCost(3))
        );

        Cook("Boards");
        Cook("Ropes");
        _manager.SpeedUpAll();

        // The last run stays ready in the main cell although two cells are free; only the run
        // before it moved into the queue.
        Assert.Equal(State.Ready, _manager.GetMainCellState());
        Assert.Equal([State.Ready, State.Empty, State.Empty], Cells());
        Assert.True(_manager.IsMyRecipe(Definitions.GetRecipe("Ropes")));
        Assert.False(_manager.IsMyRecipe(null));
    }

    [Fact]
    public void An_older_slot_layout_is_migrated_with_each_product_from_its_own_slot_and_the_first_slot_kept()
    {
        // Slot 0 holds boards, slot 1 is open and idle, slot 2 holds ropes, slot 3 is closed.
        long[] slots = [2, 1, 2, 0];
        // The old entries and products must be stored before Open, because placing the station is
        // what converts them. Old slot 0 becomes the main cell and slots 1 to 3 become ordinary
        // cells 0 to 2. The recipe is found from the product: Plank gives Boards.
        for (var i = 0; i < slots.Length; i++)
        {
            Factory.Entries[$"Cell{i}{Uid}"] = new() { Key = $"Cell{i}", Value = slots[i] };
            Factory.Entries[$"Timestamp{i}{Uid}"] = new() { Key = $"Timestamp{i}", Value = 5 };
        }
        var output = Factory.Container(Uid, 4, 4, "Output");
        output.Cells[0].Put(Items.Get("Plank")!, 1);
        output.Cells[2].Put(Items.Get("Rope")!, 1);

        // No cell is opened here, since that would change the closed one which the test expects to
        // stay Disabled.
        Open(cells: 0);
        Host.TakeErrors();

        Assert.Equal(
            (3, "Boards"),
            (Station.FindEntry("MainStatus")!.Value, _manager.GetMainCellRecipe()?.Uid)
        );
        Assert.Equal([State.Empty, State.Ready, State.Disabled], Cells());
        Assert.Equal("Ropes", _manager.GetOrdinaryCells()[1].Recipe?.Uid);
        Assert.DoesNotContain(
            Factory.Entries.Keys,
            key => key.StartsWith("Cell") || key.StartsWith("Timestamp0")
        );
    }
}
