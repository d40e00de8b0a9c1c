using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Players;

/// <summary>What the account keeps beyond the login itself.</summary>
public static class AccountCommands
{
    /// <summary>
    /// Renames the account for good, and the player in the room at once. The reply names the player as the room now
    /// knows them, with a number where another player there had the name first; a refusal names them as before.
    /// </summary>
    public static readonly Request<NameEntity, NameEntity> Rename = new(
        SendChangeNickname,
        new(ReturnChangeNickname)
    );
}
