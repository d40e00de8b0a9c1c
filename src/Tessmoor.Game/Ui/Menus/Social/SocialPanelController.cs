/*
 * Fills and runs the panel of social links, legal pages and the sign-in offer. Initialize builds
 * the buttons once from the settings; each show then attaches the handlers and decides again which
 * buttons are visible. Addresses come from SocialManager by the link's Id, both for visibility and
 * at the click, so a list downloaded in the meantime is used.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Menus.Social;

/// <summary>The links around the mode screen, and the offer to sign in. A link that leads nowhere has no button.</summary>
public sealed class SocialPanelController(
    SocialButtonSettings settings,
    SocialManager links,
    SignalBus signals,
    ILoginProxy login,
    ILocalizationProvider texts
) : UiController<SocialPanelView>, IInitializable
{
    /// <summary>
    /// Picks which links get a button, not their order, which follows the settings. The language is
    /// read once, at construction: Russian gives Vk, any other gives Facebook.
    /// </summary>
    readonly string[] _socials =
    [
        texts.CurrentLanguage == ELanguage.Russian ? "Vk" : "Facebook",
        "Instagram",
        "Discord",
        "TikTok",
    ];

    public void Initialize() =>
        View.Construct(settings.SocialButtons.Where(link => _socials.Contains(link.Id)));

    protected override void OnShow()
    {
        View.Listen(OnSocial, OnEula, OnPrivacy, OnSaveProgress);
        View.ShowLinks(
            link => WebLink.IsValid(links.GetUrl(link.Id)),
            eula: WebLink.IsValid(Addresses.Current.TermsOfUse),
            privacy: WebLink.IsValid(Addresses.Current.PrivacyPolicy)
        );
        View.EnableSaveButton(!login.IsLogin);
    }

    static void OnEula() => Follow("eula", Addresses.Current.TermsOfUse);

    static void OnPrivacy() => Follow("privacy.policy", Addresses.Current.PrivacyPolicy);

    /// <summary>
    /// The click is counted even when there is no address to open.
    /// </summary>
    static void Follow(string name, string? url)
    {
        AnalyticsEvents.SelectGameModeClick(name);
        if (url is not null)
            Application.OpenUrl(url);
    }

    void OnSocial(SocialLink link) => Follow(link.Id, links.GetUrl(link.Id));

    void OnSaveProgress() => signals.OpenWindow<AuthorizationConnectWindow>();
}
