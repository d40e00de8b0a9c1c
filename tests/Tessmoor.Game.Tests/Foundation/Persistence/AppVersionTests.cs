/*
 * Checks how the application version is stored and upgraded, and how persistent data delays its
 * saves. On start the state loads its version file and the service looks for a key left in the
 * preferences by older builds. If the key holds a version, the update handlers between it and the
 * running version are run, and then the key is deleted. Changed data is written by a later frame,
 * so the tests step the host before they look at the file or the store.
 */
using Tessmoor.Game.Foundation.Persistence;
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Tests.Foundation.Persistence;

using Version = Tessmoor.Game.Foundation.Persistence.Version;

public sealed class AppVersionTests : HeadlessTest
{
    readonly MockDataService _prefs = new();
    readonly List<string> _handled = [];

    static string VersionFile => Path.Combine(Application.PersistentDataPath, "version");

    /// <summary>
    /// Records its version when run, so the shared list shows which handlers ran and in what order.
    /// </summary>
    sealed class Handler(string version, List<string> handled, bool fails = false) : IVersionUpdateHandler
    {
        public Version Version { get; } = Version.FromString(version);

        public void Handle()
        {
            if (fails)
                throw new InvalidOperationException("broken");
            handled.Add(Version.ToString());
        }
    }

    (AppVersionState, AppVersionService) Start(params IVersionUpdateHandler[] handlers)
    {
        var state = new AppVersionState(new AppVersionStateDaoFactory().Create());
        var service = new AppVersionService(state, _prefs, handlers);
        // The state is initialized before the service, which works on the version it loaded. Each
        // call builds new objects, so a second call acts like another launch over the same file
        // and preferences.
        state.Initialize();
        service.Initialize();
        return (state, service);
    }

    [Fact]
    public void A_fresh_installation_keeps_the_running_version_and_writes_it_at_the_end_of_the_next_frame()
    {
        var (_, service) = Start(new Handler("0.1.0", _handled));

        Assert.Equal(Version.FromString(Application.Version), service.GetVersion());
        Assert.False(File.Exists(VersionFile));
        // The file appears only once a frame has passed.
        Host.Step();
        Assert.Equal("""{"version":{"major":1,"minor":0,"patch":0}}""", File.ReadAllText(VersionFile));
        // A fresh installation has nothing to upgrade from, so the handler for 0.1.0 is skipped
        // although it lies below the running 1.0.0.
        Assert.Empty(_handled);
    }

    [Fact]
    public void The_older_builds_key_runs_the_handlers_up_to_the_running_version_once()
    {
        _prefs.SetString(AppVersionService.APP_VERSION_KEY, "0.2.0");
        Handler[] handlers =
        [
            new("1.1.0", _handled),
            new("0.2.0", _handled),
            new("1.0.0", _handled),
            new("0.3.0", _handled),
        ];

        var (state, _) = Start(handlers);

        // From 0.2.0 to 1.0.0 the start is excluded and the end included: 0.3.0 and 1.0.0 run,
        // 0.2.0 and 1.1.0 do not. They run in version order, not in the order given.
        Assert.Equal(["0.3.0", "1.0.0"], _handled);
        Assert.Equal(new Version(1, 0, 0), state.Version.Value);
        Assert.False(_prefs.Has(AppVersionService.APP_VERSION_KEY));
        Assert.Contains(Host.Log, entry => entry.Message == "[AppVersionService] Update to 1.0.0");

        // The key is gone, so a second start runs no handler again.
        Start(handlers);
        Assert.Equal(2, _handled.Count);
    }

    /// <summary>
    /// Both texts fall back on the running version without running a handler, but only the
    /// malformed one is worth a warning.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("1.x", true)]
    public void An_empty_or_unreadable_key_counts_as_none_and_is_deleted(string stored, bool warned)
    {
        _prefs.SetString(AppVersionService.APP_VERSION_KEY, stored);

        var (state, _) = Start(new Handler("0.5.0", _handled));

        Assert.Empty(_handled);
        Assert.Equal(Version.FromString(Application.Version), state.Version.Value);
        Assert.False(_prefs.Has(AppVersionService.APP_VERSION_KEY));
        Assert.Equal(warned, Host.Log.Any(entry => entry.Type == LogType.Warning));
    }

    [Fact]
    public void A_failing_handler_stops_the_rest_and_keeps_the_key()
    {
        _prefs.SetString(AppVersionService.APP_VERSION_KEY, "0.1.0");

        Assert.Throws<InvalidOperationException>(() =>
            Start(new Handler("0.2.0", _handled, fails: true), new Handler("0.3.0", _handled))
        );

        Assert.Empty(_handled);
        // The key outlives the failure, so a later start still finds 0.1.0 to upgrade from.
        Assert.True(_prefs.Has(AppVersionService.APP_VERSION_KEY));
    }

    [Fact]
    public void An_unreadable_version_file_is_deleted_and_the_running_version_stands_in()
    {
        // JSON cut off in the middle, which cannot be parsed.
        File.WriteAllText(VersionFile, "{\"version\":");

        var (state, _) = Start();

        Assert.Equal(Version.FromString(Application.Version), state.Version.Value);
        // The unreadable file costs one logged error and does not stop the start; the next frame
        // writes a good file.
        Assert.Single(Host.TakeErrors());
        Host.Step();
        Assert.Contains("\"major\":1", File.ReadAllText(VersionFile));
    }

    [Fact]
    public void Versions_read_and_compare_by_their_three_numbers()
    {
        Assert.Equal(
            ["2.0.0", "1.4.0", "1.4.2"],
            new[] { "2", "1.4", "1.4.2.9" }.Select(text => Version.FromString(text).ToString())
        );
        // Numbers are compared, not text; as text, "1.10.0" would sort before "1.9.9".
        Assert.True(Version.FromString("1.10.0") > Version.FromString("1.9.9"));
        // The cast picks the CompareTo overload that takes an object, which throws for other types
        // as checked below.
        Assert.Equal(0, new Version(1, 2, 3).CompareTo((object)new Version(1, 2, 3)));
        Assert.Equal(
            "version 1.x has wrong format",
            Assert.Throws<ArgumentException>(() => Version.FromString("1.x")).Message
        );
        Assert.Throws<ArgumentException>(() => Version.FromString(""));
        Assert.Equal(
            "[Version] Compare with other object type: String",
            Assert.Throws<ArgumentException>(() => new Version().CompareTo("1.0.0")).Message
        );
    }
}

/// <summary>
/// Checks when persistent data reaches its store, using a model whose saved value is its own count
/// of conversions.
/// </summary>
public sealed class PersistentDataTests : HeadlessTest
{
    sealed class Counted(IDao<int> dao) : APersistentData<int>(dao)
    {
        public int Converted;

        /// <summary>
        /// Each conversion yields the next number, so the saved list shows both how many saves
        /// happened and whether a conversion was wasted.
        /// </summary>
        protected override int ConvertToJo() => ++Converted;
    }

    sealed class Saves : IDao<int>
    {
        public List<int> Saved { get; } = [];

        public bool Exists() => Saved.Count > 0;

        public void Save(int obj) => Saved.Add(obj);

        public int Load(int defaultValue) => Saved.LastOrDefault(defaultValue);

        public void Remove() => Saved.Clear();
    }

    [Fact]
    public void Changes_in_one_frame_are_saved_once_at_the_end_of_the_next()
    {
        var dao = new Saves();
        var model = new Counted(dao);

        model.SetDirty();
        model.SetDirty();
        model.SetDirty();
        Assert.Empty(dao.Saved);
        // Three marks lead to one save; the extra steps give a repeated save the chance to show
        // up.
        Host.Step(3);
        Assert.Equal([1], dao.Saved);

        model.SetDirty();
        // Saves at once and uses up the pending mark, so the following steps do not add a second
        // save.
        model.PersistImmediate();
        Host.Step(3);
        Assert.Equal([1, 2], dao.Saved);

        // Saves even though nothing was marked as changed.
        model.PersistImmediate();
        Assert.Equal([1, 2, 3], dao.Saved);
    }
}
