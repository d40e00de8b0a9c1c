/*
 * Answers a SignalOpenAuthorizationSubDescriptionPopupWindow with a popup of three texts. The
 * controller looks them up, hands them to the view and passes the signal's actions to the base
 * class's Open. AuthorizationConnectController fires this signal without actions after a failed
 * login, so there both buttons only close the popup.
 */
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Accounts;

/// <summary>Explains how signing in went, with a line of advice below.</summary>
public sealed class AuthorizationSubDescriptionWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Common.AUTHORIZATION_SUB_DESCRIPTION;

    protected override void AddControllers() => AddController<AuthorizationSubDescriptionController>();
}

public sealed class AuthorizationSubDescriptionController(SignalBus signals, ILocalizationProvider texts)
    : AAuthorizationController<
        AuthorizationSubDescriptionWindow,
        AuthorizationSubDescriptionView,
        SignalOpenAuthorizationSubDescriptionPopupWindow
    >(signals)
{
    /// <summary>
    /// The view is filled before Open, so that the texts are in place when the window appears.
    /// </summary>
    protected override void OnSignal(SignalOpenAuthorizationSubDescriptionPopupWindow signal)
    {
        View.Refresh(
            texts.Find(signal.Header),
            texts.Find(signal.Description),
            texts.Find(signal.SubDescription)
        );
        Open(signal.OnOk, signal.OnClose);
    }
}

public sealed partial class AuthorizationSubDescriptionView : NoticeView
{
    sealed record Parts(
        UiTextLocalization Header,
        UiTextLocalization Description,
        UiTextLocalization SubDescription
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// Expects ready texts in this order, not keys; the layout decides the case of each.
    /// </summary>
    public void Refresh(string header, string description, string subDescription)
    {
        Part.Header.Refresh(header);
        Part.Description.Refresh(description);
        Part.SubDescription.Refresh(subDescription);
    }
}
