using Tessmoor.Game.Ai.Brain;
using Tessmoor.Game.Ai.Targets;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Ai.Sharks;

/// <summary>Reports that the shark has come within half a metre of the way point last handed out.</summary>
public sealed class WayPointReachedTrigger : AbstractEnemyBrainTrigger
{
    const float Reach = 0.5f;

    Waypoints? _waypoints;
    Vector3 _lastPoint;

    protected override float PauseUpdateSeconds => 0.1f;

    public override TypeEnemyBrainTrigger Type => TypeEnemyBrainTrigger.WayPointReached;

    protected override void Update()
    {
        if (_onTrigger is null || _enemyManager is null || !IsDoUpdate())
            return;
        if ((_waypoints ??= Object.GetInChildren<Waypoints>()) is not { } waypoints)
            return;
        var point = waypoints.GetCurrentPointPosition();
        _lastPoint = point with { Y = Transform.Position.Y };
        if (Vector3.Distance(Transform.Position, _lastPoint) < Reach)
            Report(Type);
    }
}

/// <summary>Reports, every frame and unthrottled, that the player is out of the water.</summary>
public sealed class BrutalSharkAttackPlayerStopTrigger : BaseTargetLocatorTrigger
{
    protected override float PauseUpdateSeconds => 0.1f;

    public override TypeEnemyBrainTrigger Type => TypeEnemyBrainTrigger.StopPlayerAttack;

    protected override void Update()
    {
        if (GetPlayer() is { } player && player.Transform.Position.Y > 0)
            Report(Type);
    }
}

/// <summary>Reports whether the most wanted target is within biting reach.</summary>
public sealed class BrutalSharkAttackTrigger : BaseTargetLocatorTrigger
{
    const float BiteReach = 2.5f;

    protected override float PauseUpdateSeconds => 0.1f;

    public override TypeEnemyBrainTrigger Type => TypeEnemyBrainTrigger.StartAnimationAttack;

    protected override void Update()
    {
        if (!IsDoUpdate() || GetTargetSceneObject() is not { } target)
            return;
        Report(
            Vector3.Distance(target.Transform.Position, Transform.Position) < BiteReach
                ? TypeEnemyBrainTrigger.StartAnimationAttack
                : TypeEnemyBrainTrigger.StopAnimationAttack
        );
    }
}

/// <summary>Reports that floors or floating things lie just ahead, so that the shark dives under them.</summary>
public sealed class BrutalSharkCheckObjectsNearTrigger : AbstractEnemyBrainTrigger
{
    const float Radius = 2.5f;
    const float Ahead = 1;

    int _mask;

    protected override float PauseUpdateSeconds => 0.1f;

    public override TypeEnemyBrainTrigger Type => TypeEnemyBrainTrigger.ObjectsNear;

    protected override void Wake() => _mask = GameLayers.Mask(GameLayers.Foundation, GameLayers.Item);

    protected override void LateUpdate()
    {
        if (!IsDoUpdate())
            return;
        var forward = Transform.Forward;
        forward = forward.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(forward);
        if (Physics.OverlapSphere(Transform.Position + forward * Ahead, Radius, _mask).Count > 0)
            Report(Type);
    }
}
