using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Arms;

[ContentFile("weapons.json")]
public sealed class WeaponTable : ContentTable<WeaponVariablesVo>;

public enum EAttackType
{
    None,
    Melee,
    LongRange,
}

public sealed record WeaponVariablesVo : IContentRow, IChecked
{
    public required string Uid { get; set; }
    public EAttackType AttackType { get; set; }
    public float AttackRange { get; set; }
    public float MinDamage { get; set; }
    public float MaxDamage { get; set; }

    /// <summary>In seconds.</summary>
    public float AttackCooldown { get; set; }

    /// <summary>The item that it shoots; empty for a weapon that needs none.</summary>
    public string Ammo { get; set; } = "";

    /// <summary>The mean damage a second. Halves go to the even neighbour.</summary>
    public int GetDps() => (int)MathF.Round((MinDamage + MaxDamage) * 0.5f / AttackCooldown);

    public void Check(ContentCheck check)
    {
        check.That(AttackCooldown > 0, "a weapon needs a cooldown");
        check.That(MinDamage <= MaxDamage, "the least damage is above the most");
    }
}
