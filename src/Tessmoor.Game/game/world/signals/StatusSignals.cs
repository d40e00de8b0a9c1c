namespace Tessmoor.Game.World.Signals;

/// <param name="Item1">The key of the status banner.</param>
public readonly record struct SignalShowStatus(string Item1);

/// <param name="Item1">The key of the status banner.</param>
public readonly record struct SignalHideStatus(string Item1);
