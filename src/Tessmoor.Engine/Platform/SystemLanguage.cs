/*
 * Finds the user's language by taking a locale name from the system and reducing it to an English
 * language name. Detect picks the Windows or the Unix source, then NameOf lower-cases the text,
 * cuts it at its separators and matches the parts. Nothing is cached, so each call asks the system
 * again. A locale whose code is not listed, such as "C.UTF-8", ends as "Unknown".
 */
using System.Runtime.InteropServices;

namespace Tessmoor.Engine.Platform;

/// <summary>The process runs in the invariant culture, so the user's language is asked of the system itself.</summary>
public static class SystemLanguage
{
    /// <summary>
    /// The order is the precedence: with LC_ALL unset, LC_MESSAGES "de_DE.UTF-8" beats LANG
    /// "en_US.UTF-8" and gives "German".
    /// </summary>
    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>By its English name, as <see cref="Device.Language"/>; for a host that has no client yet to ask.</summary>
    public static string Detect() => NameOf(OperatingSystem.IsWindows() ? WindowsLocale() : UnixLocale());

    /// <param name="locale">As in "ru_RU.UTF-8" or "zh-Hant-TW".</param>
    public static string NameOf(string locale) =>
        locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
        {
            ["zh", "tw" or "hk" or "mo" or "hant", ..] => "ChineseTraditional",
            var parts => NameOfCode(parts[0]),
        };

    /// <summary>
    /// Takes the first part only, already in lower case: "pt_BR" arrives as "pt". Chinese gets here
    /// unless its second part marks it as traditional, so "zh-Hans-TW" is simplified.
    /// </summary>
    static string NameOfCode(string code) =>
        code switch
        {
            "af" => "Afrikaans",
            "ar" => "Arabic",
            "be" => "Belarusian",
            "bg" => "Bulgarian",
            "ca" => "Catalan",
            "cs" => "Czech",
            "da" => "Danish",
            "de" => "German",
            "el" => "Greek",
            "en" => "English",
            "es" => "Spanish",
            "et" => "Estonian",
            "eu" => "Basque",
            "fi" => "Finnish",
            "fo" => "Faroese",
            "fr" => "French",
            "he" => "Hebrew",
            "hr" or "sr" or "bs" => "SerboCroatian",
            "hu" => "Hungarian",
            "id" => "Indonesian",
            "is" => "Icelandic",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "lt" => "Lithuanian",
            "lv" => "Latvian",
            "nb" or "nn" or "no" => "Norwegian",
            "nl" => "Dutch",
            "pl" => "Polish",
            "pt" => "Portuguese",
            "ro" => "Romanian",
            "ru" => "Russian",
            "sk" => "Slovak",
            "sl" => "Slovenian",
            "sv" => "Swedish",
            "th" => "Thai",
            "tr" => "Turkish",
            "uk" => "Ukrainian",
            "vi" => "Vietnamese",
            "zh" => "ChineseSimplified",
            _ => "Unknown",
        };

    /// <summary>
    /// A variable that is set but empty counts as unset, so the search goes on to the next.
    /// </summary>
    static string UnixLocale() =>
        LocaleVariables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => value is { Length: > 0 })
        ?? "";

    static string WindowsLocale()
    {
        var name = new char[85];
        var lengthWithTerminator = GetUserDefaultLocaleName(name, name.Length);
        // The returned count includes the closing zero: "de-DE" comes back as 6 and 5 characters
        // are kept. A failed call returns 0, which must not become a negative length.
        return new string(name, 0, Math.Max(lengthWithTerminator - 1, 0));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
