namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>Keeps a request to show it as selected for one frame. It draws nothing from that.</summary>
public class UISelectorButton : UISimpleButton
{
    protected bool IsNeedToShow { get; private set; }
    protected bool IsShow { get; private set; }

    public void ShowSelect(bool show) => (IsShow, IsNeedToShow) = (show, true);

    public override void Click()
    {
        base.Click();
        ShowSelect(false);
    }

    protected override void Update() => IsNeedToShow = false;
}
