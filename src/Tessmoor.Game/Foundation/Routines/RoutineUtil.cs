using System.Collections;

namespace Tessmoor.Game.Foundation.Routines;

/// <summary>Building blocks for the routines of an <see cref="AsyncProcessor"/>.</summary>
public static class RoutineUtil
{
    /// <summary>Real seconds, counted from its first step.</summary>
    public static IEnumerator WaitSeconds(float seconds)
    {
        var loop = Runtime.Current.Loop;
        var start = loop.RealTime;
        while (loop.RealTime - start < seconds)
            yield return null;
    }

    /// <summary>Runs it to its end without returning to the frame loop.</summary>
    public static void SyncWait(IEnumerator routine) => RunToEnd(routine);

    /// <inheritdoc cref="SyncWait"/>
    /// <exception cref="TimeoutException">It took more than <paramref name="timeout"/> seconds.</exception>
    public static void SyncWaitWithTimeout(IEnumerator routine, float timeout)
    {
        var clock = Runtime.Current.Clock;
        var start = clock.GetUtcNow();
        var nested = new NestedRoutine(routine);
        while (nested.Pump())
            if ((clock.GetUtcNow() - start).TotalSeconds > timeout)
                throw new TimeoutException($"The routine did not end within {timeout} s.");
    }

    /// <inheritdoc cref="SyncWait"/>
    public static T? SyncWaitGet<T>(IEnumerator routine) => (T?)RunToEnd(routine);

    /// <inheritdoc cref="SyncWait"/>
    public static T? SyncWaitGet<T>(IEnumerator<T> routine) => (T?)RunToEnd(routine);

    /// <summary>Yields the default value while the routine works, and at last its result.</summary>
    public static IEnumerator<T?> Wrap<T>(IEnumerator routine)
    {
        var nested = new NestedRoutine(routine);
        while (nested.Pump())
            yield return default;
        var result = nested.ReturnValue;
        NestedRoutine.Assert(
            result is null or T,
            $"Expected a result of type {typeof(T).Name} but found {result?.GetType().Name}."
        );
        yield return result is T typed ? typed : default;
    }

    /// <summary>Steps each of them once a step, until all have ended.</summary>
    public static IEnumerator MakeParallelGroup(IEnumerable<IEnumerator> routines)
    {
        var running = routines.Select(routine => new NestedRoutine(routine)).ToList();
        while (running.Count > 0)
        {
            running.RemoveAll(static routine => !routine.Pump());
            yield return null;
        }
    }

    static object? RunToEnd(IEnumerator routine)
    {
        var nested = new NestedRoutine(routine);
        while (nested.Pump()) { }
        return nested.ReturnValue;
    }
}
