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

    /// <summary>A stored nickname as a rule could have stored it: none, or one that is clean.</summary>
    public static string AsStored(string? stored) => string.IsNullOrEmpty(stored) ? "" : Clean(stored);

    /// <summary>
    /// "Ann", or else "Ann 2", "Ann 3" and so on: numbered also where another name differs from it by one letter,
    /// as "LuckyMarlin" and "PluckyMarlin" do, which nobody tells apart at a glance.
    /// </summary>
    public static string Unique(string wanted, IEnumerable<string> others)
    {
        var taken = others.ToList();
        var name = wanted;
        for (var number = 2; taken.Any(other => AreTwins(name, other)); number++)
            name = Cut(wanted, MaxLength - $" {number}".Length) + $" {number}";
        return name;
    }

    /// <summary>The same but for case, or but for one letter changed, added or left out.</summary>
    public static bool AreTwins(string one, string other)
    {
        var (a, b) = (one.ToUpperInvariant(), other.ToUpperInvariant());
        if (a.Length > b.Length)
            (a, b) = (b, a);
        if (b.Length - a.Length > 1)
            return false;
        var start = 0;
        while (start < a.Length && a[start] == b[start])
            start++;
        if (start == a.Length)
            return a.Length == b.Length || char.IsLetter(b[^1]);
        var (restA, restB) = a.Length == b.Length ? (start + 1, start + 1) : (start, start + 1);
        return a[restA..] == b[restB..]
            && char.IsLetter(b[start])
            && (a.Length < b.Length || char.IsLetter(a[start]));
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
