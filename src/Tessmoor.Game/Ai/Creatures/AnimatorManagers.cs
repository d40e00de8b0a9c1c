/*
 * Translates a creature's actions into animator parameters, so that brains and attackers need not
 * know the names each animator uses. The three sealed classes differ in those names and in what
 * counts as moving, alarmed or dead. Little is stored here: moving and death are read back from
 * the animator itself, which therefore must have the parameters named below. GetState hands out
 * the current state's name, which BotBrain compares with its own literals, so renaming a state
 * changes how the bot moves.
 */
namespace Tessmoor.Game.Ai.Creatures;

/// <summary>Drives a creature's animator by the names its clips are keyed to.</summary>
public abstract class CreatureAnimation : IMortalAnimation, IAttackAnimation
{
    protected readonly Animator _animator;

    /// <summary>
    /// The animator may sit on the object or a child. Failing here keeps a creature without one
    /// from breaking later, at its first animation.
    /// </summary>
    protected CreatureAnimation(SceneObject creature, string tag) =>
        _animator =
            creature.GetInChildren<Animator>()
            ?? throw new NullReferenceException($"[{tag}] Can't find Animator in " + creature.Name);

    public abstract bool Move { get; set; }
    public abstract bool Alarm { set; }

    public bool Pause
    {
        // Speed 0 freezes the clip where it is; resuming sets 1, whatever the speed was before.
        set => _animator.Speed = value ? 0 : 1;
    }

    public abstract void Attack();

    public abstract void GetHit();

    public abstract void Die();

    /// <summary>
    /// Empty by default, so only creatures with a fear animation override it.
    /// </summary>
    public virtual void Fear() { }

    public string GetState() => _animator.Current().Name;
}

/// <summary>A bot's: walks, runs into combat, climbs ladders.</summary>
public sealed class BotAnimatorManager(SceneObject creature)
    : CreatureAnimation(creature, nameof(BotAnimatorManager))
{
    bool _alarm;

    public override bool Move
    {
        get => _animator.GetBool("Walk");
        set
        {
            _animator.SetBool("Walk", value);
            // Stopping must also end the run, while starting sets only Walk: running comes from
            // the alarm.
            if (!value)
                _animator.SetBool("Run", false);
        }
    }

    public override bool Alarm
    {
        set
        {
            // A repeated value writes nothing, so a Run that Move has cleared stays off until the
            // alarm goes off and on again.
            if (value == _alarm)
                return;
            _alarm = value;
            _animator.SetBool("Run", value);
            _animator.SetBool("Combat", value);
        }
    }

    public override void Attack()
    {
        _animator.SetBool("Combat", true);
        _animator.SetTrigger("Attack");
        // Takes the bot off the ladder, so the attack is not played in the climbing pose.
        Climb(false, 0);
    }

    public override void GetHit()
    {
        // Death is set once and not cleared here, so a late hit cannot make a dead bot flinch.
        if (!_animator.GetBool("Death"))
            _animator.SetTrigger("GetHit");
    }

    public override void Die() => _animator.SetBool("Death", true);

    public override void Fear() => _animator.SetBool("JumpToSwimming", true);

    public void SetSpeed(float speed) => _animator.SetFloat("Walking", speed);

    public void Climb(bool state, float direction)
    {
        _animator.SetBool("ClimbingOnLadder", state);
        _animator.SetFloat("ClimbingDirection", direction);
    }
}

/// <summary>An animal's, a spider's: its walking speed comes only from <see cref="SetSpeed"/>.</summary>
public sealed class AnimalAnimatorManager(SceneObject creature)
    : CreatureAnimation(creature, nameof(BotAnimatorManager))
{
    bool _alarm;

    public bool IsAlarm => _alarm;

    public override bool Move
    {
        get => _animator.GetFloat("Walking") > 0;
        set
        {
            // True is ignored because the walking speed itself says whether the animal moves; only
            // stopping can be expressed here, as speed 0.
            if (!value)
                _animator.SetFloat("Walking", 0);
        }
    }

    public override bool Alarm
    {
        // Kept for IsAlarm only; no animator parameter follows it.
        set => _alarm = value;
    }

    public override void Attack() => _animator.SetTrigger("Bite");

    public override void GetHit()
    {
        if (!_animator.GetBool("Death"))
            _animator.SetTrigger("GetHit");
    }

    public override void Die() => _animator.SetBool("Death", true);

    public void SetSpeed(float speed) => _animator.SetFloat("Walking", speed);
}

/// <summary>The spitting spider's.</summary>
public sealed class AnimatorManager(SceneObject creature) : CreatureAnimation(creature, "CrabAnimatorManager")
{
    public override bool Move
    {
        get => _animator.GetBool("Move");
        set => _animator.SetBool("Move", value);
    }

    public override bool Alarm
    {
        set => _animator.SetBool("Alarm", value);
    }

    public override void Attack() => _animator.SetTrigger("Hit");

    public override void GetHit()
    {
        // Alive is the reverse of the others' Death flag. It is only ever set to false here, so
        // the animator has to start with it true.
        if (_animator.GetBool("Alive"))
            _animator.SetTrigger("GetHit");
    }

    public override void Die() => _animator.SetBool("Alive", false);
}
