using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Social;

/// <summary>Asks for consent to a changed privacy policy. Accepting is the only way out.</summary>
public sealed class PrivacyUpdateWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.PRIVACY_UPDATE;

    protected override void AddControllers() => AddController<PrivacyUpdateController>();
}

public sealed class PrivacyUpdateController(SignalBus signals, IShowGdpr gdpr)
    : UiController<PrivacyUpdateView>
{
    protected override void OnShow()
    {
        AnalyticsEvents.GdprShow();
        View.Listen(OnAccept, OnMore);
        View.ShowMore(WebLink.IsValid(Addresses.Current.PrivacyPolicy));
    }

    static void OnMore()
    {
        AnalyticsEvents.GdprMore();
        Application.OpenUrl(Addresses.Current.PrivacyPolicy);
    }

    void OnAccept()
    {
        AnalyticsEvents.GdprAccept();
        signals.BackWindow();
        gdpr.Showed();
    }
}

public sealed partial class PrivacyUpdateView : UiView
{
    UISimpleButton _accept = null!;
    UISimpleButton _more = null!;

    public void Listen(Action onAccept, Action onMore)
    {
        _accept.Listen(onAccept);
        _more.Listen(onMore);
    }

    public void ShowMore(bool hasPage) => _more.Object.SetActive(hasPage);

    protected override void OnHide()
    {
        _accept.Unlisten();
        _more.Unlisten();
    }
}
