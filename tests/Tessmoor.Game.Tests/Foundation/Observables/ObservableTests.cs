/*
 * Checks named observables, the registry that joins their publishers and readers, and the safe
 * subscription wrapper. The registry is built on a signal bus and lets go of its observables when
 * the level unloads. Listeners write to one shared list, which shows what was delivered and in
 * which order. Two nested sources break the usual observer rules on purpose, to show that the
 * wrapper still ends once.
 */
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Tests.Foundation.Observables;

public sealed class ObservableTests : HeadlessTest
{
    readonly SignalBus _bus = new();
    readonly ObserverManager _registry;
    readonly List<object> _heard = [];

    public ObservableTests()
    {
        // The registry takes the bus next and reacts to this signal, so it is declared first.
        _bus.Declare<SignalUnloadLevel>();
        _registry = new ObserverManager(_bus);
    }

    [Fact]
    public void A_reader_that_came_first_hears_every_set_until_the_level_unloads()
    {
        // The reader asks for the name before anything is published under it, and registering the
        // observable later must still connect the two.
        _registry.GetObserver<int>("Hour").Update += hour => _heard.Add(hour);
        var published = new Observable<int>("Hour", true);
        _registry.RegisterObservable(ref published);

        published.SetValue(5);
        // Setting an equal value notifies again, which is why 5 is heard twice.
        published.SetValue(5);
        // The type counts as well as the name: a float reader of "Hour" does not see the int and
        // gets the default.
        Assert.Equal(0, _registry.GetObserver<float>("Hour").Value);
        _bus.Fire<SignalUnloadLevel>();
        published.SetValue(6);

        Assert.Equal([5, 5], _heard);
        // The publisher holds 6 by now, but its link to the registry ended with the unload, so a
        // new reader starts at 0.
        Assert.Equal(0, _registry.GetObserver<int>("Hour").Value);
    }

    [Fact]
    public void Only_a_null_reference_in_a_listener_is_logged_instead_of_thrown()
    {
        var value = new Observable<Exception>("Trouble", true);
        // Throws whatever value it is given. The listener added after it is therefore not reached
        // in any of the three sets, and the shared list stays empty.
        value.Update += trouble => throw trouble;
        value.Update += _heard.Add;

        value.SetValue(null);
        value.SetValue(new NullReferenceException("gone"));
        // Other exception types pass through SetValue to the caller.
        Assert.Throws<FormatException>(() => value.SetValue(new FormatException()));

        Assert.Empty(_heard);
        Assert.Equal(["Null in update", "NullReferenceException: gone"], Host.TakeErrors());
    }

    [Fact]
    public void A_safe_subscription_ends_once_and_logs_an_unhandled_error()
    {
        // Of the source's five calls only the 1 and the first error count. No error callback is
        // given, so that error is logged, and "done" comes from the second source alone.
        new Unruly().SubscribeSafe(value => _heard.Add(value), () => _heard.Add("done"));
        Observable.Return(3).SubscribeSafe(value => _heard.Add(value), () => _heard.Add("done"));

        Assert.Equal([1, 3, "done"], _heard);
        Assert.Equal(["FormatException: first"], Host.TakeErrors());
    }

    /// <summary>
    /// Completion and error both end the subscription, whichever comes first: "complete fail next"
    /// leaves only "done". Disposing ends it silently.
    /// </summary>
    [Theory]
    [InlineData("complete fail next", "done")]
    [InlineData("fail fail complete", "error")]
    [InlineData("dispose next fail", "")]
    public void A_safe_subscription_hears_nothing_after_its_first_end(string events, string heard)
    {
        var source = new Scripted();
        var subscription = source.SubscribeSafe(
            value => _heard.Add($"next {value}"),
            _ => _heard.Add("error"),
            () => _heard.Add("done")
        );

        foreach (var happening in events.Split(' '))
            source.Play(happening, subscription);

        Assert.Equal(heard, string.Join(", ", _heard));
    }

    [Fact]
    public void A_second_publisher_of_a_name_is_handed_the_first()
    {
        var first = new Observable<int>("Minute", true);
        var second = new Observable<int>("Minute", true);
        _registry.RegisterObservable(ref first);
        // Keeps hold of the second observable, because the ref call below makes the variable point
        // to the first one.
        var own = second;
        _registry.RegisterObservable(ref second);
        second.SetValue(7);

        Assert.Same(first, second);
        // Setting 7 through the replaced variable changes the first observable, while the one set
        // aside still has 0.
        Assert.Equal((7, 0), (first.Value, own.Value));
    }

    /// <summary>Hands its subscriber whatever it is told to, in any order, as a faulty source might.</summary>
    sealed class Scripted : IObservable<int>
    {
        IObserver<int>? _observer;

        public IDisposable Subscribe(IObserver<int> observer)
        {
            _observer = observer;
            // Disposal clears the observer, after which the null-conditional calls in Play do
            // nothing.
            return Disposable.Create(() => _observer = null);
        }

        public void Play(string happening, IDisposable subscription)
        {
            switch (happening)
            {
                case "next":
                    _observer?.OnNext(1);
                    break;
                case "fail":
                    _observer?.OnError(new FormatException());
                    break;
                case "complete":
                    _observer?.OnCompleted();
                    break;
                case "dispose":
                    subscription.Dispose();
                    break;
            }
        }
    }

    /// <summary>
    /// Keeps sending after an error, and does it all inside Subscribe, before the caller has a
    /// subscription it could dispose.
    /// </summary>
    sealed class Unruly : IObservable<int>
    {
        public IDisposable Subscribe(IObserver<int> observer)
        {
            observer.OnNext(1);
            observer.OnError(new FormatException("first"));
            observer.OnNext(2);
            observer.OnError(new FormatException("second"));
            observer.OnCompleted();
            return Disposable.Empty;
        }
    }
}
