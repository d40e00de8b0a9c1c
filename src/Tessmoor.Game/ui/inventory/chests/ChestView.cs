using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Inventory.Chests;

/// <summary>The cells of a chest, with a button that fills it from the backpack and one that empties it into it.</summary>
public sealed partial class ChestView : UIInventoryPanelExtendable
{
    UISwitchButton _putAllInChest = null!;
    UISwitchButton _getAllFromChest = null!;

    public UISwitchButton PutAllButton => _putAllInChest;
    public UISwitchButton GetAllButton => _getAllFromChest;

    public void Listen(
        Action<int, IStorage> onClick,
        Action<int, IStorage> onDrag,
        DragItemView dragItemView,
        Action onPut,
        Action onGet
    )
    {
        Listen(onClick, onDrag, dragItemView);
        _putAllInChest.Listen(onPut);
        _getAllFromChest.Listen(onGet);
    }

    public void RefreshButtons(bool get, bool put)
    {
        _getAllFromChest.Set(get);
        _putAllInChest.Set(put);
    }

    protected override void OnHide()
    {
        base.OnHide();
        _putAllInChest.Unlisten();
        _getAllFromChest.Unlisten();
    }
}
