/*
 * Filters the stored dictionary at each access instead of copying it, so rooms stored or deleted
 * later show at once; enumeration goes through Classic, and lookups by key through TryGetValue.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessmoor.Server.GameRooms;

/// <summary>The stored rooms without those of death matches, so that no list, search or lookup of the lobby meets one.</summary>
sealed class ClassicRooms(IReadOnlyDictionary<string, RoomInfo> stored)
    : IReadOnlyDictionary<string, RoomInfo>
{
    IEnumerable<KeyValuePair<string, RoomInfo>> Classic => stored.Where(pair => !pair.Value.IsMatch);

    public RoomInfo this[string key] =>
        TryGetValue(key, out var info) ? info : throw new KeyNotFoundException(key);

    public IEnumerable<string> Keys => Classic.Select(pair => pair.Key);
    public IEnumerable<RoomInfo> Values => Classic.Select(pair => pair.Value);
    /// <summary>
    /// Walks all stored rooms, matches included, at each call.
    /// </summary>
    public int Count => Classic.Count();

    public bool ContainsKey(string key) => TryGetValue(key, out _);

    /// <summary>
    /// For a match room, value is set although the result is false, so callers must go by the
    /// result.
    /// </summary>
    public bool TryGetValue(string key, [MaybeNullWhen(false)] out RoomInfo value) =>
        stored.TryGetValue(key, out value) && !value.IsMatch;

    public IEnumerator<KeyValuePair<string, RoomInfo>> GetEnumerator() => Classic.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
