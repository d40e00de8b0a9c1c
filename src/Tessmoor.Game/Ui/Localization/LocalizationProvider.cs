using Tessmoor.Engine.Platform;
using Tessmoor.Game.Ui.Localization.Models;

namespace Tessmoor.Game.Ui.Localization;

/// <summary>Starts in the device's language, or the nearest one available.</summary>
public sealed class LocalizationProvider : ILocalizationProvider
{
    /// <summary>Begins the log line about an unknown key.</summary>
    public const string UnknownKeyNotice = "[LocalizationProvider]  Can't get translate ";

    readonly LocalizationData _data;
    ELanguage _currentLanguage;

    public LocalizationProvider(LocalizationData data, LanguageGroups groups)
    {
        _data = data;
        AvailableLanguages = data.Languages;
        CurrentLanguage = groups.FindSubstitution(
            AvailableLanguages,
            LanguageGroups.Convert(Device.Current.Language)
        );
        LocalizationEvent.OnLanguageChangeListenerAdded += listener => listener.OnLanguageChanged(this);
    }

    public ELanguage[] AvailableLanguages { get; }

    internal HandedTexts Handed { get; } = new();

    public ELanguage CurrentLanguage
    {
        get => _currentLanguage;
        set
        {
            if (value == _currentLanguage)
                return;
            _currentLanguage = value;
            LocalizationEvent.RaiseLanguageChanged(this);
            Handed.Retell();
        }
    }

    int CurrentIndex => Array.IndexOf(AvailableLanguages, CurrentLanguage);

    public void SetLanguage(int language) => CurrentLanguage = AvailableLanguages[language];

    /// <summary>A language that is not available selects the last one that is.</summary>
    public void SetLanguage(ELanguage language) =>
        SetFromEitherEnd(Array.IndexOf(AvailableLanguages, language));

    public void NextLanguage() => SetLanguage((CurrentIndex + 1) % AvailableLanguages.Length);

    public void PreviousLanguage() => SetFromEitherEnd(CurrentIndex - 1);

    public string Find(string domainKey)
    {
        if (Find(domainKey, out var text))
            return text;
        Log.Info($"{UnknownKeyNotice}\"{domainKey}\"");
        return domainKey;
    }

    public bool Find(string domainKey, out string value)
    {
        var key = _data.Find(domainKey);
        value = key?.Get(CurrentLanguage) ?? "";
        if (key is not null)
            Handed.Note(value, () => _data.Find(domainKey)?.Get(CurrentLanguage) ?? "");
        return key is not null;
    }

    void SetFromEitherEnd(int index) => SetLanguage(index < 0 ? index + AvailableLanguages.Length : index);
}
