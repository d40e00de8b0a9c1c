/*
 * Connects the parts on a bot's object, passing itself to them as the controller they call back. A
 * locator's find arrives through Locate, which switches the attacker, the alarm and the mover
 * together; CheckMoveActivity then releases the mover when the animation changes. Damage passes
 * through the health part and may end the fight by fear or death. The mover's pause is set from
 * several of these places, and the last one wins, so the order of calls matters. Listen and
 * Destroy bracket the signal subscription.
 */
using Tessmoor.Game.Ai.Brain;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>A construction was destroyed; its scene object is given.</summary>
public readonly record struct SignalConstructionDestroy(SceneObject Item1);

/// <summary>
/// A human-like bot that fights hand to hand: it wires the health, mover, locators and attacker on its object to
/// one another. A bot that located a target raises its alarm and runs at it once the alarm pose has begun.
/// </summary>
public sealed class BotBrain : IEnemyController, IMoveController, ILocatorController, IAlive, IAggressiveEnemy
{
    /// <summary>
    /// Seconds from spotting a target to the first attack check.
    /// </summary>
    const float Reaction = 1;

    readonly BotAnimatorManager _animator;
    readonly MeleeAttacker _attacker;
    readonly ICoward? _coward;
    readonly SceneObject _object;
    readonly SignalBus _signalBus;
    readonly List<AbstractBotLocator> _locators;
    readonly IMortal _mortal;
    readonly IMover _mover;
    IDisposable? _listening;
    bool _inMove;
    bool _aggressiveNow;
    bool _located;
    bool _isPause;
    bool _alive = true;
    StateChanges _states;

    public BotBrain(SceneObject bot, EnemyModel model, SignalBus signalBus)
    {
        (_object, _signalBus) = (bot, signalBus);
        _animator = new BotAnimatorManager(bot);
        _mortal = Required<IMortal>(bot);
        _mover = Required<IMover>(bot);
        _attacker = Required<MeleeAttacker>(bot);
        _locators = bot.GetAllInChildren<AbstractBotLocator>();
        _mortal.Initialize(_animator, model.MaxHP, model.PlayerDetectionRadius);
        var isActive = model.ActionType == EnemyActionType.Active;
        // A bot that is not active moves at three quarters: a speed of 4 becomes 3.
        _mover.Initialize(this, isActive ? model.MovementSpeed : model.MovementSpeed * 0.75f);
        // Held until CheckMoveActivity first sees a new animation state.
        _mover.Pause = true;
        if (model.ActionType == EnemyActionType.Passive)
        {
            // Stays null for the other action types, which switches off the fear branch in Damage.
            _coward = bot.GetInChildren<ICoward>();
            _coward?.Enable(true, _animator, _mover, model);
        }
        foreach (var locator in _locators)
        {
            locator.SetBotAsActive(isActive);
            locator.InitializeLocator(this, model.PlayerDetectionRadius);
        }
        _attacker.Initialize(this, _animator, model, Reaction, onIsland: false);
        _attacker.SetEnable(false);
        // Released last, since a find sets Locate, which needs the attacker and mover ready.
        foreach (var locator in _locators)
            locator.Pause = false;
    }

    public bool Alive => _alive;

    public bool Pause
    {
        set
        {
            _isPause = value;
            _mover.Pause = value;
            _animator.Pause = value;
            _attacker.Pause = value;
            foreach (var locator in _locators)
                locator.Pause = value;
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

    public bool IsMoving => _inMove;

    public bool Locate
    {
        get => _located;
        set
        {
            // Without this, a locator repeating its find would restart the attacker's reaction
            // wait each time and the bot might not strike.
            if (value == _located)
                return;
            _located = value;
            _attacker.SetEnable(value);
            _aggressiveNow = value;
            _animator.Alarm = value;
            // On a find the mover waits for the next new animation state; on a loss it is released
            // at once.
            _mover.Pause = value;
        }
    }

    public Vector3 LocateTarget
    {
        set => _mover.Point = value;
    }

    public bool IsAggressiveNow() => _aggressiveNow;

    public void SetSpeed(float speed) => _animator.SetSpeed(speed);

    public void Climb(bool state, float direction) => _animator.Climb(state, direction);

    /// <summary>Holds the bot still while it strikes or flinches; any other new state lets it go on.</summary>
    public void CheckMoveActivity()
    {
        if (!_alive || _isPause)
        {
            _mover.Pause = true;
            return;
        }
        var state = _animator.GetState();
        // Acts only when the state changes, so a pause set elsewhere lasts until the animation
        // moves on.
        if (!_states.IsNew(state))
            return;
        _mover.Pause = state is "Attack" or "Get hit";
    }

    /// <summary>
    /// Returns true only if the hit killed the bot.
    /// </summary>
    public bool Damage(float damage)
    {
        _mover.Pause = true;
        var died = _mortal.Damage(damage);
        _alive = !died;
        var health = _mortal.GetHealthInPercentFromMax();
        // Both ends count: 40 of 200 health is 20 percent and frightens a coward, while a blow
        // from 40 down to 3 percent skips the band and does not.
        if (health is >= 5 and <= 30 && _coward is { } coward)
        {
            StopFighting();
            coward.Fear();
        }
        // Each hit, deadly or not, sets back the next attack.
        _attacker.CoolDownRefresh();
        if (!died)
            return false;
        StopFighting();
        _aggressiveNow = false;
        return true;
    }

    /// <summary>From now on a destroyed construction makes every locator hunt.</summary>
    public void Listen() =>
        _listening ??= _signalBus.Subscribe<SignalConstructionDestroy>(_ =>
        {
            // Bots of every action type start hunting, but their movement speed stays as the
            // constructor set it.
            foreach (var locator in _locators)
                locator.SetBotAsActive(true);
        });

    public void Destroy()
    {
        _listening?.Dispose();
        // Cleared so that a later Listen can subscribe again.
        _listening = null;
        _mortal.Destroy();
    }

    void StopFighting()
    {
        foreach (var locator in _locators)
            locator.Pause = true;
        _attacker.SetEnable(false);
        // Disabling stops new checks, but only the pause makes a blow already under way come to
        // nothing.
        _attacker.Pause = true;
        _mover.Pause = true;
    }

    internal static T Required<T>(SceneObject creature)
        where T : class =>
        creature.GetInChildren<T>()
        ?? throw new InvalidOperationException($"{creature.Name} has no {typeof(T).Name}.");
}
