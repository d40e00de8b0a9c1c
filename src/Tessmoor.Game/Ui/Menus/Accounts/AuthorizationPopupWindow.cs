/*
 * Turns a SignalOpenAuthorizationPopupWindow into an open popup. The controller looks up both
 * texts, writes them into the view and calls the base class's Open, which keeps the signal's
 * actions and opens the window.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Accounts;

/// <summary>Explains how signing in went.</summary>
public sealed class AuthorizationPopupWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Common.AUTHORIZATION_POPUP;

    protected override void AddControllers() => AddController<AuthorizationPopupController>();
}

public sealed class AuthorizationPopupController(SignalBus signals, ILocalizationProvider texts)
    : AAuthorizationController<
        AuthorizationPopupWindow,
        AuthorizationPopupView,
        SignalOpenAuthorizationPopupWindow
    >(signals)
{
    protected override void OnSignal(SignalOpenAuthorizationPopupWindow signal)
    {
        View.Refresh(texts.Find(signal.Header), texts.Find(signal.Description));
        Open(signal.OnOk, signal.OnClose);
    }
}

public sealed partial class AuthorizationPopupView : NoticeView
{
    sealed record Parts(UiTextLocalization Header, UiTextLocalization Description);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// Takes ready texts, not keys. They go through UiTextLocalization.Refresh and not straight to
    /// the label, so that the case chosen in the layout is applied.
    /// </summary>
    public void Refresh(string header, string description)
    {
        Part.Header.Refresh(header);
        Part.Description.Refresh(description);
    }
}
