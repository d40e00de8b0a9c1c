using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Players;

/// <summary>
/// What the others see and hear of a player: the body that enters and leaves, where it stands, how it moves, what it
/// wears and holds, what it does with a tool and what it says. A client tells its own; the server passes it on under
/// the sender's id.
/// </summary>
public static class AvatarCommands
{
    /// <summary>Where a player stands and looks: from the player, and passed on under the player's id.</summary>
    public static readonly Feed Moves = new(SendTransform);

    public static readonly Push<PlayerPlaceEntity> Appeared = new(NotifyPlayerCreate);

    /// <summary>The state of the body: standing, building, swimming and the like.</summary>
    public static readonly Notice<StateEntity> Pose = new(SendPlayerAnimationChange);
    public static readonly Push<IdState> Posed = new(NotifyPlayerAnimationChange);

    /// <summary>A movement that is played once, such as a jump.</summary>
    public static readonly Notice<StateEntity> Gesture = new(SendPlayerAnimationTrigger);
    public static readonly Push<TriggerAnimationState> Gestured = new(NotifyPlayerAnimationTrigger);

    public static readonly Notice<NamePositionRotationTime> StartTool = new(SendToolStart);
    public static readonly Notice<NamePositionRotationTime> UseTool = new(SendToolAct);
    public static readonly Notice<NamePositionRotationTime> HitWithTool = new(SendToolHit);

    /// <summary>A ranged weapon lets fly its ammunition.</summary>
    public static readonly Notice<NamePositionRotationTime> LoadTool = new(SendToolAmmo);
    public static readonly Notice<NameTime> StopTool = new(SendToolStop);

    public static readonly Push<IdNamePositionRotationTime> ToolStarted = new(NotifyToolStart);
    public static readonly Push<IdNamePositionRotationTime> ToolUsed = new(NotifyToolAct);
    public static readonly Push<IdNamePositionRotationTime> ToolHit = new(NotifyToolHit);
    public static readonly Push<IdNamePositionRotationTime> ToolLoaded = new(NotifyToolAmmo);
    public static readonly Push<IdNameTime> ToolStopped = new(NotifyToolStop);

    /// <summary>The belt cell whose item the hands have drawn.</summary>
    public static readonly Notice<ActiveSlotMessage> Draw = new(SendPlayerActiveWeapon);

    /// <summary>What another player now holds: <see cref="UidEntity.Uid"/> is the item.</summary>
    public static readonly Push<UidId> Holds = new(NotifyToolSelect);

    /// <summary>What another player now wears.</summary>
    public static readonly Push<NetworkDressEntity> Dressed = new(NotifyPlayerDress);

    /// <summary>What a player who has just been shown wears.</summary>
    public static readonly Request<PlayerIdEntity, NetworkDressEntity> Dress = new(
        SendPlayerDress,
        new(ReturnPlayerDress)
    );

    /// <summary>What a player who has just been shown holds.</summary>
    public static readonly Request<PlayerIdEntity, NetworkWeaponEntity> Weapon = new(
        SendPlayerWeapon,
        new(ReturnPlayerWeapon)
    );

    /// <summary>A phrase of the quick chat.</summary>
    public static readonly Notice<NetworkCommandMessage> Say = new(SendUserMessage);
    public static readonly Push<NetworkCommandMessage> Said = new(NotifyUserMessage);
}
