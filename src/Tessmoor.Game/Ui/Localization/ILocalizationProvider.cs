namespace Tessmoor.Game.Ui.Localization;

public interface ILocalizationProvider
{
    ELanguage[] AvailableLanguages { get; }

    /// <summary>A change raises <see cref="LocalizationEvent.OnLanguageChanged"/>.</summary>
    ELanguage CurrentLanguage { get; set; }

    /// <param name="language">An index into <see cref="AvailableLanguages"/>.</param>
    void SetLanguage(int language);

    void NextLanguage();
    void PreviousLanguage();

    /// <summary>The key's text in the current language. An unknown key is logged and stands for itself.</summary>
    string Find(string domainKey);

    /// <returns>Whether the key exists. Nothing is logged.</returns>
    bool Find(string domainKey, out string value);
}

public interface ILanguageChangeListener
{
    void OnLanguageChanged(ILocalizationProvider localizationProvider);
}
