/*
 * Shows a popup advertising one game, from data that is handed over before the window exists. The
 * opener assigns the static Data, which lives in a system of the current runtime, and then opens
 * the window. OnShow reports the impression, fills the view from Data and hooks up the buttons.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Promo;

/// <summary>Most of it comes from outside: the texts are shown verbatim, and the link may be anything.</summary>
public sealed record CrossPromoPopupData
{
    const float Widescreen = 16 / 9f;

    public string HeaderText { get; init; } = "";
    public string DescriptionText { get; init; } = "";

    /// <summary>None for the usual caption.</summary>
    public string? ButtonText { get; init; }
    public Sprite? Sprite { get; init; }
    /// <summary>
    /// Width over height: a picture of 320 by 160 gives 2, and with no picture the ratio is 16 / 9.
    /// </summary>
    public float ImageAspectRatio => Sprite is { Size: var size } ? size.X / size.Y : Widescreen;
    public string? AppUrl { get; init; }
    public string AnalyticsName { get; init; } = "";
}

/// <summary>Advertises one game. Set <see cref="CrossPromoPopupController.Data"/> before opening it.</summary>
public sealed class CrossPromoPopupWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Common.CROSS_PROMO;

    protected override void AddControllers() => AddController<CrossPromoPopupController>();
}

public sealed class CrossPromoPopupController(SignalBus signals) : UiController<CrossPromoPopupView>
{
    public static CrossPromoPopupData Data
    {
        get => Runtime.Current.System<Handover>().Data;
        set => Runtime.Current.System<Handover>().Data = value;
    }

    protected override void OnShow()
    {
        Report("popup.impression");
        View.Refresh(Data);
        View.Listen(OnClose, OnDownload);
    }

    static void OnDownload()
    {
        // Checked before the report, so a click on a bad link is neither counted nor opened.
        if (!WebLink.IsValid(Data.AppUrl))
            return;
        Report("download.click");
        Application.OpenUrl(Data.AppUrl);
    }

    static void Report(string interaction) =>
        AnalyticsEvents.CrossPromoAppShow(Data.AnalyticsName, interaction);

    void OnClose()
    {
        signals.BackWindow();
        Report("popup.close");
    }

    /// <summary>
    /// Starts with an empty record, so reading Data before anyone has set it yields blank texts and
    /// no link.
    /// </summary>
    sealed class Handover
    {
        public CrossPromoPopupData Data = new();
    }
}
