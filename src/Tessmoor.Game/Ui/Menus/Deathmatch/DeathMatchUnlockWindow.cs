using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Deathmatch;

/// <summary>Lets the player on into a match for a rewarded video.</summary>
public sealed class DeathMatchUnlockWindow : WindowBase
{
    public override string Name => WindowNames.SelectGameMode.DEATH_MATCH_UNLOCK;

    protected override void AddControllers() => AddController<DeathMatchUnlockController>();
}

public sealed class DeathMatchUnlockController(SignalBus signals, IAdService ads)
    : ADeathMatchUnlockController<DeathMatchUnlockView>(signals)
{
    protected override void Listen() =>
        SignalBus.Subscribe<SignalOpenDeathMatchUnlockWindow>(OnOpen).AddTo(Lifetime);

    protected override void OnShow() => View.Listen(OnCloseClick, OnVideo);

    void OnOpen(SignalOpenDeathMatchUnlockWindow signal)
    {
        (OnClose, OnUnlock) = (signal.OnClose, signal.OnUnlock);
        SignalBus.OpenWindow<DeathMatchUnlockWindow>();
    }

    /// <summary>Without a video the ad service tells the player so itself, and the window stays.</summary>
    void OnVideo() => ads.ShowVideo(AdPlace.DeathMatch, () => Close(OnUnlock));
}
