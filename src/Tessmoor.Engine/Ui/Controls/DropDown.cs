/*
 * Lets the player choose one option from rows that exist only while the list is open. A click runs
 * Open, which takes the keyboard, lays a clear backdrop over the window, builds the rows and hangs
 * the list below or above the control. Choosing a row, Escape, Enter, new options and disabling
 * close it by releasing the keyboard, and OnFocusLost clears up. _backdrop doubles as the mark of
 * being open.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Ui.Controls;

/// <summary>One choice out of a list that opens on a click.</summary>
public sealed class DropDown : Control, IPointerClickHandler, IFocusable
{
    const float Gap = 4;

    readonly List<Toggle> _rows = [];
    int _index;
    SceneObject? _backdrop;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>The panel that opens, as wide as this control and below it, or above for lack of room. No mask cuts it.</summary>
    public required RectTransform List { get; init; }

    /// <summary>The layout within the list that takes the rows.</summary>
    public required RectTransform Rows { get; init; }

    /// <summary>Makes the row for an option; that of the chosen one is switched on.</summary>
    public required Func<string, Toggle> CreateRow { get; init; }

    /// <summary>Setting them chooses the first, without notifying.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // Closes an open list first, since its rows stand for the old options.
            Keyboard.Current.Release(this);
            field = value;
            SetWithoutNotify(0);
        }
    } = [];

    public int Index
    {
        get => _index;
        set
        {
            var before = _index;
            SetWithoutNotify(value);
            // Compared after clamping: with three options, setting 7 while 2 is chosen stays at 2
            // and notifies no one.
            if (_index != before)
                Changed?.Invoke(_index);
        }
    }

    /// <summary>True while the list is open.</summary>
    public override bool HasFocus => _backdrop is not null;

    public event Action<int>? Changed;

    public void SetWithoutNotify(int index)
    {
        // Without options, Min(0, -1) gives -1 and Max lifts it to 0; the caption is then empty.
        _index = Math.Max(0, Math.Min(index, Options.Count - 1));
        Caption.Text = Options.ElementAtOrDefault(_index) ?? "";
    }

    public void ClearListeners() => Changed = null;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !HasFocus && Options.Count > 0)
            Open();
    }

    bool IFocusable.Includes(SceneObject pressed) => pressed.Transform.IsWithin(List);

    void IFocusable.OnKey(InputEvent key)
    {
        if (key.Key is Key.Escape or Key.Enter)
            Keyboard.Current.Release(this);
    }

    void IFocusable.OnFocusLost()
    {
        _backdrop?.SetActive(false);
        _backdrop?.Destroy();
        _backdrop = null;
        _rows.ForEach(row => row.Object.SetActive(false));
        _rows.ForEach(row => row.Object.Destroy());
        _rows.Clear();
        List.Object.SetActive(false);
        // Comes after _backdrop is cleared, because the state depends on HasFocus, which reads it.
        RefreshState();
    }

    protected override void OnAttach()
    {
        List.Hidden().Inside(this).Dock(Anchor.Bottom).With(new Canvas { SortOrder = int.MaxValue });
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The backdrop is a root canvas of its own, so disabling this control would not take it
        // away.
        Keyboard.Current.Release(this);
    }

    void Open()
    {
        Keyboard.Current.Focus = this;
        _backdrop = Canvas.Create("Backdrop", int.MaxValue - 1).Object;
        _backdrop.Add(new Image { Color = Color.Clear });
        foreach (var (index, option) in Options.Index())
            AddRow(index, option);
        List.Object.SetActive(true);
        // The list needs its final size before its bottom edge can be compared with the window's.
        Layout.RebuildNow(List);
        Hang(below: true);
        if (List.LocalToScreen(List.Rect.Min).Y < 0)
            Hang(below: false);
        List.Object.GetInChildren<ScrollView>()?.Reveal(_rows[_index].Rect);
        RefreshState();
    }

    void Hang(bool below)
    {
        // Below, the list's top edge (pivot 1) hangs 4 units under the control's bottom (anchor
        // 0); above, its bottom edge (pivot 0) stands 4 units over the control's top (anchor 1).
        var edge = below ? 0 : 1;
        List.AnchorAlong(Axis.Vertical, edge, edge);
        List.Pivot = List.Pivot with { Y = 1 - edge };
        List.AnchoredPosition = List.AnchoredPosition with { Y = below ? -Gap : Gap };
    }

    void AddRow(int index, string option)
    {
        var row = CreateRow(option);
        row.Transform.SetParent(Rows, keepWorldPose: false);
        // Set before subscribing, or switching on the chosen row could close the list while it is
        // being built.
        row.IsOn = index == _index;
        // The new value is ignored, so switching the chosen row off only closes the list: Index
        // stays the same and Changed is not raised.
        row.Changed += _ =>
        {
            // Released before Index is set, so that listeners of Changed run after the list has
            // been given up.
            Keyboard.Current.Release(this);
            Index = index;
        };
        _rows.Add(row);
    }
}
