namespace Tessmoor.Game.Art.People.Moves;

public enum HookStage
{
    InHand,
    WindingUp,
    Thrown,
}

/// <summary>The parameters of a person's animator.</summary>
public static class Cue
{
    /// <summary>Metres a second, forward.</summary>
    public static readonly Parameter VelY = "VelY";

    /// <summary>Metres a second, to the right.</summary>
    public static readonly Parameter VelX = "VelX";

    /// <summary>The speed over the ground, which <see cref="Gait"/> works out.</summary>
    public static readonly Parameter Pace = "Pace";

    /// <summary>The pitch of the gaze in degrees; down is positive.</summary>
    public static readonly Parameter LookAtX = "LookAtX";

    /// <summary>A <see cref="Shared.Arms.TypeTools"/>.</summary>
    public static readonly Parameter ToolId = "ToolID";

    /// <summary>A <see cref="HookStage"/>.</summary>
    public static readonly Parameter Hook = "Hook";

    /// <summary>Hurries the use of a tool alone, so that the feet keep their pace. Unset counts as 1.</summary>
    public static readonly Parameter UseSpeed = "UseSpeed";

    public static readonly Parameter IdleVar = "IdleVar";
    public static readonly Parameter VictoryVar = "VictoryVar";

    // Flags.
    public static readonly Parameter Combat = "Combat";
    public static readonly Parameter OpenInventory = "OpenInventory";
    public static readonly Parameter BuildMode = "BuildMode";
    public static readonly Parameter Swim = "Swim";
    public static readonly Parameter Falling = "Falling";
    public static readonly Parameter ClimbingLadder = "ClimbingLadder";
    public static readonly Parameter Death = "Death";

    /// <summary>Stands on the winners' podium, cheering and then at rest, in place of walking.</summary>
    public static readonly Parameter OnPodium = "OnPodium";

    // Triggers.
    public static readonly Parameter Attack = "Attack";
    public static readonly Parameter Pickup = "pickup";
    public static readonly Parameter SwitchTool = "SwitchTool";
    public static readonly Parameter GetHit = "GetHit";
    public static readonly Parameter Jump = "jump";
    public static readonly Parameter Victory = "Victory";
    public static readonly Parameter Greet = "Greet";

    /// <summary>Asks for the event at which the hand takes another item.</summary>
    public static readonly Parameter Equip = "Equip";
}
