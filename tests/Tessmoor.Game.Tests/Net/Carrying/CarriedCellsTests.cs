using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Tests.Net.Carrying;

public sealed class CarriedCellsTests : HeadlessTest
{
    readonly PlayerBackpacksManager _backpacks;
    readonly FolderToPlayerBackpacksManager _folder;
    readonly PlayerBackpackManipulator _snapshots;
    readonly SignalBus _signals;
    readonly List<string> _notices = [];

    public CarriedCellsTests()
    {
        var signals = _signals = Host.StartProject(c =>
        {
            c.Declare<SignalPlayerBackpackActivate>();
            c.Declare<SignalAddItemMessage>();
        }).Signals;
        signals.Subscribe<SignalAddItemMessage>(gain => _notices.Add($"{gain.Item1.Uid}+{gain.Item2}"));

        var items = ItemSettingsDatabase.From(GameContent.Shipped);
        var factory = new ContainersFactory(items);
        _backpacks = new(
            factory.Stack(new StorageSettings("Backpack", 10)),
            factory.Stack(new StorageSettings("Belt", 5)),
            factory.Stack(new StorageSettings("Equipment", 4)),
            new AddInventory(factory, new() { AddInventoryQuantity = 0 }),
            factory,
            new ExtendableBackpackSettings
            {
                Variants =
                [
                    new()
                    {
                        Uid = "StartBackpack",
                        ItemUid = "StartBackpack",
                        Size = 3,
                    },
                    new()
                    {
                        Uid = "BigBackpack",
                        ItemUid = "Hook",
                        Size = 15,
                    },
                ],
            },
            signals
        );
        _folder = new(items, signals, _backpacks);
        _snapshots = new(_backpacks, new CellsManager(items));
    }

    string Carried => string.Join(' ', _snapshots.Get().Where(cell => cell.ItemName != ""));

    [Theory]
    [InlineData(10, "", new int[0])]
    [InlineData(12, "", new[] { 18, 19 })]
    [InlineData(99, "", new[] { 18, 19, 20, 21, 22 })]
    [InlineData(11, "StartBackpack", new[] { 18, 23, 24, 25 })]
    [InlineData(10, "Hook", new[] { 23, 24, 25, 26, 27, 28, 29, 30, 31, 32 })]
    public void A_snapshot_has_the_usable_cells_that_the_wire_has_an_index_for(
        int size,
        string worn,
        int[] beyondTheBackpack
    )
    {
        Refresh(size, Wire(2, worn, worn == "" ? 0 : 1));

        Assert.Equal(
            [.. Enumerable.Range(0, 18), .. beyondTheBackpack],
            _snapshots.Get().Select(cell => cell.Index)
        );
    }

    [Fact]
    public void A_refresh_merges_by_index_fills_a_rucksack_it_has_just_put_on_and_announces_gains()
    {
        Refresh(10, Wire(8, "Plank", 2), Wire(9, "Leaf", 4), Wire(10, "Rope", 1), Wire(23, "Stone", 1));
        _notices.Clear();

        Refresh(
            11,
            Wire(24, "Scrap", 3),
            Wire(8, "Plank", 5),
            Wire(9, "", 0),
            Wire(18, "Leaf", 1),
            Wire(2, "StartBackpack", 1)
        );

        Assert.Equal("2:StartBackpack:1 8:Plank:5 10:Rope:1 18:Leaf:1 24:Scrap:3", Carried);
        Assert.Equal(["StartBackpack+1", "Plank+3", "Leaf+1", "Scrap+3"], _notices);
    }

    [Fact]
    public void A_rucksack_that_is_taken_off_leaves_the_backpack_and_keeps_its_contents()
    {
        Refresh(11, Wire(2, "StartBackpack", 1), Wire(23, "Plank", 4));
        Assert.Equal(4, _backpacks.CountFirstContainer());

        _signals.Fire(new SignalPlayerBackpackActivate(false, ""));
        Refresh(11, Wire(2, "", 0));

        Assert.Equal(0, _backpacks.GetLargeBackpack().Count("Plank"));
        Assert.Equal(1, _backpacks.GetQuantityItemsInBackpack("StartBackpack"));
    }

    [Fact]
    public void What_does_not_fit_the_next_rucksack_stays_in_the_worn_one()
    {
        Refresh(
            10,
            [Wire(2, "Hook", 1), .. Enumerable.Range(25, 4).Select(index => Wire(index, "Plank", 1))]
        );

        _backpacks.TransferItemsFromCurrentToBackpack("StartBackpack");

        Assert.Equal(3, _backpacks.GetQuantityItemsInBackpack("StartBackpack"));
        Assert.Equal("2:Hook:1 28:Plank:1", Carried);
    }

    [Fact]
    public void A_restored_snapshot_undoes_changes_in_every_storage()
    {
        Refresh(
            11,
            Wire(0, "Axe", 1),
            Wire(2, "StartBackpack", 1),
            Wire(4, "StrawHat", 1),
            Wire(18, "Leaf", 2),
            Wire(25, "Rope", 3)
        );
        var (snapshot, before) = (_snapshots.Get(), Carried);
        Refresh(11, Wire(0, "", 0), Wire(4, "", 0), Wire(9, "Leaf", 2), Wire(18, "", 0), Wire(25, "Rope", 1));

        _snapshots.Set(snapshot);

        Assert.Equal(before, Carried);
    }

    [Fact]
    public void An_entry_outside_its_storage_is_reported_and_the_rest_are_written()
    {
        Refresh(10, Wire(20, "Plank", 1), Wire(8, "Leaf", 1));

        Assert.Contains("12 из 10", Assert.Single(Host.TakeErrors()));
        Assert.Equal("8:Leaf:1", Carried);
    }

    static NetworkCell Wire(int index, string item, int quantity) =>
        new()
        {
            Index = index,
            ItemName = item,
            Quantity = quantity,
        };

    void Refresh(int size, params NetworkCell[] cells)
    {
        _folder.Clear();
        _folder.AddSizeTo(size);
        _folder.Put(cells, "");
    }
}
