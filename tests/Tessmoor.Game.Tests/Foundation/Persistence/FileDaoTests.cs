/*
 * Covers the daos that keep one value each: as JSON, as raw bytes, as bytes saved by a worker with
 * a backup, and in memory only. The file tests follow one path, loading a default while nothing is
 * there, saving, loading back and removing, and then disturb the files on disk to see what a load
 * or save does. Paths are relative to the persistent data folder, which PathOf resolves for direct
 * access.
 */
using Tessmoor.Game.Foundation.Persistence;

namespace Tessmoor.Game.Tests.Foundation.Persistence;

public sealed class FileDaoTests : HeadlessTest
{
    public sealed class Record
    {
        public int Number;
    }

    static string PathOf(string name) => Path.Combine(Application.PersistentDataPath, name);

    [Fact]
    public void A_json_file_that_is_not_the_value_is_deleted_and_the_default_stands_in()
    {
        var dao = new LocalStorageDao<Record>("sub/record");
        var fallback = new Record();
        Assert.Same(fallback, dao.Load(fallback));
        // A missing file is an ordinary first start, so the default is returned without a log
        // entry.
        Assert.Empty(Host.Log);

        dao.Save(new Record { Number = 7 });
        Assert.Equal(7, dao.Load(fallback).Number);

        // JSON cut off in the middle. Loading logs one error, returns the default and deletes the
        // file, so the next load finds nothing instead of failing again.
        File.WriteAllText(PathOf("sub/record"), "{\"Number\":");
        Assert.Same(fallback, dao.Load(fallback));
        Assert.StartsWith("[LocalStorageDao`1] ", Assert.Single(Host.TakeErrors()));
        Assert.False(dao.Exists());
    }

    [Fact]
    public void A_byte_file_is_replaced_whole_and_loads_the_default_itself_when_missing()
    {
        var dao = new BytesStorageDao("bytes");
        byte[] fallback = [9];
        Assert.Same(fallback, dao.Load(fallback));

        dao.Save([1, 2, 3]);
        dao.Save([4]);

        Assert.Equal([4], dao.Load(fallback));
        // The pattern would also match the draft, bytes.new, so a single name shows that no draft
        // stays behind after a save.
        Assert.Equal(
            ["bytes"],
            Directory.GetFiles(Application.PersistentDataPath, "bytes*").Select(Path.GetFileName)
        );

        // A write that fails half-way, here because its draft cannot be made, leaves the file as it was.
        Directory.CreateDirectory(PathOf("bytes.new"));
        // Opening a folder as a file may raise an access or an I/O exception depending on the
        // platform; both derive from SystemException.
        Assert.ThrowsAny<SystemException>(() => dao.Save([5, 6]));
        Assert.Equal([4], dao.Load(fallback));
        Directory.Delete(PathOf("bytes.new"));
        dao.Remove();
        Assert.False(dao.Exists());
        Assert.False(FileUtils.DeleteFile(PathOf("bytes")));
    }

    [Fact]
    public void The_worker_keeps_the_content_before_as_a_backup_that_loading_falls_back_to()
    {
        var dao = new BytesStorageAsyncDao("async");
        Assert.Null(dao.Load());
        var saves = 0;

        dao.Save([1], () => saves++);
        // The save finishes outside the test's own steps, so its callback has to be awaited before
        // the files are looked at.
        Host.AwaitOutside("the first save", () => saves == 1);
        Assert.False(File.Exists(PathOf("async.bak")));
        dao.Save([2], () => saves++);
        Host.AwaitOutside("the second save", () => saves == 2);

        Assert.Equal([1], File.ReadAllBytes(PathOf("async.bak")));
        Assert.Equal([2], dao.Load());
        // Remove deletes the main file and leaves the backup: Exists is false, yet Load still
        // returns the earlier content, [1].
        dao.Remove();
        Assert.False(dao.Exists());
        Assert.Equal([1], dao.Load());
    }

    [Fact]
    public void An_empty_dao_keeps_the_value_in_memory_and_ignores_the_default()
    {
        var dao = new DaoEmpty<Record>("unused");
        // Null and not the default that was passed in, unlike the file daos above.
        Assert.Null(dao.Load(new Record()));
        var kept = new Record();
        dao.Save(kept);
        Assert.Same(kept, dao.Load(null));
        dao.Remove();
        Assert.False(dao.Exists());
    }

    [Fact]
    public void Base64_is_of_the_utf8_bytes()
    {
        // Four Cyrillic letters take two bytes each in UTF-8, and those 8 bytes give 12 characters
        // with one padding sign.
        Assert.Equal("0LLQvtCy0YM=", "вову".Base64Encode());
        Assert.Equal("вову", "0LLQvtCy0YM=".Base64Decode());
        Assert.Throws<FormatException>(() => "*".Base64Decode());
    }
}
