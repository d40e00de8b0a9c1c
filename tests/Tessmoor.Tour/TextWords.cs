using System.Text.RegularExpressions;
using Tessmoor.Engine.Ui;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Tour;

/// <summary>The words of the labels on the screen, weighed against the words of the languages' texts.</summary>
static partial class TextWords
{
    /// <summary>The words of a text in capitals, outside its markup, of two letters or more.</summary>
    public static IEnumerable<string> Of(string text) =>
        WordPattern()
            .Matches(MarkupPattern().Replace(text, " "))
            .Select(word => word.Value.ToUpperInvariant())
            .Where(word => word.Length > 1);

    /// <summary>
    /// The visible labels with a word that is not among <paramref name="language"/>'s own words, nor among the caps of
    /// the keys or <paramref name="names"/>, and that another language's texts have or that is written in another
    /// script than that language's texts: each with the first such word.
    /// </summary>
    public static IEnumerable<(Label Label, string Word)> Foreign(
        ELanguage language,
        IReadOnlySet<string> names
    )
    {
        var chosen = TextEntry.Languages.ToList().IndexOf(language);
        var texts = GameContent.Shipped.Texts.Values.ToList();
        var caps = GameContent.Shipped.Get<KeyTable>().Select(row => row.Cap ?? row.Keys.FirstOrDefault());
        var own = texts
            .Select(entry => entry.Translations[chosen])
            .Concat(caps.OfType<string>())
            .SelectMany(Of)
            .Concat(names)
            .ToHashSet();
        var others = texts
            .SelectMany(entry => entry.Translations.Where((_, index) => index != chosen).SelectMany(Of))
            .ToHashSet();
        var script = texts
            .SelectMany(entry => Of(entry.Translations[chosen]))
            .GroupBy(IsCyrillic)
            .MaxBy(group => group.Count())!
            .Key;
        foreach (
            var label in Scene
                .FindAll<Label>()
                .Where(label => label.IsRunning && !RoomCode().IsMatch(label.Text))
        )
            if (
                Of(label.Text)
                    .FirstOrDefault(word =>
                        !own.Contains(word) && (others.Contains(word) || IsCyrillic(word) != script)
                    ) is
                { } word
            )
                yield return (label, word);
    }

    static bool IsCyrillic(string word) => word.Any(letter => letter is >= 'А' and <= 'я' or 'Ё' or 'ё');

    /// <summary>A room's code, which the server makes up.</summary>
    [GeneratedRegex("^[A-Z2-9]{6}$")]
    private static partial Regex RoomCode();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex WordPattern();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex MarkupPattern();
}
