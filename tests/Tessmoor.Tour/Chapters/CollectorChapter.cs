/*
 * Builds a drift net before the player, then hands the NetworkCollectorManager a refresh message
 * such as the server would send, and opens the net's window. The net must be registered as a
 * station before the message names it, and the catch must be in before the window is photographed.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Ui.Inventory.Collectors;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Tour.Chapters;

/// <summary>A drift net on the vovu, and its window above the backpack with a morning's catch and the next on its way.</summary>
sealed class CollectorChapter : IChapter
{
    /// <summary>
    /// Uid and Unique of the build below, joined with a dot: the key under which the StationManager
    /// finds the net.
    /// </summary>
    const string Uid = "DriftNet.tour";

    public void Play(Tourist tourist)
    {
        tourist.GoAboard();
        // Only on this side: the server is never told, and its word on the catch is made up here.
        var eye = Camera.Main!.Transform;
        // Dropping Y before normalising keeps the distance at 3.2 however the camera is pitched.
        var ahead = eye.Position + 3.2f * Vector3.Normalize(eye.Forward with { Y = 0 });
        Resolve<INewBuild>()
            .Build(
                new NewBuildValue
                {
                    Uid = "DriftNet",
                    Unique = "tour",
                    Position = ahead with { Y = 0 },
                    Angle = new(0, 0, 0),
                }
            );
        var stations = Resolve<StationManager>();
        tourist.Until("the net stands there", () => stations.GetInstance(Uid) is not null);
        tourist.Photograph("aboard", settleSeconds: 1);

        // 97 seconds are 970,000,000 ticks. They are added to the server's present time, not the
        // local clock, so the countdown starts from 1:37.
        var catchIn = TimeSpan.FromSeconds(97).Ticks;
        // The list holds 5 + 4 + 2 + 1 = 12 pieces, below the MaxSize of 20, so the net isn't
        // shown full.
        Resolve<NetworkCollectorManager>()
            .NetworkRefresh(
                new NetworkCollectorRefreshEntity
                {
                    Uid = NetworkCollectorRefreshEntity.WireUidOf(Uid),
                    EndTime = Resolve<IServerTimeService>().ServerNowTimeTick + catchIn,
                    List =
                    [
                        new() { Name = "Plank", Count = 5 },
                        new() { Name = "Leaf", Count = 4 },
                        new() { Name = "Plastic", Count = 2 },
                        new() { Name = "Scrap", Count = 1 },
                    ],
                    MaxSize = 20,
                }
            );
        var items = Resolve<ItemSettingsDatabase>();
        var backpack = Resolve<PlayerBackpacksManager>().GetBackpack();
        backpack.Cells[0].Put(items.Get("Rope", logError: true)!, 3);

        stations.OpenUid(Uid);
        tourist.Until("the net shows", () => Scene.Find<CollectorView>() is { IsShow: true });
        tourist.Photograph("window", settleSeconds: 0.5f);
    }

    /// <summary>
    /// Asks for the current scene's container on each call, so it is of use only once GoAboard has
    /// brought up the scene.
    /// </summary>
    static T Resolve<T>() => SceneContext.Current.Container.Resolve<T>();
}
