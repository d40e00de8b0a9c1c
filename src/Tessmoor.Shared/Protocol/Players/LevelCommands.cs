using Tessmoor.Shared.Protocol.Building;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Players;

/// <summary>The level of a player, which deeds raise. The vovu's level is among the vovu's commands.</summary>
public static class LevelCommands
{
    /// <summary>The player's level and the share of the way to the next.</summary>
    public static readonly Push<LevelValue> Progress = new(ReturnPlayerLevelRefresh);

    /// <summary>The player has reached a new level.</summary>
    public static readonly Push<LevelEntity> LevelledUp = new(ReturnLevelUpdated);
}
