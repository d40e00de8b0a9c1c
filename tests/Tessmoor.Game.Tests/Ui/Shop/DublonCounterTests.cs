/*
 * Checks when the client asks the server about dublons and skins. The counter tests place a
 * counter in the scene canvas, switch it off and on, and count the balance commands that reached
 * the test server; balances themselves are fired as signals. The skins test needs no server and
 * feeds levels straight to the rule, with a spy in place of the skin service.
 */
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.Ui.Hud.Levels;
using Tessmoor.Game.Ui.Shop.Dublons;
using Tessmoor.Game.Ui.Shop.Skins;
using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Shared.Protocol.Building;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Ui.Shop;

public sealed class DublonCounterTests : NetTest
{
    public DublonCounterTests()
    {
        Project.Declare<SignalDooblonBalance>();
        Project.Single<RxResolver>();
        Project.Single<ShopService>().AsInterfaces();
        Connect();
    }

    /// <summary>
    /// Built at the first reading and then kept, so the counters of one test share a canvas.
    /// </summary>
    Canvas Canvas => field ??= Host.Run(() => UiCanvases.Scene.Instantiate());

    /// <summary>
    /// Instantiating through the project's container injects the counter, while Widget.New leaves
    /// it without its services. The three steps give a request time to reach the server before the
    /// caller counts.
    /// </summary>
    UIDublonCounter Place(bool injected)
    {
        var counter = Host.Run(() =>
        {
            var made = injected
                ? Project.Instantiate(Widget.TemplateOf<UIDublonCounter>(), Canvas.Transform)
                : Widget.New<UIDublonCounter>().Inside(Canvas);
            return made;
        });
        Host.Step(3);
        return counter;
    }

    int BalanceRequests => Server.Commands.Count(command => command == nameof(SendGetBalance));

    [Fact]
    public void The_counter_asks_each_time_it_shows_up_and_shows_every_balance_the_server_reports()
    {
        var counter = Place(injected: true);
        Assert.Equal(1, BalanceRequests);

        Host.Run(() => Project.Signals.Fire(new SignalDooblonBalance(120)));
        Assert.Equal("120", counter.Text);

        Host.Run(() => counter.Object.SetActive(false));
        // This balance arrives while the counter is hidden, yet it must be the one shown after the
        // counter returns. The return also sends a second request.
        Host.Run(() => Project.Signals.Fire(new SignalDooblonBalance(95)));
        Host.Run(() => counter.Object.SetActive(true));
        Host.Step(3);
        Assert.Equal(2, BalanceRequests);
        Assert.Equal("95", counter.Text);
    }

    [Fact]
    public void A_counter_that_the_container_never_reached_asks_nothing()
    {
        var counter = Place(injected: false);
        Host.Run(() => counter.Object.SetActive(false));
        Host.Run(() => counter.Object.SetActive(true));
        Host.Step(3);

        Assert.Equal(0, BalanceRequests);
    }

    [Fact]
    public void Skins_are_asked_for_at_each_new_highest_level_from_the_fiftieth_on()
    {
        var skins = new Spy<ISkinService>();
        var rule = new RequestSkinsRule(Project.Signals, skins.Object);
        List<int> asked = [];
        // 49 is below the threshold, the second 50 is no new high, and the 50 after 51 is a step
        // back, which leaves 50, 51 and 52.
        foreach (var level in (int[])[49, 50, 50, 51, 50, 52])
        {
            // The spy's call count is compared before and after each level, which ties a request
            // to the level that caused it.
            var before = skins.Calls.Count;
            rule.OnVovuLevel(new SignalVovuLevel(new IconLevel { Level = level }));
            if (skins.Calls.Count > before)
                asked.Add(level);
        }

        Assert.Equal([50, 51, 52], asked);
        Assert.All(skins.Calls, call => Assert.Equal("RequestSkins()", call));
    }
}
