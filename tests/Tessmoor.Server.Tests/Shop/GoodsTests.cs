/*
 * Buys the plank bundle through a test client and checks the receipt, the balance, the mail and
 * the carried planks together. The purse is set to the price plus 5, so one purchase succeeds and
 * a second cannot. The rig keeps its data in a temporary folder, which lets the first test restart
 * the server and check what was stored.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Mail;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Shop;

namespace Tessmoor.Server.Tests.Shop;

/// <summary>Goods bought for dublons: paid at the table's price, carried or mailed, and never had by halves.</summary>
public sealed class GoodsTests : IDisposable
{
    /// <summary>Forty planks in two stacks.</summary>
    static readonly InAppProduct Planks = GameContent.Shipped.Get<GoodsTable>()["PlankBundle"];

    static readonly int Price = (int)Planks.inapp_cost;

    /// <summary>
    /// Axes fill cells 8 to 17, which leaves the bundle no room in the backpack and sends it to the
    /// mail.
    /// </summary>
    static readonly NetworkCell[] FullBackpack = [.. Enumerable.Range(8, 10).Select(i => Cell(i, "Axe"))];

    readonly TemporaryFolder _folder = new();
    readonly ServerRig _rig;

    public GoodsTests() =>
        _rig = new(
            new()
            {
                DataFolder = _folder.Path,
                Settings = ServerRig.Shipped with { StartingDublons = Price + 5 },
            }
        );

    public void Dispose()
    {
        // The rig goes first because its data lies in the folder that is deleted next.
        _rig.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// In the last row the stones and the rope letter take Size - 1 places. The bundle needs two
    /// letters, one for each stack, so nothing is delivered or charged.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Ok", true, "Plank:20 Plank:20", "1 Rope 10")]
    [InlineData(true, 0, "Ok", true, "", "1 Rope 10; 2 Plank 20; 3 Plank 20")]
    [InlineData(true, Mailbox.Size - 2, "InvFull", false, "", "")]
    public void Goods_are_paid_for_once_and_go_to_the_backpack_then_the_mail_or_nowhere(
        bool isBackpackFull,
        int lettersWaiting,
        string result,
        bool isCharged,
        string planksCarried,
        string mail
    )
    {
        var ann = _rig.Aboard("Ann", isBackpackFull ? FullBackpack : []);
        var account = _rig.PlayerOf(ann).Account;
        account.TryDeliver([.. Enumerable.Repeat(ItemStack.Of("Stone"), lettersWaiting)]);
        _rig.Server.Store.Save(account);
        var mailBefore = Letters(ann);

        var receipt = ann.Buy(Planks.ProductId);
        var balance = isCharged ? 5 : Price + 5;

        Assert.Equal(
            (result, Planks.ProductId, balance),
            (receipt.Result, receipt.ProductId, receipt.Balance)
        );
        // After the restart the balance, mail and planks come from the store, so a purchase held
        // just in memory would fail here.
        _rig.Restart();
        var again = _rig.Aboard("Ann");
        Assert.Equal(balance, again.Balance());
        Assert.Equal(lettersWaiting > 0 ? mailBefore : mail, Letters(again));
        Assert.Equal(planksCarried, PlanksOf(again));
    }

    [Fact]
    public void Too_few_dublons_or_no_vovu_underfoot_buy_nothing_and_tell_the_true_balance()
    {
        var ann = _rig.Aboard("Ann");
        Assert.Equal("Ok", ann.Buy(Planks.ProductId).Result);

        var poor = ann.Buy(Planks.ProductId);
        ann.Leave();
        // Ann has 5 dublons here as well, yet the answer is NoAct: being ashore is reported ahead
        // of the short purse.
        var ashore = ann.Buy(Planks.ProductId);

        Assert.Equal(("NotEnoughDuoblons", 5), (poor.Result, poor.Balance));
        Assert.Equal(("NoAct", 5), (ashore.Result, ashore.Balance));
        Assert.Equal("1 Rope 10", Letters(ann));
        Assert.Equal("Plank:20 Plank:20", PlanksOf(_rig.Aboard("Ann")));
    }

    string PlanksOf(TestClient client) =>
        string.Join(
            " ",
            _rig.PlayerOf(client)
                .Inventory.Stacks.Where(stack => stack.Item == "Plank")
                .Select(stack => $"{stack.Item}:{stack.Quantity}")
        );

    /// <summary>
    /// Joins the letters as index, item and quantity, so an empty mailbox gives an empty string.
    /// </summary>
    static string Letters(TestClient client) =>
        string.Join(
            "; ",
            client
                .Ask(MailCommands.Letters)
                .List.Select(letter => $"{letter.Index} {letter.ItemName} {letter.Quantity}")
        );
}
