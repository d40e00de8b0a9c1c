namespace Tessmoor.Game.Building.Helpers;

/// <summary>The text keys that say which placement rule keeps a construction from standing where it is shown.</summary>
public static class Refusals
{
    /// <summary>One of its kind stands there already.</summary>
    public const string Taken = "Build.Refusal.Taken";

    /// <summary>A player stands where it would: oneself or another.</summary>
    public const string Player = "Build.Refusal.Player";

    /// <summary>Something stands where it would.</summary>
    public const string InTheWay = "Build.Refusal.InTheWay";

    /// <summary>A floor must be under all of it.</summary>
    public const string NoFloor = "Build.Refusal.NoFloor";

    /// <summary>It touches nothing of the vovu.</summary>
    public const string Apart = "Build.Refusal.Apart";

    /// <summary>No wall carries it.</summary>
    public const string NoWall = "Build.Refusal.NoWall";

    /// <summary>It goes on the sea only.</summary>
    public const string OnlyOnSea = "Build.Refusal.OnlyOnSea";

    /// <summary>A ladder would lead into the floor of the storey above.</summary>
    public const string Closed = "Build.Refusal.Closed";

    /// <summary>Its kind is never moved.</summary>
    public const string Fixed = "Build.Refusal.Fixed";

    /// <summary>Something rests on it, which would be left standing on nothing.</summary>
    public const string Carries = "Build.Refusal.Carries";

    /// <summary>Out of the builder's reach.</summary>
    public const string TooFar = "Build.Refusal.TooFar";
}
