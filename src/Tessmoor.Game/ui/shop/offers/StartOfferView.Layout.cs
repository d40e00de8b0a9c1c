using Tessmoor.Game.AdsAnalytics.Ads.Offers;

namespace Tessmoor.Game.Ui.Shop.Offers;

public sealed partial class StartOfferView
{
    const int RowCount = 3;

    protected override Element Compose()
    {
        _itemsView = [.. Enumerable.Range(0, RowCount).Select(_ => New<StartOfferItemView>())];
        return Popup(
            Sizes.WidePopup,
            _closeButton = CloseButton(),
            Heading("StartOffer.Header"),
            Paragraph("StartOffer.Description"),
            Column(_itemsView.Select(row => (Element)row)).Gap(Gaps.Small)
        );
    }
}
