namespace Tessmoor.Game.Ui.Hud.Controls;

public sealed record SpecialButtonValue(string ButtonName, Action? ButtonAction);

/// <summary>A button whose clicks a tutorial can overhear.</summary>
public sealed class SpecialButtonForHUD(string buttonName) : UIAnimatorButton
{
    Action? _specialCallback;

    /// <param name="specialCallback">Called after each click.</param>
    /// <param name="click">Handed to the callback; the button's own click stays as it was bound.</param>
    public void Listen(Action<SpecialButtonValue> specialCallback, Action? click) =>
        _specialCallback = () => specialCallback(new SpecialButtonValue(buttonName, click));

    public override void Click()
    {
        base.Click();
        _specialCallback?.Invoke();
    }

    public override void Unlisten()
    {
        base.Unlisten();
        _specialCallback = null;
    }
}
