using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.Ui.Windows.Collections;

namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchRoomTemplateSelectView : UiView
{
    RoomTemplateViewCollection _roomTemplateViewCollection = null!;
    Action<string>? _onSelect;

    public IEnumerable<TemplateButtonItemView> Buttons => _roomTemplateViewCollection;

    public void Listen(Action<string> onSelect) => _onSelect = onSelect;

    /// <summary>Each showing lists the templates of its own signal only.</summary>
    public void Clear() => _roomTemplateViewCollection.Clear();

    public void AddButton(string label, string value) =>
        _roomTemplateViewCollection.Create().SetParameters(label, () => _onSelect?.Invoke(value));
}

public sealed class RoomTemplateViewCollection : UiListCollection<TemplateButtonItemView>;

/// <summary>One template of the list, named as the server names it.</summary>
public sealed class TemplateButtonItemView : UiView
{
    Label _text = null!;
    UISimpleButton _button = null!;

    public string Label => _text.Text;

    public void SetParameters(string label, Action onClick)
    {
        _text.Text = label;
        _button.Unlisten();
        _button.Listen(onClick);
    }

    protected override Element Compose() =>
        _button = Face(ButtonStyle.Plain, _text = ButtonText()).With<UISimpleButton>();
}
