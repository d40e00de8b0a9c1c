using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Protocol.Inventory;
using static Tessmoor.Shared.Protocol.Shop.MailCommands;

namespace Tessmoor.Server.Mail;

/// <summary>Shows the mail anywhere, and hands a letter over to a player who is aboard.</summary>
sealed class MailRules(Store store, TimeProvider clock) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Query(Place.Anywhere, Letters, List);
        commands.Request(
            Place.Aboard,
            Take,
            TakeLetter,
            (_, _, refused) => new ResultMessage { Result = refused.Result }
        );
    }

    static MailInventory List(Player player) =>
        new([.. player.Account.Mail.OrderBy(letter => letter.Index).Select(letter => letter.ToWire())]);

    void TakeLetter(Player player, IndexMessage request)
    {
        if (player.Account.Letter(request.Index) is not { } letter)
            throw new Refused(ResultType.NotValid, "No such letter");
        if (!player.Inventory.TryAdd(letter.Goods))
            throw new Refused(ResultType.InvFull);

        player.Account.Mail.Remove(letter);
        player.Presence.State<Windfall>().Note([letter.Goods.Item], clock.GetUtcNow());
        // One transaction: the letter is never both in the mail and in the backpack.
        store.Save(player.Account, player.Inventory);
        player.Reply(Take, new ResultMessage(ResultType.Ok));
        player.PushInventory(source: "Mail");
    }
}
