/*
 * Describes beasts and enemies to clients: which exist, the timed points they follow, and their
 * moves, hits and attacks on buildings. Beasts are named by a number, enemies by the text Uid
 * inherited from UidEntity.
 */
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Shared.Protocol.World;

public enum EBeast
{
    None,
    Shark,
}

public sealed class BeastData
{
    public int Uid;
    public int Level;
    public string Name = "";

    /// <summary>
    /// Derived from Name on each read: "Shark" gives Shark, and any unknown or differently cased
    /// name gives None.
    /// </summary>
    public EBeast Type => WireName.Parse(Name, EBeast.None);
}

public sealed class CreateBeastEntity : NetMessage
{
    public List<BeastData> List = [];
}

public sealed class FollowPointsEntity : NetMessage
{
    public int Uid;
    public List<TimestampTransform> Points = [];
}

public class EnemyAttackEntity : UidEntity
{
    public int Id;
}

public sealed class HitEnemyEntity : EnemyAttackEntity
{
    public int Damage;
}

public sealed class MoveEnemyEntity : UidEntity
{
    public NetworkTransformIdData Place = new();
}

public class StartEnemyAttackVovuEntity : UidEntity
{
    public string Building = "";
}

public sealed class EndEnemyAttackVovuEntity : StartEnemyAttackVovuEntity
{
    public string Result = "";
}
