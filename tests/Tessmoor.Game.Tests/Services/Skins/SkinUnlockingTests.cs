/*
 * Follows a skin from locked to unlocked by way of the server's skin list, the watched videos and
 * the purchase. The constructor wires the real skin, shop and unlock services to a test
 * connection, while the ads are a spy. Tests push server answers or let time run out, then look at
 * the commands sent, the signals recorded and the lock state. The watched count in the data
 * service and the remote configuration together decide between a video and a purchase.
 */
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Tests.Services.Skins;

public sealed class SkinUnlockingTests : NetTest
{
    const ESkinType ForVideos = ESkinType.Ranger;
    const string Purchase = "SendBuyPurchaseByDuoblons";

    readonly Spy<IAdService> _ads = new();
    readonly MockDataService _data = new();
    readonly RemoteConfigsStorage _remote = new();
    readonly List<SignalOpenAlertAttentionWindow> _alerts;
    readonly List<SignalCloseWaitingWindow> _waitsEnded;
    readonly ISkinService _skins;
    readonly SkinUnlockService _unlocking;

    /// <summary>
    /// The strategies and the unlock service are initialized before Connect, so that no server
    /// answer can arrive ahead of them. Ranger is the skin locked behind videos and Survivor the
    /// free one.
    /// </summary>
    public SkinUnlockingTests()
    {
        (_alerts, _waitsEnded) = (
            Record<SignalOpenAlertAttentionWindow>(),
            Record<SignalCloseWaitingWindow>()
        );
        Project.BindUiSignals(EWindowLayer.Project);
        var resolver = new RxResolver(Client);
        _skins = new ProxySkinService(new SkinService(resolver));
        var catalogue = new InAppCatalogue(
            new InAppProduct
            {
                ProductId = $"{ForVideos}",
                NameKey = "",
                IconId = $"{ForVideos}",
                Type = IAPsType.Video,
                inapp_cost = 2.9f,
            }
        );
        var videos = new AdvertiseSkinUnlockStrategies(
            _skins,
            _data,
            _ads.Object,
            catalogue,
            Project.Signals,
            new ShopService(Client, resolver),
            new ABTestService(_remote),
            _remote
        );
        var locks = new SkinLockDatabase(
            new(ForVideos, ELockSkinType.Advertise),
            new(ESkinType.Survivor, ELockSkinType.Free)
        );
        _unlocking = new SkinUnlockService(locks, [new FreeSkinUnlockStrategies(), videos], _skins);
        videos.Initialize();
        _unlocking.Initialize();
        Connect();
    }

    [Fact]
    public void A_list_unlocks_the_locked_skins_it_names_once_and_a_failed_one_changes_nothing()
    {
        var updates = 0;
        _unlocking.LockUpdate.Subscribe(_ => updates++);

        // The result is also sent as a skin name, which tells the lists apart: the cache ends with
        // "Ok", so the failed list was not taken over. The second list names nothing newly
        // unlocked, so the update count stays at 1.
        foreach (var result in (string[])["Ok", "Ok", "Error"])
        {
            _skins.RequestSkins();
            Push(
                "ReturnRoomSkins",
                $$"""{"Result":"{{result}}","Skins":["Survivor","10","Ranger","{{result}}"]}"""
            );
        }

        Assert.Equal(1, updates);
        Assert.False(_unlocking.IsLocked(ForVideos).Locks(ForVideos));
        Assert.Equal(["Survivor", "10", "Ranger", "Ok"], _skins.GetCachedSkins());
    }

    [Fact]
    public void A_request_that_times_out_still_calls_its_subscribers()
    {
        List<List<string>> received = [];
        _skins.Subscribe(received.Add);

        _skins.RequestSkins();
        // Just past the ten seconds after which an unanswered request is given up.
        Host.StepSeconds(10.1);

        // Subscribers get one empty list instead of waiting for ever.
        Assert.Empty(Assert.Single(received));
        Assert.Contains("time is out", Assert.Single(Host.TakeErrors()));
    }

    /// <summary>
    /// With the override the limit is 4, so 3 watched still shows a video and 4 buys. Without it
    /// the catalogue's cost of 2.9 gives a limit of 2, so 1 shows a video and 2 buys.
    /// </summary>
    [Theory]
    [InlineData(true, 3, false)]
    [InlineData(true, 4, true)]
    [InlineData(false, 1, false)]
    [InlineData(false, 2, true)]
    public void An_attempt_is_a_video_below_the_limit_and_only_a_purchase_from_there_on(
        bool isPriceOverridden,
        int watched,
        bool buys
    )
    {
        Host.Runtime.Provide(
            new RemoteConfigValues { Switches = { ["SkinPriceRvOverrideEnable"] = isPriceOverridden } }
        );
        Host.Run(() => _remote.FetchAsync().Forget());
        // The switch is read from the fetched configuration, so the attempt must wait until that
        // has arrived.
        Host.StepUntil("the configuration arrives", () => _remote.Initialized);
        _data.SetInt("Ranger_videos_watched", watched);

        _unlocking.UnlockEffort(ForVideos);
        Host.Step();

        Assert.Equal(buys ? 1 : 0, Server.Commands.Count(command => command == Purchase));
        Assert.Equal(buys ? 0 : 1, _ads.Calls.Count);
        // Neither starting a video nor sending the purchase changes the watched count by itself.
        Assert.Equal(watched, _data.GetInt("Ranger_videos_watched"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_or_unanswered_claim_ends_the_wait_with_an_alert(bool isAnswered)
    {
        // Four is enough with or without the price override, so the attempt goes straight to the
        // purchase.
        _data.SetInt("Ranger_videos_watched", 4);

        _unlocking.UnlockEffort(ForVideos);
        if (isAnswered)
            Push("ReturnBuyPurchaseByDuoblons", """{"Result":"NotEnoughDuoblons"}""");
        // Time runs past the limit in the answered case too, so a timeout that fired after the
        // refusal would show up as a second alert or a second end of the wait.
        Host.StepSeconds(10.1);

        Assert.Single(_waitsEnded);
        Assert.Equal("SkinForAdError", Assert.Single(_alerts).Data);
        Assert.True(_unlocking.IsLocked(ForVideos).Locks(ForVideos));
        // Only the missing answer is logged as an error; a refusal is an ordinary reply.
        Assert.Equal(isAnswered ? 0 : 1, Host.TakeErrors().Length);
    }

    [Fact]
    public void Only_a_rise_after_the_first_balance_counts_as_income()
    {
        var announced = Record<SignalDooblonBalance>();
        new ReturnBalanceListener(Client, Project.Signals).Initialize();

        // The first 150 is only a starting point and 50 is a fall, so neither is income. The
        // failed 999 is ignored, which leaves 80 - 50 = 30 as the one logged gain; had 999 been
        // kept, 80 would have looked like a loss.
        foreach (var (result, balance) in new[] { ("Ok", 150), ("Ok", 50), ("Error", 999), ("Ok", 80) })
            Push("ReturnRoomBalance", $$"""{"Result":"{{result}}","Balance":{{balance}}}""");

        Assert.Equal([150, 50, 80], announced.Select(signal => signal.Balance));
        Assert.Contains(
            "30",
            Assert.Single(Host.Log, entry => entry.Message.Contains("dooblons[ get")).Message
        );
    }
}
