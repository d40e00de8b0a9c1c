using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Items;

namespace Tessmoor.Game.Ui.Shop.Mail;

public sealed partial class ModernShopMailPanelView : UiView
{
    readonly List<MailCell> _cells = [];

    sealed record Parts(
        UISimpleButton CloseButton,
        Element NoMailPanel,
        Element List,
        RectTransform CellContainer,
        DropDown DropDownList
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    List<string> _filterUids = [];
    Action<int>? _onTake;

    // Filled by the container before the component wakes.
    [Inject]
    readonly Container _di = null!;

    public bool IsEmptyShown => Part.NoMailPanel.Object.IsActiveSelf;

    /// <summary>The panel that holds the letters, which stays when there are none.</summary>
    public bool IsListShown => Part.List.Object.IsActiveInHierarchy;

    public IEnumerable<MailCell> ShownCells => _cells.Where(cell => cell.Object.IsActiveSelf);

    /// <summary>The uids of the filter's elements, in their order.</summary>
    public IReadOnlyList<string> Filters => _filterUids;

    /// <summary>Chooses a filter as the drop-down would.</summary>
    public void ChooseFilter(string uid) => Part.DropDownList.Index = _filterUids.IndexOf(uid);

    /// <param name="onFilter">Given the uid of the chosen element.</param>
    public void Listen(Action onClose, Action<string> onFilter, Action<int> onTake)
    {
        Part.CloseButton.Listen(onClose);
        Part.DropDownList.Changed += index => onFilter(_filterUids[index]);
        _onTake = onTake;
    }

    /// <summary>Selects the first.</summary>
    public void SetDropDownData(IReadOnlyList<(string Uid, string Text)> elements)
    {
        _filterUids = [.. elements.Select(element => element.Uid)];
        Part.DropDownList.Options = [.. elements.Select(element => element.Text)];
    }

    public void SetEmpty(bool empty) => Part.NoMailPanel.Object.SetActive(empty);

    /// <summary>Cell i shows letter i, and its take button hands over i.</summary>
    public void SetMail(IReadOnlyList<MailCell.Data> letters)
    {
        while (_cells.Count < letters.Count)
            _cells.Add(_di.Instantiate(Widget.TemplateOf<MailCell>(), Part.CellContainer));
        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].Object.SetActive(i < letters.Count);
            if (i >= letters.Count)
                continue;
            _cells[i].Set(letters[i]);
            _cells[i].Listen(OnTake, i);
        }
    }

    /// <summary>One answer a shown letter: whether the backpack can take it.</summary>
    public void SetAvailableToTake(IReadOnlyList<bool> available)
    {
        for (var i = 0; i < available.Count && i < _cells.Count; i++)
            _cells[i].SetInventoryFull(!available[i]);
    }

    void OnTake(int position) => _onTake?.Invoke(position);

    protected override void OnHide()
    {
        Part.CloseButton.Unlisten();
        Part.DropDownList.ClearListeners();
        _onTake = null;
        foreach (var cell in _cells)
            cell.Unlisten();
    }
}

/// <summary>One letter: what it holds and how many, when it came, and the button that takes it.</summary>
public sealed partial class MailCell : Widget
{
    public sealed record Data(ItemVo? Item, int Count, string MailName, string Date, string Desc);

    sealed record Parts(
        UIUpgradableResultSlot Slot,
        Label LabelName,
        Label LabelDate,
        Label LabelDesc,
        Label InventoryFullText,
        UISimpleButton ButtonTake
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Name => Part.LabelName.Text;

    public bool IsInventoryFull => Part.InventoryFullText.Object.IsActiveSelf;

    public void Set(Data data)
    {
        if (data.Item is not null)
            Part.Slot.Set(data.Item, data.Count, withGrayBackground: false);
        Part.LabelName.Text = data.MailName;
        Part.LabelDate.Text = data.Date;
        Part.LabelDesc.Text = data.Desc;
    }

    /// <summary>A letter without room shows why, and its button does nothing.</summary>
    public void SetInventoryFull(bool full)
    {
        if (Part.InventoryFullText.Object.IsActiveSelf == full)
            return;
        Part.InventoryFullText.Object.SetActive(full);
        Part.ButtonTake.SetBlockedWithChangeTransparency(full);
    }

    public void Listen(Action<int> onTake, int position) => Part.ButtonTake.Listen(onTake, position);

    public void Unlisten() => Part.ButtonTake.Unlisten();

    public void Take() => Part.ButtonTake.Click();
}
