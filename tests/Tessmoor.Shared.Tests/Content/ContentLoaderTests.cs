/*
 * Checks how a folder of content becomes typed tables and texts, and what is reported when it is
 * unsound. The constructor seeds a temporary folder with one sprite and one text, and Dispose
 * removes it. Tests add files with Write, then either call Load, which knows FishTable alone, or
 * hand GameContent.ShippedWith a single file to take the place of a shipped table. Failures arrive
 * as one ContentException, whose Problems are compared by file, JSON path and message.
 */
using System.Numerics;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Shared.Tests.Content;

public sealed class ContentLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the cases never see each other's files.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("tessmoor-content").FullName;

    public ContentLoaderTests()
    {
        Write("sprites/fish/Cod.svg", "<svg/>");
        Write("texts/fish.json", """{ "Cod.Name": { "English": "Cod", "Russian": "Треска" } }""");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Sound_content_is_read_with_its_defaults()
    {
        Write(
            "fish.json",
            """[{ "Uid": "Cod", "Icon": "Cod", "Day": "Friday", "Size": [1, 2, 0.5], "Eats": ["Cod"] }]"""
        );

        var content = Load();

        var cod = content.Get<FishTable>()["Cod"];
        // Fins is absent from the JSON, so the 3 comes from the property's initializer.
        Assert.Equal((DayOfWeek.Friday, new Vector3(1, 2, 0.5f), 3), (cod.Day, cod.Size, cod.Fins));
        Assert.Equal("Треска", content.Texts["Cod.Name"].Russian);
    }

    /// <summary>
    /// The rows and files are broken in different ways, so a loader that stopped at its first
    /// problem would fail here. Cod keeps its sprite and text from the constructor, which is why
    /// only Eel lacks them.
    /// </summary>
    [Fact]
    public void Every_problem_is_reported_at_once_with_its_file_and_path()
    {
        Write(
            "fish.json",
            """
            [
              { "Uid": "Cod", "Colour": "grey", "Fins": 1.5, "Day": "7", "Eats": ["Cod", "Krill"] },
              { "Uid": "Cod", "Size": [1, 2], "Icon": null },
              { "Uid": "Eel", "Icon": "Eel", "Model": "Snake" },
              { "Fins": 1, "Fins": 2 }
            ]
            """
        );
        Write(
            "texts/more.json",
            """{ "Cod.Name": { "English": "{0}", "Russian": "{1}" }, "Half": { "English": "Half" } }"""
        );
        Write("texts/torn.json", "{");
        Write("sprites/Cod.svg", "<svg/>");
        Write("stray.json", "[]");

        var problems = Assert.Throws<ContentException>(Load).Problems;

        // Kept in ordinal order, since the problems are sorted that way before the two are paired.
        // A new entry must go where that order puts it: '.' sorts before ':', so $[1].Size
        // precedes $[1] itself.
        string[] expected =
        [
            "fish.json: $[0].Colour: unknown field",
            "fish.json: $[0].Day: expected one of Sunday,",
            "fish.json: $[0].Eats[1]: 'Krill' is not in fish.json",
            "fish.json: $[0].Fins: expected",
            "fish.json: $[1].Icon: expected",
            "fish.json: $[1].Size: expected",
            "fish.json: $[1]: the uid 'Cod' is a duplicate",
            "fish.json: $[2].Icon: there is no sprite 'Eel'",
            "fish.json: $[2].Model: there is no model 'Snake'",
            "fish.json: $[2]: there is no text 'Eel.Name'",
            "fish.json: $[3].Fins: the key is a duplicate",
            "fish.json: $[3].Uid: missing field",
            "sprites/fish/Cod.svg: $: another sprite has this name",
            "stray.json: $: no table",
            "texts/more.json: $.Cod.Name: another file has this key",
            "texts/more.json: $.Cod.Name: the Russian text has other placeholders",
            "texts/more.json: $.Half.Russian: missing field",
            "texts/torn.json: $: ",
        ];
        // Zip stops at the shorter sequence, so without this count a surplus or missing problem
        // could go unseen.
        Assert.Equal(expected.Length, problems.Count);
        Assert.All(
            expected.Zip(problems.Order(StringComparer.Ordinal)),
            pair => Assert.StartsWith(pair.First, pair.Second)
        );
    }

    [Theory]
    [InlineData("\"MinutesToParch\": 18", "\"MinutesToParch\": 120", "")]
    [InlineData("\"MinutesToParch\": 18", "\"MinutesToParch\": 0", "$.Vitals: times must be above 0")]
    [InlineData(
        "\"StartingTool\": \"Hook\"",
        "\"StartingTool\": \"Harpoon\"",
        "$.Carry.StartingTool: 'Harpoon' is not in items.json"
    )]
    [InlineData("\"FirstMorning\": 150", "\"FirstMorning\": 150, \"Dusk\": 9", "$.Dusk: unknown field")]
    public void A_table_read_from_another_file_in_place_of_the_shipped_one_is_checked_as_it_is(
        string shipped,
        string instead,
        string problem
    )
    {
        var text = File.ReadAllText(Path.Combine(GameContent.ShippedFolder, "settings", "survival.json"));
        // Replace changes nothing when the text is not found, so a reworded shipped file has to
        // fail here and not as a puzzling result below.
        Assert.Contains(shipped, text);
        Write("survival.json", text.Replace(shipped, instead));
        var file = Path.Combine(_folder, "survival.json");

        // An empty problem marks the case that must load: 120 can only come from the edited file,
        // as the shipped one says 18. The other cases must report exactly one problem, under the
        // full path of the file.
        if (problem == "")
            Assert.Equal(
                120,
                GameContent.ShippedWith<SurvivalSettings>(file).Get<SurvivalSettings>().Vitals.MinutesToParch
            );
        else
            Assert.Equal(
                [$"{file}: {problem}"],
                Assert
                    .Throws<ContentException>(() => GameContent.ShippedWith<SurvivalSettings>(file))
                    .Problems
            );
    }

    [Fact]
    public void A_table_whose_file_is_missing_is_reported_with_the_file()
    {
        var file = Path.Combine(_folder, "survival.json");

        var problem = Assert.Single(
            Assert.Throws<ContentException>(() => GameContent.ShippedWith<SurvivalSettings>(file)).Problems
        );

        // Only the start is compared, because the rest of the message comes from the platform.
        Assert.StartsWith($"{file}: $: Could not find file", problem);
    }

    /// <summary>
    /// FishTable is the only table type given, so stray.json has no table to belong to.
    /// </summary>
    GameContent Load() => GameContent.Load(_folder, new HashSet<string>(), [typeof(FishTable)]);

    void Write(string file, string text)
    {
        var path = new FileInfo(Path.Combine(_folder, file));
        // File.WriteAllText does not create folders, so nested names such as sprites/fish/Cod.svg
        // need theirs made first. Creating one that exists does nothing.
        path.Directory?.Create();
        File.WriteAllText(path.FullName, text);
    }

    [ContentFile("fish.json")]
    sealed class FishTable : ContentTable<Fish>;

    sealed class Fish : IContentRow, IChecked
    {
        public required string Uid { get; init; }
        public int Fins { get; init; } = 3;
        public DayOfWeek Day { get; init; }
        public Vector3 Size { get; init; }

        [SpriteName]
        public string Icon { get; init; } = "";

        [ModelName]
        public string Model { get; init; } = "";

        [UidOf<FishTable>]
        public IReadOnlyList<string> Eats { get; init; } = [];

        /// <summary>
        /// Asks for a text named after the row, so the uid Eel needs the key Eel.Name.
        /// </summary>
        public void Check(ContentCheck check) => check.Text($"{Uid}.Name");
    }
}
