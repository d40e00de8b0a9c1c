using Tessmoor.Game.Ui.Menus.Common;

namespace Tessmoor.Game.App.Signals;

public readonly record struct SignalOpenYesNoWindow(YesNoController.Data Data);

/// <summary>Has no effect unless the waiting window is the top window of its layer.</summary>
public readonly record struct SignalCloseWaitingWindow;

/// <summary>Opens the popup that tells of a lost connection.</summary>
public readonly record struct SignalOpenNoInternetWithSharkWindow(Action OnClose);

/// <param name="Data">The key of the message's text.</param>
public readonly record struct SignalOpenAlertAttentionWindow(string Data);

public readonly record struct SignalOpenRateUsWindow(Action OnRate, Action OnLater);
