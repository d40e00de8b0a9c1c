using System.Reflection;
using System.Text.RegularExpressions;

namespace Tessmoor.Game.Tests;

/// <summary>
/// The walks of ARCHITECTURE.md name the files each feature goes through, from the player's input to its tests. Each
/// name with a folder in it is a file under its column's root, <c>.cs</c> left off; a bare name is a type or a
/// command in the file before it, and is not looked for.
/// </summary>
public sealed partial class MapTests
{
    const string Header = "| Feature | Input enters | Client | Declaration | Server rule | Tests |";

    /// <summary>Of the columns after the feature's, as the text before the table states them.</summary>
    static readonly string[] Roots =
    [
        "src/Tessmoor.Game/",
        "src/Tessmoor.Game/",
        "src/Tessmoor.Shared/Protocol/",
        "src/Tessmoor.Server/",
    ];

    static readonly Dictionary<char, string> TestRoots = new()
    {
        ['S'] = "tests/Tessmoor.Server.Tests/",
        ['G'] = "tests/Tessmoor.Game.Tests/",
        ['P'] = "tests/Tessmoor.Playthrough/",
    };

    [Fact]
    public void Every_file_that_a_walk_names_is_there()
    {
        var root = typeof(MapTests)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "RepositoryRoot")
            .Value!;
        var named = Walks(File.ReadAllLines(Path.Combine(root, "ARCHITECTURE.md"))).ToList();

        // A table that lost its header or its names would pass for one whose files are all there.
        Assert.True(named.Count > 100, $"the walks name only {named.Count} files");
        Assert.Empty(
            named
                .Where(walk => !File.Exists(Path.Combine(root, walk.File + ".cs")))
                .Select(walk => $"{walk.Feature}: {walk.File}")
        );
    }

    /// <summary>Each file a walk names, under its root.</summary>
    static IEnumerable<(string Feature, string File)> Walks(string[] map)
    {
        var rows = map.SkipWhile(line => line != Header).Skip(2).TakeWhile(line => line.StartsWith('|'));
        foreach (var row in rows)
        {
            var cells = row.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray();
            Assert.True(cells.Length == 6, $"a walk of {cells.Length} columns: {row}");
            for (var column = 0; column < Roots.Length; column++)
                foreach (var name in Files(cells[column + 1]))
                    yield return (cells[0], Roots[column] + name);

            // "S `A`, `B`; G `C`; P `D`": each list of tests after the letter of its project.
            var project = ' ';
            foreach (var list in cells[5].Split(';', StringSplitOptions.TrimEntries))
            {
                if (list is [var letter, ' ', ..] && TestRoots.ContainsKey(letter))
                    project = letter;
                foreach (var name in Files(list))
                    yield return (
                        cells[0],
                        TestRoots.TryGetValue(project, out var tests) ? tests + name : $"(no project) {name}"
                    );
            }
        }
    }

    static IEnumerable<string> Files(string cell) =>
        Quoted().Matches(cell).Select(match => match.Groups[1].Value).Where(name => name.Contains('/'));

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Quoted();
}
