/*
 * Asks for a rating in a full window. Hiding it takes the handlers off, so Listen has to be called
 * again before the next showing.
 */
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.RateUs;

public sealed partial class RateUsFullscreenView : UiView
{
    /// <summary>How the five stars stand while they do not move.</summary>
    static readonly float?[] StillScales = [0.8125f, 0.8125f, null, null, 1.125f];

    UISimpleButton _close = null!;
    UISimpleButton _rate = null!;

    public void Listen(Action close, Action rate)
    {
        _close.Listen(close);
        _rate.Listen(rate);
    }

    protected override void OnHide()
    {
        _close.Unlisten();
        _rate.Unlisten();
    }
}
