/*
 * Plays the shop, its mail and the start offer through a player's client, and checks results on
 * the screen, in what the player carries and in the server's account. Tests begin with Aboard,
 * which brings one player into a room of their own, and go on with the keys and clicks of that
 * player. A purchase or a reply takes time to reach the client, so the tests wait for a visible
 * sign of it before they compare anything. The balance or the carried text is noted beforehand
 * where only the change matters.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.Net.Offers;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Shop.Mail;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Game.Ui.Shop.Offers;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Playthrough.Carrying;
using Tessmoor.Playthrough.Homestead;
using Tessmoor.Playthrough.Languages;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Shop;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no balance, letter or offer
    /// passes from one case to the next.
    /// </summary>
    readonly World _world = new();

    public void Dispose() => _world.Dispose();

    Player Aboard(PlayerSetup? setup = null)
    {
        var ann = _world.AtRoomList("Ann", setup);
        ann.CreateRoom();
        _world.StepSeconds(4);
        return ann;
    }

    [Fact]
    public void Pressing_M_opens_the_shop_at_its_first_rubric_with_the_server_s_balance_and_a_good_goes_to_the_backpack()
    {
        var ann = Aboard();
        // The later expectations are relative to this, so the starting balance may change without
        // breaking the test.
        var before = ann.OnServer.Account.Dublons;

        ann.User.Press(GameKey.Shop);
        var shop = ann.WaitToSee<ModernShopView>();
        ann.WaitUntil("the balance shows", () => shop.Dublons == $"{before}");
        // No rubric has been clicked, so the one selected here is the shop's own choice.
        Assert.True(ann.Host.Run(() => shop.RubricButtons["Buildings"].IsSelected));

        // The first cell must be the good that costs 40 and gives four foundations; another order
        // of goods breaks the numbers below.
        ann.User.Click(ann.Host.Run(() => shop.ShownCells.First()));
        ann.WaitToSee<PurchaseDoneView>();

        ann.WaitUntil("the balance falls by the price", () => shop.Dublons == $"{before - 40}");
        // The client's counter has already fallen by 40; the server's account must agree with it.
        Assert.Equal(before - 40, ann.OnServer.Account.Dublons);
        ann.WaitUntil("the floors are carried", () => ann.Carries.Contains("WoodFoundation:4"));
    }

    /// <summary>
    /// A construction bought in the shop waits in the backpack, where use hands it to the hammer as crafting does; the
    /// one placed is paid with itself, not with what its recipe takes.
    /// </summary>
    [Theory]
    [InlineData("CampfireKit", "Campfire", 1, 0, 0, 1.5f)]
    [InlineData("WoodFoundationPack", "WoodFoundation", 4, 3, 0, 0)]
    public void A_construction_bought_in_the_shop_is_placed_from_the_backpack_and_paid_with_itself(
        string good,
        string construction,
        int bought,
        float x,
        float y,
        float z
    )
    {
        var ann = Aboard();
        ann.User.Press(GameKey.Shop);
        var shop = ann.WaitToSee<ModernShopView>();
        // Single throws unless the good is shown exactly once, so both goods must stand in the
        // rubric the shop opens at.
        ann.User.Click(ann.Host.Run(() => shop.ShownCells.Single(cell => cell.ProductId == good)));
        ann.WaitToSee<PurchaseDoneView>();
        ann.WaitUntil("the construction is carried", () => ann.Carries.Contains($"{construction}:{bought}"));
        // The purchase notice goes first, then the shop; the backpack is opened only when both are
        // out of the way.
        ann.Press("Button.Ok");
        ann.User.Press(GameKey.Pause);
        ann.WaitUntil("the shop has closed", () => !ann.Sees<ModernShopView>());
        // Taken after the purchase and before the placing, so the difference is what the placing
        // alone costs.
        var carried = ann.Carries;

        ann.User.Press(GameKey.Backpack);
        var backpack = ann.WaitToSee<InventoryView>();
        ann.User.Click(
            ann.Host.Run(() => backpack.MainCells.First(cell => cell.Item?.GetUid() == construction))
        );
        ann.Press("ItemActions.Use");
        ann.WaitUntil("the backpack gives way to the world", () => !ann.Sees<InventoryView>());
        new Homesteader(ann).Place(construction, new Vector3(x, y, z));

        // The expected text is the old one with a single piece less. A cell "7:WoodFoundation:4"
        // loses its last digit and becomes "7:WoodFoundation:3"; a cell ending in ":Campfire:1"
        // turns into null, which OfType drops. Other cells stay as they are, so an ingredient
        // spent by mistake would show as a difference.
        var left = string.Join(
            " ",
            carried
                .Split(' ')
                .Select(cell =>
                    !cell.EndsWith($":{construction}:{bought}", StringComparison.Ordinal) ? cell
                    : bought == 1 ? null
                    : $"{cell[..^$"{bought}".Length]}{bought - 1}"
                )
                .OfType<string>()
        );
        ann.WaitUntil("one fewer is carried, and nothing else is spent", () => ann.Carries == left);
    }

    [Fact]
    public void Too_few_dublons_are_explained_and_Esc_closes_the_shop()
    {
        var ann = Aboard();
        // Set before the shop opens, and below the price of 40, so that exactly 30 are missing.
        ann.OnServer.Account.Dublons = 10;

        ann.User.Press(GameKey.Shop);
        var shop = ann.WaitToSee<ModernShopView>();
        ann.WaitUntil("the shop shows the balance", () => ann.Host.Run(() => shop.Dublons) == "10");
        var good = ann.Host.Run(() => shop.ShownCells.First());
        // The price stays readable when it cannot be paid; only the affordable mark changes.
        Assert.Equal(("40", false), ann.Host.Run(() => (good.PriceText, good.IsAffordable)));
        ann.User.Click(good);
        var shortBy = string.Format(ann.Words(ShopController.ShortByKey), 30);
        ann.WaitUntil("the shortfall shows", () => ann.User.Sees(shortBy));
        // The refused click must not have taken anything on the server either.
        Assert.Equal(10, ann.OnServer.Account.Dublons);

        // A switch of language reaches the shortfall and every price, a skin's level among them, at once.
        ann.SwitchesTo(ELanguage.Russian);
        Assert.Empty(ann.StaleTexts());
        Assert.True(ann.User.Sees(string.Format(ann.Words(ShopController.ShortByKey), 30)));
        // The label shows phrase and number in capitals, and the whole text has to match, hence
        // the upper case here.
        var level = $"{ann.Words("Button.RequiredLevel.Text")} 50".ToUpperInvariant();
        Assert.Contains(
            level,
            ann.Host.Run(() => shop.Object.GetAllInChildren<Label>().Select(label => label.Text))
        );
        // The way back is checked too, and the rest of the test runs in English again.
        ann.SwitchesTo(ELanguage.English);
        Assert.Empty(ann.StaleTexts());

        ann.Press("Button.Ok");
        ann.User.Press(GameKey.Pause);
        ann.WaitUntil("the shop has closed", () => !ann.Sees<ModernShopView>());
        Assert.True(ann.Sees<PlayerControlView>());
    }

    [Fact]
    public void A_new_account_takes_its_welcome_letter_from_the_mail_rubric()
    {
        var ann = Aboard();
        ann.User.Press(GameKey.Shop);
        var shop = ann.WaitToSee<ModernShopView>();

        ann.User.Click(ann.Host.Run(() => shop.RubricButtons["Mail"]));
        var mail = ann.WaitToSee<ModernShopMailPanelView>();
        // The panel can be there before its letters are, so the first cell is not touched until
        // one shows.
        ann.WaitUntil("the letter shows", () => mail.ShownCells.Any());
        // A switch of language rewrites the letter's date as the new language writes one.
        ann.SwitchesTo(ELanguage.Russian);
        Assert.Empty(ann.StaleTexts());
        // Only the form is checked: two digits, two digits and four, parted by dots, with nothing
        // else in the label.
        Assert.Contains(
            ann.Host.Run(() =>
                mail.ShownCells.First().Object.GetAllInChildren<Label>().Select(label => label.Text)
            ),
            text => Regex.IsMatch(text, @"^\d\d\.\d\d\.\d{4}$")
        );
        ann.SwitchesTo(ELanguage.English);
        var carried = ann.Carries;
        // The button that takes the letter is the last one in its cell; a button added after it
        // would be clicked instead.
        ann.User.Click(
            ann.Host.Run(() => mail.ShownCells.First()).Object.GetAllInChildren<UISimpleButton>().Last()
        );

        ann.WaitUntil("the letter is gone", () => !mail.ShownCells.Any());
        Assert.Empty(ann.OnServer.Account.Mail);
        Assert.NotEqual(carried, ann.Carries);
    }

    [Fact]
    public void The_start_offer_opens_three_seconds_into_the_first_game_and_grants_a_row_once()
    {
        // The offer is asked for in the setup, and its window then opens without a key being
        // pressed.
        var ann = Aboard(new() { HasStartOffer = true });
        var offer = ann.WaitToSee<StartOfferView>();
        Assert.True(ann.Host.Run(() => offer.IsRowShown(0)));
        var carried = ann.Carries;

        // How many videos the row needs is left open, up to five: the count is 0 to 4 before each
        // click, and if the row is still closed at 5 the assertion ends the loop.
        for (var videos = 0; !ann.User.CanReach(ann.Words("StartOffer.Take")); videos++)
        {
            Assert.True(videos < 5, "the first row opens within five videos");
            ann.User.Click(ann.Words("Button.Watch"));
            // Either button within reach means the video is over: one more to watch, or the row
            // ready to take.
            ann.WaitUntil(
                "the video has closed",
                () =>
                    ann.User.CanReach(ann.Words("Button.Watch"))
                    || ann.User.CanReach(ann.Words("StartOffer.Take"))
            );
        }
        ann.Press("StartOffer.Take");
        ann.WaitToSee<PurchaseDoneView>();
        ann.WaitUntil("the row's items are carried", () => ann.Carries != carried);
        var granted = ann.Carries;

        var again = "";
        // Asks the service directly for row 0 a second time, without going through the window.
        ann.Host.Run(() => ann.Get<IStartOfferService>().Take(0).Subscribe(reply => again = reply.Result));
        ann.WaitUntil("the server answers the second take", () => again != "");
        // Leaves time for a second grant to reach the client, which the reply alone would not rule
        // out.
        _world.StepSeconds(0.5);
        // The repeated take is answered with Ok, yet the carried items stay as the first one left
        // them.
        Assert.Equal(("Ok", granted), (again, ann.Carries));
    }
}
