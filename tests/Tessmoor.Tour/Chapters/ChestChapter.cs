/*
 * Builds a chest through INewBuild in front of the player, fills some cells of it and of the
 * backpack by hand, then opens its window through the StationManager. Each stage waits for the one
 * before: the station must be registered before its storage can be reached, and the view must show
 * before it is photographed.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Ui.Inventory.Chests;
using Tessmoor.Game.World.Stations;

namespace Tessmoor.Tour.Chapters;

/// <summary>A plank chest on the vovu, and its window above the backpack, half full with its missing cells locked.</summary>
sealed class ChestChapter : IChapter
{
    /// <summary>
    /// The station is looked up by the build's Uid and Unique joined with a dot, so this must
    /// change along with the NewBuildValue below.
    /// </summary>
    const string Uid = "ChestNormal.tour";

    public void Play(Tourist tourist)
    {
        tourist.GoAboard();
        // Only on this side: the server is never told.
        var eye = Camera.Main!.Transform;
        // Flattened before it is normalised, so the chest stands 2.2 away whatever the pitch. A
        // view straight up or down would leave no direction to normalise.
        var ahead = eye.Position + 2.2f * Vector3.Normalize(eye.Forward with { Y = 0 });
        Resolve<INewBuild>()
            .Build(
                new NewBuildValue
                {
                    Uid = "ChestNormal",
                    Unique = "tour",
                    Position = ahead with { Y = 0 },
                }
            );
        tourist.Until("the chest stands there", () => Resolve<StationManager>().GetInstance(Uid) is not null);
        tourist.Photograph("aboard", settleSeconds: 1);

        var (items, stations) = (Resolve<ItemSettingsDatabase>(), Resolve<StationManager>());
        var chest = stations.GetInstance(Uid)!.StorageInput!;
        chest.Cells[0].Put(items.Get("Plank", logError: true)!, 12);
        chest.Cells[1].Put(items.Get("Rope", logError: true)!, 3);
        chest.Cells[4].Put(items.Get("Water", logError: true)!, 2);
        var backpack = Resolve<PlayerBackpacksManager>().GetBackpack();
        backpack.Cells[0].Put(items.Get("Leaf", logError: true)!, 9);
        backpack.Cells[1].Put(items.Get("Banana", logError: true)!, 2);

        stations.OpenUid(Uid);
        tourist.Until("the chest shows", () => Scene.Find<ChestView>() is { IsShow: true });
        tourist.Photograph("window", settleSeconds: 0.5f);
    }

    static T Resolve<T>() => SceneContext.Current.Container.Resolve<T>();
}
