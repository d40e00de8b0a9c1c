/*
 * Starts servers on a temporary folder and checks what they do with a database that is spoilt,
 * already in use or unable to save. The refusal tests follow one path: Populate writes a valid
 * database and closes it, the test damages it, and AssertRefused compares the file's bytes around
 * a failed start. The tests of saving and of a damaged inventory work through a running server and
 * its clients instead. A folder serves one server at a time, so one must be disposed before the
 * next can start.
 */
using Microsoft.Data.Sqlite;
using Tessmoor.Server.Storage;

namespace Tessmoor.Server.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    ServerOptions Options => new() { DataFolder = _folder.Path };
    string DatabaseFile => _folder.PathOf(Database.FileName);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The file stays well-formed SQLite in these cases, so the refusal has to come from what the
    /// server asks of it at start.
    /// </summary>
    [Theory]
    [InlineData("PRAGMA user_version = 999", "newer")]
    [InlineData("PRAGMA application_id = 7", "another program")]
    [InlineData("DROP TABLE records", "no such table")]
    [InlineData("DROP TABLE set_aside", "no such table")]
    [InlineData("ALTER TABLE records RENAME COLUMN json TO text", "no such column")]
    public void A_database_that_cannot_be_served_is_refused_and_left_untouched(string spoil, string message)
    {
        Populate();
        using (var database = Database.Open(_folder.Path))
            database.Run(spoil);

        AssertRefused(message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_file_with_a_ruined_page_is_refused_and_left_untouched(int offset)
    {
        Populate();
        var bytes = File.ReadAllBytes(DatabaseFile);
        bytes.AsSpan(offset, 200).Fill(0xAB);
        File.WriteAllBytes(DatabaseFile, bytes);

        AssertRefused("damaged");
    }

    [Fact]
    public void Two_servers_cannot_share_a_folder()
    {
        using var first = new ServerRig(Options);

        Assert.Contains("in use", Assert.Throws<ServerStartException>(() => new GameServer(Options)).Message);
    }

    [Fact]
    public void What_cannot_be_saved_is_refused_and_undone_as_a_whole()
    {
        using var rig = new ServerRig(Options);
        var ann = rig.Login("Ann");
        var (uid, balance) = (ann.Found("OLDOLD"), ann.Balance());
        ann.Create(Room("NEWNEW"));
        ann.AgreeToOverwrite();
        // Only rows of accounts fail, so whatever else the same change writes has to be rolled
        // back with them. Being TEMP, the trigger belongs to the connection and leaves the file
        // itself unchanged.
        rig.Server.Database.Run(
            "CREATE TEMP TRIGGER full BEFORE INSERT ON records WHEN new.kind = 'Account' BEGIN SELECT raise(ABORT, 'disk full'); END"
        );

        Assert.Equal("Error", ann.Create(Room("NEWNEW")).Result);
        var receipt = ann.Buy("DivingSet");

        Assert.Equal(("NoAct", balance), (receipt.Result, receipt.Balance));
        Assert.All(rig.TakeErrors(), error => Assert.Contains(nameof(SqliteException), error));
        AssertAsBefore(ann);
        // The check before the restart sees what the running server holds, the one after it what
        // was really stored.
        rig.Restart();
        AssertAsBefore(rig.Login("Ann"));

        void AssertAsBefore(TestClient client)
        {
            Assert.Equal(["OLDOLD"], client.Names(LobbyCommands.BusiestRooms));
            Assert.Equal(4, client.Preview(uid).List.Length);
            Assert.DoesNotContain("DivingSet", client.OwnedSkins());
        }
    }

    [Fact]
    public void A_damaged_record_of_a_room_is_set_aside_and_costs_its_player_that_record_alone()
    {
        using var rig = new ServerRig(Options);
        var (ann, bob) = (rig.Aboard("Ann", Cell(8, "Plank", 5)), rig.Aboard("Bob", Cell(8, "Rope", 2)));
        var (room, key) = (ann.Room!.Name, $"{ann.Self.Id}");
        var uid = rig.PlayerOf(ann).Room.Info.Uid;
        // Both leave before the row is spoilt, so that the room is loaded from the database again
        // when they rejoin.
        ann.Leave();
        bob.Leave();
        rig.Server.Database.Run(
            "UPDATE records SET json = '{\"Cells\":[' WHERE scope = $1 AND kind = 'Inventory' AND key = $2",
            uid,
            key
        );

        Assert.Equal(["Ok", "Ok"], [ann.JoinByCode(room), bob.JoinByCode(room)]);
        var (annCarries, bobCarries) = (ann.Board().Sees.Own.Filled(), bob.Board().Sees.Own.Filled());

        // The lost inventory is replaced by a new one, with the starting tool in cell 0 and none
        // of the five planks.
        Assert.Equal($"0:{ServerRig.Survival.Carry.StartingTool}:1", annCarries);
        Assert.Contains("Rope:2", bobCarries);
        var error = Assert.Single(rig.TakeErrors());
        Assert.Contains(uid, error);
        Assert.Contains($"key {key}", error);
        Assert.Equal(
            ["{\"Cells\":["],
            rig.Server.Database.Query(
                "SELECT json FROM set_aside WHERE scope = $1 AND kind = 'Inventory' AND key = $2",
                row => row.GetString(0),
                uid,
                key
            )
        );
    }

    void Populate()
    {
        using var rig = new ServerRig(Options);
        rig.Login("Ann").Found("AAAAAA");
    }

    void AssertRefused(string message)
    {
        // Taken after the damage, so that equal bytes mean the attempt to start wrote nothing, not
        // even a repair.
        var before = File.ReadAllBytes(DatabaseFile);

        var refusal = Assert.Throws<ServerStartException>(() => new GameServer(Options));
        Assert.Contains(message, refusal.Message);
        Assert.True(refusal.IsAboutData);
        Assert.Equal(before, File.ReadAllBytes(DatabaseFile));
    }
}
