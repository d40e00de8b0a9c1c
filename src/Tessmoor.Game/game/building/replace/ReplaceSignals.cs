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

/// <summary>Turn the preview to its next angle.</summary>
public readonly record struct SignalRotate;
