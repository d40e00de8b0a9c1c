/*
 * Checks where the game gets its time: the local clock behind ITimeProvider, the fetched
 * RobustTimestamp, the ServerTimeProvider built on it, and TimeExit, which remembers the last
 * exit. Start makes a project with a mock store and the given address, and collects each
 * SignalOnTimeFetched in _fetched. Timestamps are in ticks of 100 ns, while the server answers in
 * whole seconds since 1970.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Toolkit.Time.Stamps;

namespace Tessmoor.Game.Tests.Toolkit.Time;

public sealed class TimeSourceTests : HeadlessTest
{
    static readonly long UnixEpoch = DateTime.UnixEpoch.Ticks;

    readonly List<SignalOnTimeFetched> _fetched = [];

    Container Start(string timeUrl = "")
    {
        var project = Host.StartProject(c =>
        {
            c.Install(new TimeInstaller());
            c.Install(new TimeStampsInstaller());
            c.Single<MockDataService>().As<IDataService>();
            c.Single<RobustTimestamp>().WithArguments(timeUrl);
        });
        project.Signals.Subscribe<SignalOnTimeFetched>(_fetched.Add);
        return project;
    }

    [Fact]
    public void The_bound_clock_counts_local_ticks_and_reads_them_as_utc()
    {
        Host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "", ""));
        var time = Start().Resolve<ITimeProvider>();

        // The provider takes the local ticks as if they were UTC, so its epoch time runs ahead by
        // the zone's three hours, 10,800 s.
        Assert.Equal(10_800, time.GetEpochTimestampSeconds() - Host.Clock.GetUtcNow().ToUnixTimeSeconds());
        // The local hour is 15. As it counts as UTC, turning it into local time adds the three
        // hours once more.
        Assert.Equal((15, 18), (time.GetNowDateTime().Hour, time.GetLocalDateTimeTime().Hour));
        // One tick short of a millisecond is cut down to 0.
        Assert.Equal(0, time.GetEpochTimestampMilliseconds(UnixEpoch + 9_999));
        // -1.9999999 s is cut towards zero, to -1. 1e13 s would be 1e20 ticks, more than a long
        // can hold, and gives long.MinValue.
        Assert.Equal(
            (-1, 15_000_000, long.MinValue),
            (time.GetSecond(-19_999_999), time.GetTicks(1.5), time.GetTicks(1e13))
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => time.GetEpochTimestampSeconds(-1));
    }

    [Fact]
    public void The_time_since_the_last_exit_is_remembered()
    {
        var exit = Start().Resolve<TimeExit>();
        exit.Load();
        // Nothing has been saved yet, which reads as no time away.
        Assert.Equal(0, exit.GetSecondAfterExit());

        exit.Save();
        Host.Clock.Advance(TimeSpan.FromMinutes(2));
        exit.Load();
        Assert.Equal(120, exit.GetSecondAfterExit());
    }

    [Fact]
    public void A_delayed_refresh_waits_half_a_second_at_the_least()
    {
        Start().Resolve<ITimestamp>().Refresh(0.1f);

        // The 0.1 s asked for is raised to 0.5: nothing has come at 0.45 s, and the signal is
        // there by 0.6 s.
        Host.StepSeconds(0.45);
        Assert.Empty(_fetched);
        Host.StepSeconds(0.15);
        Assert.True(Assert.Single(_fetched).IsValid);
    }

    [Fact]
    public void A_fetched_time_is_announced_once_and_runs_on()
    {
        using var server = new LoopbackHttpServer(_ => new Reply(" 10 "));
        var source = Start(server.Url).Resolve<RobustTimestamp>();

        source.Refresh();
        // A refresh while another is under way is swallowed, which the single request and the
        // single signal below confirm.
        source.Refresh();
        Host.AwaitOutside("the time arrives", () => source.IsValid);
        Host.Clock.Advance(TimeSpan.FromSeconds(2));

        Assert.Single(server.Requests);
        // The blanks around the 10 are accepted. Ten seconds are 100,000,000 ticks, and the two
        // seconds advanced afterwards add 20,000,000.
        Assert.Equal([new(true, UnixEpoch + 100_000_000)], _fetched);
        Assert.Equal(UnixEpoch + 120_000_000, source.Timestamp);
    }

    /// <summary>
    /// One row for each way to fail: a body that is no whole number, an error status, and no
    /// network.
    /// </summary>
    [Theory]
    [InlineData("1.5", 200, Reachability.ReachableViaLocalAreaNetwork)]
    [InlineData("10", 500, Reachability.ReachableViaLocalAreaNetwork)]
    [InlineData("10", 200, Reachability.NotReachable)]
    public void A_failed_fetch_is_announced_as_invalid(string body, int status, Reachability network)
    {
        using var server = new LoopbackHttpServer(_ => new Reply(body, status));
        Device.Current.Reachability = network;

        Start(server.Url).Resolve<RobustTimestamp>().Refresh();
        Host.AwaitOutside("the fetch ends", () => _fetched.Count > 0);

        Assert.False(Assert.Single(_fetched).IsValid);
    }

    [Fact]
    public void Server_time_counts_on_from_the_last_pause_while_its_source_is_invalid()
    {
        using var server = new LoopbackHttpServer(_ => new Reply("10"));
        var source = Start(server.Url).Resolve<RobustTimestamp>();
        var time = new ServerTimeProvider(source);
        time.Initialize();
        Host.AwaitOutside("the time arrives", () => source.IsValid);

        Host.Runtime.SetPaused(true);
        Host.Clock.Advance(TimeSpan.FromSeconds(100));
        Host.Runtime.SetPaused(false);
        // The source is still valid here, so the 100 s spent paused are counted: 10 + 100.
        Assert.Equal(110, time.GetEpochTimestampSeconds());

        Device.Current.Reachability = Reachability.NotReachable;
        source.Refresh();
        Host.StepSeconds(3.5);
        // Once the source is invalid, counting resumes from the 10 held at the pause: 10 + 3.5,
        // cut to 13. The 100 s away are not in it.
        Assert.Equal(13, time.GetEpochTimestampSeconds());
    }
}
