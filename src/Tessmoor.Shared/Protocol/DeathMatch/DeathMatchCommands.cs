using Tessmoor.Shared.Protocol.Players;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.DeathMatch;

/// <summary>Entering a death match, whose server chooses each player's place.</summary>
public static class DeathMatchCommands
{
    public static readonly Request<NetMessage, RoomTemplateList> Templates = new(
        SendDeathMatchRoomTemplateList,
        new(ReturnDeathMatchRoomTemplateList)
    );

    /// <summary>Given the uid of the room to join; an empty one lets the server choose.</summary>
    public static readonly Request<UidEntity, ResultMessage> Join = new(
        SendDeathMatchJoin,
        new(ReturnDeathMatchJoin)
    );

    public static readonly Push<PlayerPlaceEntity> Placed = new(initialPlayerPlace);

    /// <summary>To a fighter as the match places them and at each point they earn: what is left of the match, and their points.</summary>
    public static readonly Push<MatchScore> Score = new(NotifyDeathMatchScore);

    /// <summary>The final standings, the most points first. The match is over for whoever hears them.</summary>
    public static readonly Push<DeathMatchStatistic> Statistic = new(NotifyDeathMatchStatistic);
}
