using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>A popup's texts go by one body key, such as "Timeout".</summary>
static class PopupTexts
{
    public static string HeaderKey(string bodyKey) => $"Popups.{bodyKey}.Header";

    public static string DescriptionKey(string bodyKey) => $"Popups.{bodyKey}.Description";

    /// <summary>In capitals. A popup need not have a header of its own.</summary>
    public static string FindHeader(this ILocalizationProvider texts, string key, string fallbackKey) =>
        (texts.Find(key, out var own) ? own : texts.Find(fallbackKey)).ToUpperInvariant();
}
