/*
 * Assigns the player to A/B test groups and stores the choices through the data service. Load
 * reads the stored list; Init then drops tests that are no longer active and draws groups for the
 * new ones. Lookups and NextTest work on that same list, which Save writes as a whole.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Toolkit.Sdk.Experiments;

public sealed class AbTestSaveValue(string name, AbTestGroupName myGroup)
{
    public string Name = name;
    public AbTestGroupName MyGroup = myGroup;
}

/// <summary>
/// Draws the player's group in each active test and keeps it for this version of the application. Until
/// <see cref="Load"/> has run, every test answers with its default group.
/// </summary>
public sealed class AbTestManager(IDataService dataService, AbTestSetting setting, SignalBus signalBus)
    : IInitializable
{
    const string SAVE_KEY = "AbTest.Key";

    List<AbTestSaveValue> _startedTests = [];

    /// <summary>
    /// Version 1.4 would give "AbTest.Key1.4"; another version reads another key and so draws
    /// afresh.
    /// </summary>
    static string StoreKey => SAVE_KEY + Application.Version;

    public void Initialize() => signalBus.Subscribe<SignalUnloadLevel>(OnUnloadLevel);

    public AbTestGroupName GetGroupForTest(string test)
    {
        // The stored group wins over the default. An inactive test still answers with its default,
        // so the error means that the setting lacks the name too.
        if ((FindStarted(test)?.MyGroup ?? setting.GetTest(test)?.DefaultGroup) is { } group)
            return group;
        Log.Error($"И теста нет в настройках! {test} Это вообще плохо");
        return AbTestGroupName.NotRecognized;
    }

    /// <summary>Moves the player on to the test's next group, and from the last to the first.</summary>
    public void NextTest(string testName)
    {
        if (
            FindStarted(testName) is not { } started
            || setting.GetTest(testName)?.Groups is not [_, ..] groups
        )
            throw new ArgumentException(
                $"The test '{testName}' has not started, or has no groups.",
                nameof(testName)
            );
        // A stored group that the test no longer lists gives -1, and so moves on to the first
        // group.
        var current = groups.FindIndex(group => group.Name == started.MyGroup);
        started.MyGroup = groups[(current + 1) % groups.Count].Name;
        D.Log("[ABTEST] Next group", testName, started.MyGroup);
        Save();
    }

    public void Save()
    {
        dataService.SetList(StoreKey, _startedTests);
        dataService.Save();
    }

    internal void Load()
    {
        _startedTests = dataService.GetList<AbTestSaveValue>(StoreKey) ?? _startedTests;
        Init();
    }

    internal void Init()
    {
        RemoveInactive();
        DefineGroupForNew();
    }

    void OnUnloadLevel() => signalBus.Unsubscribe<SignalUnloadLevel>(OnUnloadLevel);

    AbTestSaveValue? FindStarted(string test) => _startedTests.Find(started => started.Name == test);

    void RemoveInactive()
    {
        // A test missing from the setting goes too, since null fails the pattern. If it becomes
        // active again later, its group is drawn anew.
        _startedTests.RemoveAll(started => setting.GetTest(started.Name) is not { IsActive: true });
        Save();
    }

    void DefineGroupForNew()
    {
        // The filter runs as the loop advances, so a second active test of the same name finds the
        // first one's entry and is skipped.
        foreach (var test in setting.GetActiveTests().Where(test => FindStarted(test.Name) is null))
        {
            var group = DrawGroup(test);
            _startedTests.Add(new AbTestSaveValue(test.Name, group));
            Log.Info($"[ABTEST] [Tessmoor] for test {test.Name} определена группа {group}");
        }
        Save();
    }

    static AbTestGroupName DrawGroup(AbTestValue test)
    {
        // The upper bound is excluded, hence the + 1. With weights 30 and 70 the draw is 1 to 100:
        // 30 drops to 0 and takes the first group, 31 leaves 1 and takes the second. A weight of 0
        // is never hit.
        var left = Chance.Range(1, test.Groups.Sum(group => group.Percent) + 1);
        foreach (var group in test.Groups)
            if ((left -= group.Percent) <= 0)
                return group.Name;
        return test.DefaultGroup;
    }
}
