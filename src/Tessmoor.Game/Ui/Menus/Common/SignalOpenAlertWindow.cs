namespace Tessmoor.Game.Ui.Menus.Common;

/// <param name="DescriptionText">When not empty, shown in place of the text of <paramref name="DescriptionKey"/>.</param>
public readonly record struct SignalOpenAlertWindow(
    string HeaderKey,
    string? DescriptionKey,
    string? DescriptionText
)
{
    public const string ALERT_HEADER_KEY = "Popups.Alert.Attention";

    public static SignalOpenAlertWindow OneBodyKey(string bodyKey) =>
        new(PopupTexts.HeaderKey(bodyKey), PopupTexts.DescriptionKey(bodyKey), null);

    public static SignalOpenAlertWindow SimpleAttentionText(string text) => new(ALERT_HEADER_KEY, null, text);
}
