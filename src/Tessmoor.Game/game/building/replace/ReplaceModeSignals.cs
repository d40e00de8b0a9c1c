namespace Tessmoor.Game.Building.Replace;

/// <summary>The new place of the construction being moved is confirmed.</summary>
public readonly record struct SignalReplace;

/// <summary>What the pointer of move mode rests on, for the HUD.</summary>
/// <param name="Condition">The pointed construction may be chosen now.</param>
/// <param name="Obj">The pointed construction; none when nothing is pointed.</param>
public readonly record struct SignalHighlight(bool Condition, SceneObject? Obj);
