/*
 * Gives callers the means to fill the speed-up popup, show or hide its two buttons and listen to
 * them. Both button setters go through SetLook, so the two keep the same rules. The elements come
 * from Compose, so nothing here may be called before the view is composed.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Stations;

public sealed partial class SpeedUpView : UiView
{
    /// <param name="key">Of the text, which follows a change of language.</param>
    public void SetVideoButton(string key, bool onlyText) =>
        SetLook(_videoSpeedUp, _videoButtonStates, key, onlyText);

    /// <inheritdoc cref="SetVideoButton"/>
    public void SetDooblonButton(string key, bool onlyText) =>
        SetLook(_dooblonSpeedUp, _dooblonButtonStates, key, onlyText);

    /// <param name="descriptionKey">Of the text.</param>
    public void Set(string descriptionKey)
    {
        _description.Localized(descriptionKey);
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
        // Hiding drops the handlers, so Listen has to be called again for the next showing.
        _video.Unlisten();
        _dooblon?.Unlisten();
        _close.Unlisten();
    }

    static void SetLook(Label label, Element[] looks, string key, bool onlyText)
    {
        label.Localized(key, TextCase.Upper);
        // The two looks get opposite values, so one is shown at a time: with onlyText true, index
        // 0 is hidden and index 1 shown.
        looks[0].SetActive(!onlyText);
        looks[1].SetActive(onlyText);
    }
}
