/*
 * Carries a dictionary through a serializer by way of two lists, filled from Pairs before writing
 * and turned back into Pairs after reading.
 */
using System.Runtime.Serialization;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.Services.Statistics.Models;

/// <summary>A dictionary whose JSON is two parallel lists.</summary>
public sealed class SerializableDictionary<T> : ISerializationHooks
{
    [Serialized]
    List<string> _keys = [];

    [Serialized]
    List<T> _values = [];

    public Dictionary<string, T> Pairs { get; } = [];

    public void OnBeforeSerialize() => (_keys, _values) = ([.. Pairs.Keys], [.. Pairs.Values]);

    public void OnAfterDeserialize()
    {
        Pairs.Clear();
        // Checked first because Zip stops at the shorter list and would drop the surplus silently.
        if (_keys.Count != _values.Count)
            throw new SerializationException(
                $"there are {_keys.Count} keys and {_values.Count} values after deserialization. "
                    + "Make sure that both key and value types are serializable."
            );
        // Assignment by index lets the last of two equal keys win, where Add would throw.
        foreach (var (key, value) in _keys.Zip(_values))
            Pairs[key] = value;
        (_keys, _values) = ([], []);
    }
}
