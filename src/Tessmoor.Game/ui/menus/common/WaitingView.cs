/*
 * Draws a translucent shade with bars that move in a wave, and reports when the application is
 * paused. Compose makes the bars that Update then scales.
 */
using System.Reactive;
using Tessmoor.Game.Ui.Windows;
using static Tessmoor.Engine.Ui.Elements;

namespace Tessmoor.Game.Ui.Menus.Common;

/// <summary>A shade that takes every click, with a row of bobbing bars.</summary>
public sealed class WaitingView : UiView
{
    const int Bars = 5;

    readonly ReactiveCommand _onApplicationPause = new();
    Image[] _bars = [];

    public IObservable<Unit> OnPauseApplication => _onApplicationPause;

    protected override Element Compose()
    {
        _bars = [.. Enumerable.Range(0, Bars).Select(_ => Solid(Color.Hex(0xF3E3BF)).Sized(10, 44))];
        return Solid(Color.Hex(0x06222B, alpha: 0.6f))
            .Holding(Row(_bars.Select(bar => (Element)bar)).Gap(8).At(Anchor.Centre));
    }

    protected override void Update()
    {
        // Unscaled time keeps the bars moving while game time stands still. The height runs from
        // 0.65 - 0.35 = 0.3 to 1, and each bar trails the one before by one radian.
        for (var i = 0; i < _bars.Length; i++)
            _bars[i].Transform.LocalScale = new(
                1,
                0.65f + 0.35f * (float)Math.Sin(6 * Frame.UnscaledTime - i),
                1
            );
    }

    protected override void OnPause(bool paused)
    {
        // Resuming is not reported.
        if (paused)
            _onApplicationPause.Execute();
    }
}
