/*
 * Holds two popups that signals open and that close through BackWindow. The first turns an end
 * time into a remaining span when its signal comes; LateTick then takes the frame time off and
 * rewrites the text until the span falls below zero. The second copies a header, a description and
 * an amount from its signal into labels. Both fill the view before they open the window, attach
 * the button listeners on show and remove them on hide.
 */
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
    /// <summary>
    /// In TimeSpan ticks, 10,000,000 to the second. Open works it out once from the clock; after
    /// that only LateTick lowers it, so it stands still while the popup is inactive or out of
    /// focus.
    /// </summary>
    long _timeRemaining;

    public void Initialize() =>
        signals.Subscribe<SignalOpenAlertTimeWindow>(signal => Open(signal.TimeEndLimitTick)).AddTo(Lifetime);

    public void LateTick()
    {
        if (!IsActive || !InFocus)
            return;
        // Frame.Delta is used as seconds: a frame of 0.25 takes off 2,500,000 ticks. The cast
        // drops any fraction of a tick.
        _timeRemaining -= (long)(Frame.Delta * TimeSpan.TicksPerSecond);
        // A span of exactly zero is still shown. An end already past gives a negative span in
        // Open, and the first tick with the popup active and in focus then sends it back.
        if (_timeRemaining < 0)
            signals.BackWindow();
        else
            View.SetDescription(Describe());
    }

    protected override void OnShow() => View.Listen(() => signals.BackWindow());

    void Open(long end)
    {
        // Must come before View.Set, as Describe reads the field; otherwise the first text would
        // show the span of an earlier opening. The header is found only here, so it keeps the
        // language it was opened in.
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
    sealed record Parts(Label Header, Label Description, UISimpleButton OkButton, UISimpleButton CloseButton);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Set(string header, string description) =>
        (Part.Header.Text, Part.Description.Text) = (header, description);

    public void SetDescription(string description) => Part.Description.Text = description;

    public void Listen(Action back)
    {
        Part.OkButton.Listen(back);
        Part.CloseButton.Listen(back);
    }

    /// <summary>
    /// Takes off what Listen attached; OnShow attaches it again at the next show.
    /// </summary>
    protected override void OnHide()
    {
        Part.OkButton.Unlisten();
        Part.CloseButton.Unlisten();
    }

    protected override Element Compose()
    {
        Label header;
        Label description;
        UISimpleButton okButton;
        UISimpleButton closeButton;
        var root = Popup(
            closeButton = CloseButton(),
            header = Heading(),
            Row(Icon(Glyphs.Clock, Sizes.LargeIcon).Tinted(Tints.Gold)).Justify(Alignment.Centre),
            description = Paragraph(),
            okButton = MainButton("Button.Ok")
        );
        _parts = new(header, description, okButton, closeButton);
        return root;
    }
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
    /// <summary>
    /// The texts are shown as given, so the sender of the signal has to localize them first.
    /// </summary>
    public sealed record LongUnlockDoneData(string Header, string Description, int AmountDublon);

    public void Initialize() =>
        signals
            .Subscribe<SignalOpenLongUnlockWindow>(signal =>
            {
                // The labels are the only place this data is kept: OnShow attaches listeners and
                // writes no text, so the view has to be filled here.
                View.Set(signal.Data);
                signals.OpenWindow<LongUnlockWindow>();
            })
            .AddTo(Lifetime);

    protected override void OnShow() => View.Listen(() => signals.BackWindow());
}

public sealed class LongUnlockView : UiView
{
    sealed record Parts(Label Header, Label Description, Label AmountDublonsText);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// Slot 0 is the close button and slot 1 the OK button. Compose must fill both before Listen or
    /// OnHide runs, as these call each slot without a null check.
    /// </summary>
    readonly UISimpleButton[] _closeButtons = new UISimpleButton[2];

    public void Set(LongUnlockController.LongUnlockDoneData data) =>
        (Part.Header.Text, Part.Description.Text, Part.AmountDublonsText.Text) = (
            data.Header,
            data.Description,
            $"{data.AmountDublon}"
        );

    public void Listen(Action back) => Array.ForEach(_closeButtons, button => button.Listen(back));

    protected override void OnHide() => Array.ForEach(_closeButtons, button => button.Unlisten());

    protected override Element Compose()
    {
        Label header;
        Label description;
        Label amountDublonsText;
        var root = Popup(
            _closeButtons[0] = CloseButton(),
            header = Heading(),
            description = Paragraph(),
            Row(Coin(Sizes.LargeIcon), amountDublonsText = Title().Verbatim()).Justify(Alignment.Centre),
            _closeButtons[1] = MainButton("Button.Ok")
        );
        _parts = new(header, description, amountDublonsText);
        return root;
    }
}
