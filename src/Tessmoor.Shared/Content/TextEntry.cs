using System.Text.RegularExpressions;

namespace Tessmoor.Shared.Content;

/// <summary>One text in every language. Each file of content/texts maps keys to these.</summary>
public sealed partial class TextEntry : IChecked
{
    /// <summary>A player's choice is stored as an index into this list, so only ever append to it.</summary>
    public static IReadOnlyList<ELanguage> Languages { get; } = [ELanguage.English, ELanguage.Russian];

    public required string English { get; init; }
    public required string Russian { get; init; }

    /// <summary>In the order of <see cref="Languages"/>.</summary>
    public IReadOnlyList<string> Translations => [English, Russian];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    public void Check(ContentCheck check)
    {
        var expected = PlaceholdersOf(English);
        foreach (var (language, text) in Languages.Zip(Translations))
        {
            check.That(text.Length > 0, $"the {language} text is empty");
            check.That(
                expected.SetEquals(PlaceholdersOf(text)),
                $"the {language} text has other placeholders"
            );
        }
    }

    static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Value)];
}
