/*
 * Takes the shop and its neighbouring windows through every language in one game aboard.
 * InEachLanguage does the rounds: Play gives it a way to open a window, a test that it shows and,
 * where Escape is not enough, a way to close it. The order matters, because the chapter spends and
 * takes things as it goes. The full shop and the mail with its letter come first, then
 * BuyDownToShort lowers the balance for the short and not-enough pictures, and mail-empty takes
 * the letter.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Ads;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.RateUs;
using Tessmoor.Game.Ui.Shop.Lottery;
using Tessmoor.Game.Ui.Shop.Mail;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Game.Ui.Shop.Offers;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Settings;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>
/// The shop at its goods, at its skins and short of dublons after a purchase, with its refusal, the mail with the welcome letter, the lottery board, the start offer and
/// the rate-us window and its smaller popup. Their texts are looked up as they open, so each opens anew in every language.
/// </summary>
sealed class ShopChapter : IStagedChapter
{
    const float Cell = 1.5f;

    static SignalBus Signals => SceneContext.Current.Container.Signals;

    /// <summary>The starting floors, with a lottery box on them for its board to have prizes.</summary>
    public IReadOnlyList<StartingPiece> Vovu { get; } =
    [
        .. GameContent.Shipped.Get<ServerSettings>().StartingVovu,
        new StartingPiece { Kind = "LotteryBox", Position = new(Cell, 0, Cell) },
    ];

    public void Play(Tourist tourist)
    {
        tourist.GoAboard();
        tourist.User.Wait(1);

        InEachLanguage(
            tourist,
            "shop",
            () => tourist.User.Press(GameKey.Shop),
            () => Scene.Find<ModernShopView>() is { IsShow: true }
        );
        InEachLanguage(
            tourist,
            "skins",
            () =>
            {
                tourist.User.Press(GameKey.Shop);
                tourist.Until("the shop shows", () => Scene.Find<ModernShopView>() is { IsShow: true });
                Signals.Fire(new SignalScrollToRubric(ModernShopCells.SkinsRubric));
                // Time for the scrolling to come to rest. The test below cannot tell, as the shop
                // already shows before it scrolls.
                tourist.User.Wait(1.5f);
            },
            () => Scene.Find<ModernShopView>() is { IsShow: true }
        );
        // Waits for a letter in the panel, not just for the panel. Two closings are needed, one
        // for the mail and one for the shop behind it.
        InEachLanguage(
            tourist,
            "mail",
            () =>
            {
                tourist.User.Press(GameKey.Shop);
                tourist.Until("the shop shows", () => Scene.Find<ModernShopView>() is { IsShow: true });
                Signals.Fire(new SignalScrollToRubric(ShopController.MailRubric));
            },
            () =>
                Scene.Find<ModernShopMailPanelView>() is { IsShow: true, ShownCells: var cells }
                && cells.Any(),
            closings: 2
        );
        // The balance stays low from here on, so pictures of a shop with money to spend belong
        // above.
        BuyDownToShort(tourist);
        // Leaves the backpack and the placing closed again, so that the next round can open the
        // shop.
        PlaceTheBought(tourist);
        // The test asks for a good that cannot be paid for. Had the purchase left too much money,
        // the wait would fail instead of giving a misleading picture.
        InEachLanguage(
            tourist,
            "short",
            () =>
            {
                tourist.User.Press(GameKey.Shop);
                tourist.Until("the shop shows", () => Scene.Find<ModernShopView>() is { IsShow: true });
            },
            () =>
                Scene.Find<ModernShopView>() is { IsShow: true, ShownCells: var cells }
                && cells.Any(cell => !cell.IsAffordable)
        );
        InEachLanguage(
            tourist,
            "not-enough",
            () =>
            {
                tourist.User.Press(GameKey.Shop);
                tourist.Until("the shop shows", () => Scene.Find<ModernShopView>() is { IsShow: true });
                // Any good that is too dear will do; First throws if there is none.
                var dear = Scene.Find<ModernShopView>()!.ShownCells.First(cell => !cell.IsAffordable);
                tourist.User.ScrollTo(dear);
                tourist.User.Click(dear);
            },
            () => tourist.User.Sees(Boarding.Words("Popups.NotEnoughDuoblons.Header")),
            closings: 2
        );
        InEachLanguage(
            tourist,
            "mail-empty",
            () =>
            {
                tourist.User.Press(GameKey.Shop);
                tourist.Until("the shop shows", () => Scene.Find<ModernShopView>() is { IsShow: true });
                Signals.Fire(new SignalScrollToRubric(ShopController.MailRubric));
                tourist.Until(
                    "the mail shows",
                    () => Scene.Find<ModernShopMailPanelView>() is { IsShow: true }
                );
                // Gives the cells time to fill. Were the list still empty, the next line would
                // take nothing and the empty mail would not come.
                tourist.User.Wait(0.5f);
                // Taking is needed only in the first language. Later rounds find no cell,
                // FirstOrDefault gives null and the call is skipped. One letter is taken a round,
                // so the chapter relies on there being just one.
                Scene.Find<ModernShopMailPanelView>()!.ShownCells.FirstOrDefault()?.Take();
            },
            () => Scene.Find<ModernShopMailPanelView>() is { IsShow: true, IsEmptyShown: true },
            closings: 2
        );
        // Opened by signal and not through the box itself, but the prizes still come from the box
        // in the starting pieces; the test waits for at least one filled slot.
        InEachLanguage(
            tourist,
            "lottery",
            () => Signals.OpenWindow<LotteryBoxWindow>(),
            () =>
                Scene.Find<LotteryBoxView>() is { IsShow: true, PrizeSlots: var slots }
                && slots.Any(slot => slot.Object.IsActiveSelf)
        );
        InEachLanguage(
            tourist,
            "start-offer",
            () =>
                Signals.Fire(
                    new SignalOpenStartOfferWindow([
                        new StartOffer
                        {
                            // The counts of 0, 2 and 3 put an offer that asks for no ads beside
                            // two that do.
                            Uid = "Plank",
                            Quantity = 20,
                            AdsCountForOpen = 0,
                        },
                        new StartOffer
                        {
                            Uid = "Rope",
                            Quantity = 10,
                            AdsCountForOpen = 2,
                        },
                        new StartOffer
                        {
                            Uid = "Nail",
                            Quantity = 15,
                            AdsCountForOpen = 3,
                        },
                    ])
                ),
            () => Scene.Find<StartOfferView>() is { IsShow: true },
            close: () =>
            {
                // Escape alone does not close the offer: it brings up a question, which has to be
                // answered with Yes.
                tourist.User.Press(Key.Escape);
                tourist.Press("Button.Yes");
            }
        );
        InEachLanguage(
            tourist,
            "rate-us",
            () => Signals.Fire(new SignalOpenRateUsWindow(() => { }, () => { })),
            () => tourist.User.Sees(Boarding.Words("RateUs.Header"))
        );
        // The smaller popup is bound in no scene, so it is laid on a canvas of its own to be photographed.
        Canvas? popup = null;
        // Both lambdas share the popup variable: opening sets it and closing destroys that same
        // canvas. It goes at once, so that the next round's search cannot find the old view and
        // pass too early.
        InEachLanguage(
            tourist,
            "rate-us-popup",
            () =>
            {
                popup = Canvas.Create("Rate-us popup", sortOrder: 100);
                SceneContext
                    .Current.Container.Instantiate(
                        new Template<RateUsView>(() => Widget.New<RateUsView>().Fill()),
                        popup.Transform
                    )
                    .Show();
            },
            () => Scene.Find<RateUsView>() is { IsShow: true },
            close: () => popup?.Object.DestroyNow()
        );
    }

    /// <summary>Buys the dearest good the balance pays, so that the dearer ones are out of reach.</summary>
    static void BuyDownToShort(Tourist tourist)
    {
        tourist.User.Press(GameKey.Shop);
        tourist.Until(
            "the shop shows its goods",
            () => Scene.Find<ModernShopView>() is { IsShow: true, ShownCells: var cells } && cells.Any()
        );
        // Named outright and not picked by price, so a change of prices or of the starting balance
        // may call for another good here. It must be affordable, and must leave something in the
        // shop that no longer is.
        var good = Scene.Find<ModernShopView>()!.ShownCells.First(cell => cell.ProductId == "SawmillKit");
        tourist.User.ScrollTo(good);
        tourist.User.Click(good);
        tourist.Until("the purchase is done", () => Scene.Find<PurchaseDoneView>() is { IsShow: true });
        // The first Escape closes the purchase window, the second the shop, with a pause for each
        // to go.
        tourist.User.Press(Key.Escape);
        tourist.User.Wait(0.3f);
        tourist.User.Press(Key.Escape);
        tourist.User.Wait(0.3f);
    }

    /// <summary>The construction bought waits in the backpack, whose use hands it to the hammer.</summary>
    static void PlaceTheBought(Tourist tourist)
    {
        tourist.User.Press(GameKey.Backpack);
        tourist.Until("the backpack shows", () => Scene.Find<InventoryView>() is { IsShow: true });
        // Sold as SawmillKit, but in the backpack its item is Sawmill.
        tourist.User.Click(
            Scene.Find<InventoryView>()!.MainCells.First(cell => cell.Item?.GetUid() == "Sawmill")
        );
        tourist.Snap("bought-in-backpack");
        tourist.Press("ItemActions.Use");
        // True both when the view is hidden and when it is gone, since the pattern does not match
        // null either.
        tourist.Until("the backpack gives way", () => Scene.Find<InventoryView>() is not { IsShow: true });
        tourist.User.Wait(0.6f);
        tourist.Snap("bought-placing");
        // Drops the placing without building, so that the next window opens from plain play.
        tourist.User.Press(Key.Escape);
        tourist.User.Wait(0.5f);
    }

    /// <summary>
    /// Each round must end where it began, with nothing open, because the next calls open again
    /// from there. Closings is the number of Escapes, one for each window on the stack; a close
    /// action replaces them, and the number is then ignored.
    /// </summary>
    static void InEachLanguage(
        Tourist tourist,
        string name,
        Action open,
        Func<bool> shows,
        int closings = 1,
        Action? close = null
    )
    {
        var texts = LocalizationService.Instance;
        // Only the number of languages matters here. The current one is wherever NextLanguage has
        // got to, and its name goes into the picture's, in lower case.
        foreach (var _ in texts.AvailableLanguages)
        {
            open();
            tourist.Until($"the {name} shows", shows);
            tourist.User.Wait(0.5f);
            tourist.Snap($"{name}-{texts.CurrentLanguage}".ToLowerInvariant());
            if (close is not null)
                close();
            else
                for (var i = 0; i < closings; i++)
                {
                    tourist.User.Press(Key.Escape);
                    tourist.User.Wait(0.3f);
                }
            // Changed only after the window is closed, so that no open window is caught between
            // two languages.
            texts.NextLanguage();
        }
    }
}
