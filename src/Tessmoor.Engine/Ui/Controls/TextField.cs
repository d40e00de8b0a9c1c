using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Ui.Controls;

/// <param name="label">Shows the text. The field stretches it over its parent, which should be a mask, and scrolls it there.</param>
public sealed partial class TextField(Label label) : Control, IDragHandler, IFocusable
{
    readonly TextBuffer _buffer = new();
    readonly TextCursor _cursor = new(label);
    bool _hasFocus;

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public Color SelectionColor { get; init; } = new(0.4f, 0.7f, 1, 0.35f);

    /// <summary>Enter starts a new line instead of ending the edit.</summary>
    public bool IsMultiline { get; init; }

    /// <summary>The text can be selected and copied, but only code can change it.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>What the player types or pastes is cut to keep within it.</summary>
    public int CharacterLimit { get; set; } = 1000;

    /// <summary>The characters that the player may type or paste; all printable ones for none.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public string Text
    {
        get => _buffer.Text;
        set
        {
            if (value == Text)
                return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public override bool HasFocus => _hasFocus;

    /// <summary>By the player or by code, but never for an equal text. A listener may put another text in its place.</summary>
    public event Action<string>? Changed;

    /// <summary>It lost the keyboard: by Enter, Esc, a press elsewhere, or being switched off.</summary>
    public event Action<string>? EditEnded;

    public void SetWithoutNotify(string text)
    {
        if (text != Text)
            _buffer.Reset(text);
        ShowText();
    }

    /// <summary>Takes the keyboard, with the caret at the end. Changes nothing if it has it already.</summary>
    public void Focus()
    {
        if (_hasFocus || !IsUsable)
            return;
        Keyboard.Current.Focus = this;
        _hasFocus = true;
        _buffer.MoveTo(Text.Length);
        RefreshState();
    }

    public void ClearListeners() => (Changed, EditEnded) = (null, null);

    bool IFocusable.Includes(SceneObject pressed) => pressed.Transform.IsWithin(Transform);

    void IFocusable.OnFocusLost()
    {
        _hasFocus = false;
        _cursor.Hide();
        RefreshState();
        EditEnded?.Invoke(Text);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_hasFocus && pointer.PressCount == 1)
            _buffer.MoveTo(IndexUnder(pointer), selecting: true);
    }

    protected override void OnAttach()
    {
        (label.IsRich, label.Wraps, label.Ellipsis, label.MinFontSize) = (false, IsMultiline, false, null);
        label.Fill();
        _cursor.Hide();
        ShowText();
    }

    protected override void OnPress(PointerEvent pointer)
    {
        Focus();
        pointer.DragThreshold = 0;
        var input = InputState.Current;
        _buffer.MoveTo(IndexUnder(pointer), input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift));
        if (pointer.PressCount == 2)
            _buffer.SelectWord();
        else if (pointer.PressCount > 2)
            _buffer.Select(0, Text.Length);
    }

    protected internal override void LateUpdate()
    {
        if (!_hasFocus)
            return;
        if (IsUsable)
            _cursor.Show(_buffer, SelectionColor);
        else
            Keyboard.Current.Release(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Keyboard.Current.Release(this);
    }

    int IndexUnder(PointerEvent pointer) =>
        label.Rect.ScreenToLocal(pointer.Position) is { } local ? label.IndexAt(local) : _buffer.Caret;

    void ShowText()
    {
        label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
    }
}
