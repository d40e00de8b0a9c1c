/*
 * Shows the chosen entry on a button and opens a sheet of entries below it. SetData supplies the
 * entries and Listen connects the button to ToggleList, which calls Expand or Collapse according
 * to _state. Expand fills the rows and hands each the Choose method, which moves the selection,
 * closes the sheet and passes the uid to the listener. Row i stands for entry i, so
 * _lastSelectedIndex serves both lists.
 */
namespace Tessmoor.Game.Ui.Widgets.Lists;

/// <summary>A drop-down whose entries are known by uid.</summary>
public sealed class DropDownList : Widget
{
    static readonly Template<DropDownListElement> ElementTemplate = TemplateOf<DropDownListElement>();

    readonly List<DropDownListElement> _elements = [];
    IReadOnlyList<DropDownElementData> _elementsData = [];
    Label _text = null!;
    UISimpleButton _dropDownButton = null!;
    Canvas _sheet = null!;
    Layout _elementPlace = null!;
    EDropDownState _state = EDropDownState.Collapsed;
    Action<string>? _onElementClick;
    int _lastSelectedIndex;

    public enum EDropDownState
    {
        None,
        Collapsed,
        Expanded,
    }

    /// <summary>Chooses the first entry, which must exist.</summary>
    public void SetData(IReadOnlyList<DropDownElementData> entries)
    {
        (_elementsData, _lastSelectedIndex) = (entries, 0);
        SetCurrentElement();
        // Entries left open from other data could be chosen at an index that no longer exists.
        if (_state == EDropDownState.Expanded)
            Expand();
    }

    /// <summary>
    /// Reads the entry at _lastSelectedIndex, so SetData must have run first.
    /// </summary>
    public void SetCurrentElement() => _text.Text = _elementsData[_lastSelectedIndex].Text;

    public void Listen(Action<string> onElementClick)
    {
        _onElementClick = onElementClick;
        _dropDownButton.Listen(ToggleList);
    }

    public void Unlisten()
    {
        _onElementClick = null;
        _dropDownButton.Unlisten();
    }

    public void Expand()
    {
        _state = EDropDownState.Expanded;
        // Rows are reused and never removed. Going from 5 entries to 3 creates nothing, and rows 3
        // and 4 take the unset branch below.
        while (_elements.Count < _elementsData.Count)
            _elements.Add(ElementTemplate.Instantiate(_elementPlace.Transform));
        foreach (var (index, element) in _elements.Index())
        {
            if (index < _elementsData.Count)
                element.SetAndListen(_elementsData[index].Uid, _elementsData[index].Text, Choose);
            else
                element.UnsetAndUnlisten();
            element.Object.SetActive(element.Uid != "");
            element.HighLight(index == _lastSelectedIndex);
        }
        // Set again at each opening, so that the sheet sits one above its root even if the root's
        // order has changed since.
        _sheet.SortOrder = _sheet.Root.SortOrder + 1;
        _sheet.Object.SetActive(true);
    }

    public void Collapse()
    {
        _state = EDropDownState.Collapsed;
        _elements.ForEach(element => element.Object.SetActive(false));
        _sheet.Object.SetActive(false);
    }

    protected override Element Compose()
    {
        _dropDownButton = DropDownFace(_text = Text()).With(new UISimpleButton { OnAnimate = false });
        _sheet = DropDownSheet(_elementPlace = Column().Gap(0)).Dock(Anchor.Bottom).Hidden().With<Canvas>();
        (_sheet.Rect.Pivot, _sheet.Rect.AnchoredPosition) = (Anchor.Top.Point, new Vector2(0, -Gaps.Tiny));
        return Stack(_dropDownButton, _sheet);
    }

    void ToggleList()
    {
        if (_state == EDropDownState.Expanded)
            Collapse();
        else
            Expand();
    }

    void Choose(string uid)
    {
        // FindIndex gives -1 for an unknown uid, which Math.Max turns into the first entry.
        var index = Math.Max(0, _elements.FindIndex(element => element.Uid == uid));
        if (index == _lastSelectedIndex)
            return;
        // The old row exists, because only Expand hands out Choose and it first makes a row for
        // each entry.
        _elements[_lastSelectedIndex].HighLight(false);
        _elements[_lastSelectedIndex = index].HighLight(true);
        SetCurrentElement();
        // Closing comes before the callback, so a listener that calls SetData finds the list
        // collapsed and does not open it again.
        Collapse();
        _onElementClick?.Invoke(uid);
    }

    public sealed record DropDownElementData(string Text, string Uid);
}
