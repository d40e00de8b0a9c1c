/*
 * Checks what a profile folder keeps between runs of the game: preferences, the device id and the
 * hold that one running game has on it. Each test gets its own temporary folder, and launching a
 * second host on it after disposing of the first plays the part of a restart. Failures are
 * provoked by putting damaged files, or folders where files belong, in the way.
 */
using Tessmoor.Engine.Platform;

namespace Tessmoor.Engine.Tests.Platform;

public sealed class ProfileTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Hosts on the same folder must not overlap, as a profile in use is refused; hence the using
    /// blocks around the first launch.
    /// </summary>
    HeadlessHost Launch() => new(profile: _folder.Path);

    [Fact]
    public void Preferences_are_flushed_at_quit_and_keep_their_kinds()
    {
        using (var first = Launch())
        {
            // The values are picked to be hard to store: a whole float that could be read back as
            // an int, a NaN, which plain JSON numbers cannot express, and text with quotes, a line
            // break and Cyrillic letters.
            Preferences.SetInt("count", 5);
            Preferences.SetFloat("volume", 2);
            Preferences.SetFloat("odd", float.NaN);
            Preferences.SetInt("retyped", 1);
            Preferences.SetString("retyped", "вову \"1\"\n");
            Preferences.SetInt("gone", 1);
            Preferences.Save();
            // The deletion and the value set while quitting both come after the explicit save, so
            // only the flush at quit can bring them to the second run.
            Preferences.Delete("gone");
            first.Runtime.Quitting += () => Preferences.SetInt("last words", 7);
        }

        using var second = Launch();
        Assert.Equal(["count", "last words", "odd", "retyped", "volume"], Preferences.Keys);
        // Asking for a key as another kind gives the fallback and converts nothing.
        Assert.Equal((5, "none"), (Preferences.GetInt("count"), Preferences.GetString("count", "none")));
        Assert.Equal((2f, -1), (Preferences.GetFloat("volume"), Preferences.GetInt("volume", -1)));
        Assert.Equal(float.NaN, Preferences.GetFloat("odd"));
        Assert.Equal("вову \"1\"\n", Preferences.GetString("retyped"));
    }

    /// <summary>
    /// In turn: an empty file, a bare null, text cut short, a missing section and a value of the
    /// wrong kind. The last two are valid JSON, so parsing alone does not find the damage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Ints":{"a":1},"Flo""")]
    [InlineData("""{"Ints":{"a":1},"Floats":null,"Texts":{}}""")]
    [InlineData("""{"Ints":{"a":"x"},"Floats":{},"Texts":{}}""")]
    public void A_damaged_preferences_file_is_set_aside_with_a_warning(string content)
    {
        File.WriteAllText(_folder.PathOf("preferences.json"), content);

        using var host = Launch();

        Assert.Empty(Preferences.Keys);
        Assert.Equal(LogType.Warning, Assert.Single(host.Log).Type);
        Assert.Equal(content, File.ReadAllText(_folder.PathOf("preferences.json.damaged")));
    }

    [Fact]
    public void A_failed_save_is_logged_once_keeps_the_old_file_and_is_tried_again()
    {
        using var host = Launch();
        Preferences.SetString("state", "old");
        Preferences.Save();
        // A folder under the name that the new file is written to makes each save fail while the
        // old file stays as it was.
        var obstacle = Directory.CreateDirectory(_folder.PathOf("preferences.json.new"));

        foreach (var state in new[] { "new", "newer", "newest" })
        {
            Preferences.SetString("state", state);
            Preferences.Save();
        }
        // Three failed saves in a row give a single error.
        Assert.StartsWith("[Preferences] Could not save", Assert.Single(host.TakeErrors()));
        Assert.Contains("old", File.ReadAllText(_folder.PathOf("preferences.json")));

        obstacle.Delete();
        // Nothing has been set since the last failure, so this save writes only if the failed one
        // left its changes marked as unsaved.
        Preferences.Save();
        Assert.Contains("newest", File.ReadAllText(_folder.PathOf("preferences.json")));

        // Once it has been saved again, a new failure is news.
        Directory.CreateDirectory(_folder.PathOf("preferences.json.new"));
        Preferences.SetString("state", "again");
        Preferences.Save();
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void The_device_id_belongs_to_the_profile_and_to_its_owner_alone()
    {
        string id;
        using (Launch())
        {
            id = Device.Current.SecretId;
            Assert.NotEqual(id, Device.Current.PublicId);
            // The id must outlive this, so it cannot be kept among the preferences.
            Preferences.DeleteAll();
        }

        using (Launch())
            Assert.Equal(id, Device.Current.SecretId);
        using (new HeadlessHost())
            Assert.NotEqual(id, Device.Current.SecretId);
        // Windows has no Unix file modes to read.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(_folder.PathOf("device-id"))
            );
    }

    [Fact]
    public void A_profile_in_use_is_refused()
    {
        using var held = Profile.Open(_folder.Path);

        var refusal = Assert.Throws<ProfileException>(() => Profile.Open(_folder.Path));

        Assert.Contains("in use by another running game", refusal.Message);
    }

    /// <summary>
    /// The first case puts a file where a parent folder is needed, the second a folder where the
    /// device id file belongs. A trailing slash asks for a folder as the obstacle.
    /// </summary>
    [Theory]
    [InlineData("file/profile", "file")]
    [InlineData("profile", "profile/device-id/")]
    public void A_profile_that_cannot_be_made_or_written_is_refused_in_one_line(
        string profile,
        string obstacle
    )
    {
        if (obstacle.EndsWith('/'))
            Directory.CreateDirectory(_folder.PathOf(obstacle));
        else
            File.WriteAllText(_folder.PathOf(obstacle), "");

        var refusal = Assert.Throws<ProfileException>(() => Profile.Open(_folder.PathOf(profile)));

        // The dot matches no line break, so the pattern holds the message to one line.
        Assert.Matches(@"\AThe profile folder '.*profile' cannot be used: .+\z", refusal.Message);
        Assert.Equal((_folder.PathOf(profile), false), (refusal.Folder, refusal.IsInUse));
    }
}
