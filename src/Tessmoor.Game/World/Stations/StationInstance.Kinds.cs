/*
 * Wires a station according to its kind. The constructor calls SetUp, whose switch decides which
 * storage is input or output, which engine is made and which handlers listen for changes. Storages
 * are taken by position, the input before the output where a kind has both. Kinds that keep
 * working across a reload end with Resume, and a kind without a case gets neither storage nor
 * engine.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World.Stations.Engines;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations;

// What each kind of station makes of its storages and entries.
public sealed partial class StationInstance
{
    internal const long MissingSlot = -1;
    internal const long ReadySlot = 3;

    const long ClosedSlot = 0;
    const long FreeSlot = 1;
    const long LotteryTicks = 180 * TimeSpan.TicksPerSecond;

    void SetUp(IStorage[] storages)
    {
        switch (Kind)
        {
            case StationKinds.Chest or StationKinds.ChestExtendable:
                StorageInput = storages[0];
                break;
            case StationKinds.Collector or StationKinds.Catcher:
                StorageOutput = storages[0];
                break;
            case StationKinds.LotteryBox:
                RequireEntry("Duration").Value = LotteryTicks;
                // Only a zero start is set, so a box rebuilt with a stored start goes on counting
                // down instead of beginning its 180 seconds again.
                if (_timestamp is { Value: 0 })
                    _timestamp.Value = _timeProvider.GetTicks();
                break;
            case StationKinds.Sequence
            or StationKinds.StationBonfire
            or StationKinds.StationUpgradable
            or StationKinds.Grower:
                SetUpEngine(storages, CheckFill);
                storages[0].Cells[0].SetStackSize(1);
                if (Kind is not StationKinds.Sequence)
                    OpenFirstSlot();
                if (Kind is StationKinds.StationUpgradable or StationKinds.Grower)
                    DisableSurplusSlots();
                break;
            case StationKinds.Manufacture:
                SetUpEngine(storages, OnPutItem).Progress = RequireEntry("Progress");
                Resume();
                break;
            case StationKinds.Christmas:
                SetUpEngine(storages, CheckFill);
                Resume();
                break;
            case StationKinds.Fabric:
                (StorageOutput = storages[0]).Listen(CheckFill);
                Manufacture = new Fabric(Name)
                {
                    Output = StorageOutput.Cells,
                    Progress = RequireEntry("Progress"),
                };
                Resume();
                break;
        }
    }

    IManufacture SetUpEngine(IStorage[] storages, Action onInput)
    {
        (StorageInput = storages[0]).Listen(onInput);
        (StorageOutput = storages[1]).Listen(CheckFill);
        return Manufacture = new Manufacture(Name, OnCraft)
        {
            Input = StorageInput.Cells,
            Output = StorageOutput.Cells,
        };
    }

    void Resume()
    {
        // Must come first: SetReciept reads the StoragesState set here, and while that is still
        // None a remembered recipe is not taken up.
        CheckFill();
        SetReciept();
    }

    void OpenFirstSlot()
    {
        // A first slot with any value but 0 keeps both its state and the remembered recipe.
        if (RequireEntry("Cell0") is { Value: ClosedSlot } first)
            (first.Value, RequireEntry("Recipie").Value) = (FreeSlot, -1);
    }

    void DisableSurplusSlots()
    {
        var slots = EntriesOf("Cell");
        // With 6 as MaxSlots, 4 as Slots and nothing missing, 6 - 0 differs from 4, so the entries
        // at 4 and 5 become -1. After that 6 - 2 equals 4 and nothing is written.
        if (StationVo.MaxSlots - slots.Count(slot => slot.Value == MissingSlot) != _station.Slots)
            foreach (var slot in slots.Skip(_station.Slots))
                slot.Value = MissingSlot;
    }

    LongEntry RequireEntry(string key) =>
        FindEntry(key) ?? throw new InvalidOperationException($"The station '{Name}' has no entry '{key}'.");
}
