/*
 * Checks that a client may rearrange what it carries but cannot gain by it, and that extra cells
 * and trades are paid for exactly. Most tests send cells through a rig client and compare the
 * answer, the refresh messages and the server's own inventory; the trade test works on an
 * Inventory directly. Cells turns short text into the cells that are sent.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Items;

namespace Tessmoor.Server.Tests.Carrying;

public sealed class SyncTests : IDisposable
{
    const string Pack = "StartBackpack";

    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>Cells are written "index:item:quantity:durability", and an empty one as its index.</summary>
    static NetworkCell[] Cells(string text) =>
        [
            .. text.Split(' ')
                .Select(cell => cell.Split(':'))
                .Select(parts =>
                    Cell(
                        int.Parse(parts[0]),
                        parts.ElementAtOrDefault(1) ?? "",
                        int.Parse(parts.ElementAtOrDefault(2) ?? "1"),
                        int.Parse(parts.ElementAtOrDefault(3) ?? "0")
                    )
                ),
        ];

    /// <summary>
    /// A null outcome means that the sync is refused. Totals alone do not decide: 9 planks and -4
    /// make the 5 that were there, yet are refused, and axes of durability 5 and 20 may trade
    /// places but not become 12 and 12. Cells 18 and 25 may be reported empty, but planks cannot be
    /// put into 18 here.
    /// </summary>
    [Theory]
    [InlineData("8:Plank:2 11:Plank:3", "0:Hook:1 8:Plank:2 9:Axe:1 10:Axe:1 11:Plank:3")]
    [InlineData("8 18 25", "0:Hook:1 9:Axe:1 10:Axe:1")]
    [InlineData("9:Axe:1:20 10:Axe:1:5", "0:Hook:1 8:Plank:5 9:Axe:1 10:Axe:1")]
    [InlineData("11:Plank:1", null)]
    [InlineData("8:Leaf:5", null)]
    [InlineData("8:Gold:1", null)]
    [InlineData("8:Plank:9 11:Plank:-4", null)]
    [InlineData("8 18:Plank:5", null)]
    [InlineData("8 23:Plank:5", null)]
    [InlineData("8 -1:Plank:5", null)]
    [InlineData("9:Axe:2:5 10", null)]
    [InlineData("9:Axe:1:12 10:Axe:1:12", null)]
    [InlineData("9:Axe:1:0 10", null)]
    public void Things_may_be_moved_and_thrown_away_but_not_made_or_mended(string moves, string? outcome)
    {
        var ann = _rig.Aboard("Ann", Cells("8:Plank:5 9:Axe:1:5 10:Axe:1:20"));
        var before = _rig.CarriedBy(ann);

        // Sent twice because a repeated sync must get the same answer: an accepted one changes
        // nothing more, and a refused one stays refused.
        bool[] answers = [ann.Sync(Cells(moves)), ann.Sync(Cells(moves))];

        Assert.All(answers, accepted => Assert.Equal(outcome is not null, accepted));
        Assert.Equal(outcome ?? before, _rig.CarriedBy(ann));
        // Each refusal sends back the unchanged inventory, so two refusals give two refreshes,
        // while accepted syncs send none.
        Assert.Equal(
            outcome is null ? [before, before] : [],
            ann.Heard(CarryingCommands.Refresh).Select(refresh => refresh.Filled())
        );
    }

    [Theory]
    [InlineData("2:StartBackpack 8")]
    [InlineData("2:StartBackpack 8 23:Leaf:3")]
    [InlineData("2:StartBackpack 8 9 11:Leaf:3")]
    public void A_rucksack_keeps_what_was_left_in_it_whether_or_not_the_client_remembers(string putOn)
    {
        var ann = _rig.Aboard("Ann", Cells($"2:{Pack} 23:Plank:5 24:Leaf:3"));

        // Takes the rucksack off into cell 8 and the planks out to cell 10, without a word about
        // the leaves in cell 24. Those stay with the rucksack and are missing from what Ann
        // carries.
        Assert.True(ann.Sync(Cells($"2 8:{Pack} 10:Plank:5")));
        Assert.Equal($"0:Hook:1 8:{Pack}:1 10:Plank:5", _rig.CarriedBy(ann));
        Assert.True(ann.Sync(Cells(putOn)));

        var inventory = _rig.PlayerOf(ann).Inventory;
        // The leaves come back exactly once, whether the client left them out, put them in cell 23
        // or put them in cell 11.
        Assert.Equal((5, 3), (inventory.Count("Plank"), inventory.Count("Leaf")));
        Assert.Empty(inventory.Stowed);
        // A refresh is needed only when the client did not mention the leaves, since its view then
        // lacks them.
        Assert.Equal(putOn.Contains("Leaf"), ann.Heard(CarryingCommands.Refresh).Count == 0);
    }

    [Fact]
    public void An_extra_cell_comes_after_the_reply_for_dublons_and_without_one_for_the_last_video()
    {
        var ann = _rig.Aboard("Ann");
        var offer = ann.Ask(CarryingCommands.CellOffer);

        ann.Tell(CarryingCommands.BuyCell);
        // The order matters here: the reply comes first, then the enlarged inventory, then the new
        // balance.
        Assert.Equal(
            [
                CarryingCommands.BuyCell.Reply.Command,
                CarryingCommands.Refresh.Command,
                ShopCommands.Balance.Command,
            ],
            ann.Inbox.Select(received => received.Command)
        );
        for (var video = 0; video < offer.AdsCountForOpen; video++)
            ann.Tell(CarryingCommands.CellVideo);

        // With n videos asked for, the counts run from 1 to n - 1; the last video brings the cell
        // instead of a count.
        Assert.Equal(
            Enumerable.Range(1, offer.AdsCountForOpen - 1),
            ann.Heard(CarryingCommands.CellVideoCounted).Select(next => next.ShownCount)
        );
        // The bought cell and the watched one both count: twelve backpack cells starting at index
        // 8 end at 19.
        Assert.Equal((12, 19), (ann.Sees.Own.BackpackSize, ann.Sees.Own.List[^1].Index));
        Assert.Equal(ServerRig.Shipped.StartingDublons - offer.OpenChestCellByGoldCost, ann.Balance());
    }

    /// <summary>
    /// One row has no dublons and the other has plenty but already owns the most extra cells, so
    /// each refusal has a single cause.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "NotEnoughDuoblons")]
    [InlineData(1000, Inventory.MaxExtraCells, "NoSlot")]
    public void A_cell_that_cannot_be_had_costs_nothing(int dublons, int owned, string result)
    {
        var ann = _rig.Aboard("Ann");
        (_rig.PlayerOf(ann).Account.Dublons, _rig.PlayerOf(ann).Inventory.ExtraCells) = (dublons, owned);

        Assert.Equal(result, ann.Ask(CarryingCommands.BuyCell).Result);
        Assert.Equal((dublons, owned), (ann.Balance(), _rig.PlayerOf(ann).Inventory.ExtraCells));
    }

    [Theory]
    [InlineData(2, true, "8:Plank:1")]
    [InlineData(1, false, "8:Leaf:2")]
    [InlineData(3, false, "8:Leaf:2")]
    public void A_trade_may_use_the_cell_it_frees_and_is_never_made_by_halves(
        int cost,
        bool isMade,
        string first
    )
    {
        // The leaves lie in cell 8 and the nine axes leave no room for a plank. Paying 2 leaves
        // empties cell 8 for it; paying 1 does not, so that leaf must be given back; and 3 are not
        // there to pay.
        var inventory = new Inventory();
        inventory.Add(ItemStack.Of("Leaf", 2));
        inventory.Add(ItemStack.Of("Axe", 9));

        Assert.Equal(isMade, inventory.TryTrade([new Ingredient("Leaf", cost)], ItemStack.Of("Plank")));
        Assert.Equal(first, $"{inventory.ToWire(8)}");
    }
}
