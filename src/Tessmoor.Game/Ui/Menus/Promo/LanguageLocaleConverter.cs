/*
 * Translates between the game's languages and locale strings such as en_US, using one table for
 * both directions. Going out, a language's locale is looked up and split at the underscore when
 * only one half is wanted. Coming in, a full match is tried first, then the language code alone,
 * and Unknown is the last resort.
 */
using static Tessmoor.Shared.Content.ELanguage;

namespace Tessmoor.Game.Ui.Menus.Promo;

public static class LanguageLocaleConverter
{
    /// <summary>Of two languages with one locale, the first is meant by it.</summary>
    static readonly OrderedDictionary<ELanguage, string> Locales = new()
    {
        [Afrikaans] = "af_ZA",
        [Arabic] = "ar_SA",
        [Basque] = "eu_ES",
        [Belarusian] = "be_BY",
        [Bulgarian] = "bg_BG",
        [Catalan] = "ca_ES",
        [Chinese] = "zh_CN",
        [Czech] = "cs_CZ",
        [Danish] = "da_DK",
        [Dutch] = "nl_NL",
        [English] = "en_US",
        [Estonian] = "et_EE",
        [Faroese] = "fo_FO",
        [Finnish] = "fi_FI",
        [French] = "fr_FR",
        [German] = "de_DE",
        [Greek] = "el_GR",
        [Hebrew] = "he_IL",
        [Hungarian] = "hu_HU",
        [Icelandic] = "is_IS",
        [Indonesian] = "id_ID",
        [Italian] = "it_IT",
        [Japanese] = "ja_JP",
        [Korean] = "ko_KR",
        [Latvian] = "lv_LV",
        [Lithuanian] = "lt_LT",
        [Norwegian] = "no_NO",
        [Polish] = "pl_PL",
        [Portuguese] = "pt_PT",
        [Romanian] = "ro_RO",
        [Russian] = "ru_RU",
        [SerboCroatian] = "hr_HR",
        [Slovak] = "sk_SK",
        [Slovenian] = "sl_SI",
        [Spanish] = "es_ES",
        [Swedish] = "sv_SE",
        [Thai] = "th_TH",
        [Turkish] = "tr_TR",
        [Ukrainian] = "uk_UA",
        [Vietnamese] = "vi_VN",
        [ChineseSimplified] = "zh_CN",
        [ChineseTraditional] = "zh_TW",
        [Unknown] = "en_US",
    };

    /// <summary>Those that are known by their language code alone, whatever the country.</summary>
    static readonly ELanguage[] Widespread =
    [
        English,
        Korean,
        ChineseSimplified,
        Spanish,
        Italian,
        Russian,
        French,
        German,
        Portuguese,
        Japanese,
    ];

    /// <summary>
    /// A language missing from the table gets the English locale. The English entry must stay, as
    /// it is looked up on each call.
    /// </summary>
    public static string ToLocaleString(ELanguage language) =>
        Locales.GetValueOrDefault(language, Locales[English]);

    /// <summary>
    /// German gives "de" here and "DE" from ToCountryCode. Both rely on every table entry having an
    /// underscore.
    /// </summary>
    public static string ToLanguageCode(ELanguage language) => ToLocaleString(language).Split('_')[0];

    public static string ToCountryCode(ELanguage language) => ToLocaleString(language).Split('_')[1];

    /// <summary>
    /// Null, or a locale with a hyphen such as "en-US", matches nothing and gives Unknown.
    /// </summary>
    public static ELanguage FromLocaleString(string? locale)
    {
        var code = locale?.Split('_')[0].ToLowerInvariant();
        // Table order decides the first match, so "zh_CN" gives Chinese, while "zh_SG" falls
        // through to the code "zh" and gives ChineseSimplified. Likewise "en_GB" gives English,
        // but "nl_BE" gives Unknown because Dutch is not in Widespread.
        return Locales
            .Keys.Where(language => Locales[language].Equals(locale, StringComparison.OrdinalIgnoreCase))
            .Concat(Widespread.Where(language => ToLanguageCode(language) == code))
            .FirstOrDefault(Unknown);
    }
}
