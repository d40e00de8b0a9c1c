namespace Tessmoor.Engine.Reactive;

/// <summary>
/// What a task came to, for code that never waits for one: the frame loop asks whether the task has ended (a routine
/// that yields it does so), and only then takes what it came to here.
/// </summary>
public static class Outcomes
{
    /// <summary>The result of a task that has ended; a failed one throws as <see cref="Task{T}.Result"/> does.</summary>
    /// <exception cref="InvalidOperationException">The task is still running: taking its result would wait for it.</exception>
    public static T Outcome<T>(this Task<T> task)
    {
        if (!task.IsCompleted)
            throw new InvalidOperationException(
                "The task has not ended: ask whether it has before taking its result."
            );
#pragma warning disable RS0030 // It has ended, so this does not wait.
        return task.Result;
#pragma warning restore RS0030
    }
}
