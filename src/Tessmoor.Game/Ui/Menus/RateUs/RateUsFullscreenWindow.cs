using Tessmoor.Engine.Platform;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.RateUs;

/// <summary>Asks the player to rate the game, over whatever scene runs.</summary>
public sealed class RateUsFullscreenWindow : WindowBase
{
    public override string Name => WindowNames.Project.RATE_US;

    protected override void AddControllers() => AddController<RateUsFullscreenController>();
}

/// <summary>
/// A desktop has no review of its own, so rating opens the store page where one is set. Every opening is counted
/// in the preferences, which the rules of when to ask read.
/// </summary>
public sealed class RateUsFullscreenController(SignalBus signals)
    : UiController<RateUsFullscreenView>,
        IInitializable
{
    public const string SHOW_TIMES_KEY = "RateUs.ShowTimes";

    Action? _onRate;
    Action? _onLater;

    public void Initialize() => signals.Subscribe<SignalOpenRateUsWindow>(Open).AddTo(Lifetime);

    protected override void OnShow()
    {
        View.UseFullHd(true);
        View.Listen(OnClose, Rate);
    }

    protected override void OnHide() => View.UseFullHd(false);

    void Open(SignalOpenRateUsWindow signal)
    {
        (_onRate, _onLater) = (signal.OnRate, signal.OnLater);
        signals.OpenWindow<RateUsFullscreenWindow>(EWindowLayer.Project);
        Preferences.SetInt(SHOW_TIMES_KEY, Preferences.GetInt(SHOW_TIMES_KEY) + 1);
    }

    /// <summary>The answer is given at once: nothing tells whether the player rated.</summary>
    void Rate()
    {
        if (WebLink.IsValid(Addresses.Current.StorePage))
            Application.OpenUrl(Addresses.Current.StorePage);
        Close();
        _onRate?.Invoke();
    }

    void OnClose()
    {
        _onLater?.Invoke();
        Close();
    }

    void Close() => signals.BackWindow(EWindowLayer.Project);
}
