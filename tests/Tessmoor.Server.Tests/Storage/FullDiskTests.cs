/*
 * Runs a server on a database that can take no more rows, then on the same database with space
 * again. Fill must come after the players are aboard, since their own rows need space too; from
 * then on a purchase, a new login and the periodic save of the room meet the error. MakeRoom
 * removes the filler rows and lifts the limit, after which the same three succeed.
 */
using Microsoft.Data.Sqlite;
using Tessmoor.Server.GameRooms;
using Tessmoor.Server.Storage;
using Tessmoor.Server.Vitals;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Complaints;
using Tessmoor.Shared.Serialization;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Server.Tests.Storage;

/// <summary>
/// A disk that is full, as the database meets one: it may not grow by a page, and every page that holds a row is filled
/// to the brim, so that no row can be added or grow.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    /// <summary>
    /// SQLite's result code SQLITE_FULL; another error in Fill is not caught and fails the test.
    /// </summary>
    const int DiskFull = 13;

    /// <summary>
    /// The cheapest skin sold for dublons, to keep the price within the balance, so that the
    /// refusal is the disk's doing.
    /// </summary>
    static readonly string Skin = GameContent
        .Shipped.Get<SkinTable>()
        .Where(offer => offer.Lock is ELockSkinType.Dublon)
        .MinBy(offer => offer.Price)!
        .Uid;

    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void While_the_disk_is_full_what_needs_saving_is_refused_as_such_and_the_room_goes_on_and_saves_later()
    {
        using var rig = new ServerRig(new() { DataFolder = _folder.Path });
        var (ann, bob) = (rig.Aboard("Ann"), rig.Aboard("Bob"));
        var balance = ann.Balance();
        Fill(rig.Server.Database);

        var receipt = ann.Buy(Skin);
        Assert.Equal(("NoAct", balance), (receipt.Result, receipt.Balance));
        var complaint = ann.Settle().Heard(ComplaintCommands.Error).Single().Description;
        var newcomer = rig.Login("Cid");
        rig.Pass(RoomKeeper.SaveInterval + TimeSpan.FromSeconds(1));

        Assert.Equal(
            (StorageFullException.Message, StorageFullException.Message),
            (complaint, newcomer.LoginError)
        );
        Assert.Contains(rig.Log, line => line.Contains("could not be saved and stays open"));
        Assert.True(rig.PlayerOf(ann).IsAboard && rig.PlayerOf(bob).IsAboard);
        Assert.Empty(bob.Heard(LobbyCommands.Closed));

        MakeRoom(rig.Server.Database);
        Assert.Equal("Ok", ann.Buy(Skin).Result);
        Assert.Null(rig.Login("Cid").LoginError);
        rig.Pass(RoomKeeper.SaveInterval + TimeSpan.FromSeconds(1));

        var life = rig.PlayerOf(ann).Life;
        Assert.Equal(
            [FieldJson.ToJson(life)],
            rig.Server.Database.Query(
                "SELECT json FROM records WHERE scope = $1 AND kind = 'Life' AND key = $2",
                row => row.GetString(0),
                life.Scope,
                life.Key
            )
        );
        // Hunger has moved from its full value, so the row compared above is not merely the one
        // written when the life began.
        Assert.NotEqual($"{Life.Full}", $"{life.Hunger}");
    }

    /// <summary>Forbids the file to grow, then adds rows beside each row, ever smaller, until its page holds no more.</summary>
    static void Fill(Database database)
    {
        var rows = database.Query(
            "SELECT scope, kind, key FROM records",
            row => (row.GetString(0), row.GetString(1), row.GetString(2))
        );
        database.Run(
            $"PRAGMA max_page_count = {database.Query("PRAGMA page_count", row => row.GetInt64(0))[0]}"
        );
        var n = 0;
        // A size is tried until it no longer fits and then halved, 2048, 1024 and so on down to 1;
        // at 0 the next row's turn comes. The filler's key begins with the row's own, which sorts
        // it close by.
        foreach (var (scope, kind, key) in rows)
            for (var size = 2048; size > 0; )
                try
                {
                    var filler = $"\"{new string('x', size)}\"";
                    database.Run(
                        "INSERT INTO records VALUES ($1, $2, $3, $4)",
                        scope,
                        kind,
                        $"{key}~{n++:D4}",
                        filler
                    );
                }
                catch (SqliteException e) when (e.SqliteErrorCode == DiskFull)
                {
                    size /= 2;
                }
    }

    static void MakeRoom(Database database)
    {
        // Matches the suffix that Fill appends, a tilde and four digits, which holds for up to
        // 10,000 attempts, as n counts failed inserts too.
        database.Run("DELETE FROM records WHERE key GLOB '*~[0-9][0-9][0-9][0-9]'");
        database.Run("PRAGMA max_page_count = 1073741823");
    }
}
