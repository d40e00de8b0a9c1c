/*
 * Checks when PlacementController allows an interstitial, which depends on a count of openings for
 * each placement and on a pause common to all. One test takes the settings from a server message,
 * the other uses the defaults with remotely configured pauses. Open records an opening and asks at
 * once, so asking also moves the count on.
 */
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.Net.Ads;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Settings;
using static Tessmoor.Shared.Protocol.Ads.EInterstitialPlacement;

namespace Tessmoor.Game.Tests.AdsAnalytics;

public class PlacementTests : NetTest
{
    readonly RemoteConfigsStorage _remote = new();
    readonly PlacementController _placements;

    public PlacementTests() => _placements = new PlacementController(new ABTestService(_remote), _remote);

    [Fact]
    public void Each_placement_that_the_server_names_has_its_own_count_and_all_share_one_pause()
    {
        Connect();
        // Nothing is due before the settings arrive, and this opening does not count towards them:
        // the first one after the push is refused too.
        Assert.False(Open(InventoryOpen));
        new PlacementControllerInitializer(new RxResolver(Client), _placements).RequestSettings();
        Push(
            ECommandType.ReturnInterstitialSettings,
            """{"StartCounter":1,"AmidTimerSec":40,"Placements":["InventoryOpen","StationOpen","StationOpen","craftopen","2"]}"""
        );

        // A StartCounter of 1 lets one opening pass. The second inventory opening shows and starts
        // the 40 second pause, while the station is still on its first.
        Assert.Equal([false, true, false], [Open(InventoryOpen), Open(InventoryOpen), Open(StationOpen)]);
        Host.StepSeconds(39);
        // This is the station's second opening, so the pause alone refuses it at 39 seconds.
        Assert.False(Open(StationOpen));
        Host.StepSeconds(2);
        // The pause is over at 41 seconds. Each placement is tried twice to get past the first
        // free opening, so the refusals show that neither "craftopen" nor "2" admitted them.
        Assert.DoesNotContain(
            true,
            new[] { CraftOpen, CraftOpen, PhotoModeOpen, PhotoModeOpen }.Select(Open)
        );
        Assert.True(Open(StationOpen));
    }

    [Fact]
    public void The_dynamic_pause_shrinks_to_its_least()
    {
        Host.Runtime.Provide(
            new RemoteConfigValues
            {
                Switches = { ["DynamicInterstitialTimerEnable"] = true },
                Numbers = { ["InterstitialInterval"] = 20, ["InterstitialIntervalMin"] = 5 },
            }
        );
        Host.Run(() => _remote.FetchAsync().Forget());
        Host.StepUntil("it is fetched", () => _remote.Initialized);
        _placements.Init(InterstitialSettingsMessage.Default());

        // The first one is due at once. The pause then starts at 20 and halves to 10 and 5, where
        // the minimum holds it.
        int[] pauses = [.. Enumerable.Range(0, 5).Select(_ => SecondsUntilDue())];

        Assert.Equal([0, 20, 10, 5, 5], pauses);
    }

    bool Open(EInterstitialPlacement placement)
    {
        _placements.Open(placement);
        return _placements.Show(placement);
    }

    /// <summary>
    /// Opens the placement again on each check until it is allowed, and returns the game seconds
    /// this took, rounded to hide single frames.
    /// </summary>
    int SecondsUntilDue()
    {
        var start = Frame.Time;
        Host.StepUntil("one is due", () => Open(CraftOpen));
        return (int)Math.Round(Frame.Time - start);
    }
}
