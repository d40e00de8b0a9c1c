using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.Ui.Shop.Photos;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Game.Ui.Hud.Controls;

public sealed partial class PlayerControlController
{
    // Filled by the container as it makes the controller, before any use.
    [Inject]
    readonly IInterstitialController _interstitial = null!;

    /// <summary>Only from the ground, with the hook home and no construction being placed.</summary>
    void OpenPhotoMode()
    {
        if (_isReplace || IsHookInUse || !movement.IsGraunded)
            return;
        _interstitial.Show(EInterstitialPlacement.PhotoModeOpen, () => signals.OpenWindow<PhotoModeWindow>());
    }
}
