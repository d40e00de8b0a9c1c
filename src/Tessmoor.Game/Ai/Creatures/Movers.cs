using Tessmoor.Game.Player.Passages;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>What every mover shares: the brain it reports to, its motion and the speed estimate for the walk.</summary>
public abstract class MoverBase : Component, IMover
{
    protected IMoveController? _controller;
    protected float _speed = 1;
    protected float _minDistance = 1;
    protected Vector3 _point;
    protected bool _inMotion;
    protected bool _pause;
    Vector3 _lastPosition;

    public abstract Vector3 Point { set; }

    public float MinDistance
    {
        set => _minDistance = value;
    }

    public abstract bool Pause { set; }

    public bool InMotion => _inMotion;

    /// <summary>Metres a second, as the brain set it.</summary>
    public float Speed => _speed;

    public virtual void Initialize(IMoveController controller, float speed) =>
        (_controller, _speed) = (controller, speed);

    protected void SetMotion(bool inMotion)
    {
        if (inMotion == _inMotion)
            return;
        _inMotion = inMotion;
        OnMotion(inMotion);
        if (_controller is { } brain)
            brain.InMove = inMotion;
    }

    protected virtual void OnMotion(bool inMotion) { }

    /// <summary>How fast the creature went in the last frame, as a share of a walk, for the animation.</summary>
    protected float EstimateSpeed()
    {
        var position = Transform.Position;
        if (_lastPosition.LengthSquared() < 1e-10f)
        {
            _lastPosition = position;
            return 0;
        }
        var speed =
            Frame.Delta > 0
                ? Math.Clamp(Vector3.Distance(_lastPosition, position) / Frame.Delta * 0.5f, 0, 1)
                : 0;
        _lastPosition = position;
        return speed;
    }
}

/// <summary>
/// Steers a creature's capsule straight at its point, with gravity; twice as fast while its brain has located a
/// target. With the water check on, it does not set out while the player swims and it is below the surface.
/// </summary>
public sealed class Mover : MoverBase
{
    const float Gravity = 9.8f;

    [Inject]
    readonly SignalBus _signalBus = null!;

    ILocatorController? _locator;
    WaterAvoidance? _water;

    public bool IsWaterCheck { get; set; }

    public override Vector3 Point
    {
        set
        {
            SetMotion(!IsWaterCheck || _water?.Check() != false);
            _point = value;
        }
    }

    public override bool Pause
    {
        set
        {
            _pause = value;
            if (value && _inMotion)
                SetMotion(false);
        }
    }

    public override void Initialize(IMoveController controller, float speed)
    {
        base.Initialize(controller, speed);
        _locator = controller as ILocatorController;
        _water = new WaterAvoidance(Object, _signalBus);
    }

    protected override void LateUpdate()
    {
        if (_controller is not { } brain)
            return;
        brain.CheckMoveActivity();
        if (!_pause && _inMotion)
            Step(brain);
        else
            Displace(new Vector3(0, -Gravity, 0) * Frame.Delta);
    }

    void Step(IMoveController brain)
    {
        var distance = Vector3.Distance(Transform.Position, _point);
        SetMotion(distance >= _minDistance);
        if (distance < _minDistance)
            return;
        var speed = _locator?.Locate == true ? _speed * 2 : _speed;
        Transform.LookAt(_point with { Y = Transform.Position.Y });
        var direction = Vector3.Normalize(_point - Transform.Position);
        Displace((direction * speed + new Vector3(0, -Gravity, 0)) * Frame.Delta);
        brain.SetSpeed(EstimateSpeed());
    }

    void Displace(Vector3 displacement)
    {
        if (Object.Get<CapsuleMover>() is { } capsule)
            capsule.Move(displacement);
        else
            Transform.Position += displacement with { Y = 0 };
    }
}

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

/// <summary>
/// Walks a bot with its own way-finder, and up and down ladders: while the bot stands in a ladder's collider and
/// moves vertically, it climbs slowly. What it stands in is looked up by an overlap every frame.
/// </summary>
public sealed class MoverBot : BotMoverBase
{
    public override Vector3 Point
    {
        set => _point = value;
    }

    public override bool Pause
    {
        set
        {
            _pause = value;
            // Held while walking, it stops; any other call sets it going, which starts the walk animation.
            SetMotion(!(value && _inMotion));
        }
    }

    protected override void LateUpdate()
    {
        if (!Agent.IsOnNavMesh || _controller is not { } brain)
            return;
        FeelLadders();
        brain.CheckMoveActivity();
        if (!_pause && _inMotion && Agent.Enabled)
        {
            Step(brain);
            brain.SetSpeed(EstimateSpeed());
        }
        else if (Agent.Enabled)
        {
            Agent.Speed = 0;
            Agent.Destination = Transform.Position;
        }
    }

    void Step(IMoveController brain)
    {
        var arrived = Vector3.Distance(Transform.Position, _point) < _minDistance;
        SetMotion(!arrived);
        if (arrived)
        {
            Agent.Speed = 0;
            Agent.Destination = Transform.Position;
            Agent.IsStopped = true;
            return;
        }
        var vertical = Agent.Velocity.Y;
        if (_ladder is not null && Math.Abs(vertical) > 0.1f)
        {
            brain.Climb(true, vertical > 0 ? 1 : -1);
            Agent.Speed = LadderSpeed;
            return;
        }
        Agent.UpdateRotation = true;
        brain.Climb(false, 0);
        Agent.Acceleration = Agent.Speed = _speed;
        Agent.Destination = _point;
        Agent.IsStopped = false;
    }
}

/// <summary>
/// A bot's mover over its own way-finder. It feels the ladder it stands in by an overlap each frame: while it moves
/// vertically in one, it is on that ladder and climbs slowly; out of every ladder, it is on none.
/// </summary>
public abstract class BotMoverBase : MoverBase
{
    protected const float LadderSpeed = 0.3f;
    const float Waist = 0.9f;
    const float Girth = 0.35f;

    readonly List<Collider> _touching = [];
    WalkAgent? _agent;
    protected LadderForBot? _ladder;

    protected WalkAgent Agent => _agent ??= Object.Require<WalkAgent>();

    /// <summary>The ladder it is on, if any.</summary>
    public LadderForBot? Ladder => _ladder;

    /// <summary>Hears of one collider that the bot stands in.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (Math.Abs(Agent.Velocity.Y) <= 0.1f)
        {
            _ladder = null;
            return;
        }
        _ladder ??= other.Owner.Get<LadderForBot>();
        if (_ladder is not null)
            Agent.Speed = LadderSpeed;
    }

    protected void FeelLadders()
    {
        _touching.Clear();
        Physics.OverlapSphere(Transform.Position + new Vector3(0, Waist, 0), Girth, into: _touching);
        foreach (var other in _touching)
            if (other.Owner != Object)
                OnTriggerStay(other);
        if (!_touching.Exists(other => other.Owner.Get<LadderForBot>() is not null))
            _ladder = null;
    }
}

/// <summary>Knows every ladder that bots may take in the scene.</summary>
public sealed class LadderForBotController : Component
{
    readonly List<LadderForBot> _ladders = [];

    public IReadOnlyList<LadderForBot> Ladders => _ladders;

    protected override void Wake() => _ladders.AddRange(Scene.FindAll<LadderForBot>(includeInactive: true));
}

/// <summary>
/// Walks a bot along a way that its agent finds for the whole distance, way point by way point, asking for a fresh
/// way every half second; on a ladder it climbs slowly.
/// </summary>
public sealed class PathAgentMoverBot : BotMoverBase
{
    Vector3 _endPoint;
    float _lastRepath = float.NegativeInfinity;
    IReadOnlyList<Vector3>? _path;
    int _wayPoint;

    /// <summary>Metres from a way point at which the next one is taken.</summary>
    public float NextWayPointDistance { get; init; } = 3;

    /// <summary>Seconds between two requests for a way.</summary>
    public float RepathInterval { get; init; } = 0.5f;

    /// <summary>The last way point of the way has been taken.</summary>
    public bool ReachedEnd { get; private set; }

    public override Vector3 Point
    {
        set => _endPoint = value;
    }

    public override bool Pause
    {
        set
        {
            _pause = value;
            SetMotion(!(value && _inMotion));
        }
    }

    /// <summary>Back onto its parent's place, with no way.</summary>
    public void TeleportIfError()
    {
        if (Transform.Parent is { } parent)
            Transform.Position = parent.Position;
        _path = null;
    }

    protected override void OnMotion(bool inMotion) => Agent.IsStopped = !inMotion;

    protected override void LateUpdate()
    {
        FeelLadders();
        _controller?.CheckMoveActivity();
        if (!_pause && _inMotion && Agent.Enabled)
        {
            Agent.IsStopped = false;
            UpdatePath();
            Step();
            _controller?.SetSpeed(EstimateSpeed());
        }
        else
            Agent.IsStopped = true;
    }

    void UpdatePath()
    {
        if (_path is null && Agent.IsBusy)
            return;
        if (Frame.Time - _lastRepath > RepathInterval && !Agent.IsBusy)
        {
            _lastRepath = Frame.Time;
            Agent.FindPath(_endPoint, OnPath);
        }
        if (_path is not { Count: > 0 } path)
            return;
        ReachedEnd = false;
        while (true)
        {
            _point = path[_wayPoint];
            if (Vector3.Distance(Transform.Position, _point) >= NextWayPointDistance)
                break;
            if (_wayPoint + 1 >= path.Count)
            {
                ReachedEnd = true;
                break;
            }
            _wayPoint++;
        }
    }

    void OnPath(IReadOnlyList<Vector3>? path)
    {
        if (path is null)
        {
            Log.Warning("A path was calculated. It fail with an error! " + bool.TrueString);
            return;
        }
        (_path, _wayPoint) = (path, 0);
    }

    void Step()
    {
        var arrived = Vector3.Distance(Transform.Position, _point) < _minDistance;
        if (_path is null)
            return;
        SetMotion(!arrived);
        if (arrived)
        {
            Agent.Speed = 0;
            Agent.Destination = Transform.Position;
            Agent.IsStopped = true;
            return;
        }
        if (_ladder is not null)
        {
            _controller?.Climb(true, Agent.Velocity.Y >= 0 ? 1 : -1);
            Agent.Speed = LadderSpeed;
            return;
        }
        Agent.UpdateRotation = true;
        _controller?.Climb(false, 0);
        Agent.Acceleration = Agent.Speed = _speed;
        Agent.Destination = _point;
        Agent.IsStopped = false;
    }
}
