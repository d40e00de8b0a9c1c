/*
 * Drives the gauge of the vovu's level and the pop-up that announces a paid one. Each
 * SignalVovuLevel is stored first, and then either set at once, animated within the level, or
 * played as growth by Grow. Growth that pays also queues a pop-up and silences the short
 * notifications until the last pop-up has ended. The timers and the signal subscription share
 * _subscriptions, so Dispose ends them together.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Ui.Hud.Levels;

public readonly record struct SignalVovuLevel(IconLevel Level);

/// <summary>Shows the vovu's level, at first as it was last seen, and celebrates each new one that pays.</summary>
public sealed class VovuLevelController(
    ILocalizationProvider localization,
    IDataService store,
    SignalBus signals
) : UiController<VovuLevelView>, IInitializable, IDisposable
{
    const string LEVEL_ICON = "vovu.level.icon";
    const string LEVEL = "vovu.level";
    const string PERCENT = "vovu.level.percent";
    const string DefaultIcon = "UIicon_Vovu_level_1.1";
    const float FillUpSeconds = 0.8f;
    const float PopUpSeconds = 5.7f;
    const float SecondsBehindAnother = 5.8f;

    readonly CompositeDisposable _subscriptions = [];
    /// <summary>
    /// The first signal only sets the gauge; compared with the stored look, it could otherwise pass
    /// for growth.
    /// </summary>
    bool _isFirstEvent = true;

    /// <summary>The pop-ups that are showing or waiting to.</summary>
    int _popUps;

    /// <summary>What the pop-up that shows pays, so that its words can follow a change of language.</summary>
    int _reward;

    public void Initialize()
    {
        signals.Subscribe<SignalVovuLevel>(signal => SetVovuLevel(signal.Level)).AddTo(_subscriptions);
        UpdateStatus();
    }

    /// <summary>
    /// Draws from the store alone. The percentage is kept as 0 to 100 and the ring takes 0 to 1, so
    /// 45 becomes 0.45.
    /// </summary>
    public void UpdateStatus()
    {
        var (icon, text) = LookOf(store.GetString(LEVEL_ICON), store.GetInt(LEVEL));
        View.VovuLevel.Show(icon, text);
        View.VovuLevel.SetFill(store.GetFloat(PERCENT) / 100);
    }

    public void SetVovuLevel(IconLevel state)
    {
        store.SetString(LEVEL_ICON, state.iconKey);
        store.SetInt(LEVEL, state.Level);
        store.SetFloat(PERCENT, state.percent);

        var (icon, text) = LookOf(state.iconKey, state.Level);
        var (gauge, progress) = (View.VovuLevel, state.percent / 100f);
        if (_isFirstEvent)
        {
            _isFirstEvent = false;
            gauge.Show(icon, $"{state.Level}");
            gauge.SetFill(progress);
        }
        else if (gauge.Text == text)
            gauge.AnimateFill(progress);
        else
            Grow(state, icon, text);
    }

    public void Dispose()
    {
        // The event is static and would keep calling this controller after its end. Removing a
        // handler that is not attached does nothing.
        LocalizationEvent.OnLanguageChanged -= Retell;
        _subscriptions.Dispose();
    }

    protected override void OnShow() => UpdateStatus();

    /// <summary>
    /// Without a sprite for the key, the default icon stands with no number.
    /// </summary>
    static (Sprite Icon, string Text) LookOf(string iconKey, int level) =>
        Sprites.Find(iconKey) is { } icon ? (icon, $"{level}") : (Sprites.Named(DefaultIcon), "");

    void Grow(IconLevel state, Sprite icon, string text)
    {
        AnalyticsEvents.VovuLevelUp(state.Level);
        // The ring first runs full, then starts again from zero under the new icon. From level 3
        // at 90 percent to level 4 at 25, it goes 0.9 to 1, drops to 0 and climbs to 0.25.
        View.VovuLevel.AnimateFill(1);
        Later(
            FillUpSeconds,
            () =>
            {
                View.VovuLevel.SetFill(0);
                View.VovuLevel.Show(icon, text);
                View.VovuLevel.AnimateFill(state.percent / 100f);
            }
        );
        if (state.doubloons == 0)
            return;
        signals.Fire(new SignalEnableShortNotifications(false));
        // The first pop-up waits only for the ring; one that finds others pending waits longer,
        // counted from its own signal. Two signals at second 0 show at 0.8 and 5.8, so the second
        // takes over before the first would end at 6.5.
        Later(
            _popUps++ == 0 ? FillUpSeconds : SecondsBehindAnother,
            () => LevelUp(icon, text, state.doubloons)
        );
    }

    void LevelUp(Sprite icon, string text, int dublons)
    {
        _reward = dublons;
        View.LevelPopUp.Show(icon, text);
        Retell(localization);
        // Removed before it is added, so that pop-ups in a row leave one handler, which a single
        // removal clears.
        LocalizationEvent.OnLanguageChanged -= Retell;
        LocalizationEvent.OnLanguageChanged += Retell;
        Later(PopUpSeconds, () => EndPopUp(text));
    }

    void Retell(ILocalizationProvider texts) =>
        View.LevelPopUp.Tell(
            texts.Find("VovuLevel.LevelUp"),
            string.Format(texts.Find("VovuLevel.RewardText"), _reward)
        );

    void EndPopUp(string text)
    {
        // A later one may have taken its place.
        if (View.LevelPopUp.Level == text)
        {
            View.LevelPopUp.Hide();
            LocalizationEvent.OnLanguageChanged -= Retell;
        }
        // Counted down even when a later pop-up stays on screen, so the notifications return only
        // after the last.
        if (--_popUps == 0)
            signals.Fire(new SignalEnableShortNotifications(true));
    }

    void Later(float seconds, Action action) =>
        After.Seconds(seconds).Subscribe(_ => action()).AddTo(_subscriptions);
}
