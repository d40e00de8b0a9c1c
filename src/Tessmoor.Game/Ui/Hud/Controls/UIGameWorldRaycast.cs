using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Ui.Pointers;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Avatars.Health;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Ui.Hud.Belt;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Floating;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Settings;
using static Tessmoor.Game.Ui.Hud.Controls.PlayerControlController;

namespace Tessmoor.Game.Ui.Hud.Controls;

/// <summary>The rule of one layer: what a tap on it does.</summary>
/// <param name="Action">Given the object hit and how far it is, answers whether it has handled the tap.</param>
/// <param name="MaxDistance">In metres; hits farther away are not its business.</param>
public sealed record RaycastRule(Func<Transform, float, bool> Action, float MaxDistance);

/// <summary>One thing on the ray of a tap.</summary>
public sealed record RaycastObject(RaycastRule Rule, Transform Transform, float Distance)
{
    public override string ToString() => Transform.Object.Name;
}

/// <summary>
/// Turns a short tap on the world, where no control covers it, into what the player means by it: open a station,
/// throw the hook at something adrift, go and take up a bag, go for an enemy, or place the construction shown.
/// The nearest thing on the ray decides first; things less than a metre behind it may take over when it declines.
/// </summary>
public sealed class UIGameWorldRaycast : UiComponent, IPointerClickHandler
{
    /// <summary>Seconds to turn toward an enemy.</summary>
    public const float QUICK_TURN_SPEED = 0.1f;

    /// <summary>Seconds to turn toward what drifts before the hook goes.</summary>
    public const float COMMON_TURN_SPEED = 0.8f;
    public const string ISLAND_LAYER = "Island";

    const int Hits = 5;
    const float FarReach = 40;
    const float TapPixels = 15;
    const float ThrowReach = 18;
    const float ClosePack = 1;
    const float PressDelay = 0.1f;
    const float ThrowFactor = 1.7f;

    /// <summary>How long the drift goes on while the player turns and throws.</summary>
    const float Lead = 1.6f;
    const float DropReach = 2.15f;
    const float DropTurn = 0.75f;
    const float ShortWeapon = 1.1f;
    const float ShortWeaponReach = 0.5f;
    const string BuildPreviewTag = "BuildPreview";

    readonly Dictionary<int, RaycastRule> _rules = [];
    readonly List<Hit> _hits = new(Hits);
    readonly List<RaycastObject> _candidates = new(Hits);
    readonly CompositeDisposable _running = [];
    readonly CompositeDisposable _listening = [];

    // Filled by the container before the component wakes.
    [Inject]
    readonly SignalBus _signalBus = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly HudBeltManager _belt = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly MovementController _movement = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ArmsDrawer _arms = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly HookDrawer _hook = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly StationActivity.Settings _stations = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ExtraSettings _extraSettings = null!;

    Camera? _camera;
    float _reach;
    int _mask;
    bool _sharkAttack;
    bool _isReplace;
    bool _isCraft;
    bool _isListen;

    bool IsModeOn => _isReplace || _isCraft;

    /// <summary>Whether the crosshair rests on something adrift that a tap would throw the hook at.</summary>
    public bool AimsAtCatch => AimedCatch is not null;

    /// <summary>What adrift the crosshair rests on, that a tap would throw the hook at; none for nothing.</summary>
    public PickableComponent? AimedCatch { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => Tap(pointer.PressPosition, pointer.Position);

    /// <summary>A press and a release that lie 15 pixels apart or more were a drag, and do nothing.</summary>
    public void Tap(Vector2 pressed, Vector2 released)
    {
        if (_camera is null || Vector2.DistanceSquared(pressed, released) >= TapPixels * TapPixels)
            return;
        if (GetObjectsOnRay(_camera.ScreenPointToRay(released)) is not [var nearest, .. var behind])
            return;
        if (nearest.Rule.Action(nearest.Transform, nearest.Distance))
            return;
        foreach (var candidate in behind)
            if (
                MathF.Abs(candidate.Distance - nearest.Distance) < ClosePack
                && candidate.Rule.Action(candidate.Transform, candidate.Distance)
            )
                return;
    }

    protected override void Start()
    {
        _camera = Camera.Main;
        InitRulesForLayers();
        if (_isListen)
            return;
        _signalBus.Subscribe<SignalSharkAttacked>(Attaked).AddTo(_listening);
        _signalBus.Subscribe<SignalInit>(OnReplaceInit).AddTo(_listening);
        _signalBus.Subscribe<SignalCraft>(OnCraft).AddTo(_listening);
        _signalBus.Subscribe<SignalReset>(OnReset).AddTo(_listening);
        _isListen = true;
    }

    protected override void Update()
    {
        var camera = Camera.Main;
        AimedCatch =
            camera is not null
            && GetObjectsOnRay(camera.ScreenPointToRay(Screen.Centre)) is [var nearest, .. var behind]
                ? (
                    Catchable(nearest)
                        ? nearest
                        : behind.Find(other =>
                            other.Distance - nearest.Distance < ClosePack && Catchable(other)
                        )
                )?.Transform.Object.Get<PickableComponent>()
                : null;
    }

    /// <summary>Just as <see cref="Resource"/> decides to hook it, with a hook to hand.</summary>
    bool Catchable(RaycastObject candidate) =>
        !IsModeOn
        && !_movement.IsOnIsland
        && candidate.Distance < ThrowReach
        && candidate.Transform.Object.Get<PickableComponent>() is not null
        && (_belt.IsHookSelected() || _belt.GetHookIndex() >= 0);

    protected override void OnDestroy()
    {
        _running.Dispose();
        if (!_isListen)
            return;
        _listening.Clear();
        _isListen = false;
    }

    void Attaked(SignalSharkAttacked attack) => _sharkAttack = attack.IsAttacked;

    void OnReplaceInit(SignalInit _) => _isReplace = true;

    void OnCraft(SignalCraft _) => _isCraft = true;

    void OnReset(SignalReset _) => (_isReplace, _isCraft) = (false, false);

    /// <summary>No two rules share a layer, so the station settings must name exactly one that no other rule has.</summary>
    void InitRulesForLayers()
    {
        _rules.Clear();
        _rules.Add(_stations.RayCastLayer, new(Station, _stations.Distance));
        _rules.Add(1 << GameLayers.Item, new(Resource, FarReach));
        _rules.Add(1 << GameLayers.ResOnIsland, new(Swallow, FarReach));
        _rules.Add(1 << GameLayers.DropContainer, new(DropContainer, FarReach));
        _rules.Add(1 << GameLayers.Enemy, new(Enemy, FarReach));
        _rules.Add(1 << GameLayers.Default, new(BuildPreview, FarReach));
        _rules.Add(1 << GameLayers.Island, new(Swallow, FarReach));
        (_reach, _mask) = (0, 0);
        foreach (var (layers, rule) in _rules)
            (_reach, _mask) = (MathF.Max(_reach, rule.MaxDistance), _mask | layers);
    }

    /// <summary>The hits that a rule takes, nearest first; equal distances keep the order of the cast.</summary>
    List<RaycastObject> GetObjectsOnRay(Ray ray)
    {
        _candidates.Clear();
        Physics.RaycastAll(ray, _reach, _mask, into: _hits);
        foreach (var hit in _hits.Take(Hits))
        {
            var found = hit.Object;
            if (!found.Exists || !_rules.TryGetValue(1 << found.Layer, out var rule))
                continue;
            if (hit.Distance > rule.MaxDistance)
                continue;
            var at = _candidates.FindIndex(other => other.Distance > hit.Distance);
            _candidates.Insert(at < 0 ? _candidates.Count : at, new(rule, found.Transform, hit.Distance));
        }
        return _candidates;
    }

    bool Station(Transform hit, float distance)
    {
        if (IsModeOn || hit.Object.Get<UIStationComponent>() is not { } station)
            return false;
        _arms.ShowPickUpAction(() =>
        {
            if (station.Exists)
                _signalBus.Fire(new SignalOpenStation(station));
        });
        return true;
    }

    bool Resource(Transform hit, float distance)
    {
        if (hit.Object.Get<PickableComponent>() is not { } pickable)
            return false;
        if (_movement.IsOnIsland)
        {
            _signalBus.Fire(new SignalDoPickup(pickable));
            return true;
        }
        if (distance >= ThrowReach)
            return false;
        HookPickable(pickable);
        return true;
    }

    void HookPickable(PickableComponent pickable)
    {
        if (IsModeOn)
            return;
        var aim = pickable.Transform.Position;
        if (pickable.Uid is not ("TutorialBox" or "TutorialThatch"))
        {
            _hook.DropSpeed = ThrowFactor;
            aim -= Lead * _extraSettings.SpawnZoneSpeed;
        }
        if (!_belt.IsHookSelected())
        {
            if (_belt.GetHookIndex() is var index && index < 0)
                return;
            _signalBus.Fire(new SignalSwitchToSlot(index));
        }
        DoAction(aim, COMMON_TURN_SPEED);
    }

    /// <summary>Turns toward the point, then presses the button of the thing in hand.</summary>
    void DoAction(Vector3 point, float turnSeconds)
    {
        _signalBus.Fire(new SignalPlayerLookAt(point, turnSeconds));
        After
            .Seconds(turnSeconds + PressDelay)
            .Subscribe(_ => _signalBus.Fire(new SignalPressButton(TypeButtons.Active)))
            .AddTo(_running);
    }

    bool DropContainer(Transform hit, float distance)
    {
        if (IsModeOn || hit.Object.Get<DropContainerComponent>() is not { Enabled: true } container)
            return false;
        _signalBus.Fire(
            new SignalAutoMove(
                hit.Position,
                DropReach,
                DropTurn,
                () =>
                    _arms.ShowPickUpAction(() =>
                    {
                        if (container.Exists)
                            _signalBus.Fire(new SignalOnPickupDropContainer(container));
                    })
            )
        );
        return true;
    }

    bool Enemy(Transform hit, float distance)
    {
        if (hit.Object.Get<IDamageView>() is not { } enemy)
            return false;
        AttackEnemy(enemy);
        return true;
    }

    void AttackEnemy(IDamageView enemy)
    {
        if (IsModeOn)
            return;
        var target = enemy.ViewDamage;
        if (_belt.PressCellWeapon() is { } weapon && (_movement.IsOnIsland || _sharkAttack))
        {
            if (!target.Exists)
            {
                CanHit();
                return;
            }
            var reach = weapon.AttackRange;
            if (_sharkAttack && reach <= ShortWeapon)
                reach += ShortWeaponReach;
            _signalBus.Fire(new SignalAutoMove(target!.Position, reach, QUICK_TURN_SPEED, CanHit));
            return;
        }
        if (target.Exists)
            _signalBus.Fire(new SignalPlayerLookAt(target!.Position, QUICK_TURN_SPEED));
    }

    /// <summary>Hits a frame later, once the turn has begun.</summary>
    void CanHit() =>
        After
            .Frames(1)
            .Subscribe(_ => _signalBus.Fire(new SignalPressButton(TypeButtons.Active)))
            .AddTo(_running);

    bool BuildPreview(Transform hit, float distance)
    {
        if (hit.Object.Tag != BuildPreviewTag)
            return false;
        _signalBus.Fire(new SignalPressButton(TypeButtons.First));
        return true;
    }

    /// <summary>An island, or what lies on one, keeps the tap from whatever is behind it.</summary>
    static bool Swallow(Transform hit, float distance) => true;
}
