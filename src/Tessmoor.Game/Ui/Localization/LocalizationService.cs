using Tessmoor.Game.Ui.Localization.Models;

namespace Tessmoor.Game.Ui.Localization;

public static class LocalizationService
{
    static readonly Lazy<LocalizationData> ShippedTexts = new(() =>
        LocalizationData.From(GameContent.Shipped.Texts)
    );

    /// <summary>The running client's one provider, made over the content's texts at its first use.</summary>
    public static ILocalizationProvider Instance => Ensure();

    internal static ILocalizationProvider Ensure() =>
        Runtime.Current.ServiceOrNull<ILocalizationProvider>()
        ?? Runtime.Current.Provide<ILocalizationProvider>(
            new LocalizationProvider(ShippedTexts.Value, GameContent.Shipped.Get<LanguageGroups>())
        );
}
