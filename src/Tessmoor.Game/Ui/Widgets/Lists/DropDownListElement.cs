/*
 * One row of a drop-down, reused for different entries. SetAndListen gives it a uid, a text and a
 * callback, and a click passes the current uid to that callback.
 */
namespace Tessmoor.Game.Ui.Widgets.Lists;

public sealed class DropDownListElement : Widget, IPointerClickHandler
{
    sealed record Parts(Label Text, Image Highlight);

    Parts? _parts;
    Parts Part => Built(_parts);
    Action<string>? _onClick;

    /// <summary>Empty while the entry is not in use.</summary>
    public string Uid { get; private set; } = "";

    public void SetAndListen(string uid, string text, Action<string> onClick) =>
        (Uid, Part.Text.Text, _onClick) = (uid, text, onClick);

    /// <summary>
    /// The old text stays; the empty uid is what tells the list to hide the row, and without a
    /// callback a click does nothing.
    /// </summary>
    public void UnsetAndUnlisten() => (Uid, _onClick) = ("", null);

    public void HighLight(bool on) => Part.Highlight.Enabled = on;

    public void OnPointerClick(PointerEvent pointer) => _onClick?.Invoke(Uid);

    protected override Element Compose()
    {
        Label text;
        var root = DropDownRow(text = Text(), out var highlight);
        _parts = new(text, highlight);
        return root;
    }
}
