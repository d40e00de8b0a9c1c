namespace Tessmoor.Server.Storage;

static class Schema
{
    /// <summary>Marks the file as ours: "Tess" in ASCII.</summary>
    public const int ApplicationId = 0x54657373;

    /// <summary>Step n takes a database from version n to n + 1. Only ever append.</summary>
    public static readonly string[] Steps =
    [
        """
            CREATE TABLE records (
                scope TEXT NOT NULL,
                kind  TEXT NOT NULL,
                key   TEXT NOT NULL,
                json  TEXT NOT NULL,
                PRIMARY KEY (scope, kind, key)
            ) WITHOUT ROWID
            """,
        """
            CREATE TABLE set_aside (
                scope TEXT NOT NULL,
                kind  TEXT NOT NULL,
                key   TEXT NOT NULL,
                json  TEXT NOT NULL,
                fault TEXT NOT NULL,
                at    TEXT NOT NULL
            )
            """,
    ];

    public static int Version => Steps.Length;
}
