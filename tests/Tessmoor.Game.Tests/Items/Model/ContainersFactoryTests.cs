/*
 * Follows storages and timestamp entries through ContainersFactory: made on request, combined,
 * resized, saved to JSON and loaded again. The last test passes a pile from the factory to
 * ContainersProxy and listens for its removal signal. xUnit makes a new instance of the class for
 * each test, so every test starts with its own factory, while the item database is shared.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Save;
using Tessmoor.Shared.Serialization;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Items.Model;

public sealed class ContainersFactoryTests : HeadlessTest
{
    readonly ContainersFactory _factory = new(Database);

    [Fact]
    public void Storages_and_entries_are_made_once_and_a_new_game_starts_afresh()
    {
        // Three cells of which two are open, hence the text "- - #". The prefix goes before the
        // uid, which makes the key Input.7.
        var chest = _factory.Container("7", 3, 2, "Input.");
        var entry = _factory.Entry("Timestamp7", new() { Key = "Timestamp", Value = -1 });

        // The sizes of a second request are ignored: the first storage comes back and the clash is
        // logged.
        Assert.Same(chest, _factory.Container("7", 9, 0, "Input."));
        Assert.Equal(["Have container with uid = Input.7"], Host.TakeErrors());
        Assert.Equal("- - #", chest.Text());

        _factory.RemoveAllContainers();
        Assert.Null(_factory.GetSavedContainer("Input.7"));
        // The entry object outlives the reset and now holds 0, neither its first -1 nor the 5
        // offered here, so references to it stay good.
        Assert.Same(entry, _factory.Entry("Timestamp7", new() { Value = 5 }));
        Assert.Equal(0, entry.Value);
    }

    [Fact]
    public void A_combined_container_spans_its_parts_and_follows_the_backpack_as_it_grows()
    {
        var both = _factory.SuperStack(new StorageSettings("Backpack", 1), new StorageSettings("Belt", 1));
        var fired = 0;
        both.Listen(() => fired++);

        both.Put("Plank", 12);
        // The new cell appears between the parts, after the backpack's own cells, and counts as a
        // second change for the listener after the Put.
        _factory.ResizeBackpack(2);

        Assert.Equal(("Plank:10 - Plank:2", 2), (both.Storage.Text(), fired));
        Assert.Equal("Plank:2", _factory.Storages["Belt"].Text());
        // A combined storage cannot itself be a part of another one.
        Assert.Throws<ArgumentException>(() => _factory.SuperStack(both.Storage));
    }

    [Fact]
    public void What_is_saved_loads_again()
    {
        _factory.Storages["Belt"] = StorageOf("Axe:1@7 #");
        _factory.Entry("Timestamp7", new() { Key = "Timestamp", Value = 42 });
        var player = new PlayerJson();
        _factory.Save(player);
        var json = FieldJson.ToJson(player);

        // A second factory, so that what it holds can have come from the JSON alone.
        var loaded = new ContainersFactory(Database);
        loaded.Load(FieldJson.FromJson<PlayerJson>(json)!);

        Assert.Contains(
            """{"U":"Belt","C":[{"U":"Axe","Q":1,"D":7,"B":false},{"U":"","Q":0,"D":0,"B":true}]}""",
            json
        );
        Assert.Equal(("Axe:1@7 #", 42), (loaded.Storages["Belt"].Text(), loaded.Entries["Timestamp7"].Value));
    }

    [Fact]
    public void Loading_brings_old_records_up_to_date()
    {
        (string, int)[] cells =
        [
            ("Bullet", 30),
            ("RifleAmmo", 20),
            ("WoodenHammer", 1),
            ("SantaHat", 1),
            ("Gold", 2),
        ];
        var chest = new StorageJson
        {
            U = "ChestNormal..7",
            C = [.. cells.Select(cell => new CellData(new Ingredient(cell.Item1, cell.Item2)))],
        };

        _factory.Load(new PlayerJson { Containers = [chest] });

        // Both old ammunition names become Ammo, and 30 + 20 = 50 is split at the stack size of
        // 40. The hat leaves an empty cell without an error, whereas the unknown Gold becomes
        // Nothing, keeps its count of 2 and is logged. The old chest uid is turned into the
        // Input.7 key.
        Assert.Equal("Ammo:40 Ammo:10 Hammer:1 - Nothing:2", _factory.Storages["Input.7"].Text());
        Assert.Equal(["[ItemDB] Can't find: Gold"], Host.TakeErrors());
    }

    [Fact]
    public void The_proxy_announces_what_it_removes_even_from_the_cells_it_was_given()
    {
        var (signals, pile) = (new SignalBus(), _factory.Stack(StorageOf("Plank:3 - Rope:2")));
        List<SignalRemoveItemsSuccess> heard = [];
        signals.Declare<SignalRemoveItemsSuccess>();
        signals.Subscribe<SignalRemoveItemsSuccess>(heard.Add);

        // The list passed in is the pile's own, whose cells are emptied on the way. The signal
        // must still carry 3 and 2, so the amounts have to be read before the removal.
        new ContainersProxy(signals).RemoveItems(pile.Storage.Cells, pile, "Grill");

        Assert.Equal("- - -", pile.Storage.Text());
        Assert.Equal([("Plank", 3), ("Rope", 2)], Assert.Single(heard).Item1.Zip(heard[0].Item2));
    }
}
