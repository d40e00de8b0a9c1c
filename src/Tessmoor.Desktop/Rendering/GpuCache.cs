/*
 * Looks a copy up by key, creating it on a miss, and stamps it with the current frame. EndFrame
 * advances that count and disposes of copies left unused.
 */
namespace Tessmoor.Desktop.Rendering;

/// <summary>Makes the GPU's copy of a thing when it is first drawn, and frees it once it no longer is.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create) : IDisposable
    where TKey : class
    where TCopy : IDisposable
{
    const int IdleFrames = 600;

    readonly Dictionary<TKey, Entry> _entries = [];
    int _frame;

    public TCopy this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key));
            entry.UsedAt = _frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        // Idle copies are looked for only every 60 frames, so one last used in frame 1 is freed in
        // frame 660.
        if (++_frame % 60 != 0)
            return;
        foreach (var (key, entry) in _entries)
            if (_frame - entry.UsedAt > IdleFrames && _entries.Remove(key))
                entry.Copy.Dispose();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Copy.Dispose();
        _entries.Clear();
    }

    /// <summary>
    /// A class, so that a new stamp needs no second write to the dictionary.
    /// </summary>
    sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public int UsedAt { get; set; }
    }
}
