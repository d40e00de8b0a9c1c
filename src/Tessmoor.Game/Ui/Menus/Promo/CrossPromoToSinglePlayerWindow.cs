/*
 * Shows a popup that leads to the page of the single-player game. On each showing the controller
 * reports the impression, hooks up the buttons and shows the download button only if the page
 * address is valid. Closing and downloading are reported too, and the view drops its listeners
 * when it hides.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Promo;

/// <summary>Advertises the single-player game.</summary>
public sealed class CrossPromoToSinglePlayerWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.SelectGameMode.CROSS_PROMO_TO_SINGLE_PLAYER;

    protected override void AddControllers() => AddController<CrossPromoToSinglePlayerController>();
}

public sealed class CrossPromoToSinglePlayerController(SignalBus signals)
    : UiController<CrossPromoToSinglePlayerView>
{
    public const string AnalyticsName = "singleplayer";

    public static string GetUrl() => Addresses.Current.SinglePlayerPage;

    protected override void OnShow()
    {
        Report("popup.impression", "show");
        View.Listen(OnClick, OnBack);
        // With no valid address the button is hidden, which is why OnClick opens the page without
        // a check of its own.
        View.ShowLink(WebLink.IsValid(GetUrl()));
    }

    static void OnClick()
    {
        Report("download.click", "click");
        Application.OpenUrl(GetUrl());
    }

    /// <summary>
    /// Each step goes to two events under two names: an opening is "popup.impression" in one and
    /// "show" in the other.
    /// </summary>
    static void Report(string interaction, string funnelStep)
    {
        AnalyticsEvents.CrossPromoAppShow(AnalyticsName, interaction);
        AnalyticsEvents.SelectGameModeSingle(funnelStep);
    }

    void OnBack()
    {
        Report("popup.close", "close");
        signals.BackWindow();
    }
}

public sealed partial class CrossPromoToSinglePlayerView : UiView
{
    sealed record Parts(UISimpleButton CrossPromo, UISimpleButton Close, BackForClose CloseArea);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action onClick, Action onBack)
    {
        Part.CrossPromo.Listen(onClick);
        Part.Close.Listen(onBack);
        // The backdrop shares the close button's handler, so both ways out are reported alike.
        Part.CloseArea.Listen(onBack);
    }

    public void ShowLink(bool hasPage) => Part.CrossPromo.Object.SetActive(hasPage);

    protected override void OnHide()
    {
        Part.CrossPromo.Unlisten();
        Part.Close.Unlisten();
        Part.CloseArea.Unlisten();
    }
}
