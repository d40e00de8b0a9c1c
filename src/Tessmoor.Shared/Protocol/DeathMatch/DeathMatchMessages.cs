namespace Tessmoor.Shared.Protocol.DeathMatch;

/// <summary>One player's score. Sorting puts the most points first.</summary>
public sealed class PlayerStatistic : IComparable<PlayerStatistic>
{
    public int Id;
    public int Points;
    public int DestroyConstryctions;
    public int Kills;
    public int CraftResource;
    public int Deaths;
    public int CreateConstuctions;
    public int Resources;
    public string NickName = "";
    public int CraftItem;

    public int CompareTo(PlayerStatistic? other) => other?.Points.CompareTo(Points) ?? -1;
}

public sealed class DeathMatchStatistic : NetMessage
{
    public List<PlayerStatistic> List = [];
}

/// <summary>One fighter's own points, and how long the match still runs.</summary>
public sealed class MatchScore : NetMessage
{
    public int Points;

    /// <summary>Counted from when the message leaves the server.</summary>
    public float SecondsLeft;
}

public sealed class RoomTemplate
{
    public string Uid = "";
    public string Name = "";
}

public sealed class RoomTemplateList : NetMessage
{
    public RoomTemplate[] List = [];
}
