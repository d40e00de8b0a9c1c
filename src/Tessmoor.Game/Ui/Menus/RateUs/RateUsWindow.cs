using Tessmoor.Engine.Platform;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Shop.Feedback;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.RateUs;

/// <summary>The smaller way to ask for a rating, with a way to write to us instead. No scene binds it.</summary>
public sealed class RateUsWindow : WindowBase
{
    public override string Name => WindowNames.Project.RATE_US;

    protected override void AddControllers() => AddController<RateUsController>();
}

/// <summary>Every way out of the popup counts as the answer to rate; writing to us opens the feedback form.</summary>
public sealed class RateUsController(SignalBus signals) : UiController<RateUsView>, IInitializable
{
    Action? _onRate;

    public void Initialize() => signals.Subscribe<SignalOpenRateUsWindow>(Open).AddTo(Lifetime);

    protected override void OnShow()
    {
        View.ShowTwoButtons();
        View.Listen(Close, Rate, SendMail);
    }

    void Open(SignalOpenRateUsWindow signal)
    {
        _onRate = signal.OnRate;
        AnalyticsEvents.RateUs("impression");
        signals.OpenWindow<RateUsWindow>(EWindowLayer.Project);
    }

    /// <summary>A desktop has no review of its own: the store page opens where one is set.</summary>
    void Rate()
    {
        if (WebLink.IsValid(Addresses.Current.StorePage))
            Application.OpenUrl(Addresses.Current.StorePage);
        Close();
    }

    void Close()
    {
        AnalyticsEvents.RateUs("click");
        _onRate?.Invoke();
        signals.BackWindow(EWindowLayer.Project);
    }

    void SendMail()
    {
        signals.BackWindow(EWindowLayer.Project);
        signals.OpenWindow<SendMailWindow>();
    }
}
