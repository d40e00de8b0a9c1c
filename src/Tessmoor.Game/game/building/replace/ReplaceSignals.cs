namespace Tessmoor.Game.Building.Replace;

/// <summary>The server's answer to choosing a construction for moving.</summary>
/// <param name="Uid">The construction's unique id.</param>
public readonly record struct SignalChooseConfirmed(string Uid, bool Confirmed);
