/*
 * Holds one on/off flag in a reactive property, so that callers can read it or watch it change;
 * MultiplayerInterstitial reads it at each opening, before it counts one.
 */
namespace Tessmoor.Game.AdsAnalytics.Ads.Interstitials;

/// <summary>The master switch of interstitials, on at first.</summary>
public interface IInterstitialActiveService
{
    IReadOnlyReactiveProperty<bool> IsInterstitialActive { get; }

    void SetState(bool isActive);
}

public sealed class InterstitialActiveService : IInterstitialActiveService
{
    readonly ReactiveProperty<bool> _isActive = new(true);

    public IReadOnlyReactiveProperty<bool> IsInterstitialActive => _isActive;

    public void SetState(bool isActive) => _isActive.Value = isActive;
}

public static class InterstitialActiveServiceExtensions
{
    /// <summary>
    /// Reads the current value and sets its opposite, so two calls restore the first state.
    /// </summary>
    public static void ChangeState(this IInterstitialActiveService service) =>
        service.SetState(!service.IsInterstitialActive.Value);
}
