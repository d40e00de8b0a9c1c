/*
 * Walks through the inventory's windows and photographs each, ending with the screen after a
 * death. Fill first stocks the storages on the client alone, and Play then relies on what lies in
 * which cell. Most windows are opened by mouse and keyboard; the tab offer and the body's bag are
 * opened by firing their signals, and the last screen by loading its scene. Each window is waited
 * for before its picture and closed before the next step needs what is under it.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Items.Drops;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Inventory.Drops;
using Tessmoor.Game.Ui.Inventory.Equipment;
using Tessmoor.Game.Ui.Inventory.Tabs;
using Tessmoor.Game.Ui.Inventory.Video;
using Tessmoor.Game.Ui.Menus.Over;
using Tessmoor.Game.Ui.Shop.Popups;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Tour.Chapters;

/// <summary>
/// The backpack with the figure in its clothes, an item's name under the pointer, what an item is, the player's name, a tab's price and a cell's, a body's
/// bag, and the screen after a death.
/// </summary>
sealed class CarryChapter : IChapter
{
    public void Play(Tourist tourist)
    {
        var user = tourist.User;
        tourist.GoAboard();
        Fill();

        user.Press(GameKey.Backpack);
        tourist.Until("the backpack shows", () => Scene.Find<InventoryView>() is { IsShow: true });
        tourist.Photograph("backpack", settleSeconds: 1);
        // Cell 3 is where Fill put the rope; moving it there means changing this index as well,
        // here and at the long press.
        user.Hover(Scene.Find<InventoryView>()!.MainCells[3]);
        // Looks through all running labels for the exact name, so it does not matter which view
        // shows it.
        tourist.Until(
            "the rope is named",
            () => Scene.FindAll<Label>().Any(label => label.IsRunning && label.Text == Words("Rope.Name"))
        );
        tourist.Photograph("named", settleSeconds: 0.3f);
        user.LongPress(Scene.Find<InventoryView>()!.MainCells[3]);
        tourist.Until("the rope is described", () => Scene.Find<ItemDescriptionView>() is { IsShow: true });
        tourist.Photograph("described");
        user.Press(Key.Escape);
        user.Click(Scene.Find<PlayerInfoView>()!.NameButton!);
        tourist.Until("the name can be changed", () => Scene.Find<ChangeNameView>() is { IsShow: true });
        tourist.Photograph("rename");
        user.Press(Key.Escape);
        // Fired directly, so the offer shows without a click on a locked tab. The 40 is the price
        // in the picture, and with no OnBuy there is nothing to call on a purchase.
        Resolve<SignalBus>().Fire(new SignalOpenInventoryTabOpenWindow(new(40, OnBuy: null)));
        tourist.Until("another tab is offered", () => Scene.Find<InventoryTabOpenView>() is { IsShow: true });
        tourist.Photograph("tab");
        user.Press(Key.Escape);
        user.Wait(0.3f);
        user.Click(Scene.Find<InventoryView>()!.ExtendButton);
        tourist.Until("a cell is offered", () => Scene.Find<VideoOrDublonsView>() is { IsShow: true });
        tourist.Photograph("cell");
        user.Press(Key.Escape);
        user.Wait(0.3f);
        // Last, as the server will not have what it never gave: the meal brings its refresh.
        user.Click(Scene.Find<InventoryView>()!.MainCells[1]);
        tourist.Photograph("selected");
        user.Click(Words("ItemActions.Use"));
        tourist.Photograph("eaten", settleSeconds: 0.3f);
        user.Click(Scene.Find<Game.Ui.Inventory.InventoryMainView>()!.Close);
        user.Wait(0.5f);

        // Makes the bag's contents here under the id "Body", before the signal opens the window
        // that shows them.
        Resolve<DropContainerMultiManager>()
            .Create(
                "Body",
                [
                    new() { ItemName = "Plank", Quantity = 7 },
                    new() { ItemName = "Water", Quantity = 1 },
                    new() { ItemName = "SailShirt", Quantity = 1 },
                    new() { ItemName = "Axe", Quantity = 1 },
                ]
            );
        Resolve<SignalBus>().Fire(new Game.App.Signals.SignalOpenInventoryWindow("DropContainer"));
        tourist.Until("the bag shows", () => Scene.Find<DropView>() is { IsShow: true });
        tourist.Photograph("bag");

        // As after a death with a full backpack, whose body the server has named.
        Resolve<Game.Items.Bodies.LeftBehind>().Note("Body");
        // Leaves the game scene, so whatever needs its container or its views must come before
        // this.
        Resolve<LevelManager>().LoadScene(GameScenes.GameOver);
        tourist.Until("the game is over", () => Scene.Find<GameOverView>() is { IsShow: true });
        tourist.Photograph("gameover", settleSeconds: 1.5f);
    }

    /// <summary>
    /// Reads the current context at each call, so it follows a change of scene.
    /// </summary>
    static T Resolve<T>() => SceneContext.Current.Container.Resolve<T>();

    static string Words(string key) => Boarding.Words(key);

    /// <summary>Only on this side: the server is never told.</summary>
    static void Fill()
    {
        // Both come from the container of the game scene, so the player must be aboard before this
        // runs.
        var (items, backpacks) = (Resolve<ItemSettingsDatabase>(), Resolve<PlayerBackpacksManager>());
        void Put(IStorage storage, int cell, string uid, int quantity) =>
            storage.Cells[cell].Put(items.Get(uid, logError: true)!, quantity);
        var (backpack, belt, clothes) = (
            backpacks.GetBackpack(),
            backpacks.GetBeltStorage(),
            backpacks.GetEquipmentStorage()
        );
        // Play hovers over the rope in cell 3 and eats the bananas in cell 1, so these two must
        // stay where they are. Cell 4 is left empty.
        Put(backpack, 0, "Plank", 14);
        Put(backpack, 1, "Banana", 3);
        Put(backpack, 2, "Water", 2);
        Put(backpack, 3, "Rope", 4);
        Put(backpack, 5, "Leaf", 20);
        Put(belt, 1, "Axe", 1);
        Put(belt, 2, "StartBackpack", 1);
        Put(clothes, 0, "StrawHat", 1);
        // Must come before the next line, which takes SelectedBackpack to be set: the signal
        // activates the backpack just put on the belt, and the stones then go into that one, not
        // into the main storage.
        Resolve<SignalBus>().Fire(new Game.World.Signals.SignalPlayerBackpackActivate(true, "StartBackpack"));
        Put(backpacks.SelectedBackpack!, 0, "Stone", 6);
        backpacks.CreateExtend();
    }
}
