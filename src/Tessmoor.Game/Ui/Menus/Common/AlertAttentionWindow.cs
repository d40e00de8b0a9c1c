/*
 * Opens a warning on the project layer whenever a SignalOpenAlertAttentionWindow arrives. Open
 * forms the keys from the signal's body key and fills the view before it opens the window; OnShow
 * makes both buttons go back.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>Warns the player in any scene. Open it with <see cref="SignalOpenAlertAttentionWindow"/>.</summary>
public sealed class AlertAttentionWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Project.ALERT_ATTENTION;

    protected override void AddControllers() => AddController<AlertAttentionController>();
}

public sealed class AlertAttentionController(ILocalizationProvider texts, SignalBus signals)
    : UiController<AlertAttentionView>,
        IInitializable
{
    const string FallbackHeaderKey = "Popups.Alert.Header";

    public void Initialize() =>
        signals
            .Subscribe<SignalOpenAlertAttentionWindow>(alert => Open(alert.Data, alert.Text))
            .AddTo(Lifetime);

    /// <summary>
    /// Names the same layer as Open does, since that is where the window was put.
    /// </summary>
    protected override void OnShow() => View.Listen(() => signals.BackWindow(EWindowLayer.Project));

    void Open(string bodyKey, string readyText)
    {
        // The body key "Timeout" gives the header key "Popups.Timeout.Header" when the provider
        // finds a text for it, and FallbackHeaderKey otherwise.
        View.Refresh(
            texts.HeaderKeyOr(PopupTexts.HeaderKey(bodyKey), FallbackHeaderKey),
            SignalOpenAlertWindow.ALERT_HEADER_KEY,
            PopupTexts.DescriptionKey(bodyKey),
            readyText
        );
        signals.OpenWindow<AlertAttentionWindow>(EWindowLayer.Project);
    }
}

public sealed partial class AlertAttentionView : NoticeView
{
    sealed record Parts(Label Header, Label Attention, Label Description);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// A non-empty readyText is shown in place of the description's key; with the default empty one
    /// the key's text is shown.
    /// </summary>
    public void Refresh(string headerKey, string attentionKey, string descriptionKey, string readyText = "")
    {
        Part.Header.ShowHeader(headerKey);
        Part.Attention.ShowText(attentionKey);
        Part.Description.ShowText(descriptionKey, readyText);
    }
}
