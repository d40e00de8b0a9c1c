/*
 * Checks typing, selection, clipboard, events and focus of a text field. Each test starts with
 * Field, which builds the field and stores its label in _label; CaretAt then turns a text index
 * into a screen point for the mouse. Keys and clicks go through the simulated user, so focus must
 * be gained by a click or a fill before typing has any effect.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Tests.Ui.Controls;

public sealed class TextFieldTests : InterfaceTest
{
    /// <summary>
    /// Null until Field has run, and replaced by each further call, so CaretAt refers to the field
    /// made last.
    /// </summary>
    Label _label = null!;

    [Theory]
    [InlineData("one two", "Backspace", "one tw|")]
    [InlineData("one two", "LeftControl+Backspace", "one |")]
    [InlineData("one two", "Home LeftControl+Right Delete", "one |wo")]
    [InlineData("one two", "LeftShift+Left LeftShift+Left", "one t|")]
    [InlineData("one two", "LeftControl+A Left", "|one two")]
    [InlineData("one two", "LeftControl+LeftShift+Left LeftControl+X Home LeftControl+V", "two|one ")]
    [InlineData("да 🦈", "Backspace", "да |")]
    [InlineData("", "Backspace Delete Left Right", "|")]
    [InlineData("ab", "Enter Enter Up Up End", "ab|\n\n")]
    public void Keys_edit_as_in_any_editor(string typed, string keys, string expected)
    {
        var field = Field(multiline: true);
        User.Fill(field, typed);

        // Chords are separated by spaces and run in turn; the keys of one chord are joined by a
        // plus and must be names of Key members.
        foreach (var chord in keys.Split(' '))
            User.Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        // The typed bar marks where the caret ended and replaces any selection: after two
        // LeftShift+Left, "wo" is selected and "one two" becomes "one t|".
        User.Type("|");

        Assert.Equal(expected, _label.Text);
    }

    [Fact]
    public void The_mouse_selects_by_dragging_and_by_a_double_click()
    {
        var field = Field();
        field.Text = "one two three";

        User.Drag(CaretAt(0), CaretAt(3));
        User.Type("1");
        // The text is now "1 two three", where index 3 lies inside "two", so the double click
        // selects that word.
        User.Click(CaretAt(3));
        User.Click(CaretAt(3));
        User.Type("2");

        Assert.Equal("1 2 three", field.Text);
    }

    [Fact]
    public void A_paste_is_filtered_and_cut_and_a_read_only_field_only_copies()
    {
        var field = Field();
        (field.CharacterLimit, field.Accepts, Clipboard.Text) = (
            4,
            character => character != '-',
            "1-2\r\n3-45"
        );
        User.Click("Code");
        User.Press(Key.LeftControl, Key.V);
        // Dropping the hyphens and the line break leaves "12345", which the limit cuts to four
        // characters.
        Assert.Equal("1234", field.Text);
        Assert.False(User.Sees("Code"));

        field.IsReadOnly = true;
        User.Fill(field, "x");
        User.Press(Key.LeftControl, Key.X);
        // The cut leaves the text alone but still replaces the clipboard's old content.
        Assert.Equal(("1234", "1234"), (field.Text, Clipboard.Text));
    }

    [Fact]
    public void A_listener_can_take_an_edit_back_and_equal_text_does_not_notify()
    {
        var (field, heard) = (Field(), new List<string>());
        field.Text = "ac";
        field.Changed += heard.Add;
        // Setting Text here raises Changed again from within. The second round finds no "!" and
        // assigns equal text, which does not notify, so the recursion ends.
        field.Changed += text => field.Text = text.Replace("!", "");
        field.EditEnded += text => heard.Add($"ended {text}");

        User.Click(CaretAt(1));
        User.Type("!b");
        User.Click(At(400, 0));
        User.Type("lost");

        // The "b" lands between "a" and "c", so the caret kept its place when the listener took
        // the "!" back.
        Assert.Equal(["a!c", "ac", "abc", "ended abc"], heard);
    }

    [Fact]
    public void It_keeps_keys_from_shortcuts_until_it_lets_go_of_the_keyboard()
    {
        var (field, escapes) = (Field(), 0);
        Keyboard.Current.AddShortcut(Key.Escape, () => ++escapes > 0);

        User.Click(field);
        User.Press(Key.Escape);
        // The first Escape only ends the editing; the shortcut hears nothing while the field has
        // the focus.
        Assert.Equal((0, false), (escapes, field.HasFocus));

        User.Click(field);
        field.Object.SetActive(false);
        User.Press(Key.Escape);
        Assert.Equal(1, escapes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_caret_stays_in_view_in_a_long_text(bool multiline)
    {
        var field = Field(multiline);
        User.Fill(field, string.Concat(Enumerable.Repeat("far out at sea ", 30)));
        Assert.True(field.Rect.ContainsScreenPoint(CaretAt(field.Text.Length)));

        User.Press(Key.LeftControl, Key.Home);
        Assert.True(field.Rect.ContainsScreenPoint(CaretAt(0)));
    }

    /// <summary>
    /// The half unit to the right puts the point just past the caret's centre, on the side of the
    /// character that follows.
    /// </summary>
    Vector2 CaretAt(int index) =>
        _label.Rect.LocalToScreen(_label.CaretAt(index).Centre + new Vector2(0.5f, 0));

    TextField Field(bool multiline = false)
    {
        var box = Box("field", width: 300);
        box.Object.Add<Mask>();
        _label = RectTransform.Create("text", box).Object.Add<Label>();
        var hint = RectTransform.Create("hint", box).Object.Add(new Label { Text = "Code" });
        return box.Object.Add(new TextField(_label) { IsMultiline = multiline, Placeholder = hint.Object });
    }
}
