/*
 * Shows the chosen entry on a button and opens a sheet of rows to choose another. SetData stores
 * the entries, and Listen makes the button switch between Expand and Collapse. Expand fills the
 * rows and hands each one Choose, which moves the selection, closes the sheet and reports the uid.
 * Row and entry share an index, so one found among the rows also fits the data.
 */
namespace Tessmoor.Game.Ui.Widgets.Lists;

/// <summary>A drop-down whose entries are known by uid.</summary>
public sealed class DropDownList : Widget
{
    static readonly Template<DropDownListElement> ElementTemplate = TemplateOf<DropDownListElement>();

    /// <summary>
    /// Grows but never shrinks: after five entries and then three, the last two rows are unset and
    /// hidden, ready for reuse.
    /// </summary>
    readonly List<DropDownListElement> _elements = [];
    IReadOnlyList<DropDownElementData> _elementsData = [];

    sealed record Parts(Label Text, UISimpleButton DropDownButton, Canvas Sheet, Layout ElementPlace);

    Parts? _parts;
    Parts Part => Built(_parts);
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
    /// Reads the entry directly, so SetData must have supplied at least one first.
    /// </summary>
    public void SetCurrentElement() => Part.Text.Text = _elementsData[_lastSelectedIndex].Text;

    public void Listen(Action<string> onElementClick)
    {
        _onElementClick = onElementClick;
        Part.DropDownButton.Listen(ToggleList);
    }

    public void Unlisten()
    {
        _onElementClick = null;
        Part.DropDownButton.Unlisten();
    }

    public void Expand()
    {
        _state = EDropDownState.Expanded;
        while (_elements.Count < _elementsData.Count)
            _elements.Add(ElementTemplate.Instantiate(Part.ElementPlace.Transform));
        foreach (var (index, element) in _elements.Index())
        {
            if (index < _elementsData.Count)
                element.SetAndListen(_elementsData[index].Uid, _elementsData[index].Text, Choose);
            else
                element.UnsetAndUnlisten();
            // An empty uid marks a row as unused, so an entry whose own uid is empty stays hidden
            // too.
            element.Object.SetActive(element.Uid != "");
            element.HighLight(index == _lastSelectedIndex);
        }
        // One above the root canvas, so that the open sheet is drawn over its neighbours.
        Part.Sheet.SortOrder = Part.Sheet.Root.SortOrder + 1;
        Part.Sheet.Object.SetActive(true);
    }

    public void Collapse()
    {
        _state = EDropDownState.Collapsed;
        _elements.ForEach(element => element.Object.SetActive(false));
        Part.Sheet.Object.SetActive(false);
    }

    protected override Element Compose()
    {
        Label text;
        UISimpleButton dropDownButton;
        Canvas sheet;
        Layout elementPlace;
        dropDownButton = DropDownFace(text = Text()).With(new UISimpleButton { OnAnimate = false });
        sheet = DropDownSheet(elementPlace = Column().Gap(0)).Dock(Anchor.Bottom).Hidden().With<Canvas>();
        (sheet.Rect.Pivot, sheet.Rect.AnchoredPosition) = (Anchor.Top.Point, new Vector2(0, -Gaps.Tiny));
        var root = Stack(dropDownButton, sheet);
        _parts = new(text, dropDownButton, sheet, elementPlace);
        return root;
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
        var index = Math.Max(0, _elements.FindIndex(element => element.Uid == uid));
        // Choosing the current entry again leaves the sheet open and reports nothing.
        if (index == _lastSelectedIndex)
            return;
        _elements[_lastSelectedIndex].HighLight(false);
        _elements[_lastSelectedIndex = index].HighLight(true);
        SetCurrentElement();
        Collapse();
        // Reported last, so that a callback that calls SetData finds the sheet closed and its new
        // selection is not overwritten.
        _onElementClick?.Invoke(uid);
    }

    public sealed record DropDownElementData(string Text, string Uid);
}
