/*
 * Schedules flotsam by time rather than by tick: Bring walks from the last due moment up to now in
 * random pauses, adds each piece to Sea.Afloat with its own start and sinking time, and leaves the
 * next due moment in Sea.NextAt. It returns just the new pieces, for the caller to announce.
 */
using System.Globalization;
using System.Numerics;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.World;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Spawning;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server.Drift;

/// <summary>Sets resources afloat upstream of a vovu, so that they pass it on either side or beneath.</summary>
sealed class Tide(ItemGenerator tables, DriftSettings settings, ExtraSettings world, Random random)
{
    readonly Vector2 _upstream = Vector2.Normalize(new(world.SpawnZoneSpeed.X, world.SpawnZoneSpeed.Z));

    /// <summary>Adds what is due. The first call fills the sea as if the stream had always run.</summary>
    public IReadOnlyList<Flotsam> Bring(GameRoom room, Sea sea, DateTimeOffset now)
    {
        var vovu = Footprint.Of(room);
        var reach = Vector2.Dot(vovu.HalfSize, Vector2.Abs(_upstream)) + world.SpawnZoneDistanceSpawn;
        // With a half size of 10 along the stream, a spawn distance of 50 and a speed of 2, reach
        // is 60 and the passage of 120 takes 60 seconds.
        var passage = TimeSpan.FromSeconds(2 * reach / world.SpawnZoneSpeed.Length());
        if (sea.NextAt is null)
            sea.LastUid = random.Next(int.MaxValue / 2);

        List<Flotsam> brought = [];
        // Anything due before now - passage would have sunk already, so it is skipped. A null
        // NextAt compares as false and starts there too.
        var at = sea.NextAt > now - passage ? sea.NextAt.Value : now - passage;
        for (; at <= now; at += Pause(room))
        {
            if (tables.Draw(random) is not { } table)
                continue;
            var start = vovu.Centre + reach * _upstream + Aside(vovu);
            var announcement = new FloatingResCreateEntity
            {
                Uid = (++sea.LastUid).ToString(CultureInfo.InvariantCulture),
                Name = table.Id,
                CreatedWhen = at.UtcTicks,
                Transform = new(start.X, 0, start.Y),
            };
            brought.Add(sea.Afloat[announcement.Uid] = new(announcement, table, at + passage));
        }
        sea.NextAt = at;
        return brought;
    }

    Vector2 Aside(Footprint vovu)
    {
        var across = new Vector2(_upstream.Y, -_upstream.X);
        var width = Vector2.Dot(vovu.HalfSize, Vector2.Abs(across)) + settings.Spread;
        return across * width * (2 * random.NextSingle() - 1);
    }

    /// <summary>
    /// The random factor runs from 0.5 to 1.5. At 4 seconds apart, MorePerPlayer 0.5 and 3 players,
    /// a pause lasts 1 to 3 seconds.
    /// </summary>
    TimeSpan Pause(GameRoom room) =>
        TimeSpan.FromSeconds(
            settings.SecondsApart
                * (0.5 + random.NextDouble())
                / (1 + settings.MorePerPlayer * (room.Players.Count - 1))
        );
}
