using System.Globalization;

namespace Tessmoor.Engine.Ui.Controls;

/// <summary>A text with a caret and a selection. The caret never splits what reads as one character.</summary>
sealed class TextBuffer
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; the caret, when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);
    public int End => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[Start..End];

    /// <summary>The longest beginning of a text that has at most that length.</summary>
    public static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..Snap(text, Math.Max(length, 0))];

    /// <summary>The caret keeps its distance from the end, so taking back a refused edit puts it where it was.</summary>
    public void Reset(string text)
    {
        var fromEnd = Text.Length - Caret;
        Text = text;
        MoveTo(text.Length - fromEnd);
    }

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Snap(Text, Math.Clamp(index, 0, Text.Length));
        if (!selecting)
            Anchor = Caret;
    }

    public void Select(int from, int to)
    {
        MoveTo(from);
        MoveTo(to, selecting: true);
    }

    public void SelectWord()
    {
        var (from, to) = (Caret, Caret);
        while (from > 0 && !char.IsWhiteSpace(Text[from - 1]))
            from--;
        while (to < Text.Length && !char.IsWhiteSpace(Text[to]))
            to++;
        Select(from, to);
    }

    public void ReplaceSelection(string text)
    {
        var end = Start + text.Length;
        Text = string.Concat(Text.AsSpan(0, Start), text, Text.AsSpan(End));
        Caret = Anchor = end;
    }

    /// <summary>The place one character, or one word, before the caret.</summary>
    public int Previous(bool word) =>
        word
            ? Text.AsSpan(0, Caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1
            : Snap(Text, Math.Max(Caret - 1, 0));

    /// <summary>The place one character, or one word, after the caret.</summary>
    public int Next(bool word)
    {
        var rest = Text.AsSpan(Caret);
        if (!word)
            return Caret + StringInfo.GetNextTextElementLength(rest);
        var gap = rest.IndexOfAny(' ', '\n');
        return Text.Length - (gap < 0 ? 0 : rest[gap..].TrimStart().Length);
    }

    static int Snap(string text, int index)
    {
        var boundary = 0;
        while (boundary < text.Length)
        {
            var next = boundary + StringInfo.GetNextTextElementLength(text, boundary);
            if (next > index)
                break;
            boundary = next;
        }
        return boundary;
    }
}
