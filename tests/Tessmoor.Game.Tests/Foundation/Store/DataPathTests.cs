/*
 * Checks how Toolkit saves and finds files below the persistent data folder. SaveData reports
 * failure by returning false and logging, not by throwing, so the tests read both the result and
 * the host's log. Failures are provoked by putting a folder where a file is needed, or a file
 * where a folder is needed.
 */
namespace Tessmoor.Game.Tests.Foundation.Store;

// Inside the namespace, since the client's own Toolkit namespace would hide it otherwise.
using Toolkit = Tessmoor.Game.Foundation.Store.Toolkit;

public sealed class DataPathTests : HeadlessTest
{
    string Profile => Application.PersistentDataPath;

    [Fact]
    public void The_profile_folder_is_the_one_data_path_and_holds_what_is_saved()
    {
        Assert.Equal([Profile], Toolkit.PersistentDataPaths);
        Assert.Null(Toolkit.PersistentDataPathExternal);

        // The first save also has to create the folder deep; the second replaces the content,
        // leaving [3] and not [1, 2, 3].
        Assert.True(Toolkit.SaveData("deep/a.bin", [1, 2]));
        Assert.True(Toolkit.SaveData("deep/a.bin", [3]));

        Assert.Equal(Path.Combine(Profile, "deep/a.bin"), Toolkit.GetPersistentFile("deep/a.bin"));
        Assert.Equal([3], File.ReadAllBytes(Toolkit.GetPersistentFile("deep/a.bin")!));
        // An empty name and a missing file both give null, so a path that is returned belongs to
        // an existing file.
        Assert.Null(Toolkit.GetPersistentFile(""));
        Assert.Null(Toolkit.GetPersistentFile("absent.bin"));
    }

    [Fact]
    public void A_failed_overwrite_keeps_the_copy_there_was()
    {
        Toolkit.SaveData("a.bin", [1, 2]);
        // A folder where the draft would go makes every write of the file fail.
        Directory.CreateDirectory(Path.Combine(Profile, "a.bin.new"));

        Assert.False(Toolkit.SaveData("a.bin", [3]));

        Assert.Equal([1, 2], File.ReadAllBytes(Path.Combine(Profile, "a.bin")));
        Assert.Single(Host.TakeErrors());
        Assert.Contains(Host.Log, entry => entry.Message == "couldn't save data to any persistent data path");
    }

    [Fact]
    public void A_folder_that_cannot_be_made_fails_the_save()
    {
        // A plain file takes the name of the folder that the save needs, so the folder cannot be
        // created.
        File.WriteAllBytes(Path.Combine(Profile, "plain"), []);

        Assert.False(Toolkit.SaveData("plain/a.bin", [1]));

        Assert.NotEmpty(Host.TakeErrors());
        Assert.True(Toolkit.IsDirectoryWritable(Profile));
        Assert.False(Toolkit.IsDirectoryWritable(Path.Combine(Profile, "plain")));
    }
}
