using Tessmoor.Server.Carrying;
using Tessmoor.Server.Mail;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Shop;
using static Tessmoor.Shared.Protocol.Ads.StartOfferCommands;

namespace Tessmoor.Server.Offers;

/// <summary>
/// Hands out one start offer a login. A client shows an offer over whatever window is open, so one asked for before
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
        var rows = groups.Rows(request.Group);
        if (!player.IsAboard || offered.Rows is not null || rows.Count == 0)
        {
            player.Reply(Group, new StartOffersMessage());
            return;
        }

        offered.Rows = rows;
        player.Reply(Group, new StartOffersMessage { List = [.. rows.Select(row => row.ToWire())] });
    }

    /// <summary>A row taken before is answered as taken: its reply may have been lost.</summary>
    void TakeRow(Player player, IndexMessage request)
    {
        var offered = player.State<Offered>();
        if (offered.Rows is not { } rows || request.Index < 0 || request.Index >= rows.Count)
            throw new Refused(ResultType.NotValid, "No such row on offer");
        if (offered.Taken.Contains(request.Index))
        {
            player.Reply(Take, new ResultMessage(ResultType.Ok));
            return;
        }

        var row = rows[request.Index];
        if (Delivery.Grant(player, [ItemStack.Of(row.Uid, row.Quantity)], clock) is null)
            throw new Refused(ResultType.InvFull);
        store.Save(player.Account, player.Inventory);
        offered.Taken.Add(request.Index);
        player.Reply(Take, new ResultMessage(ResultType.Ok));
        player.PushInventory(source: "Offer");
    }

    sealed class Offered
    {
        /// <summary>None until a group is offered.</summary>
        public IReadOnlyList<StartOfferRow>? Rows;
        public HashSet<int> Taken = [];
    }
}
