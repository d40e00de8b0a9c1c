using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Ui.Localization;

/// <summary>Applies the language that the player chose in an earlier run, if it is still there.</summary>
public sealed class LocalizationLoadService
{
    /// <summary>Holds an index into the available languages.</summary>
    public const string LanguageKey = "LANGUAGE";

    public LocalizationLoadService(ILocalizationProvider? provider, IDataService dataService)
    {
        var stored = dataService.GetInt(LanguageKey, -1);
        if (provider is not null && stored >= 0 && stored < provider.AvailableLanguages.Length)
            provider.SetLanguage(stored);
    }
}
