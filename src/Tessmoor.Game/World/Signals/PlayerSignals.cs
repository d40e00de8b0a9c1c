using Tessmoor.Shared.Levels;

namespace Tessmoor.Game.World.Signals;

public readonly record struct SignalSwimming(bool IsSwim);

/// <param name="FromServer">
/// The server told of the loss; it is no blow of a creature that this client runs, and the server wears the clothes
/// as it sees fit.
/// </param>
public readonly record struct SignalDamage(
    bool IsHighAnimationSpeed,
    string Kind,
    int Damage,
    bool FromServer = false
);

/// <summary>The player's health has dropped.</summary>
public readonly record struct SignalEffectDamage;

/// <param name="Item1">The cause; "Zombie" for a player who entered the room dead.</param>
public readonly record struct SignalDie(string Item1);

/// <summary>Walks the player to a point.</summary>
/// <param name="Item2">The distance at which to stop.</param>
/// <param name="Item3">The seconds in which to turn.</param>
/// <param name="Item4">Called when the walk ends.</param>
public readonly record struct SignalAutoMove(Vector3 Item1, float Item2, float Item3, Action? Item4);

/// <summary>Turns the player's view towards a point.</summary>
/// <param name="Item2">The seconds in which to turn.</param>
public readonly record struct SignalPlayerLookAt(Vector3 Item1, float Item2);

public readonly record struct SignalPlayerStopLookAt;

/// <param name="Item1">The seconds for which the controls are ignored.</param>
public readonly record struct SignalLockInput(float Item1);

/// <summary>Switches between first and third person.</summary>
public readonly record struct ChangeThirdPerson;

/// <param name="Item1">The step's name, such as "Look".</param>
public readonly record struct SignalTutorialStepDone(string Item1);

public readonly record struct SignalAddExperience(ExpType Item1);

/// <param name="Item1">The value of the characteristic "Time".</param>
/// <param name="Item2">The server's time stamp of it.</param>
public readonly record struct SignalTimeSync(int Item1, long Item2);

/// <summary>Nothing fires it, and no scene declares it.</summary>
/// <param name="Item1">On the island, or off it.</param>
public readonly record struct SignalPlayerOnIsland(bool Item1, Islands.Index Item2);

/// <summary>Nothing fires it, and no scene declares it.</summary>
/// <param name="Item1">The level reached.</param>
public readonly record struct SignalLevelUp(int Item1);
