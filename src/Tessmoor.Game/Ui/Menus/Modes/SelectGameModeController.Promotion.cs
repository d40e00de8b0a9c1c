/*
 * Supplies the menu's promotions. FillCarousel turns the service's offers into carousel entries,
 * and a click on an entry comes back as an id, by which OnCrossPromo finds the offer and opens the
 * popup for it. One of the single player buttons leads to that same popup with texts and a picture
 * from the settings asset, the other to a window of its own.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Ui.Menus.Promo;
using Tessmoor.Game.Ui.Menus.Promo.Carousel;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Modes;

// The advertisements for our other games.
public sealed partial class SelectGameModeController
{
    void Advertise(CrossPromoPopupData offer)
    {
        // Set before the window is opened, because the signal itself carries no data for the
        // popup.
        CrossPromoPopupController.Data = offer;
        signals.OpenWindow<CrossPromoPopupWindow>();
    }

    void FillCarousel()
    {
        // Offers whose icon can't be had as a texture drop out here, so the amount reported below
        // counts only entries with a picture.
        var entries = crossPromo
            .Offers.Select(offer => new CrossPromoWidgetEntry(
                offer.Id ?? "",
                offer.AppName ?? "",
                Downloaded(offer.IconImage)
            ))
            .Where(entry => entry.Sprite is not null)
            .ToList();
        AnalyticsEvents.CrossPromoShow();
        AnalyticsEvents.CrossPromoAppAmount(entries.Count);
        // Exactly three entries A, B, C become A, B, A, C. The amount is reported before this, so
        // it stays 3.
        if (entries.Count == 3)
            entries.Insert(2, entries[0]);
        View.CrossPromoWidget.Entries = entries;
        View.CrossPromoWidget.Object.SetActive(entries.Count > 0);
    }

    void OnCrossPromo(string uid)
    {
        // A missing id is replaced just as in FillCarousel, so both sides compare alike. First
        // throws if no offer matches.
        var offer = crossPromo.Offers.First(offer => (offer.Id ?? "") == uid);
        Advertise(
            new()
            {
                HeaderText = offer.AppName ?? "",
                DescriptionText = offer.BannerDescription ?? "",
                Sprite = Downloaded(offer.BannerImage),
                AppUrl = offer.ButtonUrl,
                AnalyticsName = offer.AnalyticsName ?? "",
            }
        );
    }

    void OnSinglePlayerClick() => signals.OpenWindow<CrossPromoToSinglePlayerWindow>();

    void OnSinglePlayerClickNew() =>
        Advertise(
            new()
            {
                HeaderText = texts.Find(singlePlayerPromo.HeaderKey),
                DescriptionText = texts.Find(singlePlayerPromo.DescriptionKey),
                ButtonText = texts.Find(singlePlayerPromo.ButtonKey),
                Sprite = Sprites.Named(singlePlayerPromo.Sprite),
                AppUrl = singlePlayerPromo.Url(Device.Current.IsEditor),
                AnalyticsName = CrossPromoToSinglePlayerController.AnalyticsName,
            }
        );

    Sprite? Downloaded(string? url) => crossPromo.TryGetTexture(url, out var picture) ? picture : null;
}
