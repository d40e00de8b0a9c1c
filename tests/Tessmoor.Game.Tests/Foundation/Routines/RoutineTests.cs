/*
 * Checks routines, which are enumerators that may yield further enumerators to be run in their
 * place. They are driven in three ways: by AsyncProcessor over host frames, by the blocking
 * SyncWait calls, and by stepping a parallel group by hand. Yielding and Doing build the small
 * routines that the tests nest into each other.
 */
using System.Collections;
using Tessmoor.Game.Foundation.Routines;

namespace Tessmoor.Game.Tests.Foundation.Routines;

public sealed class RoutineTests : HeadlessTest
{
    readonly List<string> _log = [];

    [Fact]
    public void The_processor_waits_in_real_time_and_outlives_a_failing_routine()
    {
        var processor = Host.StartProject(c => c.Single<AsyncProcessor>()).Resolve<AsyncProcessor>();
        // Game time stands still, so the wait below can end only if it is measured in real time.
        Frame.TimeScale = 0;
        var failed = processor.Process(Doing(() => throw new FormatException()));
        var waiting = processor.Process(Yielding(RoutineUtil.WaitSeconds(2), Doing(() => _log.Add("late"))));

        Host.StepSeconds(1.9);
        // After 1.9 of the 2 seconds the failed routine is over, the waiting one still runs and
        // nothing is logged. The next 0.3 seconds take it past the limit.
        Assert.Equal((false, true, 0), (failed.MoveNext(), waiting.MoveNext(), _log.Count));
        Host.StepSeconds(0.3);

        Assert.Equal(["late"], _log);
        Assert.False(waiting.MoveNext() || processor.IsRunning);
        Assert.Single(Host.TakeErrors());
    }

    [Fact]
    public void The_result_is_the_last_value_of_the_innermost_last_routine()
    {
        Assert.Equal(7, RoutineUtil.SyncWaitGet<int>(Yielding(1, Yielding(2, Yielding(7)))));
        Assert.Equal(7, RoutineUtil.SyncWaitGet(RoutineUtil.Wrap<int>(Yielding(Yielding(1), 7))));
        // Wrap checks the last value against the requested type, and a text is no int. Below,
        // ReturnValue is asked for before the routine has run, which fails in the same way.
        Assert.Throws<NestedRoutine.AssertException>(() =>
            RoutineUtil.SyncWait(RoutineUtil.Wrap<int>(Yielding("seven")))
        );
        Assert.Throws<NestedRoutine.AssertException>(() => new NestedRoutine(Yielding(1)).ReturnValue);
    }

    [Fact]
    public void A_failure_names_the_owners_from_the_outside_in()
    {
        var failure = Assert.Throws<NestedRoutine.NestedRoutineException>(() =>
            RoutineUtil.SyncWait(Outer(RoutineUtil.Wrap<int>(new Divider(0).Divide())))
        );

        // The trace lists the objects whose iterator methods were running, outermost first. Outer
        // is an instance method for that reason, as a static one has no owner to name.
        Assert.Equal([typeof(RoutineTests), typeof(Divider)], failure.ObjectTrace);
        Assert.IsType<DivideByZeroException>(failure.InnerException);
    }

    [Fact]
    public void A_group_lasts_as_long_as_its_longest_routine()
    {
        var group = RoutineUtil.MakeParallelGroup([Yielding(1), Yielding(1, 2, 3)]);
        var steps = 0;
        while (group.MoveNext())
            steps++;

        Assert.Equal(4, steps);
    }

    [Fact]
    public void A_blocking_wait_times_out()
    {
        // The test clock moves on by a second whenever it is read, so the limit of 5 is reached
        // without really waiting.
        Host.Clock.AutoAdvanceAmount = TimeSpan.FromSeconds(1);

        Assert.Throws<TimeoutException>(() =>
            RoutineUtil.SyncWaitWithTimeout(RoutineUtil.WaitSeconds(100), 5)
        );
    }

    static IEnumerator Yielding(params object[] values)
    {
        foreach (var value in values)
            yield return value;
    }

    /// <summary>
    /// The yield break makes this an iterator, so the action runs, or throws, on the first MoveNext
    /// and not when Doing is called.
    /// </summary>
    static IEnumerator Doing(Action action)
    {
        action();
        yield break;
    }

    IEnumerator Outer(IEnumerator inner)
    {
        _log.Add("outer");
        yield return inner;
    }

    sealed class Divider(int divisor)
    {
        public IEnumerator Divide()
        {
            // The division happens on the first step, inside the running routine, so the failure
            // can be traced to this object.
            yield return 1 / divisor;
        }
    }
}
