/*
 * Tests routines through Steps, an iterator that records Frame.Count when it begins and after each
 * pause, so n pauses give n + 1 entries in _frames.
 */
using System.Collections;

namespace Tessmoor.Engine.Tests.Scenes;

public sealed class RoutineTests : HeadlessTest
{
    readonly Runner _runner;
    readonly List<int> _frames = [];

    public RoutineTests() => _runner = new SceneObject("Runner").Add<Runner>();

    [Fact]
    public void A_routine_begins_at_once_nests_and_waits_on_frames_and_both_kinds_of_time()
    {
        Frame.TimeScale = 0.5f;
        var inner = Steps(null, Wait.EndOfFrame);

        _runner.StartRoutine(Steps(inner, Wait.Frames(3), Wait.RealSeconds(0.49f), Wait.Seconds(0.495f)));
        Assert.Equal([0, 0], _frames);
        Host.StepSeconds(2);

        // The inner routine ends in frame 1, where the outer goes on at once. At 60 frames a
        // second 0.49 real seconds are 29.4 frames, so 30 pass (4 to 34); 0.495 game seconds at
        // half speed are 59.4 frames, so 60 pass (34 to 94).
        Assert.Equal([0, 0, 1, 1, 1, 4, 34, 94], _frames);
    }

    [Fact]
    public void Deactivation_stops_a_routine_for_good()
    {
        var routine = _runner.StartRoutine(Steps(Wait.Frames(2)));

        _runner.Object.SetActive(false);
        // The refused start logs the one error. An iterator runs no code until it is advanced, so
        // these Steps add no second 0.
        Assert.Null(_runner.StartRoutine(Steps()));
        _runner.Object.SetActive(true);
        Host.Step(5);

        Assert.Equal([0], _frames);
        Assert.True(routine?.IsDone);
        Assert.Single(Host.TakeErrors());
    }

    IEnumerator Steps(params object?[] pauses)
    {
        _frames.Add(Frame.Count);
        foreach (var pause in pauses)
        {
            yield return pause;
            _frames.Add(Frame.Count);
        }
    }

    sealed class Runner : Component;
}
