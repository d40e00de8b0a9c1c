namespace Tessmoor.Shared.Content;

/// <summary>Speakers of the <see cref="Desire"/> languages get the <see cref="Substitution"/> when theirs is not there.</summary>
public sealed class LanguageGroup
{
    public required ELanguage[] Desire { get; init; }
    public required ELanguage Substitution { get; init; }
}

[ContentFile("settings/language-groups.json")]
public sealed class LanguageGroups
{
    const int MostReplacements = 10;

    public LanguageGroup[] Groups { get; init; } =
    [
        new() { Desire = [ELanguage.Ukrainian, ELanguage.Belarusian], Substitution = ELanguage.Russian },
        new() { Desire = [ELanguage.Danish, ELanguage.Dutch], Substitution = ELanguage.German },
    ];

    /// <param name="osLanguage">The system's language by its English name.</param>
    public static ELanguage Convert(string osLanguage) =>
        Enum.TryParse<ELanguage>(osLanguage, out var language) && language != ELanguage.Unknown
            ? language
            : ELanguage.English;

    /// <summary>Follows the substitutions to an available language; English when they lead to none.</summary>
    public ELanguage FindSubstitution(ELanguage[] availableLanguages, ELanguage desire)
    {
        for (var replaced = 0; replaced <= MostReplacements; replaced++, desire = FindSubstitution(desire))
            if (availableLanguages.Contains(desire))
                return desire;
        return ELanguage.English;
    }

    public ELanguage FindSubstitution(ELanguage desire) =>
        Array.Find(Groups, group => group.Desire.Contains(desire))?.Substitution ?? ELanguage.English;
}
