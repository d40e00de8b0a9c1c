using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.World.Floating;

namespace Tessmoor.Game.World.Signals;

public readonly record struct SignalConsume(ItemVo Item1);

/// <summary>Picks up this pickable.</summary>
public readonly record struct SignalDoPickup(PickableComponent Item1);

/// <summary>Nothing fires it, and no scene declares it.</summary>
public readonly record struct SignalInventoryNext;

/// <summary>Puts on the selected item.</summary>
public readonly record struct SignalPutInPlayer;

/// <param name="Item1">Whether it was put on.</param>
/// <param name="Item2">The rucksack's uid.</param>
public readonly record struct SignalPlayerBackpackActivate(bool Item1, string Item2);

/// <param name="Item1">The collector's uid.</param>
/// <param name="Item3">How many.</param>
public readonly record struct SignalCollectItems(string Item1, ItemVo Item2, int Item3);

/// <param name="Item1">The index of the tab that is open now.</param>
public readonly record struct SignalInventoryTabChange(int Item1);

/// <summary>A window with storages has opened or closed.</summary>
public readonly record struct SignalWindowSignal(WindowNames Item1, OpenCloseEnum Item2);

/// <summary>The server has refreshed the storages of a window.</summary>
public readonly record struct SignalRefreshInventoryNow(WindowNames Item1, OpenCloseEnum Item2);

public readonly record struct SignalRenewSpawnFloatingItems;
