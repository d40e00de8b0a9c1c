/*
 * Checks how letters are numbered, listed, taken and kept, mostly through a client's requests and
 * once on a bare account. Deliveries are made on the account itself with TryDeliver, and Letters
 * then shows the whole mailbox as one text to compare. A temporary data folder lets taken letters
 * be checked after a restart.
 */
using Tessmoor.Server.Accounts;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Mail;
using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Server.Tests.Mail;

public sealed class MailTests : IDisposable
{
    readonly TemporaryFolder _folder = new();
    readonly ServerRig _rig;

    public MailTests() => _rig = new(new() { DataFolder = _folder.Path });

    public void Dispose()
    {
        _rig.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_new_account_finds_its_welcome_anywhere_and_takes_it_aboard_for_good()
    {
        var ann = _rig.Login("Ann");
        Assert.Equal("1 Rope 10", Letters(ann));
        // Ann is logged in but not aboard, so the letter can be read and not taken.
        Assert.Equal("NoAct", Take(ann, 1));

        ann = _rig.Aboard("Ann");
        Assert.Equal(("Ok", ""), (Take(ann, 1), Letters(ann)));
        // A take also tells the client to refresh its backpack.
        Assert.Equal(CarryingCommands.Refresh.Command, ann.TakeAny(CarryingCommands.Refresh).Command);
        _rig.Restart();

        var again = _rig.Aboard("Ann");
        // Exactly 10 ropes: the take outlived the restart, and the welcome was not sent a second
        // time.
        Assert.Equal(("", 10), (Letters(again), _rig.PlayerOf(again).Inventory.Count("Rope")));
        Assert.Equal("NotValid", Take(again, 1));
    }

    [Fact]
    public void A_letter_keeps_its_index_after_a_take_stays_when_there_is_no_room_and_is_never_named_twice()
    {
        // Axes in cells 8 to 16 leave room for just one more stack.
        var ann = _rig.Aboard("Ann", [.. Enumerable.Range(8, 9).Select(i => Cell(i, "Axe"))]);
        var account = _rig.PlayerOf(ann).Account;
        Assert.True(account.TryDeliver([ItemStack.Of("Rope", 45), ItemStack.Of("Axe"), ItemStack.Of("Axe")]));
        _rig.Server.Store.Save(account);
        // Ropes stack to 20, so 45 become letters of 20, 20 and 5; axes do not stack and take a
        // letter each.
        Assert.Equal("1 Rope 10; 2 Rope 20; 3 Rope 20; 4 Rope 5; 5 Axe 1; 6 Axe 1", Letters(ann));

        Assert.Equal(("Ok", "NotValid"), (Take(ann, 3), Take(ann, 0)));
        // Letter 3 filled the last cell, so letter 2 finds no room and stays.
        Assert.Equal("InvFull", Take(ann, 2));
        Assert.Equal("1 Rope 10; 2 Rope 20; 4 Rope 5; 5 Axe 1; 6 Axe 1", Letters(ann));

        Assert.True(account.TryDeliver(ItemStack.Of("Stone")));
        // Stone got 7, not the gap at 3, as numbering goes on from the last letter. With the last
        // index used, the search starts over: 1 and 2 are taken, so Leaf gets 3.
        account.LastLetter = Mailbox.Size;
        Assert.True(account.TryDeliver(ItemStack.Of("Leaf")));
        Assert.Equal("1 Rope 10; 2 Rope 20; 3 Leaf 1; 4 Rope 5; 5 Axe 1; 6 Axe 1; 7 Stone 1", Letters(ann));
    }

    [Fact]
    public void A_delivery_that_would_need_more_than_the_last_index_leaves_the_mail_as_it_was()
    {
        var account = new Account();
        Assert.True(account.TryDeliver([.. Enumerable.Repeat(ItemStack.Of("Stone"), Mailbox.Size - 1)]));

        // One index is left and 21 ropes need two letters, so nothing is delivered; the 20 that
        // fit next show that no part of it stayed behind.
        Assert.False(account.TryDeliver(ItemStack.Of("Rope", 21)));
        Assert.True(account.TryDeliver(ItemStack.Of("Rope", 20)));
        Assert.False(account.TryDeliver(ItemStack.Of("Rope")));
        Assert.Equal(Enumerable.Range(1, Mailbox.Size), account.Mail.Select(letter => letter.Index));
    }

    static string Take(TestClient client, int index) =>
        client.Ask(MailCommands.Take, new IndexMessage { Index = index }).Result;

    static string Letters(TestClient client) =>
        string.Join(
            "; ",
            client
                .Ask(MailCommands.Letters)
                .List.Select(letter => $"{letter.Index} {letter.ItemName} {letter.Quantity}")
        );
}
