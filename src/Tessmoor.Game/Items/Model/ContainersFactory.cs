/*
 * Keeps storages by key and hands out containers that work on them. Container finds or creates a
 * storage, and Cell, Stack and LongUnlock wrap one in a new container that is not recorded. The
 * Super and Multy methods go through Combine, which joins storages into a SuperStorage and records
 * the wrapper in _containers, where ResizeBackpack can reach it. Entries, too, are created on
 * first request and shared from then on.
 */
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Items.Model;

/// <summary>The one registry of storages and of the named values of stations, and the maker of containers.</summary>
public sealed partial class ContainersFactory(ItemSettingsDatabase database)
{
    /// <summary>
    /// Holds the combined containers alone, by the random uid that Combine gave them.
    /// </summary>
    readonly Dictionary<string, AbstractContainer> _containers = [];

    public OrderedDictionary<string, IStorage> Storages { get; } = [];
    public OrderedDictionary<string, LongEntry> Entries { get; } = [];
    public OrderedDictionary<string, StringEntry> StringEntries { get; } = [];

    /// <summary>The storage of that uid. Only the first settings given for it count.</summary>
    public IStorage Container(StorageSettings settings) =>
        GetSavedContainer(settings.Uid) ?? (Storages[settings.Uid] = new Storage(settings));

    /// <summary>A new storage under the key container name + uid. A second request logs an error and gets the first.</summary>
    public IStorage Container(string uid, int length, int unblocked, string containerName)
    {
        var key = containerName + uid;
        // The name "Input." and the uid "Oven" share the key "Input.Oven" with a storage whose
        // whole uid is that. The length and unblocked count of a repeated request are ignored.
        if (GetSavedContainer(key) is { } registered)
        {
            Log.Error($"Have container with uid = {key}");
            return registered;
        }
        var settings = new StorageSettings(uid, length) { UnblockedCells = unblocked };
        return Storages[key] = new Storage(settings) { ContainerName = containerName };
    }

    public IStorage? GetSavedContainer(string key) => Storages.GetValueOrDefault(key);

    /// <summary>
    /// Forgets the key without clearing the storage, so containers already made on it go on working
    /// with it.
    /// </summary>
    public bool RemoveContainer(string key) => Storages.Remove(key);

    public CellContainer Cell(StorageSettings settings) => Cell(Container(settings));

    public CellContainer Cell(IStorage storage) => new(storage, database);

    public LongUnlockContainer LongUnlock(IStorage storage) => new(storage, database);

    public StackContainer Stack(StorageSettings settings) => Stack(Container(settings));

    public StackContainer Stack(IStorage storage) => new(storage, database);

    public StackContainer SuperStack(StorageSettings a, StorageSettings b) =>
        SuperStack(Container(a), Container(b));

    public StackContainer SuperStack(params IEnumerable<IStorage> parts) =>
        Combine("SuperStackContainer", parts, Stack);

    public CellContainer SuperCell(StorageSettings a, StorageSettings b) =>
        SuperCell(Container(a), Container(b));

    public CellContainer SuperCell(IStorage a, IStorage b) => Combine("SuperCellContainer", [a, b], Cell);

    public CellContainer MultyCell(params StorageSettings[] parts) => MultyCell(parts.Select(Container));

    public CellContainer MultyCell(IEnumerable<IStorage> parts) => Combine("MultyCellContainer", parts, Cell);

    /// <summary>
    /// The initial value matters on the first request for a key alone. It is cloned so that changes
    /// to the registered entry leave the caller's object untouched.
    /// </summary>
    public LongEntry Entry(string key, LongEntry initial) =>
        Entries.GetValueOrDefault(key) ?? (Entries[key] = initial.Clone());

    public StringEntry StringEntry(string key, StringEntry initial) =>
        StringEntries.GetValueOrDefault(key) ?? (StringEntries[key] = initial.Clone());

    /// <summary>
    /// Compares the storage's own uid rather than its key, so one registered under a container name
    /// is matched by its bare uid, and several can match.
    /// </summary>
    public void ResizeStorage(string uid, int size)
    {
        foreach (
            var storage in Storages.Values.Where(storage => storage.Uid == uid && storage.Length != size)
        )
            storage.Resize(size);
    }

    /// <summary>Also brings every combined container up to date.</summary>
    public void ResizeBackpack(int size)
    {
        ResizeStorage("Backpack", size);
        // The backpack itself is resized first; then the combined views get the same call, whether
        // or not the backpack is among their parts.
        foreach (var container in _containers.Values)
            container.Storage.Resize(size);
    }

    /// <summary>For a new game: storages are cleared softly and forgotten, entries are zeroed and kept.</summary>
    public void RemoveAllContainers()
    {
        // Clearing comes before forgetting because containers handed out earlier still refer to
        // these storages. The entries stay registered, so code that holds one sees it zeroed and
        // goes on sharing it.
        foreach (var storage in Storages.Values)
            storage.Clear(hard: false);
        _containers.Clear();
        Storages.Clear();
        foreach (var entry in Entries.Values)
            entry.Value = 0;
        foreach (var entry in StringEntries.Values)
            entry.Value = "";
    }

    T Combine<T>(string prefix, IEnumerable<IStorage> parts, Func<IStorage, T> wrap)
        where T : AbstractContainer
    {
        string uid;
        // Draws again while the uid is taken, so that a new view never collides with a recorded
        // one.
        do uid = prefix + Chance.Range(0, 1_000_000);
        while (_containers.ContainsKey(uid));

        var view = new SuperStorage(uid);
        foreach (var part in parts)
            view.Add(part);
        var container = wrap(view);
        // Each call records another container, even for the same parts, and it stays until
        // RemoveAllContainers.
        _containers.Add(uid, container);
        return container;
    }
}
