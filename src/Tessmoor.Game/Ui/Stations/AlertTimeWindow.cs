using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>No more videos today, with the time until there are. Nothing opens it yet.</summary>
public sealed class AlertTimeWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.ALERT_TIME;

    protected override void AddControllers() => AddController<AlertTimeController>();
}

/// <summary>Counts down only while it has the focus, and goes when the time is up.</summary>
public sealed class AlertTimeController(
    ILocalizationProvider localizationProvider,
    SignalBus signals,
    ITimeProvider timeProvider
) : UiController<AlertTimeView>, IInitializable, ILateTickable
{
    long _timeRemaining;

    public void Initialize() =>
        signals.Subscribe<SignalOpenAlertTimeWindow>(signal => Open(signal.TimeEndLimitTick)).AddTo(Lifetime);

    public void LateTick()
    {
        if (!IsActive || !InFocus)
            return;
        _timeRemaining -= (long)(Frame.Delta * TimeSpan.TicksPerSecond);
        if (_timeRemaining < 0)
            signals.BackWindow();
        else
            View.SetDescription(Describe());
    }

    protected override void OnShow() => View.Listen(() => signals.BackWindow());

    void Open(long end)
    {
        _timeRemaining = end - timeProvider.GetTicks();
        View.Set(localizationProvider.Find("Popups.Alert.Attention").ToUpperInvariant(), Describe());
        signals.OpenWindow<AlertTimeWindow>();
    }

    /// <summary>Made again at every tick, in the language of the moment.</summary>
    string Describe() =>
        $"{localizationProvider.Find("Popups.NoVideoToday.Description")}\n{TimeUtil.GetHMS(_timeRemaining)}";
}

public sealed class AlertTimeView : UiView
{
    Label _header = null!;
    Label _description = null!;
    UISimpleButton _okButton = null!;
    UISimpleButton _closeButton = null!;

    public void Set(string header, string description) =>
        (_header.Text, _description.Text) = (header, description);

    public void SetDescription(string description) => _description.Text = description;

    public void Listen(Action back)
    {
        _okButton.Listen(back);
        _closeButton.Listen(back);
    }

    protected override void OnHide()
    {
        _okButton.Unlisten();
        _closeButton.Unlisten();
    }

    protected override Element Compose() =>
        Popup(
            _closeButton = CloseButton(),
            _header = Heading(),
            Row(Icon(Glyphs.Clock, Sizes.LargeIcon).Tinted(Tints.Gold)).Justify(Alignment.Centre),
            _description = Paragraph(),
            _okButton = MainButton("Button.Ok")
        );
}

/// <summary>Tells of something unlocked for a while, and what it cost. Nothing opens it yet.</summary>
public sealed class LongUnlockWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.LONG_UNLOCK;

    protected override void AddControllers() => AddController<LongUnlockController>();
}

public readonly record struct SignalOpenLongUnlockWindow(LongUnlockController.LongUnlockDoneData Data);

public sealed class LongUnlockController(SignalBus signals) : UiController<LongUnlockView>, IInitializable
{
    public sealed record LongUnlockDoneData(string Header, string Description, int AmountDublon);

    public void Initialize() =>
        signals
            .Subscribe<SignalOpenLongUnlockWindow>(signal =>
            {
                View.Set(signal.Data);
                signals.OpenWindow<LongUnlockWindow>();
            })
            .AddTo(Lifetime);

    protected override void OnShow() => View.Listen(() => signals.BackWindow());
}

public sealed class LongUnlockView : UiView
{
    readonly UISimpleButton[] _closeButtons = new UISimpleButton[2];
    Label _header = null!;
    Label _description = null!;
    Label _amountDublonsText = null!;

    public void Set(LongUnlockController.LongUnlockDoneData data) =>
        (_header.Text, _description.Text, _amountDublonsText.Text) = (
            data.Header,
            data.Description,
            $"{data.AmountDublon}"
        );

    public void Listen(Action back) => Array.ForEach(_closeButtons, button => button.Listen(back));

    protected override void OnHide() => Array.ForEach(_closeButtons, button => button.Unlisten());

    protected override Element Compose() =>
        Popup(
            _closeButtons[0] = CloseButton(),
            _header = Heading(),
            _description = Paragraph(),
            Row(Coin(Sizes.LargeIcon), _amountDublonsText = Title().Verbatim()).Justify(Alignment.Centre),
            _closeButtons[1] = MainButton("Button.Ok")
        );
}
