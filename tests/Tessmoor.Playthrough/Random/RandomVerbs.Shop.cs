using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Shop.Lottery;
using Tessmoor.Game.Ui.Shop.Mail;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Shop;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Random;

/// <summary>What the players do in the shop, its mail and at the lottery box, with the keys and the mouse.</summary>
static partial class RandomVerbs
{
    static readonly InAppDatabase Catalogue = new(GameContent.Shipped);
    static readonly LotteryPrizes Prizes = GameContent.Shipped.Get<LotteryPrizes>();

    /// <summary>Clicks one of the goods; the server takes its price and gives its rewards, or refuses and changes nothing.</summary>
    static Leeway? BuyGood(RandomRun run, Player player)
    {
        var shop = OpenShop(player);
        var goods = player.Host.Run(() => shop.ShownCells.OfType<ModernShopSmallCellView>().ToArray());
        if (goods is [])
        {
            BackToHud(player);
            return null;
        }
        var cell = run.Pick(goods);
        var product = Catalogue.Products.Single(good =>
            good.ProductId == player.Host.Run(() => cell.ProductId)
        );
        player.User.ScrollTo(cell);
        player.User.Click(cell);
        player.WaitUntil(
            "the purchase is answered",
            () => player.Sees<PurchaseDoneView>() || player.Sees<AlertAttentionView>()
        );
        BackToHud(player);
        var change = product
            .Rewards.GroupBy(reward => reward.Product.Uid)
            .ToDictionary(rewards => rewards.Key, rewards => rewards.Sum(reward => reward.Amount));
        change[Ledger.Dublons] = -(int)product.inapp_cost;
        return Leeway.NothingOr($"{product.ProductId} bought", change) with { CountsDublons = true };
    }

    /// <summary>Takes one letter that the backpack has room for; the mail and the backpack only trade places.</summary>
    static Leeway? TakeMail(RandomRun run, Player player)
    {
        var shop = OpenShop(player);
        var mailbox = player.Get<MailManager>();
        var loads = player.Host.Run(() => mailbox.Loads);
        player.User.Click(player.Host.Run(() => shop.RubricButtons[ShopController.MailRubric]));
        var mail = player.WaitToSee<ModernShopMailPanelView>();
        player.WaitUntil("the list has come", () => mailbox.Loads > loads);
        player.World.StepSeconds(0.2);
        var takeable = player.Host.Run(() => mail.ShownCells.Where(cell => !cell.IsInventoryFull).ToArray());
        if (takeable is [_, ..])
        {
            player.Host.Run(run.Pick(takeable).Take);
            player.WaitUntil("the take is answered", () => !mailbox.IsTaking);
        }
        BackToHud(player);
        return Leeway.None with { CountsDublons = true };
    }

    /// <summary>Opens the lottery box by hand and watches the video for one of the prizes on its board.</summary>
    static Leeway? PlayLottery(RandomRun run, Player player)
    {
        if (!OpenByHand(player, "LotteryBox", player.Sees<LotteryBoxView>, out _))
            return null;
        player.WaitToSee<LotteryBoxView>();
        player.World.StepSeconds(1);
        player.User.Click(player.Words("Window.Lottery.Take").ToUpperInvariant());
        // The video is a short interlude.
        player.World.StepSeconds(4);
        BackToHud(player);
        return Leeway.NothingOrOneOf(
            "a prize",
            Prizes.Prizes.Select(prize => new Dictionary<string, int> { [prize.Item] = prize.Quantity })
        ) with
        {
            CountsDublons = true,
        };
    }

    static ModernShopView OpenShop(Player player)
    {
        player.User.Press(GameKey.Shop);
        var shop = player.WaitToSee<ModernShopView>();
        player.World.StepSeconds(0.3);
        return shop;
    }

    /// <summary>
    /// Presses Esc until the HUD has the focus again: popups first, then the windows beneath them. A popup such as the
    /// lottery's leaves the HUD in sight, but not in hand.
    /// </summary>
    static void BackToHud(Player player)
    {
        var hud = player.Get<PlayerControlController>();
        for (var presses = 0; presses < 5 && !player.Host.Run(() => hud.InFocus); presses++)
        {
            player.User.Press(Key.Escape);
            player.World.StepSeconds(0.3);
        }
    }
}
