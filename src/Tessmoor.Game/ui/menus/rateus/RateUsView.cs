/*
 * Asks for a rating, with or without the offer to write a mail. Both rate buttons run the same
 * handler, so the caller need not know which one is shown. Hiding takes the handlers off, so
 * Listen is needed again before the next showing.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.RateUs;

public sealed partial class RateUsView : UiView
{
    UISimpleButton _close = null!;
    UISimpleButton _rate = null!;
    UISimpleButton _rateIos = null!;
    UISimpleButton _sendMail = null!;

    public void Listen(Action close, Action rate, Action sendMail)
    {
        _close.Listen(close);
        _rate.Listen(rate);
        _rateIos.Listen(rate);
        _sendMail.Listen(sendMail);
    }

    /// <summary>Rate beside write to us.</summary>
    public void ShowTwoButtons() => ShowButtons(two: true);

    /// <summary>Rate alone.</summary>
    public void ShowOneButton() => ShowButtons(two: false);

    protected override void OnHide()
    {
        _close.Unlisten();
        _rate.Unlisten();
        _rateIos.Unlisten();
        _sendMail.Unlisten();
    }

    /// <summary>
    /// The lone button is set to the opposite of the pair, so exactly one rate button is switched
    /// on.
    /// </summary>
    void ShowButtons(bool two)
    {
        _rate.Object.SetActive(two);
        _sendMail.Object.SetActive(two);
        _rateIos.Object.SetActive(!two);
    }
}
