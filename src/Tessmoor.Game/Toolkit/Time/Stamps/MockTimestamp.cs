/*
 * Serves the device's clock through the timestamp interface and binds the services around it. Both
 * refreshes end in the same signal, one at once and the other after a wait run by the
 * AsyncProcessor. Nothing is fetched, so the signal always carries a valid time.
 */
using System.Collections;
using Tessmoor.Game.Foundation.Routines;

namespace Tessmoor.Game.Toolkit.Time.Stamps;

/// <summary>The device's local wall clock, which is always valid.</summary>
public sealed class MockTimestamp(SignalBus signalBus, AsyncProcessor asyncProcessor) : ITimestamp
{
    readonly DateTimeProvider _clock = new();

    public long Timestamp => _clock.GetTicks();
    public bool IsValid => true;

    public void Refresh() => signalBus.Fire(new SignalOnTimeFetched(IsValid, Timestamp));

    public void Refresh(float delay) => asyncProcessor.Process(RefreshAfter(delay));

    IEnumerator RefreshAfter(float delay)
    {
        // A delay of 0.1, zero or less waits 0.5 seconds.
        yield return RoutineUtil.WaitSeconds(MathF.Max(delay, ITimestamp.ShortestDelay));
        Refresh();
    }
}

public sealed class TimeStampsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Declare<SignalOnTimeFetched>();
        Container.Single<EpochLinuxTimeParser>().As<ITimestampParser>();
        Container.Single<AsyncProcessor>().AsInterfacesAndOwnType();
        Container.Single<MockTimestamp>().AsInterfacesAndOwnType();
    }
}
