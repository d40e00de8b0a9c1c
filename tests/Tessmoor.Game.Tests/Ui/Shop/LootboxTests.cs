/*
 * Follows a lootbox from the mail to the prizes it gives. Each test adds its box to a shared list
 * after the scene is built, then either builds a shop cell for it or opens the lootbox window on
 * it. Opening a box takes one from the mail and posts the prizes there as letters, so the tests
 * read the outcome from the mail and the view. Time is advanced by hand past the reveal, and the
 * reward popup is closed before the next box is opened.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Mail;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Shop.Dublons;
using Tessmoor.Game.Ui.Shop.Lootbox;
using Tessmoor.Game.Ui.Shop.Mail;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Shop;

namespace Tessmoor.Game.Tests.Ui.Shop;

/// <summary>Lootboxes held in the mail, listed by the shop's cell builder and opened in their window.</summary>
public sealed class LootboxTests : HeadlessTest
{
    /// <summary>
    /// The mail holds this box under the part before the dot, "Chest", which is also its name in
    /// the list of boxes.
    /// </summary>
    const string Product = "Chest.Gold";
    /// <summary>
    /// The icon that makes a prize special; other prizes here keep LootBoxItemEntry.Ordinary.
    /// </summary>
    const string Special = "outline";

    /// <summary>
    /// "Hidden" is a known item like the rest, so its absence from a result is due to its entry
    /// being unavailable and not to a failed lookup.
    /// </summary>
    static readonly ItemSettingsDatabase Items = new(
        [
            Item("Chest", ThingClass.Lootbox),
            Item("Plank", ThingClass.Resources),
            Item("Rope", ThingClass.Resources),
            Item("Tonic", ThingClass.Consumable),
            Item("Axe", ThingClass.Weapon),
            Item("Pearl", ThingClass.Resources),
            Item("Hook", ThingClass.Tools),
            Item("Net", ThingClass.Tools),
            Item("Gem", ThingClass.Resources),
            Item("Shell", ThingClass.Resources),
            Item("Hidden", ThingClass.Resources),
        ],
        []
    );

    /// <summary>
    /// Handed to the scene while still empty; a test must add its box before the helper is asked
    /// for the box's data.
    /// </summary>
    readonly List<LootBoxModel> _boxes = [];
    readonly Container _scene;

    public LootboxTests() =>
        _scene = Host.StartScene(c =>
        {
            var canvas = Canvas.Create("Canvas", 0).Transform;
            c.Install(new SimpleUiInstaller(EWindowLayer.Local));
            c.Instance(LocalizationService.Instance);
            c.Declare<SignalStatisticsAdd>();
            c.Instance(Items);
            c.Instance<IDataService>(new MockDataService());
            c.Single<DateTimeProvider>().AsInterfaces();
            // The mail's server side is a spy, so letters come from PutMessage and from opened
            // boxes.
            c.Instance(new Spy<IMailService>().Object);
            c.Single<MailManager>();
            c.Instance<IInAppDatabase>(
                new InAppCatalogue(
                    new InAppProduct
                    {
                        ProductId = Product,
                        NameKey = "Shop.CampfireKit.Name",
                        IconId = "ChestBig",
                    }
                )
            );
            c.Instance(new LootBoxes(_boxes));
            c.Single<ModernShopLootboxHelper>();
            c.Instance(
                new ModernShopData
                {
                    ModernShop =
                    [
                        new()
                        {
                            Uid = "Resources",
                            Icon = "Plank",
                            Cells = [new() { Type = TypeModernShopCell.LootBoxNew, Uid = Product }],
                        },
                    ],
                }
            );
            c.Single<BlockingTimers>();
            c.Single<ModernShopCellsHelper>();
            c.BindWindow<PurchasePopupWindow>();
            c.BindUiView<PurchasePopupController, PurchasePopupView>(canvas);
            c.BindUiView<HintController, HintView>(canvas);
            c.BindWindow<LootboxWindow>();
            c.BindUiView<LootboxController, LootboxView>(canvas);
        });

    static ItemVo Item(string uid, ThingClass kind) =>
        new()
        {
            Uid = uid,
            Icon = "Plank",
            Kind = kind,
        };

    /// <summary>
    /// Each prize gives three of its item, so a 3 in a cell or popup is the prize's count.
    /// </summary>
    static LootBoxItemEntry Prize(string name, int chance, string icon = LootBoxItemEntry.Ordinary) =>
        new(name, Count: 3, chance, icon, IsAvailable: true);

    MailManager Mail => _scene.Resolve<MailManager>();
    LootboxView View => _scene.Resolve<LootboxView>();

    /// <summary>The box in the catalogue and as many of it in the mail, its window open.</summary>
    void Open(int withoutRepeat, int boxes, params LootBoxItemEntry[] prizes)
    {
        _boxes.Add(new("Chest", withoutRepeat, prizes));
        Host.Run(() =>
        {
            Mail.PutMessage("Chest", boxes);
            _scene
                .Resolve<LootboxController>()
                .Open(_scene.Resolve<ModernShopLootboxHelper>().GetData(Product));
        });
        Host.Step(2);
    }

    /// <summary>Opens one box, sits out the reveal and closes the reward popup; the prizes that came, from the mail.</summary>
    string[] OpenOne()
    {
        // New letters are found by skipping those already there, which relies on a new prize
        // getting its own letter at the end of the list, even if the same item came before.
        var before = Host.Run(() => Mail.GetMessages().Count(message => message.Item != "Chest"));
        Host.Run(() => View.Open());
        // The popup is due at about 7 x 0.58 + 2 = 6.06 s and the slots are back by about 6.56 s,
        // so seven seconds cover the whole reveal.
        Host.StepSeconds(7);
        // The popup is the topmost window now, so going back closes it and leaves the lootbox
        // window open for the next call.
        Host.Run(() => _scene.Signals.BackWindow());
        Host.Step(2);
        return Host.Run(() =>
            Mail.GetMessages()
                .Where(message => message.Item != "Chest")
                .Skip(before)
                .Select(m => m.Item)
                .ToArray()
        );
    }

    [Fact]
    public void The_shop_lists_the_available_prizes_rarest_first_and_counts_those_that_find_no_slot()
    {
        // The list is deliberately out of order, with a tie between Rope and Tonic, and the prize
        // with the lowest chance is the unavailable one.
        _boxes.Add(
            new(
                "Chest",
                0,
                [
                    Prize("Plank", 50),
                    Prize("Rope", 10),
                    Prize("Tonic", 10),
                    Prize("Axe", 5),
                    Prize("Hidden", 1) with
                    {
                        IsAvailable = false,
                    },
                    Prize("Pearl", 20),
                    Prize("Hook", 30),
                    Prize("Net", 40),
                    Prize("Gem", 60),
                    Prize("Shell", 70),
                ]
            )
        );

        var cell = Host.Run(() =>
        {
            var view = _scene.Instantiate(
                Widget.TemplateOf<ModernShopView>(),
                Canvas.Create("Shop", 0).Transform
            );
            var skins = new Spy<ISkinService> { Answers = { ["GetCachedSkins"] = new List<string>() } };
            var handler = new LootBoxCellLogicHandler(
                view,
                _scene.Resolve<ModernShopCellsHelper>(),
                _scene.Resolve<ModernShopLootboxHelper>()
            );
            new ModernShopCells(
                _scene.Resolve<ModernShopData>(),
                _scene.Resolve<IInAppDatabase>(),
                [handler],
                skins.Object
            ).Build(view, ["Resources"], _ => { });
            return view.ShownCells.OfType<ModernShopLootboxCellView>().Single();
        });

        // Trim removes the space left behind when a slot has no count text.
        var shown = Host.Run(() =>
            cell.ShownSlots.Select(slot => $"{slot.GetItem()} {slot.CountText}".Trim()).ToArray()
        );
        // A lower chance comes first, and the tied Rope and Tonic keep their order. Axe and Hook,
        // a weapon and a tool, show no count.
        Assert.Equal(["Axe", "Rope 3", "Tonic 3", "Pearl 3", "Hook"], shown);
        // Nine of the ten prizes are available and five have a slot, so 9 - 5 = 4 remain: Net,
        // Plank, Gem and Shell.
        Assert.Equal("+4", Host.Run(() => cell.Plus));
    }

    /// <summary>The exclusion decides every draw here: each opening has one prize left that it may give.</summary>
    [Theory]
    [InlineData(2, 3, 4)] // left out of the next two openings, back at the fourth
    [InlineData(7, 6, 7)] // seven counts as five
    public void A_prize_is_left_out_of_as_many_openings_as_the_box_says_and_then_comes_back(
        int withoutRepeat,
        int prizes,
        int openings
    )
    {
        string[] names = ["Plank", "Rope", "Tonic", "Pearl", "Gem", "Shell"];
        // The chances are equal and there is one box in the mail for each opening, so the mail
        // must end up without boxes.
        Open(withoutRepeat, openings, [.. names.Take(prizes).Select(name => Prize(name, 10))]);

        // Single fails both when an opening gives nothing and when it gives two prizes.
        var came = Enumerable.Range(0, openings).Select(_ => OpenOne().Single()).ToArray();

        // Which prize comes first is left to chance, so names are not compared. With three prizes
        // and an exclusion of two, the first three openings must differ and the fourth can only
        // repeat the first. An exclusion of seven taken literally would leave none of six prizes
        // for the seventh opening.
        Assert.Equal(prizes, came.Take(prizes).Distinct().Count());
        Assert.Equal(came[0], came[^1]);
        Assert.Equal(0, Host.Run(() => Mail.GetLootboxCount(Product)));
        Assert.False(Host.Run(() => View.CanOpen));
    }

    /// <summary>With no exclusion the one prize comes again; with one, the second opening has nothing left to draw.</summary>
    [Theory]
    [InlineData(0, new[] { "Plank" }, 0)]
    [InlineData(1, new string[0], 1)]
    public void A_box_with_no_prize_left_to_draw_gives_nothing_and_stays_in_the_mail(
        int withoutRepeat,
        string[] second,
        int left
    )
    {
        Open(withoutRepeat, 2, Prize("Plank", 10));

        Assert.Equal(["Plank"], OpenOne());
        Assert.Equal(second, OpenOne());
        // One number serves both checks: a box that could give nothing stays in the mail and logs
        // one error, while a box that gave its prize does neither.
        Assert.Equal(left, Host.Run(() => Mail.GetLootboxCount(Product)));
        Assert.Equal(left, Host.TakeErrors().Length);
    }

    /// <summary>
    /// Eight slots and one prize: the seven others melt away 0.58 s apart, the prize after them, the popup 2 s later
    /// and the slots come back half a second after that. A prize that is not available is never drawn.
    /// </summary>
    [Fact]
    public void An_ordinary_prize_is_revealed_slot_by_slot_then_shown_with_its_item_and_count()
    {
        // A chance of 1000 does not help the unavailable prize, and a chance of 0 does not keep
        // out Tonic, the one prize that can be drawn.
        Open(0, 2, Prize("Hidden", 1000) with { IsAvailable = false }, Prize("Tonic", 0));
        Assert.Equal(("CAMPFIRE", "2", true), Host.Run(() => (View.Header, View.CountText, View.CanOpen)));

        Host.Run(() => View.Open());
        Assert.Equal(
            ("1", false, true, 1),
            Host.Run(() => (View.CountText, View.CanOpen, View.IsLocked, Mail.GetLootboxCount(Product)))
        );
        // The prize is in the mail as soon as the box is opened; the reveal that follows only
        // shows what has already been given.
        Assert.Equal(["Chest", "Tonic"], Host.Run(() => Mail.GetMessages().Select(m => m.Item).ToArray()));

        // The popup is due at about 6.06 s, so it must still be hidden at 6.0 s and visible at 6.2
        // s.
        Host.StepSeconds(6.0);
        var popup = _scene.Resolve<PurchasePopupView>();
        Assert.False(Host.Run(() => popup.Object.IsActiveInHierarchy));
        Host.StepSeconds(0.2);
        Assert.True(Host.Run(() => popup.Object.IsActiveInHierarchy));
        Assert.Contains(
            "3",
            Host.Run(() => popup.Object.GetAllInChildren<Label>().Select(label => label.Text))
        );
        Assert.False(Host.Run(() => View.IsLocked));

        var dissolved = Host.Run(() => View.Dissolved.ToArray());
        // Eight times, one step apart: 0, 0.58 and so on up to 4.06 s for the prize's own slot,
        // which goes last.
        Assert.Equal(
            [.. Enumerable.Range(0, 7).Select(i => i * LootboxView.Step), 7 * LootboxView.Step],
            dissolved.Select(entry => entry.At),
            new FloatComparer(0.001f)
        );
        Assert.Equal(1, dissolved[^1].Slot);
        Assert.Equal(8, dissolved.Select(entry => entry.Slot).Distinct().Count());

        // The popup has to be closed and the slots have to be back before the second box can be
        // opened.
        Host.Run(() => _scene.Signals.BackWindow());
        Host.StepSeconds(0.5);
        Assert.True(Host.Run(() => View.CanOpen));
    }

    /// <summary>
    /// Each row holds the box's prizes, the letters expected in order, and a text the popup must
    /// show: 1 for the box that represents a pair, or 3 for the count of a single prize.
    /// </summary>
    public static TheoryData<LootBoxItemEntry[], string[], string> SpecialDraws =>
        new()
        {
            // The ordinary prize has no chance against the special one, so only the bound on redraws lets it come.
            { [Prize("Gem", 100, Special), Prize("Rope", 0)], ["Rope", "Gem"], "1" },
            // No ordinary prize at all: the special one comes alone.
            { [Prize("Gem", 100, Special)], ["Gem"], "3" },
        };

    [Theory]
    [MemberData(nameof(SpecialDraws))]
    public void A_special_prize_brings_an_ordinary_one_first_and_the_popup_shows_the_box_for_the_pair(
        LootBoxItemEntry[] prizes,
        string[] mailed,
        string quantity
    )
    {
        Open(0, 1, prizes);

        // The list covers the whole mail, so it also shows that the one box is gone.
        Assert.Equal(mailed, OpenOneKeepingPopup());
        var popup = _scene.Resolve<PurchasePopupView>();
        Assert.Contains(
            quantity,
            Host.Run(() => popup.Object.GetAllInChildren<Label>().Select(label => label.Text))
        );
        Assert.Equal(0, Host.Run(() => Mail.GetLootboxCount(Product)));
    }

    /// <summary>
    /// Unlike OpenOne, this leaves the popup open for its labels to be read, and returns every
    /// letter, including any box left over.
    /// </summary>
    string[] OpenOneKeepingPopup()
    {
        Host.Run(() => View.Open());
        Host.StepSeconds(7);
        return Host.Run(() => Mail.GetMessages().Select(m => m.Item).ToArray());
    }

    /// <summary>
    /// Compares within a tolerance, because the recorded times are floats reached by adding up
    /// steps.
    /// </summary>
    sealed class FloatComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance no hash of the
        /// value itself can promise that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
