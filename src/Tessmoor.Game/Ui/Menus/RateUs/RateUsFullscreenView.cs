using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.RateUs;

public sealed partial class RateUsFullscreenView : UiView
{
    const int StarCount = 5;

    sealed record Parts(UISimpleButton Close, UISimpleButton Rate);

    Parts? _parts;
    Parts Part => Built(_parts);
    Image[] _stars = [];

    public IReadOnlyList<Transform> Stars => [.. _stars.Select(star => star.Transform)];

    public void Listen(Action close, Action rate)
    {
        Part.Close.Listen(close);
        Part.Rate.Listen(rate);
    }

    /// <summary>The canvas above the view lays out at 1920 x 1080 while on, and at 1280 x 720 again when off.</summary>
    public void UseFullHd(bool on)
    {
        if (Object.GetInParents<Canvas>() is { } canvas)
            canvas.Root.ReferenceSize = on ? Canvas.FullHd : Canvas.Hd;
    }

    protected override void OnHide()
    {
        Part.Close.Unlisten();
        Part.Rate.Unlisten();
    }
}
