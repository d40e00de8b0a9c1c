namespace Tessmoor.Game.World.Signals;

/// <summary>The first entry of the crafting queue is finished.</summary>
public readonly record struct SignalItemCrafted;
