using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.World;

/// <summary>What floats by: it appears, one hook or hand takes hold of it, and it is collected or lets go.</summary>
public static class DriftCommands
{
    /// <summary>The snapshot of what floats, for a player who enters.</summary>
    public static readonly Push<FloatingResInitEntity> Afloat = new(initialFloatingResources);

    public static readonly Push<FloatingResInitEntity> Restocked = new(ReturnFloatingResourceStart);
    public static readonly Push<FloatingResCreateEntity> Appeared = new(NotifyFloatingResourceCreate);

    /// <summary>Gone from the water: sunk, or collected by somebody else before this player had a place.</summary>
    public static readonly Push<UidEntity> Sunk = new(ReturnFloatingResourceDelete);

    /// <summary>Collected or let go by somebody else.</summary>
    public static readonly Push<UidEntity> Taken = new(NotifyFloatingResourceDelete);

    /// <summary>Caught by another player's hook, to which it now flies.</summary>
    public static readonly Push<UidId> Hooked = new(NotifyFloatingResourceBlock);

    public static readonly Request<UidEntity, UidNameResult> TakeHold = new(
        SendFloatingResourceBlock,
        new(ReturnFloatingResourceBlock)
    );

    public static readonly Notice<UidEntity> LetGo = new(SendFloatingResourceUnblock);
    public static readonly Notice<UidEntity> Collect = new(SendFloatingResourceDelete);

    /// <summary>What the collector's backpack had no room for.</summary>
    public static readonly Push<FloatingResCropEntity> Overflow = new(ReturnFloatingResourceCrop);
}
