using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Ui.Inventory.Chests;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Switches;

namespace Tessmoor.Game.Ui.Inventory.Collectors;

/// <summary>
/// The cells of a collector, what it says of its next catch and its room, a button that buys the next step of room
/// and one that empties it into the backpack.
/// </summary>
public sealed partial class CollectorView : UIInventoryPanelExtendable
{
    Label _title = null!;
    Label _next = null!;
    Label _holds = null!;
    UISimpleButton _raise = null!;
    Label _raiseText = null!;
    Label _price = null!;
    UISwitchButton _takeAll = null!;

    public string Next => _next.Text;
    public string Holds => _holds.Text;
    public UISwitchButton TakeAllButton => _takeAll;
    public UISimpleButton RaiseButton => _raise;

    public void Listen(
        Action<int, IStorage> onClick,
        Action<int, IStorage> onDrag,
        DragItemView dragItemView,
        Action onTakeAll,
        Action onRaise
    )
    {
        Listen(onClick, onDrag, dragItemView);
        _takeAll.Listen(onTakeAll);
        _raise.Listen(onRaise);
    }

    /// <summary>Shows the text of the key, in whatever the language is.</summary>
    public void SetTitle(string key) => _title.Localized(key);

    /// <summary>The time to the next catch, or that it is full, in whatever the language is.</summary>
    public void SetNext(long secondsLeft, bool isFull)
    {
        if (isFull)
            _next.Localized("Collector.Full");
        else
            _next.Localized(
                "Collector.Next",
                text => string.Format(text, TimeUtil.GetHMS((int)Math.Max(secondsLeft, 0)))
            );
    }

    public void SetHolds(int holds, int room) =>
        _holds.Localized("Collector.Holds", text => string.Format(text, holds, room));

    /// <summary>Offers the step of room with its price; none hides the button.</summary>
    public void SetRaise((int Size, int Cost)? step)
    {
        _raise.Object.SetActive(step is not null);
        if (step is not var (size, cost))
            return;
        _raiseText.Localized("Collector.MoreRoom", text => string.Format(text, size));
        _price.Text = $"{cost}";
    }

    public void SetTakeAll(bool isOn) => _takeAll.Set(isOn);

    protected override void OnHide()
    {
        base.OnHide();
        _takeAll.Unlisten();
        _raise.Unlisten();
    }
}
