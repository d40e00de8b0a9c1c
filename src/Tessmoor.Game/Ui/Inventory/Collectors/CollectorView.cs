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
    sealed record Parts(
        Label Title,
        Label Next,
        Label Holds,
        UISimpleButton Raise,
        Label RaiseText,
        Label Price,
        UISwitchButton TakeAll
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Next => Part.Next.Text;
    public string Holds => Part.Holds.Text;
    public UISwitchButton TakeAllButton => Part.TakeAll;
    public UISimpleButton RaiseButton => Part.Raise;

    public void Listen(
        Action<int, IStorage> onClick,
        Action<int, IStorage> onDrag,
        DragItemView dragItemView,
        Action onTakeAll,
        Action onRaise
    )
    {
        Listen(onClick, onDrag, dragItemView);
        Part.TakeAll.Listen(onTakeAll);
        Part.Raise.Listen(onRaise);
    }

    /// <summary>Shows the text of the key, in whatever the language is.</summary>
    public void SetTitle(string key) => Part.Title.Localized(key);

    /// <summary>The time to the next catch, or that it is full, in whatever the language is.</summary>
    public void SetNext(long secondsLeft, bool isFull)
    {
        if (isFull)
            Part.Next.Localized("Collector.Full");
        else
            Part.Next.Localized(
                "Collector.Next",
                text => string.Format(text, TimeUtil.GetHMS((int)Math.Max(secondsLeft, 0)))
            );
    }

    public void SetHolds(int holds, int room) =>
        Part.Holds.Localized("Collector.Holds", text => string.Format(text, holds, room));

    /// <summary>Offers the step of room with its price; none hides the button.</summary>
    public void SetRaise((int Size, int Cost)? step)
    {
        Part.Raise.Object.SetActive(step is not null);
        if (step is not var (size, cost))
            return;
        Part.RaiseText.Localized("Collector.MoreRoom", text => string.Format(text, size));
        Part.Price.Text = $"{cost}";
    }

    public void SetTakeAll(bool isOn) => Part.TakeAll.Set(isOn);

    protected override void OnHide()
    {
        base.OnHide();
        Part.TakeAll.Unlisten();
        Part.Raise.Unlisten();
    }
}
