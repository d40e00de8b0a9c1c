using Tessmoor.Shared.Protocol.World;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Players;

/// <summary>
/// The road from a loaded scene to a player who stands on the vovu: the room's snapshots, the others aboard, the
/// clocks, and a place.
/// </summary>
public static class ArrivalCommands
{
    /// <summary>The scene stands: the server answers with the room's snapshots.</summary>
    public static readonly Notice<SkinMessage> Ready = new(SendPlayerReady);

    /// <summary>The same, after a death.</summary>
    public static readonly Notice<SkinMessage> Reborn = new(SendPlayerCreate);

    /// <summary>An acknowledgement of the ready that needs nothing done.</summary>
    public static readonly Push<NetMessage> ReadyNoted = new(ReturnPlayerReady);

    /// <summary>Those who already have a place.</summary>
    public static readonly Request<NetMessage, PlayerPlacesEntity> Others = new(
        SendInitPlayers,
        new(ReturnInitPlayers)
    );

    /// <summary>Where the player would like to stand.</summary>
    public static readonly Notice<TransformId> ChoosePlace = new(SendInitPlace);

    /// <summary>Somebody, this player too, has a place and a body.</summary>
    public static readonly Push<PlayerPlaceEntity> Placed = new(NotifyInitPlace);

    /// <summary>A player's body is gone until they are placed again.</summary>
    public static readonly Push<IntIdMessage> Withdrawn = new(NotifyPlayerDelete);

    /// <summary>The world's time of day, counted from the room's first morning.</summary>
    public static readonly Request<NetMessage, DateTimeEntity> DayTime = new(
        SendDayTimeSync,
        new(ReturnDayTimeSync)
    );

    /// <summary>The server's clock, which dates what it announces.</summary>
    public static readonly Request<NetMessage, InitializeEntity> ServerTime = new(
        SendInitCurrentTime,
        new(ReturnInitCurrentTime)
    );
}
