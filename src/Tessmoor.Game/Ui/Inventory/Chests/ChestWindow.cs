using Tessmoor.Game.Ui.Inventory.Bags;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Chests;

/// <summary>A chest of the vovu above the backpack.</summary>
// The status bars stay with the HUD beneath, which this popup keeps in sight.
public sealed class ChestWindow : WindowBase, IPopUp, INoneHidden
{
    public override string Name => WindowNames.Game.CHEST;

    protected override void AddControllers()
    {
        AddController<DragItemController>();
        AddController<InventoryController>();
        AddController<ChestController>();
        AddController<InventoryMainController>();
    }
}
