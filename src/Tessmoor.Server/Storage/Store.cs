using System.Text.Json;
using Microsoft.Data.Sqlite;
using Tessmoor.Shared.Serialization;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Server.Storage;

/// <summary>
/// The records in memory, kept in step with the database. Each exists as one object; a new one appears in its table,
/// and a deleted one leaves it, only once that is committed.
/// </summary>
/// <remarks>
/// A stored record is read as input from outside: what does not fit its fields, the content or the ranges that a rule
/// could have written is set aside, as little of it as can be, so that one damaged value costs that value, not the
/// record, the room or the server. Its feature then meets the record without it, or no record under that key, as it
/// does for a newcomer. What was set aside is kept, whole, in a table of its own where its operator finds it.
/// </remarks>
sealed class Store
{
    readonly Database _database;
    readonly ILogger _log;
    readonly TimeProvider _clock;
    readonly StationsData _stations;
    readonly Dictionary<string, Dictionary<Type, ITable>> _scopes = [];
    readonly Dictionary<Type, long> _revisions = [];

    /// <summary>Sets aside at once every row that is not JSON at all, which even a glance at its fields cannot read.</summary>
    /// <param name="clock">The time that a record is read at, beyond which what a rule set from it cannot reach.</param>
    /// <param name="stations">The stations that the rules work with, whose work a stored record cannot outlast.</param>
    public Store(Database database, ILogger log, TimeProvider clock, StationsData stations)
    {
        (_database, _log, _clock, _stations) = (database, log, clock, stations);
        var unreadable = database.Query(
            "SELECT scope, kind, key, json FROM records WHERE NOT json_valid(json)",
            row => (row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3))
        );
        foreach (var (scope, kind, key, json) in unreadable)
            SetAside(scope, kind, key, json, "it is not JSON", mended: null);
    }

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
        var rows = _database.Query(
            "SELECT json FROM records WHERE scope = $1 AND kind = $2 AND key = $3",
            row => row.GetString(0),
            scope,
            typeof(T).Name,
            key
        );
        return rows is [var json] && Parse<T>(scope, key, json) is { } record ? record : null;
    }

    /// <summary>Some fields of every record of a class, read by the database without making records of them.</summary>
    /// <returns>
    /// A row for each record, its key and the fields' values in the order asked for; none for a field it lacks.
    /// </returns>
    public List<(string Key, object?[] Fields)> GlanceByKey<T>(string scope, params string[] fields)
        where T : Record
    {
        var columns = string.Join(", ", fields.Select((_, i) => $"json_extract(json, '$.' || ${i + 3})"));
        return _database.Query(
            $"SELECT key, {columns} FROM records WHERE scope = $1 AND kind = $2 AND json_valid(json)",
            row =>
                (
                    row.GetString(0),
                    fields.Select((_, i) => row.IsDBNull(i + 1) ? null : row.GetValue(i + 1)).ToArray()
                ),
            [scope, typeof(T).Name, .. fields]
        );
    }

    /// <summary>
    /// The keys that are whole numbers among the records of rooms, kept or set aside: those of what a player has in a
    /// room, which are the player's account id.
    /// </summary>
    public List<long> NumberedKeysInRooms() =>
        _database.Query(
            """
            SELECT key FROM records WHERE scope <> '' AND key <> '' AND key NOT GLOB '*[^0-9]*'
            UNION SELECT key FROM set_aside WHERE scope <> '' AND key <> '' AND key NOT GLOB '*[^0-9]*'
            """,
            row => long.TryParse(row.GetString(0), out var number) ? number : 0
        );

    /// <summary>
    /// The rows of a class that were ever set aside, as they were stored: for what must not be given again, such as an
    /// id that a set-aside record held.
    /// </summary>
    public List<string> SetAsideOf<T>(string scope)
        where T : Record =>
        _database.Query(
            "SELECT json FROM set_aside WHERE scope = $1 AND kind = $2",
            row => row.GetString(0),
            scope,
            typeof(T).Name
        );

    /// <inheritdoc cref="Commit"/>
    public void Save(params IEnumerable<Record> records) => Commit(records, []);

    /// <summary>One transaction. If it fails, the records are set back to what the database holds, and the error goes on.</summary>
    /// <param name="deleteScope">A room whose records all go too.</param>
    /// <param name="waitsForDisk">False for what nobody was promised: it then outlives the process, but perhaps not a power cut.</param>
    /// <param name="keepsChanges">For the state of a room that goes on: a failure leaves the records as they are, to be saved later.</param>
    /// <exception cref="StorageFullException">The disk is full.</exception>
    public void Commit(
        IEnumerable<Record> save,
        IReadOnlyCollection<Record> delete,
        string? deleteScope = null,
        bool waitsForDisk = true,
        bool keepsChanges = false
    )
    {
        var changed = save.Select(record => (Record: record, Json: FieldJson.ToJson(record)))
            .Where(row => row.Json != row.Record.Committed)
            .ToList();
        if (changed.Count == 0 && delete.Count == 0 && deleteScope is null)
            return;

        try
        {
            _database.InTransaction(() => Write(changed, delete, deleteScope), waitsForDisk);
        }
        catch (Exception e)
        {
            if (!keepsChanges)
                foreach (var (record, _) in changed)
                    Revert(record);
            if (e is SqliteException { SqliteErrorCode: DiskFull })
                throw new StorageFullException(e);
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

    const int DiskFull = 13;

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
        var rows = _database.Query(
            "SELECT key, json FROM records WHERE scope = $1 AND kind = $2",
            row => (row.GetString(0), row.GetString(1)),
            scope,
            typeof(T).Name
        );
        foreach (var (key, json) in rows)
            if (Parse<T>(scope, key, json) is { } record)
                table.Put(record);
        return table;
    }

    /// <summary>The record as its check leaves it; none when nothing of it could be used.</summary>
    T? Parse<T>(string scope, string key, string json)
        where T : Record, new()
    {
        var record = new T { Scope = scope, Key = key };
        var check = new RecordCheck { Now = _clock.GetUtcNow(), Stations = _stations };
        try
        {
            // A key goes on the wire as the uid of what it keys, as texts do, and no rule writes one so long.
            if (key.Length > RecordLimits.Text)
                throw RecordCheck.Unusable($"a key of {key.Length} letters is none that a rule writes");
            Salvage.Read(json, record, check);
            check.CutTexts(record);
            record.Check(check);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            SetAside(scope, typeof(T).Name, key, json, e.Message, mended: null);
            return null;
        }

        record.Committed = json;
        if (check.Faults.Count > 0)
        {
            var mended = FieldJson.ToJson(record);
            if (SetAside(scope, typeof(T).Name, key, json, string.Join("; ", check.Faults), mended))
                record.Committed = mended;
        }
        return record;
    }

    /// <summary>
    /// Copies the row as it was into the table of those set aside, where its operator finds it, and leaves in its
    /// place what was mended of it, or nothing.
    /// </summary>
    /// <returns>Whether that was stored. If not, the row is left as it is, to be checked again when it is next read.</returns>
    bool SetAside(string scope, string kind, string key, string json, string fault, string? mended)
    {
        var room = scope == Record.Global ? "(none)" : scope;
        // So that a key too long to keep does not fill the log either.
        var shown = key.Length <= RecordLimits.Text ? key : $"{key[..RecordLimits.Text]}…";
        try
        {
            _database.InTransaction(() =>
            {
                _database.Run(
                    "INSERT INTO set_aside VALUES ($1, $2, $3, $4, $5, datetime('now'))",
                    scope,
                    kind,
                    key,
                    json,
                    fault
                );
                if (mended is null)
                    _database.Run(
                        "DELETE FROM records WHERE scope = $1 AND kind = $2 AND key = $3",
                        scope,
                        kind,
                        key
                    );
                else
                    _database.Run("REPLACE INTO records VALUES ($1, $2, $3, $4)", scope, kind, key, mended);
            });
        }
        catch (SqliteException e)
        {
            _log.LogError(
                "A stored {Kind} of room {Room} under key {Key} failed its check ({Fault}) and could not be set aside: {Error}",
                kind,
                room,
                shown,
                fault,
                e.Message
            );
            return false;
        }
        _log.LogError(
            mended is null
                ? "A stored {Kind} of room {Room} under key {Key} could not be read and was set aside: {Fault}"
                : "A stored {Kind} of room {Room} under key {Key} failed its check, and what failed was set aside: {Fault}",
            kind,
            room,
            shown,
            fault
        );
        return true;
    }

    void Write(List<(Record, string)> changed, IEnumerable<Record> delete, string? deleteScope)
    {
        if (deleteScope is not null)
            _database.Run("DELETE FROM records WHERE scope = $1", deleteScope);
        foreach (var record in delete)
            _database.Run(
                "DELETE FROM records WHERE scope = $1 AND kind = $2 AND key = $3",
                record.Scope,
                record.GetType().Name,
                record.Key
            );
        foreach (var (record, json) in changed)
            _database.Run(
                "REPLACE INTO records VALUES ($1, $2, $3, $4)",
                record.Scope,
                record.GetType().Name,
                record.Key,
                json
            );
    }
}
