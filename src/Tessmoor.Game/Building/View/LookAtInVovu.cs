using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Building.View;

/// <summary>Turns the player's view to a point, such as the next place proposed for building.</summary>
public interface ILookAt
{
    void Look(Vector3 point, float seconds);

    /// <summary>A turn is under way: the preview must not snap meanwhile.</summary>
    bool IsLookNow { get; }
}

/// <summary>Turns only while the view may turn by itself. The turn lasts in real time, so a paused game ends it too.</summary>
public sealed class LookAtInVovu(ChangeModeBuilder changeModeBuilder, SignalBus signalBus)
    : ILookAt,
        IDisposable
{
    readonly CompositeDisposable _delays = [];
    bool _isLookNow;

    public bool IsLookNow => _isLookNow;

    public void Look(Vector3 point, float seconds)
    {
        if (!changeModeBuilder.IsAutoModeEnable)
            return;
        signalBus.Fire(new SignalLockInput(seconds));
        signalBus.Fire(new SignalPlayerLookAt(point, seconds));
        _isLookNow = true;
        // An earlier turn's end clears the flag of a later one too.
        After.RealSeconds(seconds).Subscribe(_ => _isLookNow = false).AddTo(_delays);
    }

    public void Dispose() => _delays.Dispose();
}
