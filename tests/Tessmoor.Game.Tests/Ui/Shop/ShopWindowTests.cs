/*
 * Drives the shop window from opening to purchase, with spies for the texts, the skins, the unlock
 * rules and the canvas. The constructor binds the scene, subscribes the lists of alerts and
 * windows and then connects. A test sets up _owned, _store, a cooldown or an offer as it needs,
 * calls OpenShop and reads the cells from View. A click on a good ends in a request to the server,
 * which the test answers with Push and a few steps. The outcome is read from the view, _store,
 * _alerts, _projectOpened and the spies' Calls.
 */
using System.Reactive;
using System.Text.Json.Nodes;
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Ui.Shop;

/// <summary>The shop over a small catalogue, buying through the server that the test plays.</summary>
public sealed class ShopWindowTests : NetTest
{
    /// <summary>
    /// Six values after the first of the enum. Their places matter: in the price list the last one
    /// is unlocked by videos and the one before it by level, while the first four cost dublons.
    /// </summary>
    static readonly ESkinType[] Skins = [.. Enum.GetValues<ESkinType>().Skip(1).Take(6)];

    readonly MockDataService _store = new();
    /// <summary>
    /// The skin service's spy answers with this very list, so names added after the constructor
    /// count as owned the next time the shop opens.
    /// </summary>
    readonly List<string> _owned = [];
    /// <summary>
    /// Filled together with _alertTexts by one subscriber, so the same position in both lists
    /// belongs to the same alert.
    /// </summary>
    readonly List<string> _alerts = [];
    readonly List<string> _alertTexts = [];
    /// <summary>
    /// Any key gives "Text" until a test replaces the answer, as the one for the missing dublons
    /// does to get a text with a placeholder.
    /// </summary>
    readonly Spy<ILocalizationProvider> _texts = new() { Answers = { ["Find"] = "Text" } };
    readonly List<SignalOpenWindow> _projectOpened = [];
    /// <summary>
    /// The stream never emits and never completes, so no refresh of the skin cells comes from the
    /// unlock rules while a test runs.
    /// </summary>
    readonly Spy<ISkinUnlockService> _unlocks = new()
    {
        Answers = { ["LockUpdate"] = Observable.Never<Unit>() },
    };
    readonly Spy<IResolutionChangeHandler> _resolution = new();
    readonly Container _scene;

    public ShopWindowTests()
    {
        var skins = new Spy<ISkinService>();
        skins.Answers["GetCachedSkins"] = _owned;
        _scene = Host.StartScene(c =>
        {
            c.Declare<SignalCloseWaitingWindow>();
            c.BindUiSignals(EWindowLayer.Project);
            c.BindWindowsController<WindowsController>(EWindowLayer.Local);
            c.BindUiSignals(EWindowLayer.Local);
            c.Declare<SignalOpenAlertAttentionWindow>();
            c.Declare<SignalNotEnoughDuoblons>();
            c.Declare<SignalDooblonBalance>();
            c.Declare<SignalScrollToRubric>();
            c.Declare<SignalScreenStateChange>();
            c.Declare<SignalVideosForSkinPriceChanged>();
            c.Instance(_texts.Object);
            c.Instance(Database);
            c.Instance(Catalogue());
            // Cheap has come down from 50 to 40 and Dear has gone up from 100 to 125, which gives
            // one good with a sale and one without. The skins share the figure 60, but their Type
            // decides whether it is a price in dublons.
            c.Instance<IInAppDatabase>(
                new InAppCatalogue([
                    Good("Cheap", cost: 40, old: 50),
                    Good("Dear", cost: 125, old: 100),
                    .. Skins.Select(skin => new InAppProduct
                    {
                        ProductId = $"{skin}",
                        NameKey = $"{skin}",
                        IconId = $"{skin}",
                        Type =
                            skin == Skins[^1] ? IAPsType.Video
                            : skin == Skins[^2] ? IAPsType.VovuLevel
                            : IAPsType.Dublon,
                        inapp_cost = 60,
                    }),
                ])
            );
            c.Instance(skins.Object);
            c.Instance(_unlocks.Object);
            c.Instance(new SkinIconDatabase());
            c.Instance<IDataService>(_store);
            c.Instance(_resolution.Object);
            c.Instance<ITimeProvider>(new DateTimeProvider());
            c.Single<RedMarkEveryDayManager>().AsInterfacesAndOwnType();
            c.Single<BlockingTimers>().AsInterfacesAndOwnType();
            var remote = new RemoteConfigsStorage();
            c.Instance(remote);
            c.Instance(new ABTestService(remote));
            c.Instance(new RxResolver(Client));
            c.Instance<IShopService>(new ShopService(Client, new RxResolver(Client)));
            c.Single<ReturnBalanceListener>();
            c.Eager<ReturnBuyByDooblonsListener>();
            c.Single<DublonPurchases>().AsInterfaces();
            c.Single<ModernShopCellsHelper>();
            c.Single<BigCellLogicHandler>().AsInterfaces();
            c.Single<SmallFreeCellLogicHandler>().AsInterfaces();
            c.Single<OneItemCellLogicHandler>().AsInterfaces();
            c.Single<ModernShopSkinCellViewLogicHandler>().AsInterfaces();
            c.Single<TimeOfferHelper>();
            c.Single<ModernShopActiveOffersHelper>();
            c.Single<TimeOfferCellLogicHandler>().AsInterfaces();
            c.Single<ModernShopCells>();
            c.BindWindow<ShopWindow>();
            c.BindUiView<ShopController, ModernShopView>(Canvas.Create("Local", 0).Transform);
        });
        _scene.Signals.Subscribe<SignalOpenAlertAttentionWindow>(alert =>
        {
            _alerts.Add(alert.Data);
            _alertTexts.Add(alert.Text);
        });
        // The layer is named because the scene declares the window signals for both Project and
        // Local. The shop itself opens on Local and so stays out of this list.
        _scene.Signals.Subscribe<SignalOpenWindow>(_projectOpened.Add, EWindowLayer.Project);
        Connect();
    }

    ModernShopView View => _scene.Resolve<ModernShopView>();

    /// <summary>
    /// Type is left at its default, and the single reward of three ropes is what gives a card its
    /// count and the big cell its one slot.
    /// </summary>
    static InAppProduct Good(string id, float cost, float old) =>
        new()
        {
            ProductId = id,
            NameKey = id,
            IconId = "Rope",
            Rewards = [new Valuable { Product = new("Rope"), Amount = 3 }],
            inapp_cost = cost,
            old_cost = old,
        };

    /// <summary>Two goods on the first rubric, six skins on two lines of the second, and a bundle that is not sold.</summary>
    static ModernShopData Catalogue() =>
        new()
        {
            RibbonColorses = [new() { Type = TypeRibbon.Sales, Color = Vector4.One }],
            ModernShop =
            [
                new()
                {
                    // The only rubric with RedMarkEveryDay, so it alone can ever show the daily
                    // mark.
                    Uid = "Buildings",
                    Icon = "Rope",
                    RedMarkEveryDay = true,
                    Cells =
                    [
                        new()
                        {
                            // Best is not what the shop shows here: the cut price turns the ribbon
                            // of Cheap into Sales. Dear has no cut and keeps the New it is given
                            // below.
                            Type = TypeModernShopCell.SmallFreeNew,
                            Uid = "Cheap",
                            Ribbon = TypeRibbon.Best,
                        },
                        new()
                        {
                            Type = TypeModernShopCell.SmallFreeNew,
                            Uid = "Dear",
                            Ribbon = TypeRibbon.New,
                        },
                    ],
                },
                new()
                {
                    Uid = "Skins",
                    Icon = "Rope",
                    Cells =
                    [
                        .. Skins.Select(
                            (skin, i) =>
                                new ModernShopCell
                                {
                                    Type = TypeModernShopCell.Skin,
                                    Uid = $"{skin}",
                                    Line = i < 3 ? 0 : 1,
                                }
                        ),
                    ],
                },
                new()
                {
                    Uid = "Resources",
                    Icon = "Plank",
                    Cells =
                    [
                        new() { Type = TypeModernShopCell.Big, Uid = "Dear" },
                        new() { Type = TypeModernShopCell.TimeOfferNew, Uid = "Dear" },
                        new()
                        {
                            Type = TypeModernShopCell.OneItemNew,
                            Uid = "Cheap",
                            Ribbon = TypeRibbon.Free,
                        },
                    ],
                },
                new() { Uid = "Mail", Icon = "Plank" },
            ],
        };

    /// <summary>
    /// The signal asks for the window and the two steps let it build its cells, so a test can read
    /// View as soon as this returns.
    /// </summary>
    void OpenShop()
    {
        Host.Run(() => _scene.Signals.OpenWindow<ShopWindow>());
        Host.Step(2);
    }

    [Fact]
    public void Skins_that_are_not_owned_go_four_to_a_line_and_the_rubric_goes_when_all_are_owned()
    {
        _owned.Add($"{Skins[0]}");
        OpenShop();

        // A line may hold cells that are not in use, so only the running ones are counted. Five
        // skins are left to sell, and they come out as 4 and 1 although the catalogue puts three
        // on each Line.
        var skins = Host.Run(() =>
            View.RubricPanels["Skins"]
                .ShownLines.Select(line =>
                    line.Children.Count(child =>
                        child.Object.Get<ModernShopBaseCellView>() is { IsRunning: true }
                    )
                )
                .ToArray()
        );
        Assert.Equal([4, 1], skins);
        // Two goods, five skins and the big cell. The time offer gets no cell without a running
        // offer, and the OneItemNew cell adds none to the count either.
        Assert.Equal(2 + 5 + 1, Host.Run(() => View.ShownCells.Count()));

        Host.Run(() => _scene.Signals.BackWindow());
        // Skins[0] is now in the list twice, which does not matter, as the shop only has to find
        // each name in it.
        _owned.AddRange(Skins.Select(skin => $"{skin}"));
        OpenShop();

        // The panel stays in RubricPanels and is merely switched off, whereas the button is gone
        // from RubricButtons altogether.
        Assert.False(Host.Run(() => View.RubricPanels["Skins"].Object.IsActiveSelf));
        Assert.Equal(["Buildings", "Resources", "Mail"], Host.Run(() => View.RubricButtons.Keys.ToArray()));
        // Full HD while the shop is in front, and back to the scene's own between.
        Assert.Equal(["TurnOn()", "TurnOff()", "TurnOn()"], _resolution.Calls);
    }

    /// <summary>
    /// A rubric of two goods to a line and one of four skins and then one stand their cells in even columns that
    /// reach across the whole line, where cells of a fixed width left the right of the panel bare.
    /// </summary>
    [Fact]
    public void Every_rubric_stands_its_cells_in_even_columns_across_the_whole_line()
    {
        _owned.Add($"{Skins[0]}");
        OpenShop();

        // Lines without an active child are dropped, since there would be no width or right edge
        // to measure. Places holds the active children of a line whatever their type.
        var rubrics = Host.Run(() =>
            View
                .RubricPanels.Where(panel => panel.Value.Object.IsActiveSelf)
                .Select(panel =>
                    (
                        Name: panel.Key,
                        Lines: panel
                            .Value.ShownLines.Select(line =>
                                (
                                    Line: line.WorldRect,
                                    Places: line.Children.Where(child => child.Object.IsActiveSelf)
                                        .Select(child => ((RectTransform)child).WorldRect)
                                        .ToList()
                                )
                            )
                            .Where(line => line.Places.Count > 0)
                            .ToList()
                    )
                )
                .ToList()
        );

        // Subset takes the larger set first, so this demands that Buildings and Skins are both
        // among the rubrics measured. Without it the loops below would pass on an empty result.
        Assert.Subset(
            rubrics.Where(rubric => rubric.Lines.Count > 0).Select(rubric => rubric.Name).ToHashSet(),
            new HashSet<string> { "Buildings", "Skins" }
        );
        foreach (var (name, lines) in rubrics)
        foreach (var (line, places) in lines)
        {
            Assert.True(
                Math.Abs(line.Max.X - places.Max(place => place.Max.X)) < 1,
                $"{name} reaches across"
            );
            // Widths are compared within one line only. The line of four skins and the line of one
            // may have columns of different widths.
            Assert.All(places, place => Assert.Equal(places[0].Width, place.Width, 0.5f));
        }
    }

    /// <summary>
    /// How many of a good come stands at the corner of its picture, as a count does in the backpack, however wide its
    /// column: a card wider than its picture once left the number alone at the card's right edge.
    /// </summary>
    [Fact]
    public void A_goods_count_stands_at_the_corner_of_its_picture()
    {
        OpenShop();

        var places = Host.Run(() =>
            View
                .ShownCells.OfType<ModernShopCellForDublon>()
                .Where(cell => cell.Counter.Length > 0)
                .Select(cell =>
                {
                    // The label is found by its text, so Single fails if another label on the card
                    // happens to read the same as the count.
                    var counter = cell
                        .Object.GetAllInChildren<Label>()
                        .Single(label => label.Text == cell.Counter);
                    // The view gives no direct hold on the picture, so it is taken to be the
                    // widest active image that is square to within half a unit. Backgrounds and
                    // buttons of another shape drop out.
                    var picture = cell
                        .Object.GetAllInChildren<Image>()
                        .Where(image => image.Object.IsActiveSelf)
                        .Select(image => ((RectTransform)image.Object.Transform).WorldRect)
                        .Where(rect => Math.Abs(rect.Width - rect.Height) < 0.5f)
                        .MaxBy(rect => rect.Width);
                    return (Count: ((RectTransform)counter.Object.Transform).WorldRect, Picture: picture);
                })
                .ToList()
        );

        // Assert.All passes on an empty list, so the check that there are any counts has to come
        // first.
        Assert.NotEmpty(places);
        Assert.All(
            places,
            place =>
            {
                // Only the far corner of the number's rectangle is tested. It may stand anywhere
                // within the picture's extent and run over its edge by one unit at most.
                Assert.InRange(place.Count.Max.X, place.Picture.Min.X, place.Picture.Max.X + 1);
                Assert.InRange(place.Count.Max.Y, place.Picture.Min.Y, place.Picture.Max.Y + 1);
            }
        );
    }

    [Fact]
    public void Goods_show_their_price_and_only_a_lower_price_shows_the_sale_ribbon()
    {
        OpenShop();

        // Cells come in the order of the catalogue, so 0 is Cheap and 1 is Dear. The sale text is
        // the cut against the old price: (50 - 40) / 50 gives -20%.
        var (cheap, dear) = Host.Run(() => (View.ShownCells.ElementAt(0), View.ShownCells.ElementAt(1)));
        Assert.Equal(
            ("40", TypeRibbon.Sales, "-20%"),
            Host.Run(() => (cheap.PriceText, cheap.ShownRibbon, cheap.RibbonText))
        );
        Assert.Equal(
            ("125", TypeRibbon.New, "NEW"),
            Host.Run(() => (dear.PriceText, dear.ShownRibbon, dear.RibbonText))
        );
    }

    [Fact]
    public void The_ribbons_speak_the_language_and_follow_a_switch_at_once()
    {
        OpenShop();
        // The cell is fetched before the switch and read again after it without reopening the
        // shop, so the text must change on the living cell. The spy would answer "Text", so the
        // ribbon's words do not come from it.
        var dear = Host.Run(() => View.ShownCells.ElementAt(1));

        Host.Run(() => LocalizationService.Instance.SetLanguage(1));

        // Guards the bare index 1 above: if the order of the languages changes, the test fails
        // here and not on a puzzling ribbon text.
        Assert.Equal(ELanguage.Russian, Host.Run(() => LocalizationService.Instance.CurrentLanguage));
        Assert.Equal("НОВИНКА", Host.Run(() => dear.RibbonText));
    }

    /// <summary>The figure is the balance on the receipt, refusals too.</summary>
    [Theory]
    [InlineData("Ok", 10, "", true)]
    [InlineData("NotEnoughDuoblons", 30, ShopController.NotEnoughAlert, false)]
    [InlineData("NotValid", 30, DublonPurchases.ErrorAlert, false)]
    public void A_purchase_is_settled_by_the_server_and_shows_the_balance_it_reports(
        string result,
        int balance,
        string alert,
        bool done
    )
    {
        OpenShop();
        Host.Run(() => View.ShownCells.First().Click());
        Host.Step();

        var request = Assert.Single(
            Server.Requests,
            request => request.Command == "SendBuyPurchaseByDuoblons"
        );
        Assert.Equal("Cheap", request.Payload.GetText("ProductId"));
        // The product's id is stored on the click, before any answer, so it is there for refused
        // purchases as well.
        Assert.Equal("Cheap", _store.GetString(Constants.CURRENT_DATA_KEY));
        // With two dollar signs only double braces are filled in, so the single braces of the JSON
        // stay as they are.
        Push(
            "ReturnBuyPurchaseByDuoblons",
            $$"""{"Result":"{{result}}","ProductId":"Cheap","Balance":{{balance}}}"""
        );
        Host.Step(2);

        Assert.Equal($"{balance}", Host.Run(() => View.Dublons));
        Assert.Equal(alert.Length > 0 ? [alert] : [], _alerts);
        // The window for a finished purchase is looked for on the Project layer, and a refusal
        // must leave it unopened.
        Assert.Equal(done, _projectOpened.Any(open => open.Type == typeof(PurchaseDoneWindow)));
    }

    /// <summary>
    /// Plays the server's report of the balance, apart from any purchase. It works with the shop
    /// open or closed, and the steps let the message arrive before the test reads on.
    /// </summary>
    void SetBalance(int dublons)
    {
        Push("ReturnRoomBalance", $$"""{"Result":"Ok","Balance":{{dublons}}}""");
        Host.Step(2);
    }

    /// <summary>
    /// A price above the balance shows as such at once and follows the balance, through a rebuild of the pooled cells
    /// too; a skin for videos never does.
    /// </summary>
    [Fact]
    public void A_price_the_balance_cannot_pay_shows_as_such_and_follows_the_balance()
    {
        OpenShop();
        // The big cell has no price and is left out, which leaves eight flags in the order of the
        // catalogue: two goods and six skins.
        bool[] Affordable() =>
            Host.Run(() =>
                View
                    .ShownCells.Where(cell => cell.PriceText.Length > 0)
                    .Select(cell => cell.IsAffordable)
                    .ToArray()
            );
        // Two goods of 40 and 125, four skins of 60, one for the vovu's level 60, which no balance buys, and one for
        // videos.
        bool[] Expected(bool cheap, bool dear, bool skin) =>
            [cheap, dear, skin, skin, skin, skin, false, true];

        // No balance has been reported yet, and until then nothing that costs dublons counts as
        // affordable.
        Assert.Equal(Expected(false, false, false), Affordable());
        SetBalance(100);
        Assert.Equal(Expected(true, false, true), Affordable());
        // One dublon short of the skins' 60, so they turn while Cheap at 40 stays affordable.
        SetBalance(59);
        Assert.Equal(Expected(true, false, false), Affordable());

        Host.Run(() => _scene.Signals.BackWindow());
        // The balance changes while the shop is closed, so the reopened cells must take it from
        // what is already known. A balance equal to Dear's price of 125 is enough.
        SetBalance(125);
        OpenShop();
        Assert.Equal(Expected(true, true, true), Affordable());
    }

    /// <summary>
    /// The shortfall is the price less the balance the shop knows; with none to tell (the price paid off meanwhile),
    /// the plain refusal.
    /// </summary>
    [Theory]
    [InlineData(30, 0, "95 more")]
    [InlineData(30, 1, "10 more")]
    [InlineData(200, 1, "")]
    public void A_refusal_for_lack_of_dublons_says_how_many_more_the_product_needs(
        int balance,
        int cell,
        string text
    )
    {
        // The placeholder lets the number through to the alert. Dear at 125 with a balance of 30
        // gives "95 more" and Cheap at 40 gives "10 more", while 200 covers Cheap and leaves the
        // text empty.
        _texts.Answers["Find"] = "{0} more";
        OpenShop();
        SetBalance(balance);
        var product = cell == 0 ? "Dear" : "Cheap";
        // Single fails on two matches, so it relies on the big cell, which is also built on Dear,
        // not reporting that ProductId.
        Host.Run(() => View.ShownCells.Single(shown => shown.ProductId == product).Click());
        Host.Step();

        Push(
            "ReturnBuyPurchaseByDuoblons",
            $$"""{"Result":"NotEnoughDuoblons","ProductId":"{{product}}","Balance":{{balance}}}"""
        );
        Host.Step(2);

        Assert.Equal([ShopController.NotEnoughAlert], _alerts);
        Assert.Equal([text], _alertTexts);
    }

    [Fact]
    public void The_first_rubric_has_its_line_below_and_the_mail_its_line_above()
    {
        OpenShop();

        // Lines is a pair of the line above and the line below, so only the two ends of the menu
        // have one.
        Assert.Equal(
            [
                ("Buildings", (false, true)),
                ("Skins", (false, false)),
                ("Resources", (false, false)),
                ("Mail", (true, false)),
            ],
            Host.Run(() => View.RubricButtons.Select(pair => (pair.Key, pair.Value.Lines)).ToArray())
        );
    }

    /// <summary>The shop is laid out on the full-HD canvas, and gives the canvas back when it goes.</summary>
    [Fact]
    public void The_shop_in_front_has_the_full_hd_canvas_and_gives_it_back_when_closed()
    {
        OpenShop();
        Assert.Equal(["TurnOn()"], _resolution.Calls);
        Assert.True(Host.Run(() => View.Object.IsActiveSelf));

        Host.Run(() => _scene.Signals.BackWindow());
        Host.Step();

        Assert.Equal(["TurnOn()", "TurnOff()"], _resolution.Calls);
        Assert.False(Host.Run(() => View.Object.IsActiveSelf));
    }

    [Fact]
    public void A_purchase_without_an_answer_ends_in_the_alert_after_ten_seconds()
    {
        OpenShop();
        Host.Run(() => View.ShownCells.First().Click());

        // Nothing is pushed after the click, and the half second on top carries the test past the
        // end of the ten-second wait.
        Host.StepSeconds(10.5);

        Assert.Equal([DublonPurchases.ErrorAlert], _alerts);
        // The timeout is logged as an error besides the alert, and Single demands that it is
        // logged exactly once.
        Assert.Contains("time is out", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void A_skin_goes_to_its_unlock_rule_and_is_not_bought_here()
    {
        OpenShop();
        // No skin is owned here, so the first skin cell is that of Skins[0].
        var skin = Host.Run(() => View.ShownCells.First(cell => cell is ModernShopSkinCellView));

        Host.Run(() => skin.Click());
        Host.Step();

        Assert.Contains($"UnlockEffort({Skins[0]})", _unlocks.Calls);
        // A skin's id is stored on the click just as a good's is, although no purchase request
        // follows.
        Assert.Equal($"{Skins[0]}", _store.GetString(Constants.CURRENT_DATA_KEY));
        Assert.DoesNotContain("SendBuyPurchaseByDuoblons", Server.Commands);
    }

    /// <summary>Any skin's video refreshes every video skin's cell from its own count.</summary>
    [Fact]
    public void A_skin_for_videos_shows_its_own_count_again_after_a_video()
    {
        OpenShop();
        var cell = Host.Run(() => View.ShownCells.Single(shown => shown.ProductId == $"{Skins[^1]}"));
        Assert.Equal("0/4", Host.Run(() => cell.PriceText));

        // The store says 2 and the signal says 1, so the expected "2/4" shows that the signal only
        // triggers the refresh and the count is read from the store.
        Host.Run(() =>
        {
            _store.SetInt(AdvertiseSkinUnlockStrategies.WatchedKey(Skins[^1]), 2);
            _scene.Signals.Fire(new SignalVideosForSkinPriceChanged(1, 4));
        });

        Assert.Equal("2/4", Host.Run(() => cell.PriceText));
    }

    [Fact]
    public void A_cell_of_another_kind_shows_its_product_without_a_price_and_a_click_does_nothing()
    {
        OpenShop();
        // The big cell is the last one shown, because the cells after it in Resources get no view
        // without an offer and the Mail rubric has no cells.
        var bundle = Host.Run(() => View.ShownCells.Last());

        Host.Run(bundle.Click);
        Host.Step();

        Assert.IsType<ModernShopBigCellView>(bundle);
        Assert.Equal(
            ("", 1),
            Host.Run(() => (bundle.PriceText, ((ModernShopBigCellView)bundle).ShownSlots.Count()))
        );
        Assert.DoesNotContain("SendBuyPurchaseByDuoblons", Server.Commands);
        Assert.DoesNotContain(_unlocks.Calls, call => call.StartsWith("UnlockEffort"));
    }

    [Fact]
    public void The_daily_red_mark_shows_until_its_rubric_is_opened_and_is_not_due_again_that_day()
    {
        OpenShop();
        Assert.Equal(
            [true, false, false, false],
            Host.Run(() => View.RubricButtons.Values.Select(button => button.HasRedMark).ToArray())
        );

        // Opening the shop selects Buildings but leaves its mark in place. It takes a click on the
        // button to count as opening the rubric and to store the time.
        Host.Run(() => View.RubricButtons["Buildings"].Click());
        Host.Step();
        Host.Run(() => _scene.Signals.BackWindow());
        OpenShop();

        Assert.False(Host.Run(() => View.RubricButtons["Buildings"].HasRedMark));
        Assert.True(_store.Has(RedMarkEveryDayManager.GetRubricSaveKey("Buildings")));
    }

    /// <summary>A stored opening, in hours from today's midnight; none is never.</summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(-0.02, true)]
    [InlineData(0.1, false)]
    public void A_mark_is_due_unless_its_rubric_was_opened_since_midnight(double? openedHours, bool due)
    {
        var store = new MockDataService();
        var clock = new DateTimeProvider();
        // Without a stored time the mark is due. -0.02 hours is 72 seconds before midnight and so
        // belongs to yesterday, while 0.1 hours is six minutes into today.
        if (openedHours is { } hours)
            store.SetLong(
                RedMarkEveryDayManager.GetRubricSaveKey("Buildings"),
                clock.GetNowDateTime().Date.AddHours(hours).Ticks
            );
        // This manager is made by hand with its own store and clock, apart from the scene's, so
        // the test has to call Initialize itself before asking for marks.
        var marks = new RedMarkEveryDayManager(store, Catalogue(), clock);
        marks.Initialize();

        // Skins has no daily mark in the catalogue, so it is never due, whatever is stored.
        Assert.Equal((due, false), (marks.GetRedMark("Buildings"), marks.GetRedMark("Skins")));
    }

    [Fact]
    public void A_good_in_its_cooldown_shows_the_time_left_for_its_buy_button_and_is_bought_once_it_ends()
    {
        // The cooldown is set under the name of the product type and not under "Cheap", and it
        // holds the good back all the same. It has to be set before the shop opens for the first
        // reading to be 01:01.
        Host.Run(() => _scene.Resolve<BlockingTimers>().Set($"{IAPsType.Dublon}", 61, isOverride: false));
        OpenShop();
        var cheap = Host.Run(() => View.ShownCells.First());
        Assert.Equal(("01:01", false), Host.Run(() => (cheap.Cooldown, cheap.IsSlotClickable)));

        // 61 seconds less 2 leaves 59, which is shown without minutes. The click in between must
        // send nothing.
        Host.StepSeconds(2);
        Host.Run(cheap.Click);
        Host.Step();
        Assert.Equal("59", Host.Run(() => cheap.Cooldown));
        Assert.DoesNotContain("SendBuyPurchaseByDuoblons", Server.Commands);

        // Together with the 2 seconds above this makes the full 61, so the cooldown is over and
        // the same click now goes to the server.
        Host.StepSeconds(59);
        Host.Run(cheap.Click);
        Host.Step();
        Assert.Equal(("", true), Host.Run(() => (cheap.Cooldown, cheap.IsSlotClickable)));
        Assert.Contains("SendBuyPurchaseByDuoblons", Server.Commands);
        Assert.True(_store.Has(BlockingTimers.SAVE_KEY));
    }

    /// <summary>The next run of the game reads the cooldowns as this one wrote them: an id list beside a timer list.</summary>
    [Fact]
    public void A_cooldown_is_stored_as_two_lists_and_read_back_by_the_next_run()
    {
        var time = Host.Run(() => _scene.Resolve<ITimeProvider>());
        Host.Run(() => _scene.Resolve<BlockingTimers>().Set("Cheap", 90, isOverride: false));

        var stored = JsonNode.Parse(_store.GetString(BlockingTimers.SAVE_KEY))!;
        // These names are the saved format itself. Renaming the fields behind them would leave
        // cooldowns already stored unreadable.
        Assert.Equal(("Cheap", 90), ((string?)stored["_keys"]?[0], (int?)stored["_values"]?[0]?["Time"]));
        // A second instance over the same store stands for the next run. No time is stepped in
        // between, so the full 90 seconds must remain.
        var next = new BlockingTimers(time, _store);
        next.Load();
        Assert.Equal(90, next.RemainingTime("Cheap"));
    }

    /// <summary>Offers of 30 minutes, started half a second short of 29 minutes ago, or 31; one that has ended gets no cell.</summary>
    [Theory]
    [InlineData(29 * 60 - 0.5, "01:00")]
    [InlineData(31 * 60, null)]
    public void A_product_on_offer_counts_down_and_goes_when_the_offer_ends(double secondsAgo, string? left)
    {
        // Duration is in minutes and ActivateTime in ticks. Started 1739.5 seconds ago, an offer
        // of 1800 has 60.5 left, and the half second keeps the time spent on opening from turning
        // 01:00 into 00:59. At 1860 seconds it is over.
        Host.Run(() =>
            _scene
                .Resolve<ModernShopActiveOffersHelper>()
                .Add(
                    new TimeOffer
                    {
                        ShopUid = "Dear",
                        Duration = 30,
                        ActivateTime =
                            new DateTimeProvider().GetTicks() - TimeSpan.FromSeconds(secondsAgo).Ticks,
                    }
                )
        );
        OpenShop();

        var offer = Host.Run(() => View.ShownCells.OfType<ModernShopTimeOfferView>().SingleOrDefault());
        Assert.Equal(left, offer is null ? null : Host.Run(() => offer.Timer));
        // The catalogue gives the offer's cell no ribbon, so Limited comes from the offer being
        // active.
        Assert.Equal(
            left is null ? TypeRibbon.None : TypeRibbon.Limited,
            offer?.ShownRibbon ?? TypeRibbon.None
        );
        // Of its one reward the big cell shows a slot, while an offer shows its picture alone.
        Assert.Equal(0, offer is null ? 0 : Host.Run(() => offer.ShownSlots.Count()));
    }

    [Fact]
    public void A_rubric_button_scrolls_to_its_rubric_and_the_focus_follows_the_scroll()
    {
        OpenShop();
        Assert.True(Host.Run(() => View.RubricButtons["Buildings"].IsSelected));

        Host.Run(() => View.RubricButtons["Resources"].Click());
        // The scroll takes time, and the focus is worked out from where it stands, so the test
        // waits until it has come to rest.
        Host.StepSeconds(1.5);

        // FocusedRubric is a position counted from 0, which makes Resources 2, while
        // LastOpenRubric keeps the rubric's Uid.
        Assert.Equal(2, Host.Run(() => View.FocusedRubric));
        Assert.Equal("Resources", _scene.Resolve<ShopController>().LastOpenRubric);
        Assert.Equal(
            [false, false, true, false],
            Host.Run(() => View.RubricButtons.Values.Select(button => button.IsSelected).ToArray())
        );
    }
}
