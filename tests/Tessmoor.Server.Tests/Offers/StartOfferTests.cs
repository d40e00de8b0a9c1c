/*
 * Asks for groups of start offers and takes rows from them, comparing the backpack before and
 * after. An offer belongs to a login, while a granted row is remembered for the account, so the
 * tests log in again and restart the server to tell the two apart. A take names a row by its place
 * in the offer last shown, so Offer has to come before Take.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Shop;

namespace Tessmoor.Server.Tests.Offers;

public sealed class StartOfferTests
{
    static readonly IReadOnlyList<StartOfferRow> G1 = GameContent.Shipped.Get<StartOfferGroups>().Rows("g1");

    [Fact]
    public void A_login_is_offered_one_group_aboard_and_never_before()
    {
        using var rig = new ServerRig();
        var ann = rig.Login("Ann");
        Assert.Empty(Offer(ann, "g1"));

        ann = rig.Aboard("Ann");
        // An unknown group gives nothing and does not use up the login's one offer, as the next
        // line shows.
        Assert.Empty(Offer(ann, "g9"));
        Assert.Equal(G1.Select(row => (row.Uid, row.Quantity)), Offer(ann, "g1"));
        // Once a group has been shown, this login gets neither another group nor the same one
        // again.
        Assert.Empty(Offer(ann, "g2"));
        Assert.Empty(Offer(ann, "g1"));

        var again = rig.Aboard("Bob");
        Assert.Equal(3, Offer(again, "g2").Count);
    }

    [Fact]
    public void A_row_is_granted_once_and_a_take_without_an_offer_or_room_grants_nothing()
    {
        using var rig = new ServerRig();
        var ann = rig.Aboard("Ann");
        Assert.Equal("NotValid", Take(ann, 0));
        Offer(ann, "g1");
        var row = G1[2];
        var before = rig.PlayerOf(ann).Inventory.Count(row.Uid);

        // The offer has rows 0 to 2, so these lie just outside it on either side.
        Assert.Equal(("NotValid", "NotValid"), (Take(ann, -1), Take(ann, 3)));
        // The repeated take is answered Ok as well; only the count below shows that it granted
        // nothing.
        Assert.Equal(("Ok", "Ok"), (Take(ann, 2), Take(ann, 2)));

        Assert.Equal(before + row.Quantity, rig.PlayerOf(ann).Inventory.Count(row.Uid));
    }

    [Fact]
    public void A_row_is_granted_once_an_account_whatever_the_logins_and_restarts()
    {
        // Declared before the rig so that it is disposed after it, since the rig keeps its data
        // there.
        using var folder = new TemporaryFolder();
        using var rig = new ServerRig(new() { DataFolder = folder.Path });
        var ann = rig.Aboard("Ann");
        var before = G1.ToDictionary(row => row.Uid, row => rig.PlayerOf(ann).Inventory.Count(row.Uid));
        Offer(ann, "g1");
        Assert.Equal("Ok", Take(ann, 1));
        ann.Dispose();

        rig.Restart();
        ann = rig.Aboard("Ann");
        // Row 1 was taken before the restart, so the offer closes up to two rows.
        Assert.Equal([Shown(G1[0]), Shown(G1[2])], Offer(ann, "g1"));
        // Indexes follow the shortened offer: 0 is G1[0] and 1 is now G1[2]. Were 1 still G1[1],
        // the last row would be missing from the counts below.
        Assert.Equal(("Ok", "Ok"), (Take(ann, 0), Take(ann, 1)));
        ann.Dispose();
        ann = rig.Aboard("Ann");

        Assert.Empty(Offer(ann, "g1"));
        // With every row granted the offer is empty, so even index 0 names nothing.
        Assert.Equal("NotValid", Take(ann, 0));
        Assert.All(
            G1,
            row => Assert.Equal(before[row.Uid] + row.Quantity, rig.PlayerOf(ann).Inventory.Count(row.Uid))
        );
        // Another account still sees all three rows.
        Assert.Equal(3, Offer(rig.Aboard("Bob"), "g1").Count);

        static (string, int) Shown(StartOfferRow row) => (row.Uid, row.Quantity);
    }

    static List<(string, int)> Offer(TestClient client, string group) =>
        [
            .. client
                .Ask(StartOfferCommands.Group, new GroupMessage { Group = group })
                .List.Select(row => (row.Uid, row.Quantity)),
        ];

    static string Take(TestClient client, int index) =>
        client.Ask(StartOfferCommands.Take, new IndexMessage { Index = index }).Result;
}
