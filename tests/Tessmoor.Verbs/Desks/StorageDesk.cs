/*
 * Binds the services and signals that item cells need for selecting and dragging, and joins
 * displays to storages. InstallBindings runs first and fills the container; Open is then called
 * for each display, with a container that can resolve SelectionManager and DragItemView. All
 * displays opened on one container share that selection and that dragged view, which is what lets
 * an item go from one storage to another.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Game.Ui.Widgets.Atlases;
using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Verbs.Desks;

/// <summary>The least that a scene needs for cells to be dragged in it.</summary>
public sealed class StorageDesk(ItemSettingsDatabase items) : Installer
{
    public override void InstallBindings()
    {
        // Comes first because the camera is taken from this canvas and the hint and drag views are
        // attached to it below.
        var canvas = UiCanvases.Scene.Instantiate();
        Container.Instance(canvas);
        Container.Instance(canvas.Object.GetInChildren<SceneUiCamera>()!).AsInterfaces();
        Container.Instance(items);
        Container.Instance(GameContent.Shipped.Get<ExtendableBackpackSettings>());
        Container.Instance<IWeaponSettingsDatabase>(
            new WeaponSettingsDatabase(GameContent.Shipped.Get<WeaponTable>())
        );
        Container.Instance(new UIColorAtlas([new SpriteInfo("Kit", Sprites.Named(Glyphs.Hammer))]));
        Container.Single<ObserverManager>();
        Container.Single<ContainersFactory>();
        // Built by a method, as its constructor wants storages that the container does not bind.
        Container.Method(BackpacksOutOfTheWay).Single();
        Container.Single<SelectionManager>();
        Container.BindUiView<HintController, HintView>(canvas.Transform);
        Container.BindUiView<DragItemController, DragItemView>(canvas.Transform);
        // These two may have been declared already, so they are checked first; the signals below
        // are declared outright and must be new to the container.
        if (!Container.Signals.IsDeclared<SignalUnloadLevel>())
            Container.Declare<SignalUnloadLevel>();
        if (!Container.Signals.IsDeclared<SignalScreenStateChange>())
            Container.Declare<SignalScreenStateChange>();
        Container.Declare<SignalItemCrafted>();
        Container.Declare<SignalPlayerBackpackActivate>();
        Container.Declare<SignalRemoveItemsSuccess>();
        Container.Declare<SignalConsumeAnimatorSignal>();
        Container.Declare<SignalDescriptionClick>();
        Container.Declare<SignalOpenItemFindDescriptionWindow>();
    }

    /// <summary>Its own storages stay unregistered, so that a desk can have any under their uids.</summary>
    PlayerBackpacksManager BackpacksOutOfTheWay()
    {
        var factory = Container.Resolve<ContainersFactory>();
        // One storage of zero cells stands in all three places, and the added inventory has a
        // quantity of 0, so the manager brings no room of its own.
        var unused = factory.Stack(new Storage(new("Unused", 0)));
        return new(
            unused,
            unused,
            unused,
            new AddInventory(factory, new() { AddInventoryQuantity = 0 }),
            factory,
            Container.Resolve<ExtendableBackpackSettings>(),
            Container.Signals
        );
    }

    /// <summary>Wires a display to the selection, as a window does when it shows.</summary>
    public static void Open(Container scene, UIDragContainerDisplay display, IStorage storage)
    {
        // Meant to be called once per display: each call hands Refresh to the selection as a
        // listener again.
        var (selection, dragged) = (scene.Resolve<SelectionManager>(), scene.Resolve<DragItemView>());
        dragged.Show();
        dragged.SetOrder(0);
        selection.Register(storage);
        // Each display listens to the shared selection, so a choice made in one storage also
        // redraws the others.
        selection.Listen(display.Refresh);
        display.Initialize(storage, withEmptyCells: true);
        display.Listen(selection.Select, (index, target) => selection.OnDrag(index, target), dragged);
        // Draws the first state at once, without relying on a notice from the selection.
        display.Refresh();
    }
}
