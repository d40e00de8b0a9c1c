namespace Tessmoor.Game.Ui.Widgets.Lists;

public sealed class DropDownListElement : Widget, IPointerClickHandler
{
    sealed record Parts(Label Text);

    Parts? _parts;
    Parts Part => Built(_parts);
    Image _highlight = null!;
    Action<string>? _onClick;

    /// <summary>Empty while the entry is not in use.</summary>
    public string Uid { get; private set; } = "";

    public void SetAndListen(string uid, string text, Action<string> onClick) =>
        (Uid, Part.Text.Text, _onClick) = (uid, text, onClick);

    public void UnsetAndUnlisten() => (Uid, _onClick) = ("", null);

    public void HighLight(bool on) => _highlight.Enabled = on;

    public void OnPointerClick(PointerEvent pointer) => _onClick?.Invoke(Uid);

    protected override Element Compose()
    {
        Label text;
        var root = DropDownRow(text = Text(), out _highlight);
        _parts = new(text);
        return root;
    }
}
