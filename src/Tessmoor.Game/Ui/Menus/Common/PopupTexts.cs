using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>
/// A popup's texts go by one body key, such as "Timeout". Its labels keep the keys they are given, so that a popup
/// that is open when the language changes speaks the new one, as its buttons do.
/// </summary>
static class PopupTexts
{
    public static string HeaderKey(string bodyKey) => $"Popups.{bodyKey}.Header";

    public static string DescriptionKey(string bodyKey) => $"Popups.{bodyKey}.Description";

    /// <summary>A popup need not have a header of its own.</summary>
    public static string HeaderKeyOr(this ILocalizationProvider texts, string key, string fallbackKey) =>
        texts.Find(key, out _) ? key : fallbackKey;

    public static void ShowHeader(this Label label, string key) => label.Localized(key, TextCase.Upper);

    /// <summary>The ready text as it stands when there is one, else the text of the key.</summary>
    public static void ShowText(this Label label, string? key, string? readyText = null)
    {
        if (string.IsNullOrEmpty(readyText) && !string.IsNullOrEmpty(key))
            label.Localized(key);
        else
            label.Localized(null).Text = readyText ?? "";
    }
}
