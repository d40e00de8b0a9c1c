/*
 * Runs a spider that attacks from a distance, with the same exchange between brain and parts: the
 * mover calls CheckMoveActivity each frame, and the target arrives through LocateTarget and
 * Locate. The attacker is enabled once in the constructor and is not switched by Locate, which
 * here only decides whether the spider walks or stands. All movement control goes through the
 * mover's Pause, set by sightings, animation states, hits and the brain's own Pause.
 */
using Tessmoor.Game.Ai.Brain;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>
/// A spider that spits: it keeps its shooting on, wanders, walks at what it located and stands still once that is
/// within spitting range.
/// </summary>
public sealed class SpittingSpiderBrain
    : IEnemyController,
        IMoveController,
        ILocatorController,
        INavigatorController,
        IAlive
{
    const float Reaction = 1;

    readonly AnimatorManager _animator;
    readonly RangeAttacker _attacker;
    readonly IMortal _mortal;
    readonly IMover _mover;
    readonly ILocator _locator;
    readonly float _rangeSquared;
    /// <summary>
    /// Kept because the mover's Point cannot be read back, and Locate needs the target to measure
    /// its distance.
    /// </summary>
    Vector3 _lastTarget;
    bool _located;
    bool _isPause;
    bool _alive = true;
    StateChanges _states;

    public SpittingSpiderBrain(SceneObject spider, EnemyModel model)
    {
        _animator = new AnimatorManager(spider);
        _mortal = BotBrain.Required<IMortal>(spider);
        _mover = BotBrain.Required<IMover>(spider);
        _attacker = BotBrain.Required<RangeAttacker>(spider);
        _locator = BotBrain.Required<ILocator>(spider);
        // Squared once so that Locate can compare squared distances without a root: a range of 8
        // is kept as 64.
        _rangeSquared = model.RangeSpitting * model.RangeSpitting;
        _mortal.Initialize(_animator, model.MaxHP, model.PlayerDetectionRadius);
        _mover.Initialize(this, model.MovementSpeed);
        BotBrain.Required<WalkerRandom>(spider).Initialize(this, model.WalkRadius, model.WalkInterval);
        _locator.InitializeLocator(this, model.PlayerDetectionRadius);
        _locator.Pause = false;
        _attacker.Initialize(this, _animator, model, Reaction, onIsland: true);
        _attacker.SetEnable(true);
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
            _locator.Pause = value;
        }
    }

    public bool InMove
    {
        set => _animator.Move = value;
    }

    public bool Locate
    {
        get => _located;
        set
        {
            // Unlike a plain flag, each true is acted on, so the distance is judged anew as target
            // and spider move. Write LocateTarget first, or the previous target is measured.
            if (value)
            {
                // With a range of 8, a target 7 away gives 49 < 64 and the spider stands; at
                // exactly 8 it still walks.
                _mover.Pause =
                    Vector3.DistanceSquared(_lastTarget, _attacker.Transform.Position) < _rangeSquared;
                _located = true;
            }
            else if (_located)
            {
                _located = false;
                _mover.Pause = false;
            }
        }
    }

    public Vector3 LocateTarget
    {
        set
        {
            _lastTarget = value;
            _mover.Point = value;
        }
    }

    public Vector3 Point
    {
        set => _mover.Point = value;
    }

    public void SetSpeed(float speed) { }

    public void Climb(bool state, float direction) { }

    public void CheckMoveActivity()
    {
        if (_isPause)
            return;
        var state = _animator.GetState();
        if (!_states.IsNew(state))
            return;
        // Only ever holds the mover. It is released by Locate, when the target is out of range or
        // lost, or by lifting the brain's Pause.
        if (state is "Attack" or "Get hit")
            _mover.Pause = true;
    }

    public bool Damage(float damage)
    {
        // The hit holds the spider even if it survives, until one of those same releases.
        _mover.Pause = true;
        var died = _mortal.Damage(damage);
        _alive = !died;
        return died;
    }

    public void Destroy() => _mortal.Destroy();
}
