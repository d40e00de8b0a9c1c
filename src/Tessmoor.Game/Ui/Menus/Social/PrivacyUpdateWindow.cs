/*
 * Shows the privacy popup and passes the player's consent on. At each showing the controller
 * connects the two buttons and decides whether the one for reading more appears. Accepting closes
 * the window and then informs the consent service; the other button opens the policy page and
 * leaves the window up.
 */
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
        // Without a valid address the button is hidden, since OnMore would have no page to open.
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
    sealed record Parts(UISimpleButton Accept, UISimpleButton More);

    /// <summary>
    /// Null until Compose has run.
    /// </summary>
    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action onAccept, Action onMore)
    {
        Part.Accept.Listen(onAccept);
        Part.More.Listen(onMore);
    }

    public void ShowMore(bool hasPage) => Part.More.Object.SetActive(hasPage);

    /// <summary>
    /// Releases what Listen connected, which OnShow connects again next time.
    /// </summary>
    protected override void OnHide()
    {
        Part.Accept.Unlisten();
        Part.More.Unlisten();
    }
}
