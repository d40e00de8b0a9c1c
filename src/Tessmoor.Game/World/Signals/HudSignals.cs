using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Hud.Controls;

namespace Tessmoor.Game.World.Signals;

public readonly record struct SignalScreenStateChange(ScreenState Item1);

public readonly record struct SignalPressButton(PlayerControlController.TypeButtons Button);

/// <param name="Item1">The belt's slot.</param>
public readonly record struct SignalSwitchToSlot(int Item1);

/// <summary>Shows the short notification of an added item.</summary>
/// <param name="Item2">How many.</param>
public readonly record struct SignalAddItemMessage(ThingType Item1, int Item2);

/// <summary>Shows the short notification of a lost item.</summary>
/// <param name="Item2">How many, as a negative number.</param>
public readonly record struct SignalLostItemMessage(ThingType Item1, int Item2);

public readonly record struct SignalEnableShortNotifications(bool Enable);

/// <param name="Item1">The key of a text.</param>
/// <param name="Item2">The values of its format.</param>
public readonly record struct SignalShowMessage(string Item1, object[] Item2);

/// <param name="Item1">The key of the status banner.</param>
public readonly record struct SignalShowStatus(string Item1);

/// <param name="Item1">The key of the status banner.</param>
public readonly record struct SignalHideStatus(string Item1);

/// <summary>Opens the quick chat.</summary>
public readonly record struct SignalOpenCommandWheel;
