using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Hooks;

/// <summary>Replays another player's throw. It only draws: the server says what it has caught.</summary>
public sealed class BotHookDrawer : ThrownHook
{
    // Without items: it is hauled back only from the water.
    static readonly int MaskHit = GameLayers.Mask(GameLayers.Water, GameLayers.ColliderBarier);

    Transform? _anchorForLine;

    public static Template<BotHookDrawer> Template { get; } =
        Engine.Scenes.Template.Of("BotHook", root => root.Add<BotHookDrawer>());

    Vector3 Hand => (_anchorForLine ?? Transform).Position;
    float Distance => Vector3.Distance(Transform.Position, Hand);

    public void Init(Transform hand)
    {
        (_anchorForLine, DropSpeed) = (hand, 1);
        Reset();
    }

    public void ChangeHook(SceneObject? hook, bool isChain)
    {
        CopyLook(hook);
        Line.Material = isChain ? Chain : Rope;
    }

    /// <summary>Starts over if a throw is still being replayed.</summary>
    public void Throw(Vector3 angles, Vector3 startPoint)
    {
        State = HookState.Drop;
        Throw(startPoint, Quaternion.Euler(angles), headStart: 0);
    }

    public void PressStart()
    {
        if (State == HookState.None)
            State = HookState.Drop;
        else if (State == HookState.Drop)
            (State, HookStartPullDist) = (HookState.Pull, Distance);
    }

    /// <summary>The share of the way back that is left.</summary>
    public float GetForce() => ShareOfPull(Distance);

    public bool IsPullContinue() => GetForce() > 0.1f && Distance > 1;

    public void Take() => Reset();

    public void Reset()
    {
        Hide();
        HookDefaultState();
    }

    public void HookDefaultState() => State = HookState.None;

    protected override void Follow()
    {
        if (IsAirborne && FlyUntil(MaskHit) is { Tag: Tags.Water })
            PressStart();
        else if (State == HookState.Pull)
            HaulTowards(Hand);

        DrawLine(Hand, isTaut: State == HookState.Pull);
        if (State == HookState.Pull && !IsPullContinue())
            Take();
    }
}
