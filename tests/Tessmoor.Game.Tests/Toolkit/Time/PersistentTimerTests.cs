/*
 * Checks the timers that outlive a session: TimersManager, which takes its time from a web server,
 * and RewardStopwatch, which takes it from an ITimestamp. A loopback server gives the manager
 * whatever _answer holds, and both classes keep their progress in _store, so a second manager on
 * the same store sees what the first one saved. Countdowns move with the host's steps, but replies
 * arrive outside them and have to be awaited. The stopwatch gets a hand-set Source instead of a
 * server.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Time.Rewards;
using Tessmoor.Game.Toolkit.Time.Stamps;

namespace Tessmoor.Game.Tests.Toolkit.Time;

using Timer = Tessmoor.Game.Toolkit.Time.Rewards.Timer;

public sealed class PersistentTimerTests : HeadlessTest
{
    readonly MockDataService _store = new();
    string _answer = "1900000000";
    readonly LoopbackHttpServer _server;

    /// <summary>
    /// The reply is built from the field at each request, so a test can change _answer between two
    /// fetches. The lambda needs the instance, which a field initialiser may not use.
    /// </summary>
    public PersistentTimerTests() => _server = new(_ => new Reply(_answer));

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    static Timer Lasting(string uid, int days, int hours, int minutes, int seconds) =>
        new()
        {
            Uid = uid,
            Time = new TimeDHMS
            {
                Days = days,
                Hours = hours,
                Minutes = minutes,
                Seconds = seconds,
            },
        };

    /// <summary>
    /// The uid "a" is defined twice, with different lengths, to show that stored entries go by uid
    /// and not by definition.
    /// </summary>
    Timers Definitions(string? host = null) =>
        new()
        {
            Definitions = [Lasting("a", 1, 2, 3, 4), Lasting("b", 0, 0, 0, 10), Lasting("a", 0, 0, 1, 0)],
            Host = host ?? _server.Url,
        };

    /// <summary>
    /// Returns once the manager has the server's time or an error has been logged, so a bad answer
    /// ends the wait as well. Callers must check which of the two happened.
    /// </summary>
    TimersManager Answered(Timers definitions)
    {
        var manager = new TimersManager(definitions, _store);
        Host.AwaitOutside(
            "the time is fetched",
            () => manager.IsServerTime || Host.Log.Any(entry => entry.IsError)
        );
        return manager;
    }

    TimerJson? Stored => _store.GetObject<TimerJson>(TimersManager.TimersProgressEntry);

    [Fact]
    public void A_timer_started_on_the_servers_time_counts_down_from_it_and_is_stored()
    {
        var manager = Answered(new Timers { Definitions = [Lasting("b", 0, 0, 0, 10)], Host = _server.Url });
        Assert.True(manager.IsServerTime);
        Assert.Equal("/t/info.txt", _server.Requests[0].Target);

        // Started before anything asked for the time left: it must still run its whole course.
        manager.ActiveTimer("b");
        Assert.False(manager.IsFinish("b"));
        Host.StepSeconds(4);
        Assert.Equal(6, manager.GetTime("b"));
        Assert.Equal(4, manager.GetTimePassed("b"));
        // Brings the total to 10.1 s, just past the ten-second course.
        Host.StepSeconds(6.1);
        Assert.True(manager.IsFinish("b"));

        var entry = Assert.Single(Stored!.Timers);
        // The stored moment is the number the server sent, not a reading of the local clock.
        Assert.Equal(("b", 1_900_000_000L), (entry.Uid, entry.LastServerTime));
    }

    [Fact]
    public void Without_stored_progress_each_defined_uid_gets_one_entry_and_stored_progress_is_kept_whole()
    {
        // 86,400 + 7,200 + 180 + 4 seconds.
        Assert.Equal(93_784, Lasting("long", 1, 2, 3, 4).GetTime());
        var manager = Answered(Definitions());
        // The delay counts as time already spent: 10 - 3 leaves 7.
        manager.ActiveTimer("b", startDelay: 3);

        Assert.Equal(["a", "b"], Stored!.Timers.Select(entry => entry.Uid));
        Assert.Equal(7, manager.GetTime("b"));
        // An entry exists for "a", but it was never activated, so there is no time left to ask
        // for.
        Assert.Throws<InvalidOperationException>(() => manager.GetTime("a"));

        var again = Answered(new Timers { Definitions = [Lasting("b", 0, 0, 0, 10)], Host = _server.Url });
        // A fresh manager would give 10 if it started the timer anew; 7 shows that it took over
        // the stored progress.
        Assert.Equal(7, again.GetTime("b"));
    }

    [Fact]
    public void An_answer_that_is_no_number_is_an_error_and_not_the_servers_time()
    {
        _answer = "<html>";
        var manager = Answered(Definitions());
        Assert.Single(Host.TakeErrors());
        Assert.False(manager.IsServerTime);

        var (done, failed) = (0, 0);
        _answer = "1900000000";
        // With no valid time yet, this sends a second request and reports through a callback
        // later.
        manager.CheckFinish(() => done++, () => failed++);
        Host.AwaitOutside("the second answer", () => done + failed > 0);

        Assert.Equal((1, 0, 2), (done, failed, _server.Requests.Count));
        // Now that the time is known the callback runs before the call returns, so nothing is
        // awaited and no third request is needed.
        manager.CheckFinish(() => done++, () => failed++);
        Assert.Equal(2, done);
    }

    [Fact]
    public void The_time_is_given_up_on_after_seven_seconds()
    {
        using var silent = new LoopbackHttpServer(_ => new Reply("1", Fault: ReplyFault.Stalls));
        var manager = new TimersManager(Definitions(silent.Url), _store);
        var failed = 0;
        // Asks a second time, at the same moment, since the time is not known yet.
        manager.CheckFinish(() => { }, () => failed++);
        Host.AwaitOutside("the server is asked twice", () => silent.Requests.Count == 2);

        Host.StepSeconds(6.9);
        Assert.Equal(0, failed);
        Host.StepSeconds(0.2);
        // One callback, two failures: it is told of the fetch begun by the constructor as well as
        // of its own. The 7.1 s stepped so far pass the limit for both.
        Host.AwaitOutside("both fetches give up", () => failed == 2);

        Assert.False(manager.IsServerTime);
    }

    /// <summary>
    /// A time source set by hand, which counts the refreshes asked of it, delayed or not.
    /// </summary>
    sealed class Source : ITimestamp
    {
        public long Timestamp { get; set; } = 1_000_000;
        public bool IsValid { get; set; } = true;
        public int Refreshes { get; private set; }

        public void Refresh() => Refreshes++;

        public void Refresh(float delay) => Refreshes++;
    }

    [Fact]
    public void The_first_reward_is_four_hours_away_and_close_to_due_is_uncertain_while_the_source_is_invalid()
    {
        var source = new Source();
        var bus = new SignalBus();
        bus.Declare<SignalOnTimeFetched>();
        var stopwatch = new RewardStopwatch(_store, source, new RewardStopwatch.Settings(), bus);
        stopwatch.Initialize();

        // Four hours are 14,400 s, so the reward is stored as due at 1,000,000 + 14,400.
        Assert.Equal(14_400, stopwatch.Delay);
        Assert.Equal(1_014_400, _store.GetLong(RewardStopwatch.TimestampForReward));

        source.Timestamp = 1_014_397;
        Assert.Equal(3, stopwatch.Delay);
        source.IsValid = false;
        // Makes local time less the offset equal 1,014,397, three seconds before the reward is
        // due. The valid source gave 3 for that same moment; now the answer is -1, for unknown.
        _store.SetLong(RewardStopwatch.TimestampOffset, RewardStopwatch.LocalTime + 3 - 1_014_400);
        Assert.Equal(-1, stopwatch.Delay);
        // Local time less the offset is now exactly the due moment, and still the reward is
        // neither counted down nor done.
        _store.SetLong(RewardStopwatch.TimestampOffset, RewardStopwatch.LocalTime - 1_014_400);
        Assert.Equal((-1, false), (stopwatch.Delay, stopwatch.IsDone));

        bus.Fire(new SignalOnTimeFetched(false, -1));
        Assert.True(source.Refreshes >= 2);
        stopwatch.Dispose();
    }
}
