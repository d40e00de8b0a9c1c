using Tessmoor.Engine.Rendering;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Floating;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Game.Player.Hooks;

/// <summary>The player's own hook. Once it has landed it gathers what floats around it, all the way back.</summary>
public sealed class HookDrawer : ThrownHook
{
    const float CatchRadius = 1;
    const float HeadStart = 0.125f;
    const float FullSizeBeyond = 4;

    static readonly int Mask = GameLayers.Mask(GameLayers.Item);
    static readonly int MaskHit = GameLayers.Mask(
        GameLayers.Water,
        GameLayers.Item,
        GameLayers.ColliderBarier
    );

    [Inject]
    readonly HookCatch _hookCatch = null!;

    [Inject]
    readonly IToolNotifier _toolNotifier = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly ArmsDrawer _armsDrawer = null!;

    [Inject]
    readonly AudioPlayer _audio = null!;

    [Inject]
    readonly Camera _camera = null!;

    readonly List<PickableComponent> _pickable = [];
    readonly List<Collider> _inReach = [];
    Transform? _hand;
    Action<double>? _onCollide;
    Action? _onMiss;
    bool _isFlyNotify;

    /// <summary>The hook leaves the hand.</summary>
    public event Action? DropHook;

    public static Template<HookDrawer> Template { get; } =
        Engine.Scenes.Template.Of("Hook", root => root.Add<HookDrawer>());

    /// <summary>
    /// The one account of the throw: the activity reads it to know what comes next, and moves it on only through
    /// <see cref="PressStart"/>, <see cref="Release"/>, <see cref="StartPull"/>, <see cref="Haul"/> and their ends.
    /// </summary>
    public HookState Phase => State;

    /// <summary>The throw has been pulled since it began: one that is cut short now still brings in its catch.</summary>
    public bool IsPulled { get; private set; }

    /// <summary>From the wind-up until it is back. It can only be set to false.</summary>
    public bool IsFlying
    {
        get => State != HookState.None;
        set => State = value ? State : HookState.None;
    }

    Vector3 Hand =>
        (_hand ??= Scene.Find<HandTag>(includeInactive: true)?.Transform ?? _camera.Transform).Position;
    float Distance => (Transform.Position - _camera.Transform.Position).OnPlane(Vector3.Up).Length();

    /// <param name="onCollide">Given how far out it has landed.</param>
    /// <param name="onMiss">It struck neither water nor a resource.</param>
    public void Listen(Action<double> onCollide, Action onMiss) =>
        (_onCollide, _onMiss) = (onCollide, onMiss);

    public void Unlisten() => (_onCollide, _onMiss) = (null, null);

    /// <param name="hand">Where the line begins. None for the first-person hand.</param>
    public void SetHookAnchor(Transform? hand) => _hand = hand;

    /// <summary>Takes a press: the arm is to wind up.</summary>
    public void PressStart()
    {
        if (State != HookState.None)
            return;
        CopyLook(_armsDrawer.Current?.ObjectMesh);
        (State, IsPulled) = (HookState.Wound, false);
    }

    /// <summary>The arm swings; the hook leaves the hand when the swing lets it go.</summary>
    public void Release()
    {
        if (State == HookState.Wound)
            State = HookState.Drop;
    }

    /// <summary>Takes up the line of a hook that has landed, from as far out as it lies.</summary>
    public void StartPull()
    {
        if (State == HookState.Landed)
            (State, HookStartPullDist, IsPulled) = (HookState.Pull, Distance, true);
    }

    /// <summary>Draws the line taut: the hook comes in, with what hangs on it.</summary>
    public void Haul()
    {
        if (State == HookState.Pull)
            State = HookState.Haul;
    }

    /// <returns>The share of the way back that is left.</returns>
    public float Press() =>
        State switch
        {
            HookState.Wound or HookState.Drop or HookState.Landed => 1,
            HookState.Pull or HookState.Haul => ShareOfPull(Distance),
            _ => 0,
        };

    /// <summary>Lets the line go slack.</summary>
    public void StopPress()
    {
        if (State == HookState.Haul)
            State = HookState.Pull;
    }

    public void Drop(string hookUid)
    {
        if (!IsFlying)
            return;
        DropHook?.Invoke();
        Line.Material = hookUid == nameof(ToolType.HookBone) ? Chain : Rope;
        _signalBus.Fire(new SignalStatisticsHappened("hook.drop", 1));
        _isFlyNotify = false;
        Throw(Hand, _camera.Transform.Rotation, HeadStart);
    }

    /// <summary>Puts away the hook and all that hangs on it.</summary>
    /// <returns>The ids of the catch: the room's for each object, or those of their tables.</returns>
    public string[] Take(bool uniqueIds)
    {
        Hide();
        _signalBus.Fire(new SignalStatisticsHappened($"hook.take.{_pickable.Count}", 1));
        if (_armsDrawer.Item == "HookGold" && _pickable.Count > 0)
            AnalyticsEvents.ItemInteractSuccess("golden_hook");
        else if (_armsDrawer.Item == "HookGold")
            AnalyticsEvents.ItemInteractFail("golden_hook");

        var ids = _pickable
            .Where(caught => caught.Type is not (TypeGeneratedItems.Special or TypeGeneratedItems.Special2))
            .Select(caught => uniqueIds ? caught.Unique : caught.Uid)
            .ToArray();
        _pickable.ForEach(caught => caught.Destroy());
        _pickable.Clear();
        (State, IsPulled) = (HookState.None, false);
        return ids;
    }

    public void Reset()
    {
        _toolNotifier.Stop(ToolType.HookCatch);
        Hide();
        HookDefaulState();
    }

    public void HookDefaulState() => State = HookState.None;

    protected override void Follow()
    {
        if (IsAirborne)
            Fly();
        else
            Gather();
        if (State == HookState.Haul)
            HaulIn();
        DrawLine(Hand, isTaut: State == HookState.Haul);
    }

    [Inject]
    void Connect()
    {
        _hookCatch.Init(Attach, Transform);
        _armsDrawer.HookReleased += Drop;
        _armsDrawer.CutShort += Reset;
    }

    void Fly()
    {
        if (!_isFlyNotify)
            _toolNotifier.Notify(ToolType.HookCatch, ToolUse.Act, Transform.Position);
        _isFlyNotify = true;

        if (FlyUntil(MaskHit) is not { } struck)
            return;
        if (struck.Tag is Tags.Water or Tags.Item)
        {
            State = HookState.Landed;
            _onCollide?.Invoke(Distance);
        }
        else
            _onMiss?.Invoke();
    }

    void HaulIn()
    {
        HaulTowards(_camera.Transform.Position);

        // It comes straight at the eye, where a barrel would fill the screen.
        var size = new Vector3(Scalar.Lerp(0.15f, 1, Distance / FullSizeBeyond));
        foreach (var caught in _pickable)
            caught.Transform.LocalScale = size;
    }

    void Gather()
    {
        foreach (var touched in Physics.OverlapSphere(Transform.Position, CatchRadius, Mask, into: _inReach))
            _hookCatch.Add(touched);
    }

    void Attach(PickableComponent caught)
    {
        if (_pickable.Contains(caught))
            return;
        _pickable.Add(caught);
        _audio.Play(SoundEffects.HookBite);
    }
}

/// <summary>Marks where the hook's line leaves the hand of the player's own figure.</summary>
public sealed class ThirdHandTag : Component;
