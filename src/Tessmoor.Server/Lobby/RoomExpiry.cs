using Tessmoor.Shared.Settings;

namespace Tessmoor.Server.Lobby;

/// <summary>Where the settings give rooms a lifetime, deletes those that nobody has played in for that long.</summary>
sealed class RoomExpiry(RoomKeeper rooms, RoomSettings settings, TimeProvider clock)
{
    static readonly TimeSpan Interval = TimeSpan.FromMinutes(10);

    DateTimeOffset _due;

    public void Tick()
    {
        if (settings.LifeTimeDays == 0 || clock.GetUtcNow() is var now && now < _due)
            return;

        _due = now + Interval;
        var limit = now.AddDays(-settings.LifeTimeDays).UtcTicks;
        foreach (
            var room in rooms
                .All.Values.Where(room => room.LastPlayed < limit && rooms.PlayersIn(room) == 0)
                .ToList()
        )
            rooms.Delete(room);
    }
}
