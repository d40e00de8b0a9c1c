/*
 * Turns the keys sent to a focused field into caret moves and edits of its buffer. A character
 * goes to Type; another key is tried as a move by Destination, and becomes a Command only if that
 * gives null. Typed and pasted text meet in Insert, which filters and cuts it. Insertions and
 * erasures end in Replace, which refuses them while the field is read-only and otherwise updates
 * the label before raising Changed.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Ui.Controls;

public sealed partial class TextField
{
    /// <summary>The first half of a character that arrives in two.</summary>
    string _pending = "";

    void IFocusable.OnKey(InputEvent key)
    {
        if (key.Kind == InputEventKind.Character)
            Type(key.Character);
        else if (Destination(key) is { } index)
            _buffer.MoveTo(index, key.Shift);
        else
            Command(key);
    }

    /// <summary>
    /// The order of the arms matters: Left or Right without Shift first collapses a selection to
    /// that side, and Home, End, Up and Down reach the line-wise arms only in multiline text
    /// without Control.
    /// </summary>
    int? Destination(InputEvent key) =>
        key.Key switch
        {
            Key.Left when _buffer.HasSelection && !key.Shift => _buffer.Start,
            Key.Right when _buffer.HasSelection && !key.Shift => _buffer.End,
            Key.Left => _buffer.Previous(word: key.Control),
            Key.Right => _buffer.Next(word: key.Control),
            Key.Home or Key.Up when key.Control || !IsMultiline => 0,
            Key.End or Key.Down when key.Control || !IsMultiline => Text.Length,
            Key.Home => IndexBeside(-label.Rect.Size.X, lines: 0),
            Key.End => IndexBeside(float.MaxValue, lines: 0),
            Key.Up => IndexBeside(0, lines: 1),
            Key.Down => IndexBeside(0, lines: -1),
            _ => null,
        };

    /// <summary>
    /// Asks the label which index lies at a point shifted from the caret's centre; Y grows upward,
    /// so 1 line is the one above.
    /// </summary>
    int IndexBeside(float units, int lines)
    {
        var caret = label.CaretAt(_buffer.Caret);
        return label.IndexAt(caret.Centre + new Vector2(units, lines * caret.Height));
    }

    void Command(InputEvent key)
    {
        switch (key.Key)
        {
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter or Key.Escape:
                Keyboard.Current.Release(this);
                break;
            case Key.Backspace:
                EraseTo(_buffer.Previous(word: key.Control));
                break;
            case Key.Delete:
                EraseTo(_buffer.Next(word: key.Control));
                break;
            case Key.A when key.Control:
                _buffer.Select(0, Text.Length);
                break;
            case Key.C or Key.X when key.Control && _buffer.HasSelection:
                Clipboard.Text = _buffer.Selection;
                // In a read-only field a cut only copies, since Replace refuses.
                if (key.Key == Key.X)
                    Replace("");
                break;
            case Key.V when key.Control:
                Insert(Clipboard.Text.ReplaceLineEndings("\n"));
                break;
        }
    }

    void Type(char character)
    {
        var text = _pending + character;
        // A high surrogate waits for the next character, so that Insert gets the pair whole and
        // its cut cannot split it.
        _pending = char.IsHighSurrogate(character) ? character.ToString() : "";
        if (_pending.Length == 0)
            Insert(text);
    }

    void Insert(string text)
    {
        // The selection is about to be overwritten, so its length counts as free: a full field
        // with 3 characters selected has room for 3.
        var room = CharacterLimit - Text.Length + _buffer.Selection.Length;
        var accepted = TextBuffer.Cut(string.Concat(text.Where(IsAccepted)), room);
        // Input that is refused entirely leaves the selection in place.
        if (accepted.Length > 0)
            Replace(accepted);
    }

    bool IsAccepted(char character) =>
        (character == '\n' ? IsMultiline : !char.IsControl(character))
        && (Accepts?.Invoke(character) ?? true);

    void EraseTo(int index)
    {
        // Selecting up to the index first lets one Replace serve both cases; at the text's edge
        // nothing gets selected and nothing changes.
        if (!IsReadOnly && !_buffer.HasSelection)
            _buffer.MoveTo(index, selecting: true);
        Replace("");
    }

    void Replace(string selection)
    {
        if (IsReadOnly)
            return;
        var before = Text;
        _buffer.ReplaceSelection(selection);
        ShowText();
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
