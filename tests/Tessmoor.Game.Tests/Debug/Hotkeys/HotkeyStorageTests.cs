/*
 * Follows a chosen key from its variable into the setting database, on to the stored JSON and back
 * as the next run reads it. The database keeps one row for each pair of group and parameter and
 * announces changes, while the saver stores the whole list as one string. The converter between
 * keys and their places in the key list is checked here too.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Debug.Hotkeys;
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Tests.Debug.Hotkeys;

public class HotkeyStorageTests : HeadlessTest
{
    readonly MockDataService _data = new();
    readonly HotkeySettingDatabase _database = new();
    readonly List<int> _announced = [];

    /// <summary>
    /// Noting the row count shows how often the database announces and that the list is already up
    /// to date when it does.
    /// </summary>
    public HotkeyStorageTests() => _database.HotkeysChanged += () => _announced.Add(_database.Hotkey.Count);

    /// <summary>
    /// The database comes first because the saver writes the list it holds. The other way round,
    /// the new key would be missing from the store.
    /// </summary>
    void Choose(IHotkeyVariable variable, Key key)
    {
        variable.KeyCode = key;
        _database.SaveHotkey(variable);
        new HotkeySaver(_data).Save(_database.Hotkey);
    }

    [Fact]
    public void A_chosen_key_updates_its_row_or_appends_one_and_the_whole_list_is_stored_for_the_next_run()
    {
        var jump = new HudControlHotkeyVariable(EHotkeyHudControlAction.Jump, Key.None);
        var rotate = new OtherActionsHotkeyVariable(
            EHotkeyOtherBuildingAction.RotatePreviewBuilding,
            Key.None
        );

        Choose(jump, Key.J);
        Choose(rotate, Key.J);
        Choose(jump, Key.Space);

        // The third choice is the jump again, so it changes the first row and the count stays at
        // 2.
        Assert.Equal([1, 2, 2], _announced);
        // Pins the field names and the numeric keys and groups, since keys already stored could
        // not be read after a change to them. With two dollar signs, single braces are plain JSON
        // and double ones insert a value.
        Assert.Equal(
            $$"""{"List":[{"parameter":"Jump","keyCode":{{(int)Key.Space}},"groupType":1},{"parameter":"RotatePreviewBuilding","keyCode":{{(int)Key.J}},"groupType":2}]}""",
            _data.GetString(HotkeySaver.HOTKEY_DATA_KEY)
        );
        var loaded = new HotkeySaver(_data).Load();
        Assert.Equal(_database.Hotkey, loaded);
        var next = new HotkeySettingDatabase { Hotkey = loaded };
        // The last lookup asks for "Jump" in a group that has no such row and falls back to None.
        Assert.Equal(
            (Key.Space, Key.J, Key.None),
            (
                next.FindKeyCodeOrDefault(EHotkeyActionGroupType.HudControl, "Jump"),
                next.FindKeyCodeOrDefault(EHotkeyActionGroupType.OtherCommands, "RotatePreviewBuilding"),
                next.FindKeyCodeOrDefault(EHotkeyActionGroupType.OtherCommands, "Jump")
            )
        );
    }

    [Fact]
    public void A_row_is_known_by_its_group_as_well_as_its_parameter()
    {
        // Shares the parameter "Jump" with the HUD action but not the group, so it needs a row of
        // its own.
        var preview = new ShowBuildingPreviewHotkeyVariable("Jump", "Jump", Key.None);

        Choose(new HudControlHotkeyVariable(EHotkeyHudControlAction.Jump, Key.None), Key.J);
        Choose(preview, Key.K);

        Assert.Equal(2, _database.Hotkey.Count);
        Assert.Equal(
            Key.K,
            _database.FindKeyCodeOrDefault(EHotkeyActionGroupType.ShowingPreviewBuilding, "Jump")
        );
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{"List":"many"}""")]
    public void Nothing_readable_stored_loads_as_no_keys(string? stored)
    {
        // With null nothing is written at all, so the loader meets a missing entry.
        if (stored is not null)
            _data.SetString(HotkeySaver.HOTKEY_DATA_KEY, stored);

        Assert.Empty(new HotkeySaver(_data).Load());
        // Takes out whatever was logged about the unreadable text.
        Host.TakeErrors();
    }

    [Fact]
    public void The_key_list_holds_every_key_once_in_declared_order_and_reads_back()
    {
        var converter = new KeyCodeConverter();

        Assert.Equal(Enum.GetNames<Key>(), converter.KeyNames);
        Assert.All(Enum.GetValues<Key>(), key => Assert.Equal(key, converter.ToEnum(converter.ToIndex(key))));
        // An unknown key gives index 0, and an index off either end of the list gives None.
        Assert.Equal(
            (0, Key.None, Key.None),
            (converter.ToIndex((Key)999), converter.ToEnum(-1), converter.ToEnum(999))
        );
    }
}
