using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Widgets.Buttons;

namespace Tessmoor.Game.Ui.Menus.RateUs;

/// <summary>
/// Opens the rate-us window on demand, whatever the rate-us rules say, so that it can be looked at; on a button it
/// opens it at each click. Neither answer of the player leads anywhere.
/// </summary>
public sealed class RateUsTest : UiComponent
{
    static readonly Action Nothing = () => { };

    // Filled by the container before the component wakes.
    [Inject]
    readonly SignalBus _signals = null!;

    public void Test() => _signals.Fire(new SignalOpenRateUsWindow(Nothing, Nothing));

    protected override void Start() => Object.Get<UISimpleButton>()?.Listen(Test);
}
