namespace Tessmoor.Game.Building.Replace;

/// <summary>The server's answer to choosing a construction for moving.</summary>
/// <param name="Uid">The construction's unique id.</param>
public readonly record struct SignalChooseConfirmed(string Uid, bool Confirmed);

/// <summary>The highlighted construction is chosen for moving.</summary>
public readonly record struct SignalChoose;

/// <summary>Move mode has started from the HUD.</summary>
public readonly record struct SignalInit;

/// <summary>Building has started from the crafting window.</summary>
public readonly record struct SignalCraft;

/// <summary>The new place of a construction being moved is confirmed.</summary>
public readonly record struct SignalReplace;

/// <summary>Turns the construction being placed to its next angle.</summary>
public readonly record struct SignalRotate;

/// <summary>What the pointer rests on in move mode, for the HUD.</summary>
/// <param name="Condition">The construction pointed at may be moved now.</param>
/// <param name="Obj">The construction pointed at, if any.</param>
public readonly record struct SignalHighlight(bool Condition, SceneObject? Obj);

/// <summary>Build or move mode was left.</summary>
/// <param name="Sender">Who ended it.</param>
public readonly record struct SignalReset(string Sender);

/// <summary>Which construction mode is on. It is published as the observable of the same name.</summary>
public enum ReplaceCondition
{
    None,

    /// <summary>Move mode.</summary>
    Init,

    /// <summary>Build mode, entered from crafting.</summary>
    Choose,
}
