/*
 * Runs a creature's attacks from spotting a target in reach to the hit. Initialize must come
 * first, then SetEnable starts the checks that Update makes at a fixed step. A check that finds a
 * target starts the animation and the Hit routine, which waits, looks at the state again and calls
 * DoAttack, where the melee and ranged classes differ. The two sides share _attacking, _inAttack
 * and CurrentTarget, which later checks keep refreshing while a hit is pending.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>
/// Decides on a fixed tick whether a target is within reach, keeps the cool-down between attacks and plays each
/// attack some time before its hit lands. The targets are the scene's recipients as they stood at initialisation.
/// </summary>
public abstract class AttackerBase : Component, IAttacker
{
    /// <summary>From the creature's feet to where it looks for what stands in its way.</summary>
    const float EyeHeight = 0.7f;
    const float ObstacleProbe = 0.21f;

    /// <summary>Played when a hit lands.</summary>
    public AudioClip? Sound { get; init; }

    /// <summary>Seconds between two attack checks.</summary>
    public float TimeCheck { get; init; } = 0.05f;

    /// <summary>Seconds between the attack's animation and its hit.</summary>
    public float AttackDelay { get; init; } = 0.3f;

    protected AudioSource? _audio;
    protected Random _random = new(0);
    float _timeForAttack = 1;
    float _range = 2;
    IAlive? _alive;
    IAttackAnimation? _animation;
    /// <summary>
    /// Whether the last completed check had a target in reach; Hit reads it to decide if the blow
    /// still lands.
    /// </summary>
    bool _attacking;
    bool _inAttack;
    /// <summary>
    /// Counted in checks, not seconds, and may be fractional or negative.
    /// </summary>
    float _coolDown;
    /// <summary>
    /// The game time before which no attack may start, set when the creature is hit.
    /// </summary>
    float _coolDownTime;
    bool _onIsland;
    float _reaction;
    List<AbstractDamageRecipient> _targets = [];
    bool _pause;
    bool _enabled;
    float _nextCheck;

    protected AbstractDamageRecipient? CurrentTarget { get; private set; }

    public bool Pause
    {
        set => SetPause(value);
    }

    /// <summary>The attack under way, from its animation to its hit.</summary>
    public bool InAttack => _inAttack;

    public abstract void Initialize(
        IAlive alive,
        IAttackAnimation animation,
        EnemyModel model,
        float reaction,
        bool onIsland
    );

    protected void Initialize(
        IAlive alive,
        IAttackAnimation animation,
        float range,
        float speed,
        float reaction,
        bool onIsland
    )
    {
        // Seeded from the running time so that creatures initialised at different moments roll
        // different damage.
        _random = new Random((int)Math.Round(Frame.RealTime * 16387.0, MidpointRounding.ToEven));
        (_reaction, _onIsland, _alive, _animation, _range) = (reaction, onIsland, alive, animation, range);
        _timeForAttack = 1 / speed;
        _audio ??= Object.Get<AudioSource>();
        // Highest priority first; equal ones keep the order the scene gave. A recipient that
        // appears later is not seen until the next initialisation.
        _targets = [.. Scene.FindAll<AbstractDamageRecipient>().OrderByDescending(target => target.Priority)];
    }

    public void SetEnable(bool enable)
    {
        _enabled = enable;
        // The first check waits for the reaction time. Enabling again restarts that wait, so
        // callers should do so only on a change.
        if (enable)
            _nextCheck = Frame.Time + _reaction;
    }

    /// <summary>A hit on the creature holds its attacks for a second.</summary>
    public void CoolDownRefresh() => _coolDownTime = Frame.Time + 1;

    protected virtual void SetPause(bool pause) => _pause = pause;

    protected abstract void DoAttack();

    /// <summary>
    /// Both ends are cut to whole numbers and the upper one is included: 2.5 and 4.9 give 2, 3 or
    /// 4.
    /// </summary>
    protected int RollDamage(float min, float max) => _random.Next((int)min, (int)max + 1);

    protected override void Update()
    {
        if (!_enabled)
            return;
        // Catches up after a slow frame: with a step of 0.05 s, a frame of 0.2 s makes about four
        // checks. TimeCheck must be above 0, since only that step ends the loop.
        while (Frame.Time >= _nextCheck)
        {
            _nextCheck += TimeCheck;
            Check();
        }
    }

    void Check()
    {
        // Nothing below runs while paused or dead, so the cool-down stands still too.
        if (_alive is null || _pause || !_alive.Alive)
            return;
        if (_coolDown > 0)
            _coolDown--;
        // Returns before the reach is looked at, so _attacking and the target keep their last
        // values during the hold, and a pending hit is judged by them.
        if (Frame.Time < _coolDownTime)
            return;
        // Refreshed even during an attack, so a target that walks away in time escapes the hit.
        _attacking = InReach();
        if (!_attacking || _inAttack || _coolDown > 0)
            return;
        _inAttack = true;
        // At one attack a second, a delay of 0.3 and a step of 0.05, this is (1 - 0.3) / 0.05,
        // about 14 checks or 0.7 s, counted from the start of the animation. At four a second it
        // is negative, and only _inAttack holds back the next attack.
        _coolDown = (_timeForAttack - AttackDelay) / TimeCheck;
        // Uses the creature's own height, so it turns towards the target without tilting up or
        // down.
        if (CurrentTarget is { Exists: true } target)
            Transform.LookAt(target.Transform.Position with { Y = Transform.Position.Y });
        _animation?.Attack();
        StartRoutine(Hit());
    }

    System.Collections.IEnumerator Hit()
    {
        yield return Wait.Seconds(AttackDelay);
        // Cleared before the conditions, so that a dropped hit does not block later attacks. A hit
        // that falls due during a pause is lost, not postponed.
        _inAttack = false;
        if (!_attacking || _alive?.Alive != true || _pause)
            yield break;
        if (Sound is { } clip)
            _audio?.PlayOneShot(clip);
        DoAttack();
    }

    /// <summary>
    /// Picks the first target in the list within range, so priority beats distance. CurrentTarget
    /// is set even when an obstacle then makes the result false.
    /// </summary>
    bool InReach()
    {
        CurrentTarget = _targets.FirstOrDefault(target =>
            target.Exists
            && target is not NoAttackRecipient
            && Vector3.Distance(target.Transform.Position, Transform.Position) <= _range
        );
        if (CurrentTarget is not { } found)
            return false;
        var offset = found.Transform.Position - Transform.Position;
        // Off the island, a height difference of 1 or more counts as in reach without a look for
        // obstacles.
        if (Math.Abs(offset.Y) >= 1 && !_onIsland)
            return true;
        // A zero offset has no direction and would normalise to NaN.
        if (offset.LengthSquared() == 0)
            return true;
        var hit = Physics.Raycast(
            new Ray(Transform.Position + new Vector3(0, EyeHeight, 0), Vector3.Normalize(offset)),
            ObstacleProbe
        );
        // Only something tagged as a building right in front blocks the attack; any other object
        // the short ray meets does not.
        return hit is not { } blocked || blocked.Object.Tag != Tags.Build;
    }
}

/// <summary>Hurts the chosen target directly.</summary>
public sealed class MeleeAttacker : AttackerBase
{
    float _minDamage = 1;
    float _maxDamage = 1;
    EnemyIndex? _index;

    public override void Initialize(
        IAlive alive,
        IAttackAnimation animation,
        EnemyModel model,
        float reaction,
        bool onIsland
    )
    {
        (_minDamage, _maxDamage, _index) = (model.MinDamage, model.MaxDamage, model.Index);
        Initialize(alive, animation, model.AttackRange, model.AttackSpeed, reaction, onIsland);
    }

    protected override void DoAttack()
    {
        // Takes the target of the latest check, which may differ from the one the creature turned
        // to, and it may have vanished during the delay.
        if (CurrentTarget is { Exists: true } target)
            target.DoDamage(RollDamage(_minDamage, _maxDamage), _index?.ToString() ?? "");
    }
}

/// <summary>Shoots bullets at the chosen target from its fire point.</summary>
public sealed class RangeAttacker(Template<Bullet> bullet, Transform? firePoint = null) : AttackerBase
{
    [Inject]
    readonly Container _container = null!;

    readonly List<Bullet> _bullets = [];
    float _minDamage = 1;
    float _maxDamage = 1;
    float _bulletSpeed = 1;
    Transform? _firePoint = firePoint;
    Transform? _bulletParent;
    EnemyIndex? _index;

    /// <summary>Metres a bullet flies at most.</summary>
    public float BulletDistance { get; init; } = 15;

    /// <summary>The bullets in flight; each leaves the list when it is gone.</summary>
    public IReadOnlyList<Bullet> Bullets => _bullets;

    /// <summary>Bullets shot so far.</summary>
    public int Shots { get; private set; }

    public override void Initialize(
        IAlive alive,
        IAttackAnimation animation,
        EnemyModel model,
        float reaction,
        bool onIsland
    )
    {
        (_minDamage, _maxDamage, _index, _bulletSpeed) = (
            model.MinDamage,
            model.MaxDamage,
            model.Index,
            model.BulletSpeed
        );
        Initialize(alive, animation, model.RangeSpitting, model.AttackSpeed, reaction, onIsland);
        // Without a fire point the shots leave from the attacker's own position, so DoAttack can
        // rely on the field.
        if (_firePoint is null)
        {
            _firePoint = Transform;
            Log.Error($"[{GetType().Name}] {Transform.Parent?.Object.Name}: the fire point is not set");
        }
        // Bullets hang above the creature in the hierarchy, so that its movement does not drag
        // them along.
        _bulletParent = Transform.Parent?.Parent;
    }

    protected override void SetPause(bool pause)
    {
        base.SetPause(pause);
        // Shots already flying must stop and go on together with their shooter.
        foreach (var shot in _bullets)
            shot.Pause = pause;
    }

    protected override void DoAttack()
    {
        if (CurrentTarget is not { Exists: true } target || _index is null)
            return;
        // Rolled at the shot, so the damage is settled before the bullet arrives.
        var damage = RollDamage(_minDamage, _maxDamage);
        var shot = _container.Instantiate(bullet, _bulletParent);
        var from = _firePoint!.Position;
        shot.Transform.Position = from;
        var aim = target.Transform.Position - Transform.Position;
        // When attacker and target share a position there is no direction, and the bullet keeps
        // the rotation it was made with.
        if (aim.LengthSquared() > 0)
            shot.Transform.Rotation = Quaternion.Looking(Vector3.Normalize(aim));
        _bullets.Add(shot);
        Shots++;
        // Listed and subscribed before Shoot, so a bullet that is gone at once still leaves the
        // list.
        shot.Gone += () => _bullets.Remove(shot);
        shot.Shoot(_bulletSpeed, damage, BulletDistance, _index);
    }
}
