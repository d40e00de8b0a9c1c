/*
 * Gives one runtime its game-time and real-time schedulers, and one shared listener list for each
 * frame phase, hooked into the loop when that phase is first asked for.
 */
namespace Tessmoor.Engine.Reactive;

/// <summary>One client's schedulers and frame streams.</summary>
sealed class FrameClocks
{
    readonly Runtime _runtime = Runtime.Current;
    readonly Dictionary<FramePhase, Listeners<long>> _phases = [];

    public FrameClocks()
    {
        GameTime = new FrameScheduler(_runtime, () => _runtime.Loop.Time);
        RealTime = new FrameScheduler(_runtime, () => _runtime.Loop.RealTime);
    }

    public static FrameClocks Current => Runtime.Current.System<FrameClocks>();

    public FrameScheduler GameTime { get; }
    public FrameScheduler RealTime { get; }

    /// <summary>They are told the number of the frame.</summary>
    public Listeners<long> At(FramePhase phase)
    {
        if (_phases.TryGetValue(phase, out var known))
            return known;
        // Stored because the hook below is made once per phase and stays: a second list would add
        // another loop callback for each call.
        var listeners = _phases[phase] = new Listeners<long>();
        _runtime.Loop.On(phase, () => listeners.NotifyGuarded(_runtime.Loop.Count, _runtime.Logger));
        return listeners;
    }
}
