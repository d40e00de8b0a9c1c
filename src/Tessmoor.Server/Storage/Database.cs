/*
 * Opens the server's SQLite file and runs statements, queries and transactions on one connection.
 * Open locks the data folder, checks an existing file through a separate read-only connection,
 * then connects for writing and lets Upgraded run the schema steps still due. InMemory goes
 * straight to the upgrade, with no lock or check. Failures to open end as a ServerStartException,
 * and disposing the object closes the connection and then gives up the lock.
 */
using Microsoft.Data.Sqlite;

namespace Tessmoor.Server.Storage;

/// <summary>The server's SQLite file: checked before it is touched, brought up to date, and held by one server at a time.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "tessmoor.db";

    readonly SqliteConnection _connection;
    /// <summary>
    /// Null for a database in memory and for the read-only check. Holding this stream open is what
    /// keeps a second server out.
    /// </summary>
    readonly FileStream? _lock;

    Database(SqliteConnection connection, FileStream? folderLock = null) =>
        (_connection, _lock) = (connection, folderLock);

    /// <summary>
    /// SQLite drops a memory database when its connection closes, so the data lasts as long as this
    /// object.
    /// </summary>
    public static Database InMemory() => new Database(Connect(":memory:", SqliteOpenMode.Memory)).Upgraded();

    /// <exception cref="ServerStartException">The folder is in use or out of reach, or its database cannot be served.</exception>
    public static Database Open(string folder)
    {
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        // Taken before the file is examined, so that no other server can change it between the
        // check and the opening.
        var folderLock = Lock(folder);
        Database? database = null;
        try
        {
            // A missing file is no objection; connecting below creates it.
            if (File.Exists(path) && ObjectionTo(path) is { } objection)
                throw new ServerStartException($"The database {path} {objection}. It was left as it is.")
                {
                    IsAboutData = true,
                };

            database = new Database(Connect(path, SqliteOpenMode.ReadWriteCreate), folderLock);
            database.Run("PRAGMA journal_mode = WAL");
            return database.Upgraded();
        }
        catch (Exception e)
        {
            // The lock is disposed on its own as well, for when connecting fails there is no
            // database yet to release it. Disposing it twice does no harm.
            database?.Dispose();
            folderLock.Dispose();
            if (e is SqliteException or IOException or UnauthorizedAccessException)
                throw new ServerStartException($"The database {path} cannot be opened: {e.Message}", e)
                {
                    IsAboutData = true,
                };
            throw;
        }
    }

    /// <summary>Everything that <paramref name="work"/> runs is stored when this returns, or none of it is.</summary>
    public void InTransaction(Action work, bool waitsForDisk = true)
    {
        // Set before the transaction begins, as SQLite does not let it change inside one. It stays
        // with the connection, so each call sets it anew. Under WAL, NORMAL can lose the latest
        // commits in a power cut but keeps the file consistent.
        Run(waitsForDisk ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = NORMAL");
        using var transaction = _connection.BeginTransaction();
        // If this throws, Commit is never reached and disposing the transaction rolls it back.
        work();
        transaction.Commit();
    }

    /// <summary>Arguments stand in the statement as $1, $2 and so on.</summary>
    public void Run(string sql, params ReadOnlySpan<string> arguments)
    {
        using var command = Command(sql, arguments);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads the rows into a list before returning, so no reader stays open on the shared
    /// connection.
    /// </summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<string> arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        // Closed before the lock is released, so the next server finds the file no longer in use.
        _connection.Dispose();
        _lock?.Dispose();
    }

    static FileStream Lock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // FileShare.None makes a second opening fail. The open handle is the lock, not the
            // file's presence, so a file left behind by a crash blocks nobody.
            return File.Open(
                Path.Combine(folder, "server.lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException(
                $"The data folder {folder} is out of reach or in use by another server: {e.Message}",
                e
            )
            {
                IsAboutData = true,
            };
        }
    }

    /// <summary>
    /// Returns the end of the sentence that Open begins with the path, or null when the file can be
    /// served.
    /// </summary>
    static string? ObjectionTo(string path)
    {
        const int Corrupt = 11,
            NotADatabase = 26;
        try
        {
            using var file = new Database(Connect(path, SqliteOpenMode.ReadOnly));
            // A file without tables passes whatever its id, as nothing in it could belong to
            // another program.
            if (
                file.Number("SELECT count(*) FROM sqlite_schema") > 0
                && file.Number("PRAGMA application_id") != Schema.ApplicationId
            )
                return "belongs to another program";
            if (file.Number("PRAGMA user_version") is var version && version > Schema.Version)
                return $"is newer than this server (version {version}, not {Schema.Version})";
            // The check gives a single row "ok" for a sound file; the argument stops it at the
            // first problem.
            return
                file.Query("PRAGMA quick_check(1)", row => row.GetString(0)) is [not "ok" and var damage, ..]
                ? $"is damaged ({damage})"
                : null;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return $"is damaged ({e.Message})";
        }
    }

    static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        // Without pooling, disposing the connection really closes the file. The timeout is in
        // seconds.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 2,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    Database Upgraded()
    {
        // The stored version is the number of steps already run: a new file has 0 and runs them
        // all, one at version 2 skips the first two. Steps and version are committed together, so
        // an interrupted upgrade starts again from the old version.
        if (Number("PRAGMA user_version") is var version && version < Schema.Version)
            InTransaction(() =>
            {
                foreach (var step in Schema.Steps.Skip(version))
                    Run(step);
                Run(
                    $"PRAGMA application_id = {Schema.ApplicationId}; PRAGMA user_version = {Schema.Version}"
                );
            });
        return this;
    }

    /// <summary>
    /// For statements that give at least one row; with none, the index would throw.
    /// </summary>
    int Number(string sql) => Query(sql, row => row.GetInt32(0))[0];

    SqliteCommand Command(string sql, ReadOnlySpan<string> arguments)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        return command;
    }
}
