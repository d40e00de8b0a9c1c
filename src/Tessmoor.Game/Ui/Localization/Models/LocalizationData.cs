namespace Tessmoor.Game.Ui.Localization.Models;

/// <summary>One translation.</summary>
public sealed class Value(ELanguage language, string? text)
{
    public ELanguage Language { get; } = language;
    public string? Text { get; set; } = text;
}

/// <summary>A text's key with its translations.</summary>
public sealed class Key(string name, params Value[] values)
{
    public string Name { get; } = name;
    public Value[] Values { get; private set; } = values;

    public Value? GetValue(ELanguage languageCode) =>
        Array.Find(Values, value => value.Language == languageCode);

    public bool Exists(ELanguage languageCode) => GetValue(languageCode) is not null;

    public string Get(ELanguage languageCode) => GetValue(languageCode)?.Text ?? "";

    public void Set(ELanguage languageCode, string text)
    {
        if (GetValue(languageCode) is { } value)
            value.Text = text;
        else
            Values = [.. Values, new Value(languageCode, text)];
    }
}

public sealed class LocalizationData(ELanguage[] languages, IReadOnlyList<Key> keys)
{
    readonly Dictionary<string, Key> _byName = keys.DistinctBy(key => key.Name).ToDictionary(key => key.Name);

    /// <summary>In the order that the settings cycle through them.</summary>
    public ELanguage[] Languages { get; } = languages;

    public IReadOnlyList<Key> Keys { get; } = keys;

    public static LocalizationData From(IReadOnlyDictionary<string, TextEntry> texts) =>
        new(
            [.. TextEntry.Languages],
            [
                .. texts.Select(text => new Key(
                    text.Key,
                    [
                        .. TextEntry.Languages.Zip(
                            text.Value.Translations,
                            (language, said) => new Value(language, said)
                        ),
                    ]
                )),
            ]
        );

    public Key? Find(string search) => _byName.GetValueOrDefault(search);
}
