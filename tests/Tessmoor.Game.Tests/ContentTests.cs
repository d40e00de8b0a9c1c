/*
 * Loads game content from the shipped folder and from temporary folders with damaged tables. A
 * load that finds problems throws a ContentException, whose Problems list names the file and the
 * JSON path of each slip. One test compares a list of such texts for a small handmade table. The
 * theory damages one shipped table at a time and looks for a fragment of the text it should cause.
 */
namespace Tessmoor.Game.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// There is no assertion because Load throws on a problem, which fails the test by itself.
    /// </summary>
    [Fact]
    public void The_shipped_content_has_no_problems() => GameContent.Load(GameContent.ShippedFolder);

    [Fact]
    public void Items_are_checked_for_icons_texts_weapons_and_the_reserved_uids()
    {
        using var folder = new TemporaryFolder();
        // The weapons table is there but empty, so the first item, of kind Weapon, finds no row of
        // its own.
        File.WriteAllText(folder.PathOf("weapons.json"), "[]");
        File.WriteAllText(
            folder.PathOf("items.json"),
            """
            [
              { "Uid": "None", "Kind": "Weapon", "Durability": 5 },
              { "Uid": "Oar", "Icon": "oar", "IngredientsForRepair": [{ "Thing": "Glue", "Amount": 1 }] }
            ]
            """
        );

        var problems = Assert.Throws<ContentException>(() => GameContent.Load(folder.Path)).Problems;

        // Equivalent ignores the order of the problems and, as strict is not asked for, lets
        // further ones pass.
        Assert.Equivalent(
            new[]
            {
                "items.json: $: the item 'Nothing' is missing",
                "items.json: $: no item may be called 'None'",
                "items.json: $[0]: an item needs an icon",
                "items.json: $[0]: what wears out or is worn stacks to 1",
                "items.json: $[0]: 'None' is not in weapons.json",
                "items.json: $[1]: there is no text 'Oar.Name'",
                "items.json: $[1]: there is no text 'Oar.Description'",
                "items.json: $[1].Icon: there is no sprite 'oar'",
                "items.json: $[1].IngredientsForRepair[0].Thing: 'Glue' is not in items.json",
            },
            problems
        );
    }

    [Theory]
    [InlineData("items.json", "\"Hands\": \"Hook\"", "\"Hands\": \"MetalHook\"", "with Hands Hook")]
    [InlineData("recipes.json", "\"Uid\": \"Rope\"", "\"Uid\": \"Twine\"", "its result's uid")]
    [InlineData("recipes.json", "\"Vovu\"", "\"Home\"", "not a tab")]
    [InlineData("stations.json", "\"Slots\": 4", "\"Slots\": 3", "has 4 slots")]
    [InlineData("stations.json", "\"Consume\": [", "\"Consume\": [{ \"Thing\": \"Leaf\" },", "at most two")]
    [InlineData("shark-priorities.json", "\"Priority\": 4", "\"Priority\": 5", "between 1 and 4")]
    [InlineData("shark-priorities.json", "\"FishNet\"", "\"Net\"", "'Net' is not in constructions.json")]
    [InlineData(
        "shark-priorities.json",
        "\"MinSafetyCount\": 2",
        "\"MinSafetyCount\": 0",
        "keep at least one"
    )]
    public void A_slip_in_a_shipped_table_is_reported(string file, string right, string wrong, string problem)
    {
        // The wrong text replaces the right one at each place where it occurs. The right text must
        // therefore match the shipped file to the letter, spaces included, or the table stays
        // intact and the expected problem never comes.
        using var folder = new TemporaryFolder();
        var table = File.ReadAllText(Path.Combine(GameContent.ShippedFolder, file));
        // The table that most others name comes along, so that their rules about it are reached.
        File.Copy(
            Path.Combine(GameContent.ShippedFolder, "constructions.json"),
            folder.PathOf("constructions.json")
        );
        File.WriteAllText(folder.PathOf(file), table.Replace(right, wrong));

        var problems = Assert.Throws<ContentException>(() => GameContent.Load(folder.Path)).Problems;

        // A fragment among possibly several problems is enough, since the folder holds only two
        // tables.
        Assert.Contains(problems, reported => reported.Contains(problem));
    }
}
