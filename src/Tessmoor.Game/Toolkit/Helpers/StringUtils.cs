using Tessmoor.Game.Toolkit.Helpers.Randomness;

namespace Tessmoor.Game.Toolkit.Helpers;

public static class StringUtils
{
    public const string Alphabet = StringRandom.Alphabet;

    /// <inheritdoc cref="StringRandom.Get"/>
    public static string Random(int length) => StringRandom.Get(length);

    /// <summary>"#key|argument#", as a dynamic localized text takes it.</summary>
    public static string ToLocalizationPattern(params string[] strings) => $"#{string.Join('|', strings)}#";
}

public static class StringExtension
{
    /// <summary>Tabs and non-breaking spaces stay.</summary>
    public static string RemoveSpace(this string value) => value.Replace(" ", "");
}
