using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.AdsAnalytics.Ads.Mediation;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Debug.Panels;

public interface IDebugAdvertisePanelHandler : IPanelHandler<ADebugView>;

/// <summary>Shows a video or an interstitial on demand, switches interstitials on and off and opens the mediation's test suite.</summary>
public sealed class DebugAdvertisePanelHandler(IAdService ads, IInterstitialActiveService interstitials)
    : APanelHandler<ADebugView>,
        IDebugAdvertisePanelHandler
{
    public const string VideoShown = "[ADebugView] Show Video - Success";
    public const string InterstitialShown = "[ADebugView] Show Interstitial - Success";

    public override void Initialize(ADebugView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.Video.Listen(() => ads.ShowVideo(AdPlace.Debug, () => Log.Info(VideoShown)));
        // The ad reports itself shown by its one value; one that never showed ends without it.
        view.Interstitial.Listen(() =>
            ads.ShowInterstitial(AdPlace.Debug).Subscribe(_ => Log.Info(InterstitialShown)).AddTo(view)
        );
        view.AdvEnabling.Listen(() => interstitials.SetState(!interstitials.IsInterstitialActive.Value));
        view.AdTest.Listen(ShowTestSuite);
        interstitials
            .IsInterstitialActive.Subscribe(active =>
                view.AdvState.Text = active ? "Adv disable" : "Adv enable"
            )
            .AddTo(view);
    }

    static void ShowTestSuite()
    {
        try
        {
            IMediationSdk.Current.ShowTestSuite();
        }
        catch (Exception error)
        {
            Log.Error($"The mediation's test suite did not open: {error.Message}");
            throw;
        }
    }
}
