namespace Tessmoor.Game.Player.Activities;

/// <summary>Something that the player does with an action button.</summary>
public interface IActivity
{
    ThingUse Type { get; }

    /// <param name="item">What the pressed cell holds; none for an activity that needs no item.</param>
    void Act(ItemVo? item);

    /// <summary>It is busy.</summary>
    bool IsUse { get; }

    /// <summary>Stops whatever it is doing.</summary>
    void Disable();
}

/// <summary>An activity of type <see cref="ThingUse.NonThing"/>: it takes over the first button while something is in reach.</summary>
public interface IActivityNonThing : IActivity
{
    /// <summary>The sprite that the button shows meanwhile.</summary>
    string? Icon { get; }

    /// <summary>The highest is asked first.</summary>
    int Priority { get; }

    /// <summary>
    /// The uid of what it would act on now, which the crosshair names; none while it has nothing there to name. Asked
    /// after <see cref="Check"/>.
    /// </summary>
    string? Aim => null;

    /// <summary>Whether it can act now. Asked every step, and it may remember what it found.</summary>
    bool Check();

    /// <summary>Every step while it holds the button.</summary>
    void Step();

    /// <summary>Whether it takes the presses of a slot with this item.</summary>
    bool IsMyTool(ItemVo item);
}

public interface IActivityWithDurability
{
    /// <summary>From 0 to 1, for the bar of the first button.</summary>
    float GetDurability();
}

public interface ICheckAggressiveEnemyNear
{
    bool IsAggressiveEnemyNear();
}

/// <summary>No enemy keeps the players of a room from their work.</summary>
public sealed class MockCheckAggressiveEnemyNear : ICheckAggressiveEnemyNear
{
    public bool IsAggressiveEnemyNear() => false;
}
