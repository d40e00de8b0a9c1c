using Tessmoor.Engine.Ui;

namespace Tessmoor.Game.Ui.Localization;

/// <summary>
/// The texts that were handed out to whoever fills a label in code, each with the way to make it again, so that a
/// change of language reaches those labels too and not only the ones that follow a key of their own: a label that
/// shows such a text as it was handed out, or in capitals or small letters, is given the text made again in the new
/// language, in the same case. A key's text is made again from its key; a line of several texts and numbers, from
/// what <see cref="ComposedTexts.Compose"/> was given.
/// </summary>
sealed class HandedTexts
{
    /// <summary>By the text, which only the last way that gave it keeps.</summary>
    readonly Dictionary<string, Func<string>> _makers = new(StringComparer.Ordinal);

    public void Note(string text, Func<string> make)
    {
        if (text.Length > 0)
            _makers[text] = make;
    }

    /// <summary>Tells every label of the client the texts of the new language in place of the old.</summary>
    public void Retell()
    {
        Dictionary<string, string> retold = new(StringComparer.Ordinal);
        var noted = _makers.ToArray();
        _makers.Clear();
        foreach (var (old, make) in noted)
        {
            var text = make();
            Note(text, make);
            if (text.Length == 0)
                continue;
            retold.TryAdd(old, text);
            retold.TryAdd(old.ToUpperInvariant(), text.ToUpperInvariant());
            retold.TryAdd(old.ToLowerInvariant(), text.ToLowerInvariant());
        }
        if (retold.Count == 0)
            return;
        foreach (var label in Scene.FindAll<Label>(includeInactive: true))
        {
            if (label.Object.Get<TextLocalization>() is { } keyed && keyed.IsOk())
                continue;
            if (retold.TryGetValue(label.Text, out var text))
                label.Text = text;
        }
    }
}

public static class ComposedTexts
{
    /// <summary>
    /// A line made of several texts, numbers and names, for a label that code fills: it is made now, and made again
    /// wherever it shows when the language changes.
    /// </summary>
    public static string Compose(this ILocalizationProvider texts, Func<ILocalizationProvider, string> make)
    {
        var text = make(texts);
        if (texts is LocalizationProvider provider)
            provider.Handed.Note(text, () => make(texts));
        return text;
    }
}
