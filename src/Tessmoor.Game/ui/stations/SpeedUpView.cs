using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Stations;

public sealed partial class SpeedUpView : UiView
{
    public void SetVideoButton(string text, bool onlyText) =>
        SetLook(_videoSpeedUp, _videoButtonStates, text, onlyText);

    public void SetDooblonButton(string text, bool onlyText) =>
        SetLook(_dooblonSpeedUp, _dooblonButtonStates, text, onlyText);

    public void Set(string description)
    {
        _description.Text = description;
        _free.Object.SetActive(true);
    }

    public void ShowVideoButton(bool show) => _video.Object.SetActive(show);

    public void ShowDooblonButton(bool show) => _dooblon?.Object.SetActive(show);

    public void SetDooblonPrice(int price) => _dooblonPrice?.Text = $"{price}";

    public void Listen(Action onVideo, Action onDooblon, Action onClose)
    {
        _video.Listen(onVideo);
        _dooblon?.Listen(onDooblon);
        _close.Listen(onClose);
    }

    protected override void OnHide()
    {
        _video.Unlisten();
        _dooblon?.Unlisten();
        _close.Unlisten();
    }

    static void SetLook(Label label, Element[] looks, string text, bool onlyText)
    {
        label.Text = text;
        looks[0].SetActive(!onlyText);
        looks[1].SetActive(onlyText);
    }
}
