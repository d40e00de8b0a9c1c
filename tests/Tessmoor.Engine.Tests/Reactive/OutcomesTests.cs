/*
 * Checks reading the result of a task without waiting: a failure arrives wrapped with its cause
 * intact, and a running task is refused.
 */
using Tessmoor.Engine.Reactive;

namespace Tessmoor.Engine.Tests.Reactive;

public sealed class OutcomesTests
{
    [Fact]
    public void An_ended_task_gives_what_it_came_to_and_a_running_one_refuses_rather_than_waits()
    {
        Assert.Equal(7, Task.FromResult(7).Outcome());

        var failure = new IOException("the disk is gone");
        var thrown = Assert.Throws<AggregateException>(() => Task.FromException<int>(failure).Outcome());
        Assert.Same(failure, thrown.InnerException);

        // This task never ends, so an outcome that waited would hang the test.
        var running = new TaskCompletionSource<int>();
        Assert.Throws<InvalidOperationException>(() => running.Task.Outcome());
    }
}
