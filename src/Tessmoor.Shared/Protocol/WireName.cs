using System.Collections.Frozen;

namespace Tessmoor.Shared.Protocol;

/// <summary>Enum values that travel as their names.</summary>
public static class WireName
{
    /// <summary>By exact name only: unlike <see cref="Enum.TryParse{T}(string, out T)"/>, no numbers, lists or spaces.</summary>
    public static T Parse<T>(string? name, T fallback)
        where T : struct, Enum =>
        name is not null && Names<T>.Values.TryGetValue(name, out var value) ? value : fallback;

    static class Names<T>
        where T : struct, Enum
    {
        public static readonly FrozenDictionary<string, T> Values = Enum.GetValues<T>()
            .ToFrozenDictionary(value => value.ToString());
    }
}
