/*
 * Shows a sign-in notice whose texts and callbacks arrive with the signal that opens it. The
 * window adds the controller, which turns the signal's three keys into texts, hands them to the
 * view and opens it.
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
    protected override void OnSignal(SignalOpenAuthorizationSubDescriptionPopupWindow signal)
    {
        // Filled before Open, so that the popup does not appear with the texts of an earlier
        // signal.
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
    UiTextLocalization _header = null!;
    UiTextLocalization _description = null!;
    UiTextLocalization _subDescription = null!;

    /// <summary>
    /// Takes finished texts, not keys: the controller has already looked them up.
    /// </summary>
    public void Refresh(string header, string description, string subDescription)
    {
        _header.Refresh(header);
        _description.Refresh(description);
        _subDescription.Refresh(subDescription);
    }
}
