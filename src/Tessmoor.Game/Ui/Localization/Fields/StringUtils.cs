namespace Tessmoor.Game.Ui.Localization.Fields;

public static class StringUtils
{
    public const string ALPHABET = "ABCDEFGHIJKLMOPQRSTUVWXYZabcdefjiklmnopqrstuvwxyz1234567890";

    /// <summary>"#a|b#": each part is a key, a plain text or a pattern whose first part is its key.</summary>
    public static string ToLocalizationPattern(params string[] strings) => $"#{string.Join('|', strings)}#";

    public static bool IsLocalizationPattern(this string? s) => s is ['#', ..] and [.., '#'];

    public static string Random(int length) =>
        string.Concat(
            Enumerable.Range(0, length).Select(_ => ALPHABET[Chance.Range(0, ALPHABET.Length - 1)])
        );
}
