/*
 * Drives the replace mode through signals on a private bus and checks what an observer, the
 * statistics and the reset listeners see of it. The constructor declares the signals and
 * subscribes the recording lists before it builds ReplaceManager and ReplaceSignals, so nothing
 * they fire can be missed. Each test then fires signals and compares _seen and _mode.Condition,
 * the two views of the one state, with what _counted and _resets have gathered.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Tests.Building;

public sealed class ConstructionModeTests : HeadlessTest
{
    readonly SignalBus _bus = new();
    readonly List<string> _counted = [];
    readonly List<string> _resets = [];
    readonly IObserverLite<ReplaceCondition> _seen;
    readonly ReplaceManager _mode;

    public ConstructionModeTests()
    {
        _bus.Declare<SignalUnloadLevel>();
        _bus.Declare<SignalInit>();
        _bus.Declare<SignalCraft>();
        _bus.Declare<SignalReset>();
        _bus.Declare<SignalSharkAttacked>();
        _bus.Declare<SignalStatisticsHappened>();
        _bus.Subscribe<SignalStatisticsHappened>(happened =>
            _counted.Add($"{happened.Item1} {happened.Item2}")
        );
        _bus.Subscribe<SignalReset>(reset => _resets.Add(reset.Sender));

        // A reader that asks before the mode is published reads the same value.
        var observers = new ObserverManager(_bus);
        _seen = observers.GetObserver<ReplaceCondition>("ReplaceCondition");
        _mode = new ReplaceManager(observers, _bus);
        new ReplaceSignals(_bus).Initialize();
    }

    [Fact]
    public void Entering_twice_counts_once_and_every_leaving_counts_once_more_when_a_mode_was_on()
    {
        _bus.Fire<SignalInit>();
        _bus.Fire<SignalInit>();
        Assert.Equal(ReplaceCondition.Init, _seen.Value);
        _bus.Fire<SignalCraft>();
        Assert.Equal(ReplaceCondition.Choose, _seen.Value);
        _bus.Fire(new SignalReset("BuildingController"));
        Assert.Equal(ReplaceCondition.None, _seen.Value);
        _bus.Fire(new SignalReset("CraftingMainController"));

        Assert.Equal(ReplaceCondition.None, _mode.Condition);
        // The repeated init adds no second entry. The two resets leave three building.reset
        // entries, because leaving a mode that is on counts one more than a reset that finds none.
        Assert.Equal(
            ["building.init 1", "building.reset 1", "building.reset 1", "building.reset 1"],
            _counted
        );
    }

    [Fact]
    public void A_shark_attack_ends_the_mode_and_its_end_changes_nothing()
    {
        using var canceller = new CancelSharkAttackWhenReplaceOrBuild(_bus);
        _bus.Fire<SignalInit>();
        // The flag false marks the end of an attack. Only the true signal makes the canceller fire
        // a reset under its own name, hence the single entry in _resets.
        _bus.Fire(new SignalSharkAttacked(false));
        Assert.Equal(ReplaceCondition.Init, _seen.Value);

        _bus.Fire(new SignalSharkAttacked(true));
        Assert.Equal(ReplaceCondition.None, _seen.Value);
        Assert.Equal(["CancelSharkAttackWhenReplaceOrBuild"], _resets);
    }

    [Fact]
    public void After_the_level_unloads_nothing_is_heard()
    {
        // A reset is counted even when no mode is on, as the first test shows, so the empty
        // _counted proves that the reset went unheard too.
        _bus.Fire<SignalUnloadLevel>();
        _bus.Fire<SignalInit>();
        _bus.Fire(new SignalReset(""));

        Assert.Equal(ReplaceCondition.None, _mode.Condition);
        Assert.Empty(_counted);
    }
}
