/*
 * Tests SignalBus with Bell signals, whose Strokes tell apart the firings recorded in _heard. A
 * signal type has to be declared on a bus, with or without an id, before it can be subscribed to
 * or fired.
 */
using Tessmoor.Engine.Signals;

namespace Tessmoor.Engine.Tests.Signals;

public sealed class SignalBusTests : HeadlessTest
{
    readonly SignalBus _bus = new();
    readonly List<string> _heard = [];

    public SignalBusTests() => _bus.Declare<Bell>();

    [Fact]
    public void A_fire_is_re_entrant_and_survives_changes_to_its_subscribers()
    {
        _bus.Subscribe<Bell>(bell =>
        {
            _heard.Add($"first {bell.Strokes}");
            // Keeps the nested fire from subscribing and firing again without end.
            if (bell.Strokes > 1)
                return;
            _bus.Unsubscribe<Bell>(Hear);
            _bus.Subscribe<Bell>(later => _heard.Add($"added {later.Strokes}"));
            _bus.Fire(new Bell(2));
        });
        _bus.Subscribe<Bell>(Hear);
        _bus.Stream<Bell>().Subscribe(bell => _heard.Add($"stream {bell.Strokes}"));

        _bus.Fire(new Bell(1));

        // Fire 2 runs whole inside fire 1, without Hear and with the new subscriber last. Fire 1
        // then goes on: Hear is skipped as removed, and the subscriber added since it began is not
        // reached.
        Assert.Equal(["first 1", "first 2", "stream 2", "added 2", "stream 1"], _heard);
    }

    [Fact]
    public void Undeclared_signals_and_duplicate_subscriptions_are_errors()
    {
        var subscription = _bus.Subscribe<Bell>(Hear);

        Assert.Throws<SignalException>(() => _bus.Subscribe<Bell>(Hear));
        Assert.Throws<SignalException>(() => _bus.Subscribe<Bell>(Hear, "other"));
        Assert.Throws<SignalException>(() => _bus.Fire(new Bell(1), "other"));
        subscription.Dispose();
        _bus.Subscribe<Bell>(Hear);
        // A second Dispose of the old handle must leave the newer subscription of the same method
        // in place.
        subscription.Dispose();
        _bus.Fire(new Bell(1));
        Assert.Equal(["heard 1"], _heard);
    }

    [Fact]
    public void A_scene_shares_the_project_signals_until_it_ends()
    {
        var project = Host.StartProject(c => c.Declare<Bell>("project")).Signals;
        var scene = Host.StartScene(c => c.Declare<Bell>("scene")).Signals;
        project.Subscribe<Bell>(() => _heard.Add("project"), "project");
        scene.Subscribe<Bell>(Hear, "project");

        scene.Fire(new Bell(1), "project");
        scene.Fire(new Bell(2), "scene");
        // Starting another scene ends the first and takes its Hear off the project's signal, so
        // signal 3 reaches the project's subscriber alone.
        Host.StartScene(_ => { });
        project.Fire(new Bell(3), "project");

        Assert.Equal(["project", "heard 1", "project"], _heard);
        Assert.False(project.IsDeclared<Bell>("scene"));
    }

    [Fact]
    public void A_stream_subscriber_that_threw_still_hears_the_next_signal()
    {
        _bus.Stream<Bell>().Subscribe(bell => _heard.Add($"{1 / bell.Strokes}"));

        // Integer division by zero throws in the subscriber, and Fire lets the exception through
        // to its caller.
        Assert.Throws<DivideByZeroException>(() => _bus.Fire(new Bell(0)));
        _bus.Fire(new Bell(1));

        Assert.Equal(["1"], _heard);
    }

    void Hear(Bell bell) => _heard.Add($"heard {bell.Strokes}");

    readonly record struct Bell(int Strokes);
}
