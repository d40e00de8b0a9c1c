using System.Globalization;
using System.Text;

namespace Tessmoor.Server.Accounts;

/// <summary>Clients find an avatar by the text of its name up to the first comma, so a nickname has none and is unique in its room.</summary>
static class Nicknames
{
    public const int MaxLength = 24;
    const string Fallback = "Castaway";

    public static string Clean(string? wanted) =>
        Cut(
            string.Concat((wanted ?? "").EnumerateRunes().Where(rune => rune.Value != ',' && IsVisible(rune)))
                .Trim(),
            MaxLength
        )
            is { Length: > 0 } name
            ? name
            : Fallback;

    /// <summary>"Ann", or else "Ann 2", "Ann 3" and so on.</summary>
    public static string Unique(string wanted, IEnumerable<string> others)
    {
        var taken = others.ToHashSet(StringComparer.OrdinalIgnoreCase);
        var name = wanted;
        for (var number = 2; taken.Contains(name); number++)
            name = Cut(wanted, MaxLength - $" {number}".Length) + $" {number}";
        return name;
    }

    /// <summary>False for what could break a line, of the screen or of the log, or hide in one.</summary>
    public static bool IsVisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
            );

    static string Cut(string text, int length) =>
        text.Length <= length
            ? text
            : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)].TrimEnd();
}
