/*
 * Checks the belt's choice of a hook and the consuming of one unit from a storage cell. Both tests
 * build their own storages through Holding and take only the databases and services from Ann's
 * running client, so her real belt is left out of it.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Ui.Hud.Belt;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Items;

namespace Tessmoor.Playthrough.Hud;

public sealed class BeltTests : HudTest
{
    Storage Holding(string storageUid, params string[] items)
    {
        // The storage gets exactly one cell per item, and each cell starts with a quantity of 2.
        var storage = new Storage(new StorageSettings(storageUid, items.Length));
        foreach (var (cell, uid) in storage.Cells.Zip(items))
            cell.Set(Ann.Get<ItemSettingsDatabase>().All[uid], 2);
        return storage;
    }

    [Fact]
    public void The_first_hook_is_found_and_only_a_selected_one_counts_as_in_hand()
    {
        var belt = new HudBeltManager(
            Holding("Belt", "Plank", "Hook", "Hook"),
            Ann.Get<IWeaponSettingsDatabase>()
        );
        Assert.Equal((1, false), (belt.GetHookIndex(), belt.IsHookSelected()));

        // Select without an index leaves nothing in hand, although the belt still holds two hooks.
        belt.Select();
        Assert.Equal((false, null), (belt.IsHookSelected(), belt.PressCellWeapon()));

        // Index 2 is the second hook, so being in hand does not depend on the index 1 that
        // GetHookIndex finds.
        belt.SelectItem(2);
        Assert.Equal((true, "Hook"), (belt.IsHookSelected(), belt.PressCellWeapon()?.Uid));
    }

    [Theory]
    [InlineData("Belt", "Water", 1, 1)]
    [InlineData("Belt", "Plank", 2, 0)]
    [InlineData("", "Water", 1, 0)]
    public void One_unit_of_a_consumable_goes_and_works_if_its_storage_has_a_uid(
        string storageUid,
        string item,
        int left,
        int applied
    )
    {
        // The listener must subscribe before Consume runs, or the signal would go uncounted.
        var (storage, consumed) = (Holding(storageUid, item), Overhear<SignalConsume>());
        var mouth = new Consumator(
            Ann.Get<AudioPlayer>(),
            Ann.Get<EffectsData>(),
            Ann.Get<Engine.Signals.SignalBus>()
        );

        Ann.Host.Run(() => mouth.Consume(new ConsumeData(storage, 0)));

        Assert.Equal((left, applied), (storage.Cells[0].Quantity, consumed.Count));
    }
}
