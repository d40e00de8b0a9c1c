using Tessmoor.Server.Carrying;
using Tessmoor.Server.Mail;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Shop;
using static Tessmoor.Shared.Protocol.Ads.StartOfferCommands;

namespace Tessmoor.Server.Offers;

/// <summary>
/// Hands out one start offer a login, of the rows of its group that the account has not taken yet: each row is granted
/// once an account, whatever the logins. A client shows an offer over whatever window is open, so one asked for before
/// the player is aboard is answered with none.
/// </summary>
sealed class StartOfferRules(Store store, StartOfferGroups groups, TimeProvider clock) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Request(Place.Anywhere, Group, Offer, (_, _, _) => new StartOffersMessage());
        commands.Request(
            Place.Aboard,
            Take,
            TakeRow,
            (_, _, refused) => new ResultMessage { Result = refused.Result }
        );
    }

    void Offer(Player player, GroupMessage request)
    {
        var offered = player.State<Offered>();
        var taken = player.Account.TakenOffers;
        var rows = groups
            .Rows(request.Group)
            .Select((row, index) => (Row: row, Id: $"{request.Group}/{index}"))
            .Where(row => !taken.Contains(row.Id))
            .ToList();
        if (!player.IsAboard || offered.Rows is not null || rows.Count == 0)
        {
            player.Reply(Group, new StartOffersMessage());
            return;
        }

        offered.Rows = rows;
        player.Reply(Group, new StartOffersMessage { List = [.. rows.Select(row => row.Row.ToWire())] });
    }

    /// <summary>A row taken before is answered as taken: its reply may have been lost.</summary>
    void TakeRow(Player player, IndexMessage request)
    {
        if (player.State<Offered>().Rows is not { } rows || request.Index < 0 || request.Index >= rows.Count)
            throw new Refused(ResultType.NotValid, "No such row on offer");
        var (row, id) = rows[request.Index];
        var account = player.Account;
        if (account.TakenOffers.Contains(id))
        {
            player.Reply(Take, new ResultMessage(ResultType.Ok));
            return;
        }

        if (Delivery.Grant(player, [ItemStack.Of(row.Uid, row.Quantity)], clock) is null)
            throw new Refused(ResultType.InvFull);
        account.TakenOffers.Add(id);
        // One transaction: the row is never both had and still to take.
        store.Save(account, player.Inventory);
        player.Reply(Take, new ResultMessage(ResultType.Ok));
        player.PushInventory(source: "Offer");
    }

    sealed class Offered
    {
        /// <summary>None until a group is offered. Each row with what names it on the account.</summary>
        public List<(StartOfferRow Row, string Id)>? Rows;
    }
}
