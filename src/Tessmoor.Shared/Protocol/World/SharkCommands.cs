using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.World;

/// <summary>The room's sharks, which the server steers and every client shows on the same route.</summary>
public static class SharkCommands
{
    public static readonly Push<CreateBeastEntity> Spawned = new(NotifyEnemyCreate);

    /// <summary>The route that a shark follows from now on, a point for each step of time.</summary>
    public static readonly Push<FollowPointsEntity> Course = new(EnemyTransform);
}
