/*
 * Runs one shark per room by planning short routes and broadcasting them. The first Greet in a
 * room plans the first route, and until then Tick does nothing. After that, Tick picks the nearest
 * noticed swimmer, bites if it is in reach, and calls Plan when the prey changes or the route is
 * due for renewal. The route, prey and rest time live in the room's Shark, the swimming time in
 * each player's presence.
 */
using System.Numerics;
using Tessmoor.Server.Vitals;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.World;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server.Sharks;

/// <summary>A shark circles every vovu, makes for whoever stays in the water, bites once and turns away.</summary>
sealed class SharkRules(Store store, Wounds wounds, SharkSettings settings, TimeProvider clock, Random random)
    : IRoomRules
{
    /// <summary>A route reaches well past its renewal: a client hides a shark whose route has run out.</summary>
    static readonly (TimeSpan Renewal, int Steps) Cruise = (TimeSpan.FromSeconds(8), 24),
        Chase = (TimeSpan.FromSeconds(0.5), 8);

    sealed class Swim
    {
        /// <summary>
        /// Unbroken swimming time, summed from the ticks; a tick out of the water sets it back to
        /// zero.
        /// </summary>
        public TimeSpan Lasted;
    }

    public void Greet(Player player)
    {
        var shark = player.Room.State<Shark>();
        if (!shark.HasRoute)
            Plan(player.Room, shark, prey: null);

        var beast = new BeastData
        {
            Uid = Shark.Uid,
            Level = 1,
            Name = nameof(EBeast.Shark),
        };
        player.Send(SharkCommands.Spawned, new CreateBeastEntity { List = [beast] });
        player.Send(SharkCommands.Course, shark.ToWire(settings.Depth));
    }

    public void Tick(GameRoom room, TimeSpan elapsed)
    {
        var (shark, now) = (room.State<Shark>(), clock.GetUtcNow());
        if (!shark.HasRoute)
            return;

        // Asked even while the shark rests, because this call also keeps the swimming times.
        var (prey, distance) = NearestSwimmer(room, shark.PositionAt(now), elapsed);
        if (now < shark.RestsUntil)
            prey = null;
        if (prey is not null && distance <= settings.BiteReach)
        {
            var bite = wounds.DoDamage(prey, settings.BiteDamage, nameof(EBeast.Shark));
            store.Save(bite.Changed);
            wounds.Report(bite);
            (prey, shark.RestsUntil) = (null, now.AddSeconds(settings.RestSeconds));
        }
        // Losing its prey to a bite or a rest sends a chasing shark back to its circle at once.
        // Otherwise a cruise of 12 s is renewed after 8 s, and a chase of 4 s after 0.5 s, to keep
        // up with a moving prey.
        if (prey != shark.Prey || now - shark.PlannedAt >= (prey is null ? Cruise : Chase).Renewal)
            Plan(room, shark, prey);
    }

    (Player?, float Distance) NearestSwimmer(GameRoom room, Vector2 shark, TimeSpan elapsed)
    {
        (Player?, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var player in room.Placed)
        {
            var swim = player.Presence.State<Swim>();
            swim.Lasted = player.Presence.IsSwimming ? swim.Lasted + elapsed : TimeSpan.Zero;
            var distance = Vector2.Distance(shark, WhereIs(player));
            if (swim.Lasted.TotalSeconds > settings.NoticeSeconds && distance < nearest.Distance)
                nearest = (player, distance);
        }
        return nearest;
    }

    void Plan(GameRoom room, Shark shark, Player? prey)
    {
        var (course, now) = (new SharkCourse(Footprint.Of(room), settings), clock.GetUtcNow());
        var route = new Vector2[(prey is null ? Cruise : Chase).Steps + 1];
        // Read before Follow replaces the old route, so that the shark carries on from where it is
        // instead of jumping.
        route[0] = shark.HasRoute ? shark.PositionAt(now) : course.OnCircle(random.NextSingle() * MathF.Tau);
        for (var i = 1; i < route.Length; i++)
            route[i] = prey is null
                ? course.Circle(route[i - 1], Shark.StepSeconds)
                : course.Hunt(route[i - 1], WhereIs(prey), Shark.StepSeconds);

        shark.Prey = prey;
        shark.Follow(route, now);
        room.Broadcast(SharkCommands.Course, shark.ToWire(settings.Depth));
    }

    /// <summary>
    /// Height is dropped, so reach and nearness are measured in x and z, as the route is.
    /// </summary>
    static Vector2 WhereIs(Player player) => new(player.Presence.Position.X, player.Presence.Position.Z);
}
