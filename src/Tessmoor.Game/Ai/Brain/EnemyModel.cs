/*
 * Holds the design values of an enemy and the key of kind and level they are filed under. BotBrain
 * and the attackers read the model when they are initialised and keep the numbers they need, so a
 * different model takes effect only through another initialisation. Clone copies property by
 * property, so a new property has to be added there too. Both copies point to one EnemyIndex, and
 * a UniqueUid set through either shows in both.
 */
namespace Tessmoor.Game.Ai.Brain;

/// <summary>How an enemy behaves towards the player.</summary>
public enum EnemyActionType
{
    None,
    Active,
    Passive,
    Deferred,
}

/// <summary>An enemy's kind and level. Two are equal when both kinds and levels are; the unique id plays no part.</summary>
public sealed class EnemyIndex(string uid, int level) : IEquatable<EnemyIndex>
{
    public string Uid { get; } = uid;
    public int Level { get; } = level;
    /// <summary>
    /// May change after the index has become a dictionary key, since neither equality nor the hash
    /// reads it.
    /// </summary>
    public string UniqueUid { get; set; } = "";

    /// <summary>
    /// Kind "crab" at level 3 gives "crab.3". The invariant culture keeps the text the same on
    /// every device.
    /// </summary>
    public string Index => Uid + "." + Level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public bool Equals(EnemyIndex? other) => other is not null && Uid == other.Uid && Level == other.Level;

    public override bool Equals(object? obj) => obj is EnemyIndex other && Equals(other);

    /// <summary>
    /// Must use the same two values as Equals, or equal indexes would miss each other in hashed
    /// collections.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Uid, Level);

    /// <summary>
    /// Two nulls are equal, and null on one side only is not; Equals handles a null on the right.
    /// </summary>
    public static bool operator ==(EnemyIndex? a, EnemyIndex? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(EnemyIndex? a, EnemyIndex? b) => !(a == b);

    public override string ToString() => Index;
}

/// <summary>The game-design definition of an enemy.</summary>
public sealed class EnemyModel
{
    public string Header { get; init; } = "";
    public required EnemyIndex Index { get; init; }
    public float Scale { get; init; } = 1;
    public float MovementSpeed { get; init; }
    public float MaxHP { get; init; }
    public float Armor { get; init; }
    public float WalkRadius { get; init; }
    public float WalkInterval { get; init; }
    public float PlayerDetectionRadius { get; init; }
    public float BulletSpeed { get; init; }
    /// <summary>
    /// The reach of RangeAttacker; MeleeAttacker takes AttackRange instead.
    /// </summary>
    public float RangeSpitting { get; init; }
    public float MinDamage { get; init; }
    public float MaxDamage { get; init; }

    /// <summary>Attacks per second; above 0, since 0 would give a bite every frame.</summary>
    public required float AttackSpeed
    {
        get;
        // The comparison also turns away NaN. AttackerBase divides 1 by this value to get the
        // seconds per attack.
        init =>
            field =
                value > 0
                    ? value
                    : throw new ArgumentOutOfRangeException(
                        nameof(AttackSpeed),
                        value,
                        "An enemy attacks more than 0 times a second."
                    );
    }

    public float AttackRange { get; init; }
    public string ContainerId { get; init; } = "";
    public string MarkerIcon { get; init; } = "";
    public string WindowIcon { get; init; } = "";
    /// <summary>
    /// BotBrain moves at full speed only for Active and looks for a coward only for Passive; None
    /// and Deferred get the slower speed and no coward.
    /// </summary>
    public EnemyActionType ActionType { get; init; }
    public int Level { get; init; }
    public string Name { get; init; } = "";

    public string Uid => Index.Index;

    /// <summary>Every field copied; the index is shared.</summary>
    public EnemyModel Clone() =>
        new()
        {
            Header = Header,
            Index = Index,
            Scale = Scale,
            MovementSpeed = MovementSpeed,
            MaxHP = MaxHP,
            Armor = Armor,
            WalkRadius = WalkRadius,
            WalkInterval = WalkInterval,
            PlayerDetectionRadius = PlayerDetectionRadius,
            BulletSpeed = BulletSpeed,
            RangeSpitting = RangeSpitting,
            MinDamage = MinDamage,
            MaxDamage = MaxDamage,
            AttackSpeed = AttackSpeed,
            AttackRange = AttackRange,
            ContainerId = ContainerId,
            MarkerIcon = MarkerIcon,
            WindowIcon = WindowIcon,
            ActionType = ActionType,
            Level = Level,
            Name = Name,
        };
}
