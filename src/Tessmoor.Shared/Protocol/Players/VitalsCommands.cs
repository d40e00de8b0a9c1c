using Tessmoor.Shared.Protocol.Inventory;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Players;

/// <summary>Health, hunger and thirst, what a meal does to them, and how a life ended.</summary>
public static class VitalsCommands
{
    /// <summary>The vitals as they stand, for a player who enters.</summary>
    public static readonly Push<CharacteristicList> Status = new(initialCharacteristic);

    /// <summary>The vitals that have changed, each with what changed it.</summary>
    public static readonly Push<CharacteristicList> Changed = new(ReturnEffectChange);

    /// <summary>A player's health, for everybody in the room whenever it changes.</summary>
    public static readonly Push<HpPlayerIdMessage> Health = new(NotifyDamage);

    /// <summary>Another player has died, and falls where they stood.</summary>
    public static readonly Push<IdTransform> Died = new(NotifyPlayerDie);

    public static readonly Request<ConsumeSendData, UidResultEntity> Consume = new(
        SendPlayerConsume,
        new(ReturnPlayerConsume)
    );

    /// <summary>How long the player lived and what killed them.</summary>
    public static readonly Request<NetMessage, TimeReason> Obituary = new(
        SendPlayerDie,
        new(ReturnPlayerDie)
    );

    /// <summary>Ends the player's life at once, with the effect "Death". Only the server of a debug build hears it.</summary>
    public static readonly Notice<Uid2Start> Die = new(SendEffectChange);
}
