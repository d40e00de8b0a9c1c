/*
 * Adds to the extendable cell panel the two buttons that move everything between chest and
 * backpack. ChestController attaches the handlers on each show and sets the buttons after each
 * refresh, while the base class looks after the grid.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Inventory.Chests;

/// <summary>The cells of a chest, with a button that fills it from the backpack and one that empties it into it.</summary>
public sealed partial class ChestView : UIInventoryPanelExtendable
{
    sealed record Parts(UISwitchButton PutAllInChest, UISwitchButton GetAllFromChest);

    Parts? _parts;
    Parts Part => Built(_parts);

    public UISwitchButton PutAllButton => Part.PutAllInChest;
    public UISwitchButton GetAllButton => Part.GetAllFromChest;

    public void Listen(
        Action<int, IStorage> onClick,
        Action<int, IStorage> onDrag,
        DragItemView dragItemView,
        Action onPut,
        Action onGet
    )
    {
        // Three arguments pick the inherited overload, which attaches the cells.
        Listen(onClick, onDrag, dragItemView);
        Part.PutAllInChest.Listen(onPut);
        Part.GetAllFromChest.Listen(onGet);
    }

    /// <summary>
    /// ChestController turns each button on only while its source holds something: the chest for
    /// get, the backpack for put.
    /// </summary>
    public void RefreshButtons(bool get, bool put)
    {
        Part.GetAllFromChest.Set(get);
        Part.PutAllInChest.Set(put);
    }

    protected override void OnHide()
    {
        // The base detaches the grid; without this call the cells would keep their handlers.
        base.OnHide();
        Part.PutAllInChest.Unlisten();
        Part.GetAllFromChest.Unlisten();
    }
}
