/*
 * Fills the speed-up popup and passes its three buttons on to the callbacks given to Listen. The
 * controller sets texts, price and visibility on each showing and calls Listen again, since OnHide
 * drops the callbacks.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Stations;

public sealed partial class SpeedUpView : UiView
{
    /// <param name="key">Of the text, which follows a change of language.</param>
    public void SetVideoButton(string key, bool onlyText) =>
        SetLook(Part.VideoSpeedUp, _videoButtonStates, key, onlyText);

    /// <inheritdoc cref="SetVideoButton"/>
    public void SetDooblonButton(string key, bool onlyText) =>
        SetLook(Part.DooblonSpeedUp, _dooblonButtonStates, key, onlyText);

    /// <param name="descriptionKey">Of the text.</param>
    public void Set(string descriptionKey)
    {
        Part.Description.Localized(descriptionKey);
        // The caption is composed hidden and appears with the first description.
        Part.Free.Object.SetActive(true);
    }

    public void ShowVideoButton(bool show) => Part.Video.Object.SetActive(show);

    public void ShowDooblonButton(bool show) => _dooblon?.Object.SetActive(show);

    /// <summary>
    /// Called again on each tick of the slot's countdown, so the price follows the time left.
    /// </summary>
    public void SetDooblonPrice(int price) => _dooblonPrice?.Text = $"{price}";

    public void Listen(Action onVideo, Action onDooblon, Action onClose)
    {
        Part.Video.Listen(onVideo);
        _dooblon?.Listen(onDooblon);
        Part.Close.Listen(onClose);
    }

    protected override void OnHide()
    {
        Part.Video.Unlisten();
        _dooblon?.Unlisten();
        Part.Close.Unlisten();
    }

    /// <summary>
    /// Exactly one look is active afterwards: with onlyText false, looks[0] shows and looks[1] is
    /// hidden. The key is written to the label either way.
    /// </summary>
    static void SetLook(Label label, Element[] looks, string key, bool onlyText)
    {
        label.Localized(key, TextCase.Upper);
        looks[0].SetActive(!onlyText);
        looks[1].SetActive(onlyText);
    }
}
