/*
 * Lists room templates as buttons and reports the value of the one that is clicked. The controller
 * sets the handler, clears the list and adds a button for each template. A button shows its label
 * only; the value stays in its click handler.
 */
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.Ui.Windows.Collections;

namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchRoomTemplateSelectView : UiView
{
    sealed record Parts(RoomTemplateViewCollection RoomTemplateViewCollection);

    Parts? _parts;
    Parts Part => Built(_parts);

    Action<string>? _onSelect;

    public IEnumerable<TemplateButtonItemView> Buttons => Part.RoomTemplateViewCollection;

    public void Listen(Action<string> onSelect) => _onSelect = onSelect;

    /// <summary>Each showing lists the templates of its own signal only.</summary>
    public void Clear() => Part.RoomTemplateViewCollection.Clear();

    /// <summary>
    /// _onSelect is read at the click, not when the button is made, so a later Listen also serves
    /// the buttons already listed.
    /// </summary>
    public void AddButton(string label, string value) =>
        Part.RoomTemplateViewCollection.Create().SetParameters(label, () => _onSelect?.Invoke(value));
}

public sealed class RoomTemplateViewCollection : UiListCollection<TemplateButtonItemView>;

/// <summary>One template of the list, named as the server names it.</summary>
public sealed class TemplateButtonItemView : UiView
{
    sealed record Parts(Label Text, UISimpleButton Button);

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Label => Part.Text.Text;

    public void SetParameters(string label, Action onClick)
    {
        Part.Text.Text = label;
        // Drops the handler of an earlier call, so that setting the parameters again leaves only
        // the new one.
        Part.Button.Unlisten();
        Part.Button.Listen(onClick);
    }

    protected override Element Compose()
    {
        Label text;
        UISimpleButton button;
        var root = button = Face(ButtonStyle.Plain, text = ButtonText()).With<UISimpleButton>();
        _parts = new(text, button);
        return root;
    }
}
