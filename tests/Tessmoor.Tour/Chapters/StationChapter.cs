/*
 * Shows a campfire's window and the popups around it without waiting for real cooking. The
 * backpack is filled and the station registered first, then slot states are handed to the network
 * manager as if received, and only then is the window opened. The later views are called up by
 * firing signals on the bus, and each newly opened one is awaited before its picture is taken.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Ui.Stations;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Production;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Tour.Chapters;

/// <summary>A campfire at work: a slot cooking, one ready, one free and one closed; then the speed-up popup.</summary>
sealed class StationChapter : IChapter
{
    /// <summary>
    /// This uid links the registered station, the refreshed slots and the window that is opened, so
    /// all three must use the same value.
    /// </summary>
    const string Fire = "Campfire.tour";

    public void Play(Tourist tourist)
    {
        tourist.GoAboard();
        Fill();
        var stations = Resolve<StationManager>();
        stations.InitializeStation(new UIStationComponent("Campfire") { Uid = Fire });

        // Only on this side: the slots are as the server would send them.
        var now = Resolve<Game.Toolkit.Time.ITimeProvider>().GetTicks();
        // EndTime is in ticks: 125 seconds after now, so the cooking slot has about 2 min 5 s left
        // when the window opens.
        Resolve<NetworkStationUpgradableManager>()
            .NetworkRefresh(
                new()
                {
                    Uid = Fire,
                    List =
                    [
                        new()
                        {
                            State = "Build",
                            Recipe = "CampfireBakedPotato",
                            EndTime = now + 125 * TimeSpan.TicksPerSecond,
                        },
                        new() { State = "Ready", Recipe = "CampfireCookedFish" },
                        new() { State = "Free" },
                        new() { State = "Close" },
                    ],
                }
            );
        stations.OpenUid(Fire);
        tourist.Until("the campfire shows", () => Scene.Find<StationUpgradableView>() is { IsShow: true });
        tourist.Photograph("station", settleSeconds: 1);

        Resolve<SignalBus>().Fire(new SignalStationRecipeSelect(stations.GetInstance(Fire)!.Recipes[0]));
        tourist.Photograph("station-recipe");

        Resolve<SignalBus>()
            .Fire(
                new SignalOpenSpeedUpWindow(
                    new()
                    {
                        Description = "Popups.SpeedUp.Description",
                        VideoSpeedUp = "Open.Now",
                        Placement = "station",
                        Station = "Campfire",
                        Recipe = "BakedPotato",
                        Index = 0,
                    }
                )
            );
        tourist.Until("the speed-up shows", () => Scene.Find<SpeedUpView>() is { IsShow: true });
        tourist.Photograph("speedup");
        tourist.User.Click(Scene.Find<SpeedUpView>()!.Object.GetInChildren<UISimpleButton>()!);

        // One hour plus 125 seconds makes 1 h 2 min 5 s, counted from the now read before the
        // earlier pictures, so slightly less remains when the alert appears.
        Resolve<SignalBus>()
            .Fire(new SignalOpenAlertTimeWindow(now + TimeSpan.TicksPerHour + 125 * TimeSpan.TicksPerSecond));
        tourist.Until("the time alert shows", () => Scene.Find<AlertTimeView>() is { IsShow: true });
        tourist.Photograph("alert-time");
    }

    /// <summary>
    /// The container is looked up at each call, so it is that of the scene current at that moment;
    /// Play therefore goes aboard before its first use.
    /// </summary>
    static T Resolve<T>() => SceneContext.Current.Container.Resolve<T>();

    /// <summary>What the recipes ask for, some of it short.</summary>
    static void Fill()
    {
        // Puts two fish, five planks and one potato straight into the first three cells.
        var (items, backpack) = (
            Resolve<ItemSettingsDatabase>(),
            Resolve<PlayerBackpacksManager>().GetBackpack()
        );
        backpack.Cells[0].Put(items.Get("RawFish", logError: true)!, 2);
        backpack.Cells[1].Put(items.Get("Plank", logError: true)!, 5);
        backpack.Cells[2].Put(items.Get("Potato", logError: true)!, 1);
    }
}
