namespace Tessmoor.Game.Ui.Localization.Fields;

/// <summary>One node of a pattern such as "#a|#b|x#|d#": a leaf, or a group of nodes between two '#'.</summary>
public sealed class LocalizationValue
{
    readonly List<LocalizationValue> _values = [];

    LocalizationValue(int startIndex) => StartIndex = startIndex;

    public int StartIndex { get; }
    public int Lenght { get; private set; }
    public bool IsParent { get; private set; }
    public IReadOnlyList<LocalizationValue> Values => _values;

    public static LocalizationValue Build(string pattern, int startIndex, int endIndex)
    {
        var node = new LocalizationValue(startIndex);
        node.Lenght = node.ReadFromPattern(pattern, endIndex);
        return node;
    }

    /// <summary>The key's text with this group's parts filled in; unfilled when the two do not fit together.</summary>
    public string Localize(string key, string pattern, ILocalizationProvider localizationProvider) =>
        InternalLocalize(key, pattern, localizationProvider, 0);

    /// <returns>The number of characters covered; negative when a pattern ends too soon.</returns>
    int ReadFromPattern(string pattern, int end)
    {
        for (var at = StartIndex; at < end; at++)
        {
            if (pattern[at] is not ('#' or '|'))
                continue;
            if (pattern[at] == '#' && IsParent)
                return at - StartIndex + 1;
            if (!IsParent && (pattern[at] == '|' || at != StartIndex))
                return at - StartIndex;
            IsParent = true;
            var child = Build(pattern, at + 1, end - 1);
            _values.Add(child);
            at += Math.Max(0, child.Lenght);
        }
        return end - StartIndex;
    }

    string InternalLocalize(string key, string pattern, ILocalizationProvider provider, int offset)
    {
        var template = provider.Find(key);
        if (_values.Exists(value => value.Lenght < 0))
            return Unformatted(template, key, pattern);
        object[] arguments =
        [
            .. _values
                .Skip(offset)
                .Select(value =>
                    value.IsParent
                        ? value.LocalizeChild(pattern, provider)
                        : value.LocalizeInner(pattern, provider)
                ),
        ];
        try
        {
            return string.Format(template, arguments);
        }
        catch (FormatException)
        {
            return Unformatted(template, key, pattern);
        }
    }

    string LocalizeInner(string pattern, ILocalizationProvider provider) =>
        provider.Find(Raw(pattern), out var text) ? text : Raw(pattern);

    string LocalizeChild(string pattern, ILocalizationProvider provider)
    {
        var key = _values[0].IsParent ? _values[0].LocalizeChild(pattern, provider) : _values[0].Raw(pattern);
        return InternalLocalize(key, pattern, provider, 1);
    }

    string Raw(string pattern) => pattern.Substring(StartIndex, Math.Max(0, Lenght));

    static string Unformatted(string template, string key, string pattern)
    {
        if (Runtime.Current.System<Reported>().Add(key))
            Log.Warning($"[LocalizationValue] The text of \"{key}\" cannot be filled from \"{pattern}\"");
        return template;
    }

    sealed class Reported : HashSet<string>;
}
