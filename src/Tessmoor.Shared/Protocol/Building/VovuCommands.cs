using Tessmoor.Shared.Protocol.Spatial;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Building;

/// <summary>The constructions of the vovu: building, moving and taking them down.</summary>
public static class VovuCommands
{
    /// <summary>The vovu as it stands, for a player who enters.</summary>
    public static readonly Push<InitialBuildings> Snapshot = new(initialBuildings);

    /// <summary>The vovu of a room that the lobby shows before anybody joins it.</summary>
    public static readonly Request<UidEntity, RoomBuildings> Preview = new(
        SendRoomBuildings,
        new(ReturnRoomBuildings)
    );

    /// <summary>The vovu's level, whenever what stands on it changes, and for a player who enters.</summary>
    public static readonly Push<IconLevel> Level = new(NotifyRoomLevelUpdated);

    /// <summary>The player takes up the hammer.</summary>
    public static readonly Notice<NetMessage> StartBuilding = new(SendBuildingModeStart);

    /// <summary>The player puts the hammer down, which gives up whatever it had lifted.</summary>
    public static readonly Notice<NetMessage> StopBuilding = new(SendBuildingModeStop);

    /// <summary>Reserves a place for the author, who builds there as soon as the answer comes.</summary>
    public static readonly Request<UidNameTransform, UidName> Confirm = new(
        SendBuildConfirm,
        new(completeConfirm)
    );

    /// <summary>The refusal of a <see cref="Confirm"/>, which comes under a command of its own.</summary>
    public static readonly Push<DeclineConfirmEntity> Declined = new(declineConfirm);

    /// <summary>Pays for the construction whose place was confirmed, and keeps it.</summary>
    public static readonly Notice<UidNameTransformSkin> Create = new(SendBuildCreate);

    /// <summary>A place reserved by somebody, for every client to check by its own rules.</summary>
    public static readonly Push<UidNameTransform> CheckPlace = new(NotifyBuildValidate);

    public static readonly Notice<UidNameResult> PlaceChecked = new(AnswerBuildValidate);

    /// <summary>The new place of a moved construction, for every client to check by its own rules.</summary>
    public static readonly Push<UidNameTransform> CheckMove = new(NotifyBuildModifyValidate);

    public static readonly Notice<UidNameResult> MoveChecked = new(AnswerBuildModifyValidate);

    /// <summary>Built by somebody else, or moved by somebody else to a new place.</summary>
    public static readonly Push<UidNameTransformSkin> Built = new(NotifyBuildCreate);

    /// <summary>Whether this client could build what it was told of.</summary>
    public static readonly Notice<UidNameResult> BuiltHere = new(AnswerBuildCreate);

    /// <summary>Moved by somebody else: it comes back at its new place.</summary>
    public static readonly Push<UidEntity> Moved = new(NotifyBuildDelete);

    /// <summary>Gone from the vovu: chopped, taken down, or built by this player in vain.</summary>
    public static readonly Push<UidEntity> TakenDown = new(NotifyBuildDestroy);

    /// <summary>Lifts a construction to move it, which keeps it from everybody else.</summary>
    public static readonly Request<UidEntity, UidResult> Lift = new(SendBuildSelect, new(ReturnBuildSelect));

    public static readonly Request<UidNameTransformSkin, UidResult> Move = new(
        SendBuildModify,
        new(ReturnBuildModify)
    );

    /// <summary>Puts a lifted construction back where it was.</summary>
    public static readonly Notice<UidEntity> PutBack = new(SendBuildCancel);

    /// <summary>A blow of the axe that landed on a construction.</summary>
    public static readonly Notice<UidEntity> Chop = new(SendBuildDestroy);

    public static readonly Request<UidNameTransformSkin, UidResult> Demolish = new(
        SendBuildDelete,
        new(ReturnBuildDelete)
    );

    /// <summary>Asks where a new foundation could go.</summary>
    public static readonly Push<NetMessage> FoundationWanted = new(AskPlaceForFoundation);

    public static readonly Notice<PositionRotationMessage> FoundationPlace = new(ReplyPlaceForFoundation);

    /// <summary>
    /// An older way of building, in which the server asks the client to check and to build. This server never asks,
    /// but a client still answers.
    /// </summary>
    public static class Older
    {
        public static readonly Push<ConfirmData> Check = new(needToConfirm);
        public static readonly Push<BuildOrder> Order = new(needToBuild);
        public static readonly Push<NetMessage> Withdrawn = new(declineBuild);

        /// <summary>Carries a <see cref="PlaceAnswer"/> or an <see cref="OrderAnswer"/>, after the question.</summary>
        public static readonly Notice<OlderAnswer> Yes = new(confirmed);

        /// <inheritdoc cref="Yes"/>
        public static readonly Notice<OlderAnswer> No = new(declined);
    }
}
