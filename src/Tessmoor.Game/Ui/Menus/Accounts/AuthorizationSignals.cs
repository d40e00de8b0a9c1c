/*
 * Carries the requests for the two authorization popups. Each names a case of EAuthorizationPopup,
 * from which its text keys are formed.
 */
namespace Tessmoor.Game.Ui.Menus.Accounts;

/// <summary>
/// The member names become part of the text keys, so a renamed member needs texts under its new
/// name.
/// </summary>
public enum EAuthorizationPopup
{
    NoInternet,
    UiRequired,
    PlayWithNoSaves,
    NeedToUpdateGame,
    ThereIsSessionOnAnotherDevice,
    GameRestartRequired,
}

/// <summary>Either action runs before the popup closes.</summary>
public readonly record struct SignalOpenAuthorizationPopupWindow(
    EAuthorizationPopup Popup,
    Action? OnOk = null,
    Action? OnClose = null
)
{
    public const string HEADER_TEMPLATE = "AuthorizationPopup.{0}.Header";
    public const string DESCRIPTION_TEMPLATE = "AuthorizationPopup.{0}.Description";

    /// <summary>
    /// For NoInternet this gives "AuthorizationPopup.NoInternet.Header".
    /// </summary>
    public string Header => string.Format(HEADER_TEMPLATE, Popup);
    public string Description => string.Format(DESCRIPTION_TEMPLATE, Popup);
}

/// <inheritdoc cref="SignalOpenAuthorizationPopupWindow"/>
public readonly record struct SignalOpenAuthorizationSubDescriptionPopupWindow(
    EAuthorizationPopup Popup,
    Action? OnOk = null,
    Action? OnClose = null
)
{
    public const string SUB_DESCRIPTION_TEMPLATE = "AuthorizationPopup.{0}.SubDescription";

    /// <summary>
    /// Borrowed from the other signal, so that one case has the same header and description in both
    /// popups.
    /// </summary>
    public string Header => new SignalOpenAuthorizationPopupWindow(Popup).Header;
    public string Description => new SignalOpenAuthorizationPopupWindow(Popup).Description;
    public string SubDescription => string.Format(SUB_DESCRIPTION_TEMPLATE, Popup);
}
