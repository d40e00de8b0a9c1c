/*
 * Casts a fishing line and reports what it strikes. `Drop` finds the rod's tip and launches from
 * there; `LateUpdate` flies the line while it is airborne, calls one of the two listeners on a
 * strike, and draws it from the tip. `IsFishing` outlasts the strike and ends only with `Disable`.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Hooks;

/// <summary>Marks the tip of a fishing rod.</summary>
public sealed class FishingRodTag : Component;

/// <summary>A fishing line, cast from the tip of the rod.</summary>
public sealed class FishingDrawer : ThrownLine
{
    static readonly int MaskHit = ~GameLayers.Mask(GameLayers.ColliderBarier);

    [Inject]
    readonly Camera _camera = null!;

    FishingRodTag? _tip;
    Action? _onCollide;
    Action? _onMiss;

    public static Template<FishingDrawer> Template { get; } =
        Engine.Scenes.Template.Of("FishingLine", root => root.Add<FishingDrawer>());

    public bool IsFishing { get; private set; }

    /// <summary>
    /// There is room for one pair of listeners: a second call replaces the first.
    /// </summary>
    public void Listen(Action onCollide, Action onMiss) => (_onCollide, _onMiss) = (onCollide, onMiss);

    public void Unlisten() => (_onCollide, _onMiss) = (null, null);

    /// <summary>Does nothing without a rod.</summary>
    public void Drop()
    {
        if ((_tip = Scene.Find<FishingRodTag>()) is null)
            return;
        Launch(_tip.Transform.Position, _camera.Transform.Rotation, Vector3.Forward / 2);
        IsFishing = true;
    }

    public void Disable()
    {
        IsFishing = false;
        Hide();
    }

    protected override void LateUpdate()
    {
        // Water counts as a good cast and anything else struck as a miss.
        if (IsAirborne && Fly(MaskHit) is { } struck)
            (struck.Tag == Tags.Water ? _onCollide : _onMiss)?.Invoke();
        if (_tip is not null)
            DrawLine(_tip.Transform.Position, isTaut: false);
    }

    /// <summary>
    /// When the arms are cut short the cast ends too, without a call to either listener.
    /// </summary>
    [Inject]
    void Connect(ArmsDrawer arms) => arms.CutShort += Disable;
}
