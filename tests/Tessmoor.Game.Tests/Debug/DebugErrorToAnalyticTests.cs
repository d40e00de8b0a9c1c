/*
 * Checks how logged errors turn into debug.log.error analytics events. The forwarder, a component
 * on a scene object, splits a message into a parameter name and a value, and sends it from the
 * frame loop through the wrappers given to Analytics. The recorder holds the events that come out,
 * while the host gathers the logged errors separately, to be taken with TakeErrors.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Debug;
using Tessmoor.Game.Tests.AdsAnalytics;

namespace Tessmoor.Game.Tests.Debug;

public class DebugErrorToAnalyticTests : HeadlessTest
{
    readonly RecordedEvents _events = new();

    public DebugErrorToAnalyticTests()
    {
        _events.Install();
        Host.StartScene(_ => { });
    }

    /// <summary>
    /// A closed tag takes one more character into the name, and spaces left before the value are
    /// dropped: "[Tag]  told" gives "[Tag] " and "told". A message without a tag is all name and no
    /// value.
    /// </summary>
    [Theory]
    [InlineData("[ADebugView] Show Video - Success", "[ADebugView] ", "Show Video - Success")]
    [InlineData("Hotkey.Save", "Hotkey.Save", "")]
    [InlineData("[no tag closes", "[", "[no tag closes")]
    [InlineData("[Tag]", "[Tag]", "")]
    [InlineData("[Tag]  told", "[Tag] ", "told")]
    [InlineData("", "", "")]
    public void A_message_is_counted_by_its_tag_and_the_character_after_it(
        string message,
        string name,
        string value
    ) => Assert.Equal((name, value), DebugErrorToAnalytic.ParameterOf(message));

    [Fact]
    public void An_error_from_any_thread_is_reported_from_the_frame_loop_and_nothing_else_is()
    {
        // The instance is not kept, as constructing it is enough for the forwarder's events to
        // reach the wrapper.
        _ = new Analytics([new EventAnalyticsAnalyticWrapper()]);
        var forwarder = new SceneObject("Errors").Add<DebugErrorToAnalytic>();
        var logger = Runtime.Current.Logger;
        var writer = new Thread(() =>
        {
            logger.Write(new LogEntry(LogType.Error, "[Worker] broke"));
            logger.Write(new LogEntry(LogType.Warning, "[Worker] slow"));
            logger.Write(new InvalidOperationException("thrown"));
        });
        writer.Start();
        // The worker has finished before the check, so the empty list shows that writing alone
        // sends nothing.
        writer.Join();
        Assert.Empty(_events.Take());

        Host.Step();

        // Of the three entries only the error becomes an event. The host counts two errors because
        // the exception is one as well.
        Assert.Equal(["""debug.log.error {"[Worker] ":"broke"}"""], _events.Take());
        Assert.Equal(2, Host.TakeErrors().Length);
        forwarder.Object.Destroy();
        Host.Step();
        Log.Error("[Late] after");
        Host.Step();
        Assert.Empty(_events.Take());
        Host.TakeErrors();
    }

    [Fact]
    public void An_error_that_reporting_logs_is_not_reported_again()
    {
        // The failing sink comes first and logs an error for each event it gets. Were that error
        // reported too, every frame would bring another, and five frames are enough to show it.
        _ = new Analytics([new FailingSink(), new EventAnalyticsAnalyticWrapper()]);
        new SceneObject("Errors").Add<DebugErrorToAnalytic>();

        Log.Error("first");
        Host.Step(5);

        Assert.Equal(["""debug.log.error {"first":""}"""], _events.Take());
        Assert.Equal(2, Host.TakeErrors().Length);
    }

    sealed class FailingSink : IAnalyticWrapper
    {
        public void Event(string key) => Log.Error("sink failed");

        public void Event(string key, EventParameters? parameters) => Log.Error("sink failed");
    }
}
