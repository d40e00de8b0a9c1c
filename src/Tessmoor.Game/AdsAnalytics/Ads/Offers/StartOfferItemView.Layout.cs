/*
 * Lays out the offer's row and assigns the widget's fields while building it. Both pictures, the
 * take button and the taken text start hidden and appear only when a setter activates them.
 */
namespace Tessmoor.Game.AdsAnalytics.Ads.Offers;

public sealed partial class StartOfferItemView
{
    protected override Element Compose() =>
        ListRow(
                CellFrame(_item = Picture().Hidden()),
                Column(_header = Subheading(), _watchVideoCount = Caption()).Gap(Gaps.Tiny).Grow(),
                Pill(_itemMini = Picture(size: Sizes.Icon).Hidden(), _quantity = Outlined()),
                _videoButton = Button("Button.Watch", Glyphs.Video),
                _takeButton = MainButton("StartOffer.Take", Glyphs.Gift).Hidden(),
                _takeReward = Text("StartOffer.Taken").Tinted(Tints.Good).Hidden()
            )
            .High(Sizes.Cell + Gaps.Large);
}
