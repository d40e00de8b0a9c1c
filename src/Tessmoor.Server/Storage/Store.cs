using System.Text.Json;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Server.Storage;

/// <summary>
/// The records in memory, kept in step with the database. Each exists as one object; a new one appears in its table,
/// and a deleted one leaves it, only once that is committed.
/// </summary>
/// <remarks>
/// A record of a room that cannot be read is set aside, so that one damaged row costs one record, not the room: its
/// feature then meets no record under that key, as it does for a newcomer. The lobby's own records are read when the
/// server starts, which refuses a damaged one instead, so that its operator can mend the file.
/// </remarks>
sealed class Store(Database database, ILogger log)
{
    readonly Dictionary<string, Dictionary<Type, ITable>> _scopes = [];
    readonly Dictionary<Type, long> _revisions = [];

    /// <summary>Every record that is in memory.</summary>
    public IEnumerable<Record> Loaded => _scopes.Keys.SelectMany(LoadedIn);

    /// <summary>The records of one class by key, read on first use and kept until their scope is unloaded.</summary>
    public IReadOnlyDictionary<string, T> Table<T>(string scope = Record.Global)
        where T : Record, new()
    {
        if (TableOf(scope, typeof(T)) is Table<T> loaded)
            return loaded;

        var table = Read<T>(scope);
        _scopes.TryAdd(scope, []);
        _scopes[scope][typeof(T)] = table;
        return table;
    }

    /// <summary>For a look into a room that may be closed: keeps nothing in memory. Do not change what it gives.</summary>
    public IEnumerable<T> Peek<T>(string scope)
        where T : Record, new() => (TableOf(scope, typeof(T)) as Table<T> ?? Read<T>(scope)).Values;

    /// <summary>
    /// One record, read afresh and kept in no table: for a class whose records are too many to keep, of which the
    /// caller keeps the one it needs for as long as it needs it.
    /// </summary>
    public T? Find<T>(string scope, string key)
        where T : Record, new()
    {
        var rows = database.Query(
            "SELECT json FROM records WHERE scope = $1 AND kind = $2 AND key = $3",
            row => row.GetString(0),
            scope,
            typeof(T).Name,
            key
        );
        return rows is [var json] && Parse<T>(scope, key, json, isLenient: true) is { } record
            ? record
            : null;
    }

    /// <summary>Some fields of every record of a class, read by the database without making records of them.</summary>
    /// <returns>A row for each record, with the fields' values in the order asked for; none for a field it lacks.</returns>
    public List<object?[]> Glance<T>(string scope, params string[] fields)
        where T : Record
    {
        var columns = string.Join(", ", fields.Select((_, i) => $"json_extract(json, '$.' || ${i + 3})"));
        return database.Query(
            $"SELECT {columns} FROM records WHERE scope = $1 AND kind = $2",
            row => fields.Select((_, i) => row.IsDBNull(i) ? null : row.GetValue(i)).ToArray(),
            [scope, typeof(T).Name, .. fields]
        );
    }

    /// <inheritdoc cref="Commit"/>
    public void Save(params IEnumerable<Record> records) => Commit(records, []);

    /// <summary>One transaction. If it fails, the records are set back to what the database holds, and the error goes on.</summary>
    /// <param name="deleteScope">A room whose records all go too.</param>
    /// <param name="waitsForDisk">False for what nobody was promised: it then outlives the process, but perhaps not a power cut.</param>
    public void Commit(
        IEnumerable<Record> save,
        IReadOnlyCollection<Record> delete,
        string? deleteScope = null,
        bool waitsForDisk = true
    )
    {
        var changed = save.Select(record => (Record: record, Json: FieldJson.ToJson(record)))
            .Where(row => row.Json != row.Record.Committed)
            .ToList();
        if (changed.Count == 0 && delete.Count == 0 && deleteScope is null)
            return;

        try
        {
            database.InTransaction(() => Write(changed, delete, deleteScope), waitsForDisk);
        }
        catch
        {
            foreach (var (record, _) in changed)
                Revert(record);
            throw;
        }

        if (deleteScope is not null)
            Unload(deleteScope);
        foreach (
            var kind in changed.Select(row => row.Record).Concat(delete).Select(record => record.GetType())
        )
            _revisions[kind] = _revisions.GetValueOrDefault(kind) + 1;
        foreach (var record in delete)
        {
            record.Committed = null;
            TableOf(record.Scope, record.GetType())?.Drop(record);
        }
        foreach (var (record, json) in changed)
        {
            record.Committed = json;
            TableOf(record.Scope, record.GetType())?.Put(record);
        }
    }

    /// <summary>Grows with every commit that changes or deletes a record of the class.</summary>
    public long RevisionOf<T>()
        where T : Record => _revisions.GetValueOrDefault(typeof(T));

    public IEnumerable<Record> LoadedIn(string scope) =>
        _scopes.TryGetValue(scope, out var tables) ? tables.Values.SelectMany(table => table.Records) : [];

    /// <summary>Forgets a scope's records, with whatever was changed in them and not saved.</summary>
    public void Unload(string scope) => _scopes.Remove(scope);

    /// <summary>Undoes what was changed in a record since it was last saved.</summary>
    public static void Revert(Record record) => FieldJson.FromJsonOverwrite(record.Committed, record);

    ITable? TableOf(string scope, Type kind) => _scopes.GetValueOrDefault(scope)?.GetValueOrDefault(kind);

    Table<T> Read<T>(string scope)
        where T : Record, new()
    {
        var table = new Table<T>();
        var rows = database.Query(
            "SELECT key, json FROM records WHERE scope = $1 AND kind = $2",
            row => (row.GetString(0), row.GetString(1)),
            scope,
            typeof(T).Name
        );
        foreach (var (key, json) in rows)
            if (Parse<T>(scope, key, json, isLenient: scope != Record.Global) is { } record)
                table.Put(record);
        return table;
    }

    /// <param name="isLenient">Sets a record that cannot be read aside and gives none, rather than throwing.</param>
    /// <exception cref="InvalidDataException"/>
    T? Parse<T>(string scope, string key, string json, bool isLenient)
        where T : Record, new()
    {
        var record = new T
        {
            Scope = scope,
            Key = key,
            Committed = json,
        };
        try
        {
            FieldJson.FromJsonOverwrite(json, record);
            return record;
        }
        catch (JsonException e) when (isLenient)
        {
            SetAside(record, e);
            return null;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"A stored {typeof(T).Name} is damaged: {e.Message}", e);
        }
    }

    /// <summary>Moves the row out of the records into the table of those set aside, where its operator finds it.</summary>
    void SetAside(Record record, JsonException fault)
    {
        var (kind, json) = (record.GetType().Name, record.Committed ?? "");
        database.InTransaction(() =>
        {
            database.Run(
                "INSERT INTO set_aside VALUES ($1, $2, $3, $4, $5, datetime('now'))",
                record.Scope,
                kind,
                record.Key,
                json,
                fault.Message
            );
            database.Run(
                "DELETE FROM records WHERE scope = $1 AND kind = $2 AND key = $3",
                record.Scope,
                kind,
                record.Key
            );
        });
        log.LogError(
            "A stored {Kind} of room {Room} under key {Key} could not be read and was set aside: {Fault}",
            kind,
            record.Scope == Record.Global ? "(none)" : record.Scope,
            record.Key,
            fault.Message
        );
    }

    void Write(List<(Record, string)> changed, IEnumerable<Record> delete, string? deleteScope)
    {
        if (deleteScope is not null)
            database.Run("DELETE FROM records WHERE scope = $1", deleteScope);
        foreach (var record in delete)
            database.Run(
                "DELETE FROM records WHERE scope = $1 AND kind = $2 AND key = $3",
                record.Scope,
                record.GetType().Name,
                record.Key
            );
        foreach (var (record, json) in changed)
            database.Run(
                "REPLACE INTO records VALUES ($1, $2, $3, $4)",
                record.Scope,
                record.GetType().Name,
                record.Key,
                json
            );
    }
}
