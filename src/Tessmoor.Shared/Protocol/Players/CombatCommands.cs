using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Players;

/// <summary>Blows between players.</summary>
public static class CombatCommands
{
    /// <summary>A blow at another player; the reply's <see cref="HpPlayerIdMessage.HP"/> is the damage done.</summary>
    public static readonly Request<PlayerIdMessage, HpPlayerIdMessage> Damage = new(
        SendDamage,
        new(ReturnDamage)
    );
}
