using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>
/// Opens the crafting window on request, and closes it with its close button. While it shows, the player crafts: the
/// figure takes the crafting pose, and the screen state says so, which puts the hook to rest.
/// </summary>
public sealed class CraftingMainController(
    SignalBus signals,
    CraftRecipesController recipes,
    IInterstitialController interstitial,
    ABTestService abTests,
    INotifier<StateAnimation> avatar
) : UiController<CraftingMainView>, IInitializable
{
    CraftOpenValue _openUid = CraftOpenValue.Empty();

    public void Initialize() => signals.Subscribe<SignalOpenCraftingWindow>(Open).AddTo(Lifetime);

    protected override void OnShow()
    {
        avatar.Send(StateAnimation.Craft);
        View.Listen(Close);
        recipes.FocusOnRecipie(_openUid);
        signals.Fire(new SignalScreenStateChange(ScreenState.Crafting));
    }

    protected override void OnHide() => signals.Fire(new SignalScreenStateChange(ScreenState.None));

    /// <summary>
    /// The last request wins, also when two come before the window shows. One made while it shows, from a
    /// description over it, turns it to the recipe rather than putting it on the stack a second time.
    /// </summary>
    void Open(SignalOpenCraftingWindow signal)
    {
        _openUid = signal.Data;
        if (IsActive)
            recipes.FocusOnRecipie(_openUid);
        else if (abTests.InterstitialInCraftEnable)
            interstitial.Show(EInterstitialPlacement.CraftOpen, () => signals.OpenWindow<CraftingWindow>());
        else
            signals.OpenWindow<CraftingWindow>();
    }

    void Close()
    {
        avatar.Send(StateAnimation.Base);
        signals.Fire(new SignalReset(nameof(CraftingMainController)));
        signals.BackWindow();
        _openUid = CraftOpenValue.Empty();
    }
}
