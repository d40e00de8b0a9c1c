using Tessmoor.Game.Ui.Menus.Common;

namespace Tessmoor.Game.App.Signals;

public readonly record struct SignalOpenYesNoWindow(YesNoController.Data Data);

/// <summary>A waiting window that is covered closes once it is on top again. Without one, nothing happens.</summary>
public readonly record struct SignalCloseWaitingWindow;

/// <summary>Opens the popup that tells of a lost connection.</summary>
public readonly record struct SignalOpenNoInternetWithSharkWindow(Action OnClose)
{
    /// <summary>The server closed on purpose: its host left, and no network is to blame.</summary>
    public bool IsClosed { get; init; }
}

/// <param name="Data">The key of the message's text.</param>
/// <param name="Text">A ready description that takes the place of the one <paramref name="Data"/> selects; empty for none.</param>
public readonly record struct SignalOpenAlertAttentionWindow(string Data, string Text = "");

public readonly record struct SignalOpenRateUsWindow(Action OnRate, Action OnLater);

/// <param name="Uid">Selects the texts.</param>
/// <param name="Action">What the button does.</param>
public sealed record PopupData(string Uid, Action? Action);

public readonly record struct SignalOpenOneButtonWindow(PopupData Data);

/// <param name="TimeEndLimitTick">When the limit ends, by the local clock.</param>
public readonly record struct SignalOpenAlertTimeWindow(long TimeEndLimitTick);
