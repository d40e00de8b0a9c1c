/*
 * Tests the download cache: a loader fetches a URL from a loopback server or hands over a stored
 * copy, and a static database keeps the index and files on disk. Fetch drives a loader to its end
 * and returns the bytes it reported, if any. Expiry and damage are tested with two hosts in turn
 * on one profile folder, because the index is read again only in a new run. The cache folder holds
 * the index as well as the cached files, which is why file counts are one above the number of
 * entries.
 */
using Tessmoor.Game.Toolkit.FileCache;
using Tessmoor.Game.Toolkit.Helpers;

namespace Tessmoor.Game.Tests.Toolkit.FileCache;

public sealed class FileCacheTests : HeadlessTest
{
    readonly LoopbackHttpServer _server = new(_ => new Reply("banner"));

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Returns null when the callback never came, which is how a failed download without a copy
    /// shows itself. More than one callback fails the test.
    /// </summary>
    byte[]? Fetch(FileLoader loader)
    {
        byte[]? heard = null;
        var calls = 0;
        loader.Callback = bytes =>
        {
            heard = bytes;
            calls++;
        };
        var routine = new SceneObject("runner").Add<EngineHelper>().StartRoutine(loader.Load());
        // Waits for the routine and not for the callback, since a failed download ends without
        // calling back.
        Host.AwaitOutside("the fetch ends", () => routine!.IsDone);
        Assert.True(calls <= 1);
        return heard;
    }

    /// <summary>
    /// The folder need not exist before something is cached, so a missing one counts as empty.
    /// </summary>
    static string[] CachedFiles() =>
        Directory.Exists(FileItem.Home)
            ? [.. Directory.GetFiles(FileItem.Home).Select(Path.GetFileName)!]
            : [];

    [Fact]
    public void A_new_url_is_downloaded_stored_unscrambled_under_a_two_part_name_and_listed_once()
    {
        var loader = new FileLoader(_server.Url, 0);

        Assert.Equal("banner"u8.ToArray(), Fetch(loader));

        var item = Assert.Single(FileDatabase.Container.List);
        Assert.Matches("^[A-Za-z0-9]{32}\\.[A-Za-z0-9]{8}$", item.File);
        // Read straight from disk, so a downloaded file is stored as plain bytes.
        Assert.Equal("banner"u8.ToArray(), File.ReadAllBytes(item.FullName));
        Assert.Equal((1f, true), (loader.Progress, loader.IsDone()));
        // The index is a file of its own, and no entry.
        Assert.Equal(2, CachedFiles().Length);
    }

    [Fact]
    public void Offline_a_cached_copy_is_handed_over_and_nothing_is_asked()
    {
        // The copy is stored scrambled, so getting "old" back also shows that the loader
        // unscrambles it.
        FileDatabase.Save(_server.Url, 0, "old"u8.ToArray(), encrypted: true);
        Device.Current.Reachability = Reachability.NotReachable;

        Assert.Equal("old"u8.ToArray(), Fetch(new FileLoader(_server.Url, 0)));
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void A_failed_refresh_falls_back_to_the_copy_and_a_failed_download_calls_nobody()
    {
        using var broken = new LoopbackHttpServer(_ => new Reply(Status: 500));
        FileDatabase.Save(broken.Url, 0, "old"u8.ToArray(), encrypted: false);

        Assert.Equal("old"u8.ToArray(), Fetch(new FileLoader(broken.Url, 0)));

        var fresh = new FileLoader(broken.Url + "other", 0);
        Assert.Null(Fetch(fresh));
        // The routine has ended, but without bytes the loader doesn't count as done.
        Assert.False(fresh.IsDone());
        Assert.Contains(Host.Log, entry => entry.Message.StartsWith($"Url:{broken.Url}other\nError:"));
    }

    [Fact]
    public void A_negative_version_or_a_missing_file_is_downloaded_again()
    {
        FileDatabase.Save(_server.Url, -1, "old"u8.ToArray(), encrypted: false);
        // The stored copy has the same version -1, yet it is not used: a negative version always
        // asks the server.
        Assert.Equal("banner"u8.ToArray(), Fetch(new FileLoader(_server.Url, -1)));

        // Only the file goes; its index entry stays, so the loader has to notice that the file is
        // missing. The new download replaces the entry, leaving one in the list.
        File.Delete(Assert.Single(FileDatabase.Container.List).FullName);
        Assert.Equal("banner"u8.ToArray(), Fetch(new FileLoader(_server.Url, 0)));
        Assert.Equal(2, _server.Requests.Count);
        Assert.Single(FileDatabase.Container.List);
    }

    [Fact]
    public void Scrambling_gives_back_every_byte_value()
    {
        var all = Enumerable.Range(0, 256).Select(i => (byte)i).ToArray();
        // A copy is passed, so that scrambling the array in place could not change the expected
        // bytes.
        FileDatabase.Save("u", 0, [.. all], encrypted: true);
        var item = FileDatabase.Cached("u")!;

        Assert.NotEqual(all, File.ReadAllBytes(item.FullName));
        Assert.Equal(all, FileDatabase.Load(item));
        Assert.True(FileDatabase.Cached("u", 0));
        Assert.True(FileDatabase.Exists("u"));
    }

    /// <summary>
    /// An entry goes only when its age exceeds its lifetime: 3601 against 3600 is too old, 3600 is
    /// not. A lifetime of 0 means no expiry, so it is kept even after 1,000,000 seconds.
    /// </summary>
    [Theory]
    [InlineData(3600, 3601, false)]
    [InlineData(3600, 3600, true)]
    [InlineData(0, 1_000_000, true)]
    public void An_entry_outlives_its_lifetime_only_until_the_index_next_loads(
        long lifetime,
        int age,
        bool kept
    )
    {
        using var folder = new TemporaryFolder();
        var profile = folder.Path;
        using (var first = new HeadlessHost(Host.Clock, profile))
            first.Run(() =>
            {
                FileDatabase.Save(new FileItem { Url = "u", Lifetime = lifetime }, [1], andUpdate: true);
                Assert.Single(FileDatabase.Container.List);
            });
        // The first host is disposed by now, and the second shares its clock and folder, so it
        // loads the index at the later time.
        Host.Clock.Advance(TimeSpan.FromSeconds(age));

        using var second = new HeadlessHost(Host.Clock, profile);
        second.Run(() =>
        {
            Assert.Equal(kept, FileDatabase.Exists("u"));
            // An expired entry takes its file with it, leaving the index alone in the folder.
            Assert.Equal(kept ? 2 : 1, CachedFiles().Length);
        });
    }

    [Fact]
    public void A_damaged_index_is_logged_and_read_as_empty()
    {
        using var folder = new TemporaryFolder();
        var profile = folder.Path;
        using (var first = new HeadlessHost(Host.Clock, profile))
            first.Run(() => FileDatabase.Save("u", 0, [1], encrypted: false));
        foreach (var file in Directory.GetFiles(Path.Combine(profile, "Files")))
            if (new FileInfo(file).Length > 1) // the index; the cached file holds one byte
                File.WriteAllBytes(file, "{"u8.ToArray());

        using var second = new HeadlessHost(Host.Clock, profile);
        // Broken JSON must not throw: the entry is lost, an error is logged, and the cache starts
        // empty.
        second.Run(() => Assert.Empty(FileDatabase.Container.List));
        Assert.Equal("[FileDatabase.Load] Error when parsing JSON", second.TakeErrors()[0]);
    }
}
