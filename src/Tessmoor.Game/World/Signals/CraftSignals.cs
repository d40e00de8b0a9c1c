using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Signals;

/// <summary>The first entry of the crafting queue is finished.</summary>
public readonly record struct SignalItemCrafted;

public readonly record struct SignalRecipeSelect(RecipeVo Item1);

public readonly record struct SignalRecipeReset;

public readonly record struct SignalStationRecipeSelect(StationRecipeVo Item1);

public readonly record struct SignalStationRecipeReset;

/// <param name="Item1">The tab that the crafting list shows now.</param>
/// <param name="Item2">Whether the switch changes the selection.</param>
public readonly record struct SignalTabSwitchNow(string Item1, bool Item2);

/// <summary>Enters build mode for the construction in a cell.</summary>
/// <param name="Item2">Called when it is built.</param>
/// <param name="Item3">Called when building is cancelled.</param>
/// <param name="Item4">True from the crafting window.</param>
public readonly record struct SignalCraftBuilding(Cell Item1, Action? Item2, Action? Item3, bool Item4);

/// <summary>A construction from the crafting window was built.</summary>
public readonly record struct SignalBuildSuccess;

/// <param name="Item1">The uid of a kind of construction.</param>
public readonly record struct SignalFindConstructionPlace(string Item1);
