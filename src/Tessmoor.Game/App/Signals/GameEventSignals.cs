namespace Tessmoor.Game.App.Signals;

/// <summary>A craft or a station's cook was refused for lack of ingredients.</summary>
public readonly record struct SignalMissingResources(List<string> MissingResources, string CraftId);

/// <summary>A floating resource was caught with the hook.</summary>
public readonly record struct SignalResourceCaught;

/// <summary>A shark started or stopped attacking the vovu.</summary>
public readonly record struct SignalSharkAttacked(bool IsAttacked);

/// <summary>The special drop containers were emptied and are to be removed.</summary>
public readonly record struct SignalRemoveDropContainer;

public readonly record struct SignalDestroyDropContainer;

/// <summary>Fired at every step while a production slot runs.</summary>
/// <param name="Timer">The seconds that remain.</param>
public readonly record struct SignalProductionSlotTimer(int Index, int Timer);
