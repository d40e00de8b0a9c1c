/*
 * Opens a popup within the scene whenever a SignalOpenAlertWindow arrives. Open settles the header
 * key, fills the view and then opens the window, and OnShow makes both buttons close it.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>Tells the player something within one scene. Open it with <see cref="SignalOpenAlertWindow"/>.</summary>
public sealed class AlertWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Common.ALERT;

    protected override void AddControllers() => AddController<AlertController>();
}

public sealed class AlertController(ILocalizationProvider texts, SignalBus signals)
    : UiController<AlertView>,
        IInitializable
{
    public void Initialize() => signals.Subscribe<SignalOpenAlertWindow>(Open).AddTo(Lifetime);

    protected override void OnShow() => View.Listen(() => signals.BackWindow());

    void Open(SignalOpenAlertWindow alert)
    {
        // A header key without a text gives way to the general attention header, which is also the
        // key that SimpleAttentionText passes.
        View.Refresh(
            texts.HeaderKeyOr(alert.HeaderKey, SignalOpenAlertWindow.ALERT_HEADER_KEY),
            alert.DescriptionKey,
            alert.DescriptionText
        );
        signals.OpenWindow<AlertWindow>();
    }
}

public sealed partial class AlertView : NoticeView
{
    sealed record Parts(Label Header, Label Description);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <param name="descriptionText">Shown as it stands, in place of the description's key.</param>
    public void Refresh(string headerKey, string? descriptionKey, string? descriptionText)
    {
        // With no key and no ready text the description is set to an empty string, so nothing of
        // an earlier alert stays on it.
        Part.Header.ShowHeader(headerKey);
        Part.Description.ShowText(descriptionKey, descriptionText);
    }
}
