/*
 * Checks how a super box cell counts down its cooldown and deals its items into slots, and how the
 * cooldown is stored. The scene's container supplies the clock, a mock store and one shared
 * SuperboxHelper. Box makes a cell from its template under the uid "box"; a test then adds an end
 * time in ticks to the helper under that same uid, and the cell picks it up as the host is
 * stepped.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Shop.Modern;
using Tessmoor.Shared.Shop;
using static Tessmoor.Game.Tests.Items.Model.TestItems;

namespace Tessmoor.Game.Tests.Ui.Shop;

/// <summary>A super box made as the shop's pool makes its cells, through the scene's container.</summary>
public sealed class SuperboxTests : HeadlessTest
{
    readonly Container _scene;

    public SuperboxTests() =>
        _scene = Host.StartScene(c =>
        {
            c.Single<DateTimeProvider>().AsInterfaces();
            c.Instance<IDataService>(new MockDataService());
            c.Instance(new ModernShopData { ModernShop = [] });
            c.Single<BlockingTimers>();
            c.Single<SuperboxHelper>();
        });

    ModerShopSuperBoxCellView Box(bool isAlwaysOpen = false) =>
        Host.Run(() =>
        {
            var box = _scene.Instantiate(
                Widget.TemplateOf<ModerShopSuperBoxCellView>(),
                Canvas.Create("Shop", 0).Transform
            );
            box.MainSet(new() { Uid = "box", IsAlwaysOpen = isAlwaysOpen });
            return box;
        });

    [Fact]
    public void A_cooldown_shows_its_countdown_from_the_next_frame_until_it_ends()
    {
        var box = Box();
        Assert.False(Host.Run(() => box.IsCountingDown));

        // The extra half second absorbs the frames stepped below: a little under 90.5 s is left,
        // which still reads 01:30. The 91 s stepped later then go past the end.
        Host.Run(() =>
            _scene
                .Resolve<SuperboxHelper>()
                .Add("box", _scene.Resolve<ITimeProvider>().GetTicks() + TimeSpan.FromSeconds(90.5).Ticks)
        );
        Host.Step(2);
        Assert.Equal((true, "01:30"), Host.Run(() => (box.IsCountingDown, box.Timer)));

        Host.StepSeconds(91);
        Assert.False(Host.Run(() => box.IsCountingDown));
    }

    [Fact]
    public void A_cooldown_is_stored_for_the_next_run_as_the_uid_and_its_end()
    {
        var store = new MockDataService();
        new SuperboxHelper(store).Add("box", 1234);

        Assert.Equal(
            """{"L":[{"U":"box","T":1234}]}""",
            store.GetString(SuperboxHelper.SAVE_TIMER_SUPERBOX_KEY)
        );
        // A second helper over the same store has to read the saved text, as it shares no memory
        // with the first.
        Assert.Equal(1234, new SuperboxHelper(store).GetTime("box"));
    }

    [Fact]
    public void An_always_open_box_never_counts_down()
    {
        var box = Box(isAlwaysOpen: true);
        // A real cooldown with five minutes left is added, so the box's flag is the one thing that
        // can keep it from counting.
        Host.Run(() =>
            _scene
                .Resolve<SuperboxHelper>()
                .Add("box", _scene.Resolve<ITimeProvider>().GetTicks() + TimeSpan.FromMinutes(5).Ticks)
        );
        Host.Step(2);

        Assert.False(Host.Run(() => box.IsCountingDown));
    }

    /// <summary>Two cells for three slots: the third slot stays empty, and the deal goes on every 5 s.</summary>
    [Fact]
    public void The_items_are_dealt_out_again_every_five_seconds_for_as_long_as_the_box_lives()
    {
        var box = Box();
        Host.Run(() =>
        {
            var (plank, rope) = (new Cell(), new Cell());
            plank.Put(Database.All["Plank"], 4);
            rope.Put(Database.All["Rope"], 2);
            box.SetItems([plank, rope]);
        });

        // One deal when the items are set, then one each at 5, 10 and 15 s, makes the four
        // expected; the next would come at 20 s.
        Host.StepSeconds(16);

        Assert.Equal(4, Host.Run(() => box.Deals));
        Assert.Equal(
            [true, true, false],
            Host.Run(() => box.Slots.Select(slot => slot.Object.IsActiveSelf).ToArray())
        );
    }
}
