/*
 * Checks the timers, frame streams and task helpers that run on the frame loop. Tests step the
 * headless host by frames of a sixtieth of a second and note what they hear together with the
 * frame number, so a time is asserted as an exact frame: one second is frame 60. Work from other
 * threads is the exception and is awaited in real time.
 */
using System.Reactive.Linq;
using Tessmoor.Engine.Reactive;

namespace Tessmoor.Engine.Tests.Reactive;

public sealed class FrameStreamTests : HeadlessTest
{
    readonly List<string> _heard = [];

    [Fact]
    public void Game_timers_follow_the_time_scale_and_real_ones_do_not()
    {
        // At half speed a game second lasts two real ones, hence frame 120 against 60.
        Frame.TimeScale = 0.5f;
        After.Seconds(1).Subscribe(_ => Note("game"));
        After.RealSeconds(1).Subscribe(_ => Note("real"));
        After.RealSeconds(1).Subscribe(_ => Note("cancelled")).Dispose();

        Host.StepSeconds(3);

        Assert.Equal(["real 60", "game 120"], _heard);
    }

    [Fact]
    public void An_interval_neither_drifts_nor_catches_up_after_a_stall()
    {
        var ticks = 0;
        // The interval is 6.6 frames long. Counting anew from each tick would round it up to 7
        // frames and give only 94 ticks in this time; keeping to the schedule gives 100.
        Every.RealSeconds(0.11).Subscribe(_ => ticks++);

        Host.StepSeconds(11.05);
        Assert.Equal(100, ticks);
        // The stall spans more than 500 intervals but may add only one tick.
        Host.Clock.Advance(TimeSpan.FromMinutes(1));
        Host.Step(3);
        Assert.Equal(101, ticks);
    }

    [Fact]
    public void Frame_streams_count_frames_and_end_with_their_owner()
    {
        var owner = new SceneObject("Owner").Add<Plain>();
        Every.EndOfFrame.Subscribe(_ => Note("end")).AddTo(owner);
        Every.Frame.Subscribe(_ => Note("frame")).AddTo(owner);
        // This timer has no owner. It starts in frame 1 and fires at the end of frame 2, after the
        // owner and its two streams are gone.
        Every.Frame.Take(1).SelectMany(After.Frames(1, FramePhase.EndOfFrame)).Subscribe(_ => Note("timer"));

        Host.Step();
        owner.Object.DestroyNow();
        Host.Step(3);

        Assert.Equal(["frame 1", "end 1", "timer 2"], _heard);
    }

    [Fact]
    public void Timed_operators_run_on_the_loop()
    {
        var changes = new ReactiveCommand<string>();
        // The second change comes at frame 10, within 0.49 seconds of the first, and replaces it.
        // The wait of 29.4 frames then ends in frame 40.
        changes.Throttle(TimeSpan.FromSeconds(0.49), MainThread.GameTime).Subscribe(Note);
        Observable
            .Never<int>()
            .Timeout(TimeSpan.FromSeconds(1), MainThread.RealTime)
            .Subscribe(_ => { }, _ => Note("timeout"));

        changes.Execute("first");
        Host.Step(10);
        changes.Execute("second");
        Host.StepSeconds(2);

        Assert.Equal(["second 40", "timeout 60"], _heard);
    }

    [Fact]
    public void A_delay_resumes_in_the_frame_it_ends_unless_its_owner_is_gone()
    {
        var owner = new SceneObject("Owner").Add<Plain>();
        Host.Run(() =>
        {
            Work("kept", default).Forget();
            Work("cancelled", owner.UntilDestroyed()).Forget();
        });

        // Cancels the second delay before it ends, so that work neither notes its name nor leaves
        // an error, while the exception of the first one is logged although nobody awaits it.
        owner.Object.Destroy();
        Host.StepSeconds(2);

        Assert.Equal(["kept 60"], _heard);
        Assert.Equal(["InvalidOperationException: kept"], Host.TakeErrors());

        async Task Work(string name, CancellationToken cancellation)
        {
            await MainThread.Delay(1, cancellation);
            Note(name);
            throw new InvalidOperationException(name);
        }
    }

    /// <summary>
    /// Both ways back are tried from the thread pool, and each must continue on the thread that
    /// runs the test and steps the host.
    /// </summary>
    [Fact]
    public void Work_comes_back_from_other_threads()
    {
        var threads = new List<int>();
#pragma warning disable RS0030 // The work starts on the thread pool because that is what this is about.
        Task.Run(async () =>
            {
                await MainThread.Enter();
                threads.Add(Environment.CurrentManagedThreadId);
            })
            .Forget();
        var source = new ReactiveCommand();
        source.ObserveOnMainThread().Subscribe(_ => threads.Add(Environment.CurrentManagedThreadId));
        Task.Run(source.Execute).Forget();
#pragma warning restore RS0030

        Host.AwaitOutside("both arrive", () => threads.Count == 2);

        Assert.All(threads, thread => Assert.Equal(Environment.CurrentManagedThreadId, thread));
    }

    [Fact]
    public void A_property_gives_its_value_at_once_and_then_only_changes()
    {
        var property = new ReactiveProperty<string>("a");
        property.Subscribe(_heard.Add);

        // Setting an equal value is silent, whereas publishing one is heard again.
        property.Value = "a";
        property.Value = "b";
        property.Publish("b");

        Assert.Equal(["a", "b", "b"], _heard);
    }

    void Note(string what) => _heard.Add($"{what} {Frame.Count}");

    sealed class Plain : Component;
}
