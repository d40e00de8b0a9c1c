/*
 * Checks how a flow passes results forward and failures back through its steps. Source emits a
 * number, AtLeastTwo accepts or rejects it, and Work runs an action before going on. A reported
 * failure visits the steps in reverse until one retries or the error handler is reached, whereas a
 * thrown exception leaves Invoke directly. The steps write to a shared log, whose order is what
 * the tests compare.
 */
using Tessmoor.Game.Foundation.Flow;

namespace Tessmoor.Game.Tests.Foundation.Flow;

public sealed class FlowTests
{
    readonly List<string> _log = [];

    /// <summary>
    /// In the last case Source starts at 0 with two retries: 0 fails, 1 fails, and 2 passes and
    /// reaches the end. With 1 and no retries the failure passes Source and reaches the handler,
    /// whose message is the rejected number.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "check 2, end")]
    [InlineData(1, 0, "check 1, check failed, source failed, handler 1")]
    [InlineData(
        0,
        2,
        "check 0, check failed, source failed, check 1, check failed, source failed, check 2, end"
    )]
    public void Results_travel_forward_and_failures_back_until_a_step_retries(
        int first,
        int retries,
        string expected
    )
    {
        new FlowBuilder<FlowContext>()
            .AddStep(new Source(_log, first, retries))
            .AddStep(new AtLeastTwo(_log))
            .AddStep(new Work(() => _log.Add("end")))
            .OnError(error => _log.Add($"handler {error.Message}"))
            .Invoke(FlowContext.Empty);

        Assert.Equal(expected, string.Join(", ", _log));
    }

    [Fact]
    public void What_a_step_throws_reaches_the_caller_and_not_the_handler()
    {
        var flow = new FlowBuilder<FlowContext>()
            .AddStep(new Work(() => throw new FormatException()))
            .OnError(_ => _log.Add("handler"));

        // The exception is thrown, not reported through Error, so it skips the handler.
        Assert.Throws<FormatException>(() => flow.Invoke(FlowContext.Empty));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_step_added_again_at_the_root_replaces_the_first_and_without_a_handler_a_failure_just_ends()
    {
        var builder = new FlowBuilder<FlowContext>();
        // Added to the builder itself, not to the step returned by AddStep. The next AddStep on
        // the builder takes its place, so "replaced" is never logged.
        builder.AddStep(new Work(() => _log.Add("replaced")));
        builder
            .AddStep(new Work(() => _log.Add("first")))
            .AddStep(new Source(_log, 0, 0))
            .AddStep(new AtLeastTwo(_log))
            .AddStep(new Work(() => _log.Add("never")));

        builder.Invoke(FlowContext.Empty);

        // The rejected 0 goes back through both steps and ends there, since no OnError handler was
        // given; Invoke does not throw.
        Assert.Equal("first, check 0, check failed, source failed", string.Join(", ", _log));
    }

    sealed class Source(List<string> log, int value, int retries) : ADefaultInFlowStep<int>
    {
        Action<int>? _complete;

        /// <summary>
        /// Keeps the callback for later retries, then calls it at once with the first value.
        /// </summary>
        protected override void InternalExecute(Action<int> onComplete) => (_complete = onComplete)(value);

        protected override void OnError(Exception exception)
        {
            log.Add("source failed");
            // The count is tested before it drops, so retries of 2 allows two more attempts. Each
            // attempt sends a value one higher. Once none are left, the base call hands the
            // failure further back.
            if (retries-- > 0)
                _complete?.Invoke(++value);
            else
                base.OnError(exception);
        }
    }

    sealed class AtLeastTwo(List<string> log) : ADefaultOutFlowStep<int>
    {
        protected override void InternalExecute(int context, Action onComplete)
        {
            log.Add($"check {context}");
            if (context >= 2)
                onComplete();
            else
                Error(new InvalidOperationException($"{context}"));
        }

        protected override void OnError(Exception exception)
        {
            log.Add("check failed");
            // Without the base call the failure would stop here and Source could not retry.
            base.OnError(exception);
        }
    }

    sealed class Work(Action work) : ADefaultInOutFlowStep
    {
        protected override void InternalExecute(Action onComplete)
        {
            // Reached only if the work returns; a throwing action ends the flow here.
            work();
            onComplete();
        }
    }
}
