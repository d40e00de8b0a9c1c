/*
 * Joins a spider's animation, health, mover, locator and bite, which report to each other through
 * this brain. The constructor requires the parts and hands itself to them; only the random walker
 * may be absent. From then on the locator side writes Locate and LocateTarget, while the mover
 * calls CheckMoveActivity each frame and writes InMove back. Locate switches the bite and the
 * alarm, and Mover reads it to double its speed.
 */
using Tessmoor.Game.Ai.Brain;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>A spider that bites: it wanders until it locates a target, then runs at it.</summary>
public sealed class SpiderBrain
    : IEnemyController,
        IMoveController,
        ILocatorController,
        INavigatorController,
        IAlive,
        IAggressiveEnemy
{
    const float Reaction = 1;
    const float HurtRadius = 50;

    readonly IMortalAnimation _animator;
    readonly MeleeAttacker _attacker;
    readonly IMortal _mortal;
    readonly IMover _mover;
    readonly ILocator _locator;
    readonly WalkerRandom? _walker;
    bool _located;
    bool _aggressiveNow;
    bool _isPause;
    bool _alive = true;
    bool _inMove;
    StateChanges _states;

    public SpiderBrain(SceneObject spider, EnemyModel model, IMortalAnimation animator)
    {
        // The one animation object serves both health and bite, so a wrong one is refused before
        // any component is initialised.
        if (animator is not IAttackAnimation attack)
            throw new ArgumentException("A spider's animation must also play its attack.", nameof(animator));
        // Set before the mover is used: setting a mover's Pause can write InMove back into this
        // brain, which needs the animator.
        _animator = animator;
        _mortal = BotBrain.Required<IMortal>(spider);
        _mover = BotBrain.Required<IMover>(spider);
        _attacker = BotBrain.Required<MeleeAttacker>(spider);
        _locator = BotBrain.Required<ILocator>(spider);
        _walker = spider.GetInChildren<WalkerRandom>();
        _mortal.Initialize(animator, model.MaxHP, model.PlayerDetectionRadius);
        _mover.Initialize(this, model.MovementSpeed);
        _mover.Pause = true;
        _walker?.Initialize(this, model.WalkRadius, model.WalkInterval);
        _locator.InitializeLocator(this, model.PlayerDetectionRadius);
        _locator.Pause = false;
        _attacker.Initialize(this, attack, model, Reaction, onIsland: true);
        _attacker.SetEnable(false);
    }

    public bool Alive => _alive;

    public bool IsMoving => _inMove;

    public bool Pause
    {
        set
        {
            _isPause = value;
            _mover.Pause = value;
            _animator.Pause = value;
            _attacker.Pause = value;
            _locator.Pause = value;
        }
    }

    public bool InMove
    {
        set
        {
            _inMove = value;
            _animator.Move = value;
        }
    }

    public bool Locate
    {
        get => _located;
        set
        {
            // Repeated sightings change nothing, so the hold below is not renewed while the target
            // stays located.
            if (value == _located)
                return;
            (_located, _aggressiveNow) = (value, value);
            _attacker.SetEnable(value);
            _animator.Alarm = value;
            // A sighting holds the mover; CheckMoveActivity lets it go at the next new animation
            // state that is neither an attack nor a hit.
            _mover.Pause = value;
        }
    }

    public Vector3 LocateTarget
    {
        set => _mover.Point = value;
    }

    public Vector3 Point
    {
        set => _mover.Point = value;
    }

    public bool IsAggressiveNow() => _aggressiveNow;

    public void SetSpeed(float speed)
    {
        if (_animator is AnimalAnimatorManager animal)
            animal.SetSpeed(speed);
    }

    public void Climb(bool state, float direction) { }

    public void CheckMoveActivity()
    {
        // A change of animation must not release the mover while the whole brain is paused.
        if (_isPause)
            return;
        var state = _animator.GetState();
        if (!_states.IsNew(state))
            return;
        _mover.Pause = state is "Attack" or "Get hit" or "Bite" or "GetHit";
    }

    /// <summary>A hurt spider watches far wider from then on.</summary>
    public bool Damage(float damage)
    {
        _mover.Pause = true;
        var died = _mortal.Damage(damage);
        _alive = !died;
        // Replaces the model's detection radius with 50, whether or not the hit killed.
        _locator.InitializeLocator(this, HurtRadius);
        if (died)
            _aggressiveNow = false;
        return died;
    }

    /// <summary>
    /// Shrinks the locator's radius to 0 before pausing it. The flags are written directly, so the
    /// animator, attacker and mover are not told.
    /// </summary>
    public void Destroy()
    {
        _locator.InitializeLocator(this, 0);
        _mortal.Destroy();
        if (_walker is { } walker)
            walker.Remove();
        _locator.Pause = true;
        (_located, _inMove) = (false, false);
    }
}
