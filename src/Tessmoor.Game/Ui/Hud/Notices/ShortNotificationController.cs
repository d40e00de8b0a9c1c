/*
 * Turns item signals into notices for the HUD. Each signal goes to Show, which passes it on at
 * once while the view runs and notifications are enabled, and otherwise queues it for Step to
 * deliver. Both paths end in ShowNow, which looks up the item and picks the colour before the view
 * merges, sorts and draws. Initialize must run first, since it makes the subscriptions that
 * Dispose ends.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Services.Players;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Hud.Notices;

/// <summary>Says what the player has gained, and what did not fit. What comes while the HUD is hidden waits for it.</summary>
public sealed class ShortNotificationController(
    ItemSettingsDatabase items,
    ILocalizationProvider localization,
    SignalBus signals,
    ILocalPlayerDataService player,
    PickupCatch pickup
) : UiController<ShortNotificationView>, IInitializable, IStepable, IDisposable
{
    const string GoldenHook = "HookGold";
    const string GoldenCatch = "#FFBD01";
    const float HandPickupSeconds = 1;

    readonly Queue<(ThingType Uid, int Count)> _shows = [];
    readonly CompositeDisposable _subscriptions = [];
    float _lastHandPickup = float.NegativeInfinity;

    public bool IsPaused => !View.IsRunning;

    public void Initialize()
    {
        pickup.Pickup += OnHandPickup;
        // The event is undone through the same collection as the signals, so that one Dispose ends
        // them all.
        _subscriptions.Add(Disposable.Create(() => pickup.Pickup -= OnHandPickup));
        signals
            .Subscribe<SignalEnableShortNotifications>(feed => View.NotificationsEnabled = feed.Enable)
            .AddTo(_subscriptions);
        signals.Subscribe<SignalAddItemMessage>(gain => Show(gain.Item1, gain.Item2)).AddTo(_subscriptions);
        signals.Subscribe<SignalLostItemMessage>(loss => Show(loss.Item1, loss.Item2)).AddTo(_subscriptions);
        signals.Subscribe<SignalUnloadLevel>(Dispose).AddTo(_subscriptions);
    }

    /// <param name="count">Negative for what did not fit.</param>
    public void Show(ThingType uid, int count)
    {
        if (!IsPaused && View.NotificationsEnabled)
            ShowNow(uid, count);
        else
            _shows.Enqueue((uid, count));
    }

    /// <summary>What is gained within the next second was picked up by hand, and is no catch of the golden hook.</summary>
    public void OnHandPickup() => _lastHandPickup = Frame.RealTime;

    public void Step()
    {
        while (_shows.TryDequeue(out var show))
            ShowNow(show.Uid, show.Count);
    }

    public void Dispose() => _subscriptions.Dispose();

    void ShowNow(ThingType uid, int count)
    {
        // An item without settings, or whose name has no text, is dropped without a notice.
        if (items.Get(uid.Uid, logError: false) is not { } item || !localization.Find($"{uid}.Name", out _))
            return;
        // A golden catch needs a full second since the last hand pickup: after one at 10.0, a gain
        // at 10.4 is not golden and one at 11.0 is. With no pickup yet, the difference is infinite
        // and passes.
        var isGolden =
            player.GetData().Item == GoldenHook && Frame.RealTime - _lastHandPickup >= HandPickupSeconds;
        View.Show(
            new Notice(item.Icon, $"{uid}.Name", count, item.BackgroundIcon, isGolden ? GoldenCatch : null)
        );
    }
}
