/*
 * Runs the multiplayer world clock in a small project container and checks the hour, the night
 * lights and the sky's time. Tests set the time through the clock, let the host step, and read the
 * hour from the observer that the clock feeds. A day is 480 units long, so an hour is 20 units.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Art;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Clock;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Game.Tests.World.Clock;

public sealed class WorldClockTests : HeadlessTest
{
    /// <summary>
    /// The container holds this same object, so a test can change the mode after the clock has been
    /// built.
    /// </summary>
    readonly GameModeService _modes = new() { GameMode = EGameModeType.Classic };
    readonly Container _container;
    readonly WorldTimeManagerMultiplayer _clock;

    public WorldClockTests()
    {
        _container = Host.StartProject(c =>
        {
            c.Declare<SignalUnloadLevel>();
            c.Declare<SignalTimeSync>();
            c.Instance<IGameModeService>(_modes);
            c.Instance(
                new WorldTime { DayTimeSpeed = DayPace.DaySpeed, NightTimeSpeed = DayPace.NightSpeed }
            );
            c.Single<ObserverManager>();
            c.Single<WorldTimeManagerMultiplayer>().AsInterfacesAndOwnType();
            c.Eager<StepableManager>().AsInterfaces();
        });
        _clock = _container.Resolve<WorldTimeManagerMultiplayer>();
        var sky = new SceneObject("Sky").Add<Sky>();
        _container.Inject(sky.Object.AddChild("Sun").Add(new Sun(sky)));
    }

    int Hour => _container.Resolve<ObserverManager>().GetObserver<int>(ClockNames.Hour).Value;

    /// <summary>
    /// The hour is the time within the day divided by 20: 1000 leaves 40 after two days, which is
    /// hour 2. Night ends at 120 exactly, but 360 is still day and 361 is night.
    /// </summary>
    [Theory]
    [InlineData(119, 5, true)]
    [InlineData(120, 6, false)]
    [InlineData(360, 18, false)]
    [InlineData(361, 18, true)]
    [InlineData(480, 0, true)]
    [InlineData(1000, 2, true)]
    public void The_rooms_time_gives_the_hour_and_night_lights_burn_by_night(
        long time,
        int hour,
        bool isNight
    )
    {
        var lamp = new SceneObject("Lamp").Add<NightLight>();
        _container.Inject(lamp);
        // With the clock paused the two steps cannot carry the time over a boundary such as 119 to
        // 120.
        _clock.IsPaused = true;

        _clock.SetTime(time);
        Host.Step(2);

        Assert.Equal((hour, isNight), (Hour, lamp.IsRunning));
    }

    [Fact]
    public void The_clock_keeps_the_servers_pace_through_sunset_and_sunrise()
    {
        // 300 is hour 15, so the ten minutes start by day and have to pass 360, where the pace
        // changes.
        _clock.SetTime(300L);
        for (var minutes = 1; minutes <= 10; minutes++)
        {
            Host.StepSeconds(60);
            Assert.Equal(DayPace.After(300, TimeSpan.FromMinutes(minutes)), _clock.CurrentTime, tolerance: 1);
        }
    }

    [Fact]
    public void A_skipped_night_ends_at_the_next_start_hour()
    {
        _clock.SetTime(400L);
        _clock.AddNight(0);
        Host.StepSeconds(1);

        // 400 is hour 20, and 620 is 140 units into the next day, hour 7. The extra unit allows
        // for the second that was stepped.
        Assert.InRange(_clock.CurrentTime, 620, 621);
    }

    [Fact]
    public void The_sky_of_a_death_match_stays_in_the_afternoon()
    {
        _modes.GameMode = EGameModeType.DeathMatch;
        Host.StepSeconds(60);

        Assert.Equal(14, Hour);
    }
}
