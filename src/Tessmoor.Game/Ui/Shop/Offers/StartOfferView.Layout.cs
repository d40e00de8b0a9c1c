using Tessmoor.Game.AdsAnalytics.Ads.Offers;

namespace Tessmoor.Game.Ui.Shop.Offers;

public sealed partial class StartOfferView
{
    const int RowCount = 3;

    protected override Element Compose()
    {
        UISimpleButton closeButton;
        _itemsView = [.. Enumerable.Range(0, RowCount).Select(_ => New<StartOfferItemView>())];
        var root = Popup(
            Sizes.WidePopup,
            closeButton = CloseButton(),
            Heading("StartOffer.Header"),
            Paragraph("StartOffer.Description"),
            Column(_itemsView.Select(row => (Element)row)).Gap(Gaps.Small)
        );
        _parts = new(closeButton);
        return root;
    }
}
