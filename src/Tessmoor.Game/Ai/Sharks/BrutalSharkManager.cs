/*
 * Drives one shark as a small state machine: triggers and damage come in, the status decides
 * whether they count, and groups of executors are switched on or off in answer. Initialiaze has to
 * run first, since it stores the object and model, fills the health and hooks up OnTrigger;
 * StartEnemy then begins the patrol. From patrol the shark goes for the player or for the vovu,
 * and it returns to patrol when that attack ends. DoDamage works beside the triggers and can break
 * off a vovu attack or kill the shark, after which triggers and damage are ignored.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Levels;
using static Tessmoor.Game.Ai.Brain.TypeEnemyBrainExecutors;

namespace Tessmoor.Game.Ai.Sharks;

public enum StatusBrutalShark
{
    /// <summary>
    /// The status before Initialiaze; no attack can start from it, because the attack triggers ask
    /// for Patrol.
    /// </summary>
    Loafer,
    Patrol,
    AttackPlayer,
    Die,
    AttackVovu,
}

/// <summary>Something that can be told to go away. A shark brain ignores it.</summary>
public interface IDestroy
{
    void Destroy();
}

/// <summary>
/// The brain of one hunting shark: it hears the shark's triggers, keeps its status and health, and switches its
/// executors in fixed groups. It wants the player by raising the priority of the player's recipient.
/// </summary>
public sealed class BrutalSharkManager(
    EnemyBrainExecutorManager brainExecutor,
    EnemyBrainTriggerListener triggerListener,
    SignalBus signalBus,
    Movement? movement = null
) : IEnemyManager, IDestroy
{
    /// <summary>
    /// These two lie on either side of HuntingShark.WayPointPriority (100), so 150 outranks the
    /// way-point marker and 50 yields to it.
    /// </summary>
    const int PlayerHunted = 150;
    const int PlayerLeft = 50;

    /// <summary>The share of the health at the start of a vovu attack below which the shark gives it up.</summary>
    const float VovuGiveUp = 0.8f;

    readonly EnemyBrainExecutorManager _brainExecutor = brainExecutor;
    readonly EnemyBrainTriggerListener _triggerListener = triggerListener;
    readonly SignalBus _signalBus = signalBus;
    readonly Movement? _movement = movement;
    EnemyModel? _model;
    SceneObject? _object;
    float _currentHp;
    /// <summary>
    /// Written when a vovu attack starts and read only while the status is AttackVovu.
    /// </summary>
    float _hpOnStartVovuAttack;
    StatusBrutalShark _status = StatusBrutalShark.Loafer;
    /// <summary>
    /// Set from the start of a player attack, but in a vovu attack only once the shark has got into
    /// position.
    /// </summary>
    bool _isAggressiveNow;
    bool _isPause;

    public StatusBrutalShark Status => _status;

    public float CurrentHp => _currentHp;

    public EnemyModel GetModel() =>
        _model ?? throw new InvalidOperationException("The shark is not initialised.");

    public SceneObject GetObject() =>
        _object ?? throw new InvalidOperationException("The shark is not initialised.");

    /// <summary>
    /// Joins the model's uid and the instance number, so two sharks of one model differ: "shark"
    /// and 17 give "shark17". Throws before Initialiaze.
    /// </summary>
    public string GetUid() =>
        GetModel().Uid + GetObject().InstanceId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string GetTruncateUid() => GetModel().Uid;

    public bool IsAlive() => _status != StatusBrutalShark.Die;

    public bool IsAggressiveNow() => _isAggressiveNow;

    public void Initialiaze(SceneObject enemy, EnemyModel model)
    {
        (_object, _model) = (enemy, model);
        _currentHp = model.MaxHP;
        _brainExecutor.Init(this);
        _triggerListener.Listen(this, OnTrigger);
        _status = StatusBrutalShark.Patrol;
    }

    public void StartEnemy()
    {
        _status = StatusBrutalShark.Patrol;
        Switch(NextWayPoint, true);
        Switch(InitStartPlace, true);
        Switch(MoveToDamageRecipient, true);
        Switch(Acceleration, false);
    }

    public void Pause() => SetPause(true);

    public void Resume() => SetPause(false);

    public void Destroy() { }

    /// <summary>
    /// Works during a pause too, as only OnTrigger checks for one. A negative amount raises the
    /// health, with no cap at MaxHP and no flinch.
    /// </summary>
    public void DoDamage(float damage)
    {
        if (_status == StatusBrutalShark.Die)
            return;
        _currentHp -= damage;
        if (_currentHp <= 0)
        {
            Die();
            return;
        }
        if (damage > 0)
            Switch(GetHit, true);
        // If the attack began at 100 health, a hit that leaves 85 lets it go on and one that
        // leaves 75 ends it.
        if (_status == StatusBrutalShark.AttackVovu && _currentHp < VovuGiveUp * _hpOnStartVovuAttack)
        {
            // The status changes before the ending runs, so a StopVovuAttack trigger raised
            // meanwhile no longer matches and the ending is not reported twice.
            _status = StatusBrutalShark.Patrol;
            EndVovuAttack();
            Switch(MoveToDamageRecipient, true);
        }
    }

    /// <summary>
    /// A trigger that arrives during a pause, or in a status its case does not ask for, is dropped
    /// and not kept for later.
    /// </summary>
    void OnTrigger(TypeEnemyBrainTrigger type)
    {
        if (_status == StatusBrutalShark.Die || _isPause)
            return;
        switch (type)
        {
            case TypeEnemyBrainTrigger.WayPointReached when _status == StatusBrutalShark.Patrol:
                Switch(NextWayPoint, true);
                Switch(MoveToDamageRecipient, true);
                break;
            case TypeEnemyBrainTrigger.StartPlayerAttack when _status == StatusBrutalShark.Patrol:
                SetPlayerPriority(PlayerHunted);
                _status = StatusBrutalShark.AttackPlayer;
                Switch(Acceleration, true);
                break;
            case TypeEnemyBrainTrigger.StopPlayerAttack when _status == StatusBrutalShark.AttackPlayer:
                // StopBite comes first because it turns Acceleration on for a hunt that continues;
                // EndPlayerAttack then turns it off for the patrol. Swapped, the shark would
                // patrol with it on.
                StopBite();
                EndPlayerAttack();
                _status = StatusBrutalShark.Patrol;
                break;
            case TypeEnemyBrainTrigger.StartAnimationAttack when _status == StatusBrutalShark.AttackPlayer:
                StartBite();
                break;
            case TypeEnemyBrainTrigger.StopAnimationAttack when _status == StatusBrutalShark.AttackPlayer:
                StopBite();
                break;
            // The one case without a status condition: the shark dives on patrol and in either
            // attack.
            case TypeEnemyBrainTrigger.ObjectsNear:
                Switch(SwimDown, true);
                break;
            case TypeEnemyBrainTrigger.StartVovuAttack when _status == StatusBrutalShark.Patrol:
                AnalyticsEvents.SharkVovuAttack();
                Switch(AttackMusic, true);
                Switch(GetIntoPositionForVovuAttack, true);
                Switch(Acceleration, true);
                // The health is taken afresh for each attack, so wounds from before it do not
                // count towards giving up.
                _hpOnStartVovuAttack = _currentHp;
                _status = StatusBrutalShark.AttackVovu;
                break;
            case TypeEnemyBrainTrigger.StopVovuAttack when _status == StatusBrutalShark.AttackVovu:
                // The destruction is reported where the gnaw destroys a piece, not here where the attack may have
                // ended empty-handed.
                _status = StatusBrutalShark.Patrol;
                EndVovuAttack();
                Switch(MoveToDamageRecipient, true);
                break;
            case TypeEnemyBrainTrigger.GotIntoPositionForVovuAttack
                when _status == StatusBrutalShark.AttackVovu:
                _signalBus.Fire(new SignalSharkAttacked(true));
                // The approach, the speed-up and the following all stop before the jump; following
                // comes back only when the attack ends.
                Switch(GetIntoPositionForVovuAttack, false);
                Switch(Acceleration, false);
                Switch(MoveToDamageRecipient, false);
                Switch(JumpAttack, true);
                _isAggressiveNow = true;
                break;
            case TypeEnemyBrainTrigger.StartGnawVovu when _status == StatusBrutalShark.AttackVovu:
                Switch(GnawVovu, true);
                Switch(CameraShake, true);
                break;
        }
    }

    void StartBite()
    {
        Switch(AnimationAttack, true);
        Switch(AttackDamage, true);
        Switch(MoveToDamageRecipient, false);
        Switch(Acceleration, false);
    }

    /// <summary>
    /// Undoes StartBite and leaves the shark chasing, since the hunt goes on between bites.
    /// </summary>
    void StopBite()
    {
        Switch(MoveToDamageRecipient, true);
        Switch(AnimationAttack, false);
        Switch(AttackDamage, false);
        Switch(Acceleration, true);
    }

    void EndPlayerAttack()
    {
        SetPlayerPriority(PlayerLeft);
        Switch(EndAttack, true);
        Switch(NextWayPoint, true);
        Switch(MoveToDamageRecipient, true);
        Switch(AnimationAttack, false);
        Switch(Acceleration, false);
        // Has to come after SetPlayerPriority, which sets the flag to true even when it lowers the
        // priority.
        _isAggressiveNow = false;
    }

    /// <summary>Also closes the build editor, which the start of the attack may have opened.</summary>
    void EndVovuAttack()
    {
        AnalyticsEvents.SharkAwayOfVovu();
        _signalBus.Fire(new SignalSharkAttacked(false));
        Switch(AttackMusic, false);
        Switch(GetIntoPositionForVovuAttack, false);
        Switch(Acceleration, false);
        Switch(JumpAttack, false);
        Switch(GnawVovu, false);
        Switch(CameraShake, false);
        _isAggressiveNow = false;
    }

    /// <summary>
    /// Runs the endings of both attacks whatever the shark was doing, so the
    /// SignalSharkAttacked(false) is fired even if no vovu attack was under way.
    /// </summary>
    void Die()
    {
        // Set before anything else, so that triggers or damage arriving during the clean-up are
        // ignored and death is counted once.
        _status = StatusBrutalShark.Die;
        AnalyticsEvents.SharkKilled();
        StopBite();
        EndPlayerAttack();
        EndVovuAttack();
        // Needs the type name in front, because Die alone means this method here.
        Switch(TypeEnemyBrainExecutors.Die, true);
        _signalBus.Fire(new SignalAddExperience(ExpType.Enemy));
    }

    /// <summary>
    /// Without a player, or with no recipient under it, the priority is skipped but the shark still
    /// counts as aggressive.
    /// </summary>
    void SetPlayerPriority(int priority)
    {
        if (
            _movement is { Exists: true }
            && _movement.Object.GetInChildren<AbstractDamageRecipient>() is { } player
        )
            player.Priority = priority;
        _isAggressiveNow = true;
    }

    void SetPause(bool isPause)
    {
        _brainExecutor.Pause(isPause);
        _triggerListener.Pause(isPause);
        _isPause = isPause;
    }

    void Switch(TypeEnemyBrainExecutors type, bool isOn) => _brainExecutor.Execute(this, type, isOn);
}
