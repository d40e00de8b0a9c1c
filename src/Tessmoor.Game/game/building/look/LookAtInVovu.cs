using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Building.Look;

/// <summary>Turns the player's view to a point by itself.</summary>
public interface ILookAt
{
    void Look(Vector3 point, float seconds);

    /// <summary>A turn is under way, so the preview does not snap yet.</summary>
    bool IsLookNow { get; }
}

/// <summary>Turns the view only while the automatic aiming at the next place is switched on.</summary>
public sealed class LookAtInVovu(ChangeModeBuilder changeModeBuilder, SignalBus signalBus) : ILookAt
{
    bool _isLookNow;

    public bool IsLookNow => _isLookNow;

    /// <summary>The turn lasts that long in real time, paused game or not.</summary>
    public void Look(Vector3 point, float seconds)
    {
        if (!changeModeBuilder.IsAutoModeEnable)
            return;
        signalBus.Fire(new SignalLockInput(seconds));
        signalBus.Fire(new SignalPlayerLookAt(point, seconds));
        _isLookNow = true;
        Tweens.After(seconds, () => _isLookNow = false);
    }
}
