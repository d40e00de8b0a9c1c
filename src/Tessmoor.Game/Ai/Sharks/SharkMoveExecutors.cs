/*
 * Steers a living shark through the water and feeds that steering. BrutalSharkMoveExecutor swims
 * and turns in Update, while EnemyAccelerationExecutor hands it a speed through SetSpeed and
 * BrutalSharkSwimDownExecutor a dive depth through SetAdditionalDown. Until the acceleration has
 * first been executed the speed is zero, and the shark neither swims nor turns. The remaining
 * executors work with the shark's Waypoints: they place it at the start, move the patrol marker
 * from point to point and choose the nearest point after an attack.
 */
using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Targets;

namespace Tessmoor.Game.Ai.Sharks;

/// <summary>
/// Swims the shark at the most wanted target, turning at its speed and keeping below the surface. A dead shark is
/// left to its death, which floats it up.
/// </summary>
public sealed class BrutalSharkMoveExecutor : BaseTargetsLocatorComponent
{
    /// <summary>The states in which the shark swims on; the turns are among them, for they swim too.</summary>
    public static readonly IReadOnlySet<string> SwimStates = new HashSet<string> { "Swim", "TurnL", "TurnR" };

    /// <summary>
    /// The target is looked up once a second, not each frame; in between, the shark follows the
    /// position of the one it has.
    /// </summary>
    const long TargetEvery = TimeSpan.TicksPerSecond;
    const long DiveHold = 2 * TimeSpan.TicksPerSecond;
    /// <summary>
    /// Ticks, 1.4 seconds, in which a started turn animation is left to play.
    /// </summary>
    const long TurnAnimation = 14_000_000;

    float _speed;
    readonly float _rotateSpeedDown = 0.2f;
    readonly float _speedFloatUp = 0.2f;
    readonly float _minDeep = 0.6f;
    /// <summary>
    /// How far below its aim the shark swims now, in world units; never negative as it wears off.
    /// </summary>
    float _additionalDown;
    long _timeDown;
    SceneObject? _currentTarget;
    long _lastGetTarget;
    /// <summary>
    /// True while the shark swims along its nose instead of straight at the target. Only Turn sets
    /// it, so it keeps its last value while another animation holds the shark.
    /// </summary>
    bool _moveForwardNow;
    long _timeAnimateRotateNow;
    Animator? _animator;
    bool _isEnable;
    IEnemyManager? _brain;

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.MoveToDamageRecipient;

    public float Speed => _speed;

    public float AdditionalDown => _additionalDown;

    public override void Execute(IEnemyManager brain, bool isOn)
    {
        (_isEnable, _brain) = (isOn, brain);
        _animator ??= Object.GetInChildren<Animator>();
        // Taken at once, so that a switch does not have to wait for the next lookup in Update.
        _currentTarget = GetTargetSceneObject();
    }

    /// <summary>
    /// The speed counts twice: as units a second for swimming and as radians a second for turning.
    /// Before Execute has found the animator, only the field changes.
    /// </summary>
    public void SetSpeed(float speed)
    {
        _speed = speed;
        _animator?.SetFloat("SwimSpeed", speed);
    }

    /// <summary>
    /// Each call sets the depth afresh and restarts the two-second hold, so repeated calls keep the
    /// shark down.
    /// </summary>
    public void SetAdditionalDown(float depth)
    {
        _additionalDown = depth;
        _timeDown = Now + DiveHold;
    }

    /// <summary>
    /// The target lookup needs no shift: after a pause it merely comes sooner.
    /// </summary>
    protected override void AfterPauseAddTime(long pausedTicks)
    {
        _timeDown += pausedTicks;
        _timeAnimateRotateNow += pausedTicks;
    }

    protected override void Update()
    {
        if (!_isEnable || _isPause || _brain?.IsAlive() == false)
            return;
        var now = Now;
        var delta = Frame.Delta;
        if (now > _lastGetTarget)
        {
            _lastGetTarget = now + TargetEvery;
            _currentTarget = GetTargetSceneObject();
        }
        // In any other animation state the step is zero and no turn is made, so the shark holds
        // its place. Without an animator it counts as swimming.
        var swimming = _animator is null || SwimStates.Contains(_animator.Current().Name);
        // The target may have been destroyed since the last lookup; it then counts as none and the
        // shark stays where it is.
        var target = _currentTarget is { Exists: true } found ? found.Transform.Position : (Vector3?)null;
        if (target is { } goal && swimming)
            Turn(goal - new Vector3(0, _additionalDown, 0), now, delta);
        if (target is { } aim)
        {
            // While it points well away from the target the shark follows its nose, which bends
            // its path into a curve; otherwise it goes straight for the aim. The dive depth comes
            // off either way.
            var destination =
                (_moveForwardNow ? Transform.Position + Transform.Forward : aim)
                - new Vector3(0, _additionalDown, 0);
            var position = MoveTowards(Transform.Position, destination, swimming ? _speed * delta : 0);
            // However high the target, the shark stays at least 0.6 below the surface. This holds
            // with a zero step too, so while this executor is on and has a target it pulls back
            // down whatever else lifts the shark.
            if (position.Y > -_minDeep)
                position.Y = -_minDeep;
            Transform.Position = position;
        }
        // Once the hold is over the depth wears off at 0.2 a second: a dive of 2 takes ten more
        // seconds to vanish.
        if (now > _timeDown && _additionalDown > 0)
            _additionalDown = Math.Max(0, _additionalDown - _speedFloatUp * delta);
    }

    void Turn(Vector3 aim, long now, float delta)
    {
        var toTarget = aim - Transform.Position;
        var forward = Transform.Forward;
        var angle = Degrees(toTarget, forward);
        var heading = SignedFlat(forward, toTarget);
        // Within one unit it goes straight in whatever the angle, or it could circle a target that
        // lies inside its turning curve.
        _moveForwardNow = angle > 33 && toTarget.Length() > 1;
        TurnAnimationFor(heading, now);
        // Nearly on course, or while diving, it turns at a fifth of the rate: at speed 4 that is
        // 0.8 radians a second instead of 4.
        var k = Math.Abs(heading) < 10 || _additionalDown != 0 ? _rotateSpeedDown : 1;
        var turned = RotateTowards(forward, toTarget, _speed * delta * k);
        if (turned.LengthSquared() > 0)
            Transform.Rotation = Quaternion.Looking(turned);
    }

    void TurnAnimationFor(float heading, long now)
    {
        // Until the last turn has had its time, neither a new trigger nor a reset of TurnRad may
        // cut into it.
        if (_animator is null || now < _timeAnimateRotateNow)
            return;
        if (Math.Abs(heading) <= 120)
        {
            _animator.SetFloat("TurnRad", 0);
            return;
        }
        // Only turns wider than 120 degrees are animated. A heading of -150 sets TurnRad to 130
        // and fires TurnL.
        _animator.SetFloat("TurnRad", Math.Abs(heading) - 20);
        _animator.SetTrigger(heading >= 0 ? "TurnR" : "TurnL");
        _timeAnimateRotateNow = now + TurnAnimation;
    }

    static long Now => Runtime.Current.Clock.GetUtcNow().UtcTicks;

    internal static float Degrees(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        // A zero vector has no angle and gives 0. The clamp keeps rounding from pushing the cosine
        // past 1, where Acos returns NaN.
        return lengths < 1e-6f
            ? 0
            : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * 180 / MathF.PI;
    }

    /// <summary>The angle from one direction to another on the horizontal plane, positive to the right.</summary>
    internal static float SignedFlat(Vector3 from, Vector3 to)
    {
        // Heights are dropped first, so a target straight above or below gives 0. From +Z to +X
        // the cross product points up and the result is +90.
        var a = new Vector3(from.X, 0, from.Z);
        var b = new Vector3(to.X, 0, to.Z);
        var unsigned = Degrees(a, b);
        // Left-handed, y up: a target to the right lies clockwise seen from above.
        return Vector3.Cross(a, b).Y >= 0 ? unsigned : -unsigned;
    }

    internal static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var offset = to - from;
        var length = offset.Length();
        // Returns the goal itself once the step reaches it, so there is no overshoot.
        return length <= step || length < 1e-6f ? to : from + offset / length * step;
    }

    /// <summary>Turns a direction towards another by at most so many radians.</summary>
    internal static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxRadians)
    {
        if (from.LengthSquared() < 1e-12f || to.LengthSquared() < 1e-12f)
            return from;
        var a = Vector3.Normalize(from);
        var b = Vector3.Normalize(to);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
        // From here on the result has length one, whatever the length of the input.
        if (angle <= maxRadians || angle < 1e-6f)
            return b;
        var axis = Vector3.Cross(a, b);
        // Exactly opposite directions leave no axis to turn about; the vertical one keeps a level
        // heading level.
        if (axis.LengthSquared() < 1e-12f)
            axis = Vector3.UnitY;
        return Vector3.Transform(a, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), maxRadians));
    }
}

/// <summary>Speeds the shark up while on and slows it down while off, handing each new speed to its swimming.</summary>
public sealed class EnemyAccelerationExecutor(float minSpeed, float maxSpeed, float acceleration)
    : AbstractMonoEnemyBrainExecutor
{
    readonly float _minSpeed = minSpeed;
    readonly float _maxSpeed = maxSpeed;
    readonly float _acceleration = acceleration;
    float _speed = minSpeed;
    bool _isEnable;
    BrutalSharkMoveExecutor? _brutalSharkMove;

    public EnemyAccelerationExecutor()
        : this(1, 4, 1) { }

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.Acceleration;

    public override void Execute(IEnemyManager brain, bool isOn)
    {
        if (_brutalSharkMove is null)
        {
            _brutalSharkMove = brain.GetObject().GetInChildren<BrutalSharkMoveExecutor>();
            if (_brutalSharkMove is null)
            {
                // Leaves the switch untouched, and the next Execute searches again.
                Log.Error("Не найден enemy move для установки скорости");
                return;
            }
            // The swimming has no speed of its own: it starts at the slowest, once.
            _brutalSharkMove.SetSpeed(_speed);
        }
        _isEnable = isOn;
    }

    protected override void Update()
    {
        if (_isPause || _brutalSharkMove is null)
            return;
        // Works while off as well, since slowing down happens then. With the default values, going
        // from 1 to 4 takes three seconds.
        var next = _isEnable
            ? Math.Min(_maxSpeed, _speed + _acceleration * Frame.Delta)
            : Math.Max(_minSpeed, _speed - _acceleration * Frame.Delta);
        // Exact comparison works because Min and Max return the limit itself, so at either limit
        // the calls to SetSpeed stop.
        if (next == _speed)
            return;
        _speed = next;
        _brutalSharkMove.SetSpeed(_speed);
    }
}

/// <summary>Dives the shark under what lies ahead.</summary>
public sealed class BrutalSharkSwimDownExecutor(float down) : AbstractMonoEnemyBrainExecutor
{
    readonly float _down = down;
    BrutalSharkMoveExecutor? _brutalSharkMove;

    public BrutalSharkSwimDownExecutor()
        : this(2) { }

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.SwimDown;

    public override void Execute(IEnemyManager brain, bool isOn)
    {
        _brutalSharkMove ??= brain.GetObject().GetInChildren<BrutalSharkMoveExecutor>();
        // Dives for either value of isOn, and each call renews the hold.
        _brutalSharkMove?.SetAdditionalDown(_down);
    }
}

/// <summary>Moves the patrol marker to the next way point of the ring, sized to the vovu as it now stands.</summary>
public sealed class BrutalSharkWayCreator(NoDamageRecipient point) : AbstractMonoEnemyBrainExecutor
{
    readonly NoDamageRecipient _point = point;

    [Inject(Optional = true)]
    readonly Building.Destruction.BuildProxyHelper? _builder = null;

    /// <summary>
    /// Starts at zero, so the first radius other than zero sizes the ring.
    /// </summary>
    float _lastRadius;
    Waypoints? _wayPoints;

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.NextWayPoint;

    public override void Execute(IEnemyManager brain, bool isOn)
    {
        if (!isOn)
        {
            _point.Object.SetActive(false);
            return;
        }
        if ((_wayPoints ??= brain.GetObject().GetInChildren<Waypoints>()) is not { } ring)
        {
            Log.Error("Нет компонента Waypoints на " + brain.GetUid());
            return;
        }
        var radius = _builder?.GetRadiusForShark(ring.Center) ?? ring.GetRadius();
        // The ring is resized before the next point is asked for, so that the marker lands on the
        // new ring.
        if (radius != _lastRadius)
            ring.SetSizeArea(radius);
        _lastRadius = radius;
        _point.Transform.Position = ring.GetNextPoint();
        _point.Object.SetActive(true);
    }
}

/// <summary>Puts the shark where its patrol begins, well off the first way point.</summary>
public sealed class PlaceInitForShark : AbstractMonoEnemyBrainExecutor
{
    /// <summary>
    /// Subtracted from the first way point: a point at (20, 0, 20) puts the shark at (4, -3, 4),
    /// about 23 units away.
    /// </summary>
    static readonly Vector3 Off = new(16, 3, 16);

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.InitStartPlace;

    public override void Execute(IEnemyManager brain, bool isOn) => Init(brain);

    public void Init(IEnemyManager brain)
    {
        if (brain.GetObject().GetInChildren<Waypoints>() is { } ring)
            Transform.Position = ring.GetPoint(0) - Off;
    }
}

/// <summary>After an attack on the player the shark goes on round its ring from the nearest point.</summary>
public sealed class BrutalSharkEndAttackExecutor : AbstractMonoEnemyBrainExecutor
{
    Waypoints? _wayPoints;

    public override TypeEnemyBrainExecutors Type => TypeEnemyBrainExecutors.EndAttack;

    public override void Execute(IEnemyManager brain, bool isOn) =>
        (_wayPoints ??= Object.GetInChildren<Waypoints>())?.SelectNearPoint(Transform.Position);
}
