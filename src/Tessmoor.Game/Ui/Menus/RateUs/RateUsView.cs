/*
 * Gives the controller one set of actions for the small rating popup, whichever buttons are
 * showing. ShowTwoButtons and ShowOneButton switch between the two layouts, and OnHide removes the
 * listeners that Listen attached.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.RateUs;

public sealed partial class RateUsView : UiView
{
    sealed record Parts(
        UISimpleButton Close,
        UISimpleButton Rate,
        UISimpleButton RateIos,
        UISimpleButton SendMail
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action close, Action rate, Action sendMail)
    {
        Part.Close.Listen(close);
        Part.Rate.Listen(rate);
        // The same action as above, so the controller need not know which rate button was clicked.
        Part.RateIos.Listen(rate);
        Part.SendMail.Listen(sendMail);
    }

    /// <summary>Rate beside write to us.</summary>
    public void ShowTwoButtons() => ShowButtons(two: true);

    /// <summary>Rate alone.</summary>
    public void ShowOneButton() => ShowButtons(two: false);

    protected override void OnHide()
    {
        Part.Close.Unlisten();
        Part.Rate.Unlisten();
        Part.RateIos.Unlisten();
        Part.SendMail.Unlisten();
    }

    /// <summary>
    /// The lone rate button is the opposite of the other two, so the two rate buttons are not both
    /// switched on.
    /// </summary>
    void ShowButtons(bool two)
    {
        Part.Rate.Object.SetActive(two);
        Part.SendMail.Object.SetActive(two);
        Part.RateIos.Object.SetActive(!two);
    }
}
