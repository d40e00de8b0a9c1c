/*
 * Lets its controller write finished texts straight into the result popup's header and
 * description.
 */
using Tessmoor.Game.Ui.Widgets.Popups;

namespace Tessmoor.Game.Ui.Shop.Lottery;

public sealed class LotteryBoxPrizeView : ResultPopupView
{
    public void SetHeader(string text) => Header.Text = text;

    public void SetDescription(string text) => DescriptionLabel.Text = text;
}
