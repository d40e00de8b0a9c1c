using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>Whether a creature may go on: not while the player swims and it is itself below the surface.</summary>
public sealed class WaterAvoidance : ICheck, IDisposable
{
    readonly SceneObject? _object;
    readonly IDisposable _subscription;
    bool _isPlayerSwim;

    public WaterAvoidance(SceneObject? creature, SignalBus signals)
    {
        _object = creature;
        _subscription = signals.Subscribe<SignalSwimming>(signal => _isPlayerSwim = signal.IsSwim);
    }

    public bool Check()
    {
        if (_object is not { Exists: true } creature)
        {
            Log.Error($"[{nameof(WaterAvoidance)}] _gameObject == null !");
            return true;
        }
        return !(_isPlayerSwim && creature.Transform.Position.Y < 0);
    }

    public void Dispose() => _subscription.Dispose();
}
