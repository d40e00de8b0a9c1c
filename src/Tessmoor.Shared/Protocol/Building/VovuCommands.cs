using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Building;

/// <summary>The constructions of the vovu: building, moving and taking them down.</summary>
public static class VovuCommands
{
    public static readonly Request<UidNameTransformSkin, UidResult> Move = new(
        SendBuildModify,
        new(ReturnBuildModify)
    );

    public static readonly Request<UidNameTransformSkin, UidResult> Demolish = new(
        SendBuildDelete,
        new(ReturnBuildDelete)
    );

    /// <summary>The constructions of a room that the lobby shows, given the room's uid.</summary>
    public static readonly Request<UidEntity, RoomBuildings> Preview = new(
        SendRoomBuildings,
        new(ReturnRoomBuildings)
    );
}
