using Tessmoor.Shared.Protocol.Inventory;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Players;

/// <summary>Health, hunger and thirst, what a meal does to them, and how a life ended.</summary>
public static class VitalsCommands
{
    public static readonly Request<ConsumeSendData, UidResultEntity> Consume = new(
        SendPlayerConsume,
        new(ReturnPlayerConsume)
    );

    /// <summary>How long the player lived and what killed them.</summary>
    public static readonly Request<NetMessage, TimeReason> Obituary = new(
        SendPlayerDie,
        new(ReturnPlayerDie)
    );
}
