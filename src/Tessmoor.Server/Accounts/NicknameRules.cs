using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Server.Accounts;

/// <summary>
/// A rename, kept with the account for the next login and taken at once wherever the player is: the room's players
/// see it on the player, and the lists of rooms on the rooms the player owns.
/// </summary>
sealed class NicknameRules(Store store) : IRules
{
    public void Register(CommandTable commands) =>
        commands.Request(
            Place.Anywhere,
            AccountCommands.Rename,
            Rename,
            (player, _, _) => new NameEntity { Name = player.Nickname }
        );

    void Rename(Player player, NameEntity request)
    {
        if (string.IsNullOrWhiteSpace(request.Name))
            throw new Refused(ResultType.NotValid, "A nickname needs a letter");
        var nickname = Nicknames.Clean(request.Name);

        player.Account.Nickname = nickname;
        store.Save(player.Account);
        if (player.IsInRoom)
            player.Room.Rename(player);
        else
            player.TakeNickname(nickname);
        player.Reply(AccountCommands.Rename, new NameEntity { Name = player.Nickname });
    }
}
