namespace Tessmoor.Game.Ui.Widgets.Switches;

/// <summary>A tab. It reports every release and leaves it to its owner to choose it.</summary>
public sealed class UITabSwitch(string uid, Image highlight)
    : UiComponent,
        IPointerDownHandler,
        IPointerUpHandler
{
    Action<string>? _onClick;

    public string Uid => uid;

    public void Listen(Action<string> onClick) => _onClick = onClick;

    public void Unlisten() => _onClick = null;

    public void ChooseSwitch() => highlight.Object.SetActive(true);

    public void ResetSwitch() => highlight.Object.SetActive(false);

    public void CheckSwitch(string chosenUid) => highlight.Object.SetActive(chosenUid == uid);

    /// <summary>Taking the press is what brings the release here.</summary>
    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) => _onClick?.Invoke(uid);
}

public sealed class UITabSwitchGroup(params UITabSwitch[] switches) : UiComponent
{
    public void Listen(Action<string> onClick) => Array.ForEach(switches, tab => tab.Listen(onClick));

    public void Unlisten() => Array.ForEach(switches, tab => tab.Unlisten());

    /// <summary>Highlights the tab with that id, and no other.</summary>
    public void SetSwitch(string type) => Array.ForEach(switches, tab => tab.CheckSwitch(type));

    public void SetSwitchVisible(string type, bool active)
    {
        foreach (var tab in switches.Where(tab => tab.Uid == type))
            tab.Object.SetActive(active);
    }

    public void HideSwitches() => Array.ForEach(switches, tab => tab.Object.SetActive(false));
}
