using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Inventory.Drops;
using Tessmoor.Game.Ui.Inventory.Equipment;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory;

/// <summary>The backpack, with the figure, its clothes and its belt.</summary>
// It stays in sight under the questions that it asks, so that only leaving the stack hides it.
public sealed class InventoryWindow : WindowBase, IPopUp, INoneHidden
{
    public override string Name => WindowNames.Game.INVENTORY;

    protected override void AddControllers()
    {
        AddController<DragItemController>();
        AddController<PlayerInfoController>();
        AddController<InventoryController>();
        AddController<InventoryMainController>();
    }
}

/// <summary>A container of the world above the backpack: a body and its bag, a crate.</summary>
public sealed class DropWindow : WindowBase, IPopUp, INoneHidden
{
    public override string Name => WindowNames.Game.DROP;

    protected override void AddControllers()
    {
        AddController<DragItemController>();
        AddController<InventoryController>();
        AddController<DropController>();
        AddController<InventoryMainController>();
    }
}
