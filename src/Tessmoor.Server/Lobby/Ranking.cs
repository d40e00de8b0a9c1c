namespace Tessmoor.Server.Lobby;

/// <summary>
/// The public rooms that lead by one measure, the most recently played first among equals. It is sorted again only
/// after something that the lobby shows of rooms has changed, however often it is asked for in between.
/// </summary>
sealed class Ranking(RoomKeeper rooms, Func<RoomInfo, long> measure, int length)
{
    List<RoomInfo> _leaders = [];
    long _revision = -1;

    public IReadOnlyList<RoomInfo> Leaders
    {
        get
        {
            if (_revision != rooms.Revision)
            {
                _leaders =
                [
                    .. rooms
                        .All.Values.Where(room => room.IsPublic)
                        .OrderByDescending(measure)
                        .ThenByDescending(room => room.LastPlayed)
                        .Take(length),
                ];
                _revision = rooms.Revision;
            }
            return _leaders;
        }
    }
}
