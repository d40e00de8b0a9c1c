namespace Tessmoor.Shared.Protocol.Players;

public class PlayerIdMessage : NetMessage
{
    public int PlayerId;
}

public sealed class HpPlayerIdMessage : PlayerIdMessage
{
    /// <summary>The damage done in ReturnDamage, the health left in NotifyDamage.</summary>
    public int HP;
}
