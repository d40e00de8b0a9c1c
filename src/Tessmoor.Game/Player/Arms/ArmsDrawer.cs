using Tessmoor.Engine.Rendering;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Player.Shooters;
using Tessmoor.Game.Services.Players;
using Tessmoor.Game.Services.Resources;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Helpers.Maths;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Player.Arms;

/// <summary>A tool of the arms, with its object in the hand if it has one.</summary>
public sealed record ToolsSettings(
    string Name,
    SceneObject? ObjectMesh,
    TypeTools Draw,
    TypeArmsAnimation Use,
    float DelayDamage,
    float AnimationTime
);

/// <summary>The bare hands were put away, perhaps in the middle of a pick-up.</summary>
public readonly record struct SignalUnblockSignal;

/// <summary>The hands hold this now.</summary>
public readonly record struct SetTool(string Uid);

/// <summary>The first-person arms. They carry every tool, hidden, and show the one that is drawn.</summary>
public sealed partial class ArmsDrawer(HandsAnimator animator, Transform handRight, Transform handLeft)
    : Component,
        IItemInHand
{
    public const string Hands = "Hands";

    const float CoordXFor4x3 = -0.02f;
    const float FieldOfViewFor4x3 = 80;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly ArmsData _db = null!;

    [Inject]
    readonly EngineHelper _engineHelper = null!;

    [Inject]
    readonly Container _container = null!;

    readonly Dictionary<string, ToolsSettings> _tools = [];

    // What is no tool is drawn anew every step.
    readonly Dictionary<string, Action> _activators = [];

    /// <summary>The tool being drawn or used.</summary>
    public ToolsSettings? Current { get; private set; }

    /// <summary>A tool is drawn, and no other will be before <see cref="Disable"/>.</summary>
    public bool IsDrawing { get; private set; }
    public bool IsCanSwitch { get; private set; } = true;
    public string Item { get; private set; } = "";
    public string CurrentUse => Current?.Name ?? "";

    /// <summary>A uid that names no tool leaves the hands empty.</summary>
    public void Draw(string uid)
    {
        var tool = Current = _tools.GetValueOrDefault(uid);
        if (IsDrawing || !IsCanSwitch)
            return;
        if (uid == Hands)
        {
            D.Log("Hand");
            Item = "";
        }

        if (!_activators.TryGetValue(uid, out var onSwitch))
            _activators[uid] = onSwitch = ActivatorOf(uid);
        var pose = tool?.Draw ?? TypeTools.Idle;
        animator.PlayIdle(uid == Hands ? TypeTools.Idle : pose, onSwitch, uid);
        _signalBus.Fire(new PlayIdle(pose, onSwitch, uid));
        if (tool is null)
            return;

        Shared.IsAnimate = false;
        if (_routine is not null)
        {
            CutUseShort();
            TakeBackToolSetAside();
        }
        IsDrawing = true;
    }

    /// <summary>Lets the next tool be drawn. A use that is running still lands.</summary>
    /// <param name="source">Empty unless the caller puts the arms away for a purpose of its own.</param>
    public void Disable(string source)
    {
        (IsDrawing, IsCanSwitch, Shared.IsAnimate) = (false, true, false);
        animator.StopHauling();
        if (string.IsNullOrEmpty(source) && Current?.Name == Hands)
            _signalBus.Fire<SignalUnblockSignal>();
    }

    public void DisableCurrentObject()
    {
        if (Current?.ObjectMesh is not { } held)
            return;
        held.SetActive(false);
        IsCanSwitch = true;
        Draw(Hands);
        Current = null;
    }

    /// <summary>The shooter of the object in hand, injected afresh, for the scene's services may have changed.</summary>
    public IShooter? GetShooter()
    {
        if (Current?.ObjectMesh?.GetInChildren<IShooter>(includeInactive: true) is not { } shooter)
            return null;
        _container.Inject(shooter);
        return shooter;
    }

    /// <summary>Shows this tool's object and hides every other.</summary>
    public void ActivateObject(string uid)
    {
        D.Log($"[EQUIP WEAPON] = activateObject {uid}");
        if (uid == "HookGold")
            AnalyticsEvents.ItemInteractEquip("golden_hook");
        if (uid != "")
            Item = uid;

        Current = null;
        foreach (var tool in _tools.Values)
        {
            if (tool.ObjectMesh is not { } held)
                continue;
            var wasShown = held.IsActiveSelf;
            held.SetActive(tool.Name == uid);
            if (tool.Name != uid)
                continue;
            Current = tool;
            if (!wasShown)
                _signalBus.Fire(new SetTool(uid));
        }
        if (uid == Hands)
            _signalBus.Fire(new SetTool(Hands));
    }

    protected override void Wake()
    {
        foreach (var row in _db.List)
            _tools.TryAdd(
                row.Name,
                new(row.Name, PutInHand(row), row.Draw, row.Use, row.DelayDamage, row.AnimationTime)
            );

        if (AspectRatioUtils.Aspect() == AspectRatio.R4x3)
        {
            Transform.LocalPosition = Transform.LocalPosition with { X = CoordXFor4x3 };
            Object.GetInParents<Camera>()?.FieldOfView = FieldOfViewFor4x3;
        }
        Object.GetInParents<ArmsSwitcher>()?.SetSignal(_signalBus);
    }

    protected override void OnEnable()
    {
        IsDrawing = false;
        DisableCurrentObject();
    }

    protected override void OnDisable() => IsCanSwitch = true;

    protected override void OnDestroy()
    {
        _engineHelper.StopRoutine(_routine);
        Shared.IsAnimate = false;
    }

    Action ActivatorOf(string uid) => () => ActivateObject(uid);

    SceneObject? PutInHand(Tools row)
    {
        if (
            row.Name == Hands
            || ResourceManager.GetTemplate(ResourceFolders.Tools, row.Name) is not { } template
        )
            return null;
        var held = template.Instantiate(row.InLeftHand ? handLeft : handRight);
        foreach (var part in held.Branch(includeInactive: true))
        {
            part.Layer = Object.Layer;
            part.Get<MeshRenderer>()?.CastsShadows = false;
        }
        held.SetActive(false);
        return held;
    }
}
