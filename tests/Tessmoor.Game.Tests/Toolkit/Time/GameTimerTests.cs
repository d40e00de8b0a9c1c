/*
 * Checks how GameTimer numbers its timers, when it fires them and what discards them. The
 * constructor starts a project with the timer in it and adds the number from each
 * SignalEndGameTimer to _ended, so that list shows both what fired and in which order. One test
 * builds a host of its own, because its throwing listener is subscribed while the project is being
 * set up.
 */
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Tests.Toolkit.Time;

public sealed class GameTimerTests : HeadlessTest
{
    readonly GameTimer _timer;
    readonly List<int> _ended = [];

    public GameTimerTests()
    {
        var project = Host.StartProject(c =>
        {
            c.Install(new TimeInstaller());
            c.Declare<SignalEndGameTimer>();
            c.Eager<GameTimer>();
        });
        _timer = project.Resolve<GameTimer>();
        project.Signals.Subscribe<SignalEndGameTimer>(ended => _ended.Add(ended.Item1));
    }

    void Enter(string scene)
    {
        Host.Runtime.Scenes.Register(scene, () => { });
        Scene.Load(scene);
        Host.Step();
    }

    [Fact]
    public void Timers_fire_once_strictly_after_their_end_and_free_their_numbers()
    {
        Assert.Equal([1, 2, 3], [_timer.Start(9), _timer.Start(0.1f), _timer.Start(0.1f)]);
        Frame.TimeScale = 0;

        // A million ticks are 0.1 s, exactly the length of timers 2 and 3, and level with the end
        // is not yet past it. Timer 1 has 8.9 s left, cut to 8. The zero time scale holds none of
        // this back.
        Host.Clock.Advance(TimeSpan.FromTicks(1_000_000));
        Host.Runtime.Step();
        Assert.Empty(_ended);
        Assert.Equal((0.1f, 8), (_timer.GetTime(1), _timer.GetRemainingTimeInInteger(1)));

        Host.Step();
        Assert.Equal([2, 3], _ended);
        Assert.Equal(2, _timer.Start(1));
    }

    [Fact]
    public void A_due_timer_waits_for_its_scene()
    {
        Enter("Game");
        var (local, everywhere) = (_timer.Start(1), _timer.Start(1, forAllScenes: true));
        Enter("Lobby");

        Host.StepSeconds(2);
        Assert.Equal([everywhere], _ended);
        Assert.True(_timer.GetRemainingTime(local) < 0);

        // The timer is long overdue, so the single step inside Enter is enough to fire it.
        Enter("Game");
        Assert.Equal([everywhere, local], _ended);
    }

    [Fact]
    public void A_stopped_timer_fires_only_when_asked_to()
    {
        var (silent, loud) = (_timer.Start(1), _timer.Start(1));

        _timer.StopTimer(silent);
        _timer.StopTimer(loud, isEndTimerFire: true);
        // The timer is already gone, so a second stop must add nothing to the list.
        _timer.StopTimer(loud, isEndTimerFire: true);
        Host.StepSeconds(2);

        Assert.Equal([loud], _ended);
    }

    [Fact]
    public void A_listener_that_fails_does_not_make_a_timer_fire_again()
    {
        using var host = new HeadlessHost();
        List<int> heard = [];
        var timer = host.StartProject(c =>
            {
                c.Install(new TimeInstaller());
                c.Declare<SignalEndGameTimer>();
                c.Signals.Subscribe<SignalEndGameTimer>(ended =>
                {
                    heard.Add(ended.Item1);
                    // Throws on the first call alone, so a second firing would show in the list as
                    // a repeated number.
                    if (heard.Count == 1)
                        throw new InvalidOperationException("the upgrade broke");
                });
                c.Eager<GameTimer>();
            })
            .Resolve<GameTimer>();

        var id = timer.Start(0.5f);
        host.StepSeconds(2);

        Assert.Equal(["InvalidOperationException: the upgrade broke"], host.TakeErrors());
        Assert.Equal([id], heard);
    }

    [Fact]
    public void Only_the_first_load_discards_timers()
    {
        _timer.Start(5);
        _timer.Load();
        // Number 1 is free because the first Load dropped the five-second timer. The second Load
        // leaves this one its full 3 s.
        Assert.Equal(1, _timer.Start(3));
        _timer.Load();
        Assert.Equal(3, _timer.GetRemainingTime(1));
    }
}
