using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Helpers;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>A locator that looks for the scene's damage recipients, most wanted first, on behalf of a bot.</summary>
public abstract class AbstractBotLocator : Component, ILocator, IBotLocator
{
    protected float _detectionDistance;
    protected bool _isActiveBot;
    protected ILocatorController? _locatorController;
    protected List<AbstractDamageRecipient> _targets = [];
    protected List<bool> _seenBefore = [];

    public bool Pause
    {
        set
        {
            if (value)
                StopSearching();
            else
                StartSearching();
        }
    }

    public void InitializeLocator(ILocatorController locatorController, float radius)
    {
        (_locatorController, _detectionDistance) = (locatorController, radius);
        TakeTargets();
        OnInitialized();
    }

    public virtual void SetBotAsActive(bool active) => _isActiveBot = active;

    protected virtual void OnInitialized() { }

    protected abstract void StartSearching();

    protected abstract void StopSearching();

    protected void TakeTargets()
    {
        _targets = [.. Scene.FindAll<AbstractDamageRecipient>().OrderByDescending(target => target.Priority)];
        _seenBefore = [.. _targets.Select(_ => false)];
    }

    protected override void OnEnable() => StartSearching();

    protected override void OnDisable() => StopSearching();
}

/// <summary>
/// For a bot that hunts: the first target within the detection distance, or within twice it once seen, or a
/// no-attack point within three times it.
/// </summary>
public sealed class ActiveBotLocator : AbstractBotLocator
{
    float _nextSearch;

    /// <summary>Seconds between two searches.</summary>
    public float Delay { get; init; } = 0.5f;

    protected override void StartSearching() => Search();

    protected override void StopSearching() { }

    protected override void Update()
    {
        if (Frame.Time >= _nextSearch)
            Search();
    }

    void Search()
    {
        if (!_isActiveBot || _locatorController is not { } brain)
            return;
        if (_targets.Count == 0)
        {
            TakeTargets();
            return;
        }
        var found = Find();
        brain.Locate = found is not null;
        brain.LocateTarget = found?.Transform.Position ?? Transform.Position;
        _nextSearch = Frame.Time + Delay;
    }

    AbstractDamageRecipient? Find()
    {
        for (var i = 0; i < _targets.Count; i++)
        {
            var target = _targets[i];
            if (!target.Exists)
                continue;
            var distance = Vector3.Distance(target.Transform.Position, Transform.Position);
            if (
                (!_seenBefore[i] && distance <= _detectionDistance)
                || (_seenBefore[i] && distance <= 2 * _detectionDistance)
                || (target is NoAttackRecipient && distance <= 3 * _detectionDistance)
            )
            {
                _seenBefore[i] = true;
                return target;
            }
        }
        return null;
    }
}

/// <summary>
/// For a bot that only reacts: once a recipient has entered its view it reports where that one stands, while any
/// target is within the detection distance.
/// </summary>
public sealed class BotLocator : AbstractBotLocator, ITriggerEnter, ITriggerStay
{
    const float SearchInterval = 0.5f;
    const float ViewWidth = 9;

    bool _located;
    bool _isResizeViewingCollider;
    bool _triggerEntered;
    Vector3 _lastTargetPosition;
    float _nextSearch = float.MaxValue;

    public override void SetBotAsActive(bool active)
    {
        base.SetBotAsActive(active);
        _triggerEntered = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_isActiveBot || other.Owner.Get<AbstractDamageRecipient>() is null)
            return;
        _triggerEntered = true;
        if (_isResizeViewingCollider)
            return;
        _isResizeViewingCollider = true;
        ResizeView(25);
    }

    public void OnTriggerStay(Collider other)
    {
        if (_isActiveBot || !_triggerEntered || other.Owner.Get<AbstractDamageRecipient>() is null)
            return;
        _lastTargetPosition = other.Owner.Transform.Position;
    }

    protected override void OnInitialized() => ResizeView(_detectionDistance);

    protected override void StartSearching()
    {
        Search();
        _nextSearch = Frame.Time + SearchInterval;
    }

    protected override void StopSearching() => _nextSearch = float.MaxValue;

    protected override void Update()
    {
        if (Frame.Time < _nextSearch)
            return;
        _nextSearch = Frame.Time + SearchInterval;
        Search();
    }

    /// <summary>The box as wide as the view (9 m) is stretched to look that far ahead.</summary>
    void ResizeView(float distance)
    {
        if (Object.GetAll<BoxCollider>().FirstOrDefault(box => box.Size.X == ViewWidth) is not { } view)
            return;
        view.Size = view.Size with { Z = distance + 1.4f - 3 };
        view.Centre = view.Centre with { Z = (distance - 3) * 0.5f + 2.2f };
    }

    void Search()
    {
        if (_locatorController is not { } brain || _isActiveBot)
            return;
        if (_targets.Count == 0)
        {
            TakeTargets();
            return;
        }
        var nearest = _targets
            .Where(target => target.Exists)
            .Select(target => Vector3.Distance(target.Transform.Position, Transform.Position))
            .DefaultIfEmpty(10_000)
            .Min();
        _located = _triggerEntered && nearest <= _detectionDistance && !_isActiveBot;
        if (_located)
            brain.LocateTarget = _lastTargetPosition;
        brain.Locate = _located;
    }
}

/// <summary>The player within a radius, reported as a point just short of them.</summary>
public sealed class PlayerLocator : Component, ILocator
{
    const float SearchInterval = 0.5f;
    const float StopRadius = 0.5f;

    ILocatorController? _locatorController;
    Transform? _player;
    float _startRadiusSquared = 100;
    float _nextSearch = float.MaxValue;

    public bool Pause
    {
        set => _nextSearch = value ? float.MaxValue : Frame.Time;
    }

    public void InitializeLocator(ILocatorController locatorController, float radius) =>
        (_locatorController, _startRadiusSquared) = (locatorController, radius * radius);

    protected override void Start() => _player = Scene.FindNamed(Tags.Player)?.Transform;

    protected override void Update()
    {
        if (Frame.Time < _nextSearch)
            return;
        _nextSearch = Frame.Time + SearchInterval;
        if (_player is not { } player || _locatorController is not { } brain)
            return;
        var offset = player.Position - Transform.Position;
        var squared = offset.LengthSquared();
        if (squared < _startRadiusSquared && squared > StopRadius * StopRadius)
        {
            brain.LocateTarget = player.Position - offset * (StopRadius * StopRadius / squared);
            brain.Locate = true;
        }
        else
            brain.Locate = false;
    }
}

/// <summary>Sends the creature to idle at a station picked at random within 50 m.</summary>
public sealed class PlayerIdler : Component, ILocator, IBotLocator
{
    const float SearchInterval = 1;
    const float Reach = 50;

    ILocatorController? _locatorController;
    float _nextSearch = float.MaxValue;

    public bool Pause
    {
        set => _nextSearch = value ? float.MaxValue : Frame.Time;
    }

    public void InitializeLocator(ILocatorController locatorController, float radius) =>
        _locatorController = locatorController;

    public void SetBotAsActive(bool active) { }

    protected override void Update()
    {
        if (Frame.Time < _nextSearch)
            return;
        _nextSearch = Frame.Time + SearchInterval;
        if (_locatorController is not { } brain || brain.Locate)
            return;
        var stations = Physics.OverlapSphere(Transform.Position, Reach, 1 << GameLayers.Station);
        if (stations.Count == 0)
            return;
        var station = stations[Chance.Range(0, stations.Count)].Owner.Transform.Position;
        if (Vector3.Distance(station, Transform.Position) >= 1)
        {
            brain.LocateTarget = station;
            brain.Locate = true;
        }
        else
            brain.Locate = false;
    }
}

/// <summary>Gives the creature a random point on the island round it every interval.</summary>
public sealed class WalkerRandom : Component
{
    const float MinDistance = 2;

    Random _random = new(0);
    INavigatorController? _controller;
    float _maxDistance = 10;
    float _interval = 10;
    float _next = float.MaxValue;

    public void Initialize(INavigatorController controller, float maxDistance, float interval) =>
        (_controller, _maxDistance, _interval) = (controller, maxDistance, interval);

    /// <summary>When the first point comes after being switched on.</summary>
    public float NextPointAt => _next;

    protected override void Wake() =>
        _random = new Random((int)Math.Round(Frame.RealTime * 16384.0, MidpointRounding.ToEven));

    protected override void OnEnable() => _next = Frame.Time + _random.Next(0, Math.Max(1, (int)_interval));

    protected override void OnDisable() => _next = float.MaxValue;

    protected override void Update()
    {
        if (Frame.Time < _next)
            return;
        _next += _interval;
        if (_controller is not { } brain)
            return;
        brain.Point = PointOnLayer.RandomInCircle(
            1 << GameLayers.Island,
            Transform.Position,
            _maxDistance,
            MinDistance,
            tryCount: 10,
            maxHeight: 100
        );
    }
}

/// <summary>Follows the player, stopping just short of them.</summary>
public sealed class Persecutor : Component
{
    const float Interval = 0.5f;
    const float StopDistance = 0.5f;

    INavigatorController? _controller;
    Transform? _player;
    float _reaction;
    float _next = float.MaxValue;

    public void Initialize(INavigatorController controller, float reaction) =>
        (_controller, _reaction) = (controller, reaction);

    protected override void Start() => _player = Scene.FindNamed(Tags.Player)?.Transform;

    protected override void OnEnable() => _next = Frame.Time + _reaction;

    protected override void OnDisable() => _next = float.MaxValue;

    protected override void Update()
    {
        if (Frame.Time < _next)
            return;
        _next += Interval;
        if (_player is not { } player || _controller is not { } brain)
            return;
        var offset = player.Position - Transform.Position;
        var squared = offset.LengthSquared();
        if (squared > StopDistance * StopDistance)
            brain.Point = player.Position - offset * (StopDistance * StopDistance / squared);
    }
}
