using Tessmoor.Engine.Ui;

namespace Tessmoor.Game.Ui.Localization;

/// <summary>
/// The texts that were handed out by key to whoever fills a label in code, so that a change of language reaches
/// those labels too and not only the ones that follow a key of their own: a label that shows such a text as it was
/// handed out, or in capitals or small letters, is given the same key's text in the new language, in the same case.
/// A line that code composes of several texts and numbers is not recognised, and shows its words through
/// <see cref="LocalizedLabels"/> with a shape instead.
/// </summary>
sealed class HandedTexts
{
    /// <summary>By the text, which only the last key that gave it keeps.</summary>
    readonly Dictionary<string, string> _keys = new(StringComparer.Ordinal);

    public void Note(string key, string text)
    {
        if (text.Length > 0)
            _keys[text] = key;
    }

    /// <summary>Tells every label of the client the texts of the new language in place of the old.</summary>
    /// <param name="translate">The text of a key in the new language.</param>
    public void Retell(Func<string, string> translate)
    {
        Dictionary<string, string> retold = new(StringComparer.Ordinal);
        var noted = _keys.ToArray();
        _keys.Clear();
        foreach (var (old, key) in noted)
        {
            var text = translate(key);
            if (text.Length == 0)
                continue;
            _keys[text] = key;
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
