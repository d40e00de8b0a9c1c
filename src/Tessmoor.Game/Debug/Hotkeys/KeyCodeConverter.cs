using Tessmoor.Engine.Inputs;

namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>The keys of the key drop-down, by index, in the order the key enumeration declares them.</summary>
public interface IKeyCodeConverter
{
    IReadOnlyList<string> KeyNames { get; }

    /// <returns>0, the index of <see cref="Key.None"/>, for a key that is not listed.</returns>
    int ToIndex(Key key);

    /// <returns><see cref="Key.None"/> for an index out of the list.</returns>
    Key ToEnum(int index);
}

public sealed class KeyCodeConverter : IKeyCodeConverter
{
    const string FilterIfStartsWith = "Joystick";

    readonly List<string> _names = [];
    readonly List<Key> _values = [];
    readonly Dictionary<Key, int> _enumIndex = [];

    public KeyCodeConverter()
    {
        foreach (var name in Enum.GetNames<Key>())
        {
            var key = Enum.Parse<Key>(name);
            if (_enumIndex.ContainsKey(key) || name.StartsWith(FilterIfStartsWith, StringComparison.Ordinal))
                continue;
            _enumIndex[key] = _names.Count;
            _names.Add(name);
            _values.Add(key);
        }
    }

    public IReadOnlyList<string> KeyNames => _names;

    public int ToIndex(Key key) => _enumIndex.GetValueOrDefault(key, _enumIndex[Key.None]);

    public Key ToEnum(int index) => index >= 0 && index < _values.Count ? _values[index] : Key.None;
}
