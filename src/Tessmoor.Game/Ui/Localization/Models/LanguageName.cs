namespace Tessmoor.Game.Ui.Localization.Models;

/// <summary>A language's English name and two-letter code.</summary>
public sealed record LanguageName(ELanguage Id, string Name, string Code)
{
    public static IReadOnlyList<LanguageName> All { get; } =
    [
        new(ELanguage.Belarusian, "Belarusian", "be"),
        new(ELanguage.Bulgarian, "Bulgarian", "bg"),
        new(ELanguage.Catalan, "Catalan", "ca"),
        new(ELanguage.Czech, "Czech", "cs"),
        new(ELanguage.Danish, "Danish", "da"),
        new(ELanguage.Dutch, "Dutch", "nl"),
        new(ELanguage.English, "English", "en"),
        new(ELanguage.Estonian, "Estonian", "et"),
        new(ELanguage.Finnish, "Finnish", "fi"),
        new(ELanguage.French, "French", "fr"),
        new(ELanguage.German, "German", "de"),
        new(ELanguage.Greek, "Greek", "el"),
        new(ELanguage.Italian, "Italian", "it"),
        new(ELanguage.Japanese, "Japanese", "ja"),
        new(ELanguage.Korean, "Korean", "ko"),
        new(ELanguage.Latvian, "Latvian", "lv"),
        new(ELanguage.Norwegian, "Norwegian", "nb"),
        new(ELanguage.Polish, "Polish", "pl"),
        new(ELanguage.Portuguese, "Portuguese", "pt"),
        new(ELanguage.Russian, "Russian", "ru"),
        new(ELanguage.SerboCroatian, "Serbian", "sr"),
        new(ELanguage.Slovak, "Slovak", "sk"),
        new(ELanguage.Slovenian, "Slovenian", "sl"),
        new(ELanguage.Spanish, "Spanish", "es"),
        new(ELanguage.Swedish, "Swedish", "sv"),
        new(ELanguage.Thai, "Thai", "th"),
        new(ELanguage.Turkish, "Turkish", "tr"),
        new(ELanguage.Ukrainian, "Ukrainian", "uk"),
        new(ELanguage.Vietnamese, "Vietnamese", "vi"),
    ];

    public static LanguageName? FindById(ELanguage id) => All.FirstOrDefault(language => language.Id == id);

    public static LanguageName? FindByCode(string code) =>
        All.FirstOrDefault(language => language.Code == code);

    public static LanguageName? FindByName(string name) =>
        All.FirstOrDefault(language => language.Name == name);
}
