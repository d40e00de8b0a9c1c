/*
 * Supplies the item tests with one small database and a text notation for storages, so that
 * expected results can be written as strings. StorageOf parses the notation into cells and Text
 * writes cells back in the same form. The two must be changed together, because tests compare the
 * output of one with strings written for the other.
 */
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Tests.Items.Model;

/// <summary>
/// A few items, and storages written as text: "Plank:8 - # Axe:1@7 Rope:1/1" is a stack, a free cell, a blocked one,
/// a worn tool and a cell capped at 1.
/// </summary>
static class TestItems
{
    /// <summary>
    /// Tests rely on these values: 10 to a stack by default, 40 for Ammo, a single Axe with 20
    /// durability, and Kit as the Build item that may exceed its stack size. Nothing is what a
    /// lookup returns for an unknown uid. Changing one shifts expected texts in several test
    /// classes.
    /// </summary>
    public static ItemSettingsDatabase Database { get; } =
        new(
            [
                Item("Plank"),
                Item("Rope"),
                Item("Nothing"),
                Item("Hammer"),
                Item("Bullet"),
                Item("RifleAmmo"),
                Item("Ammo", stackSize: 40),
                new()
                {
                    Uid = "Axe",
                    Icon = "Axe",
                    Kind = ThingClass.Weapon,
                    StackSize = 1,
                    Durability = 20,
                },
                new()
                {
                    Uid = "Kit",
                    Icon = "Stone",
                    Kind = ThingClass.Build,
                    StackSize = 5,
                },
                new() { Uid = "Charm", IsSpecial = true },
                new()
                {
                    Uid = "StartBackpack",
                    Icon = "StartBackpack",
                    Kind = ThingClass.Backpack,
                    StackSize = 1,
                },
                new()
                {
                    Uid = "Paint",
                    Icon = "Kit",
                    Kind = ThingClass.Skin,
                },
            ],
            []
        );

    public static Storage StorageOf(string cells, string uid = "Test")
    {
        // The number of words sets the number of cells. Words are parted by exactly one space; a
        // second space would give an empty word, and reading its first character below would
        // throw.
        var words = cells.Split(' ');
        var storage = new Storage(new(uid, words.Length));
        foreach (var (cell, word) in storage.Cells.Zip(words))
        {
            var capped = word.Split('/');
            if (capped is [_, var cap])
                cell.SetStackSize(int.Parse(cap));
            // A lone "-" or "#" yields a single piece, so the pattern fails and the cell stays
            // empty. "Axe:1@7" yields Axe, 1 and 7; without the last piece 0 is passed, which
            // leaves the item at full durability.
            if (capped[0].TrimStart('#').Split(':', '@') is [var item, var count, .. var wear])
                cell.Set(Database.All[item], int.Parse(count), wear is [var left] ? int.Parse(left) : 0);
            // Set apart from the contents, so both an empty cell and a full stack can be blocked.
            cell.IsBlocked = word[0] == '#';
        }
        return storage;
    }

    /// <summary>Caps are left out.</summary>
    public static string Text(this IStorage storage) => string.Join(' ', storage.Cells.Select(Text));

    /// <summary>
    /// Durability is written only when it differs from the item's full value, so an unworn Axe
    /// reads "Axe:1" and a worn one "Axe:1@7".
    /// </summary>
    static string Text(Cell cell) =>
        cell.Thing is null
            ? (cell.IsBlocked ? "#" : "-")
            : $"{(cell.IsBlocked ? "#" : "")}{cell}:{cell.Quantity}{(cell.Durability == cell.Thing.Durability ? "" : $"@{cell.Durability}")}";

    static ItemVo Item(string uid, int stackSize = 10) =>
        new()
        {
            Uid = uid,
            Icon = uid,
            StackSize = stackSize,
        };
}
