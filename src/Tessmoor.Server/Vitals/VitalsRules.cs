/*
 * Runs the survival clock of a room's placed players and handles the obituary query and the debug
 * death. A pulse and a requested death follow the same order: copy the vitals with ToWire, change
 * them, let Wounds weigh the result, save what it names, then report. The copy must come before
 * the change, because Report sends only the values that differ from it. Greet finds or creates the
 * stored life that the obituary later reads.
 */
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server.Vitals;

/// <summary>Time makes a player hungry and thirsty, heals the well fed and wastes the rest.</summary>
sealed class VitalsRules(Store store, Wounds wounds, VitalsSettings settings) : IRoomRules
{
    /// <summary>The cause of a death that was asked for.</summary>
    const string Death = "Death";

    sealed class Pulse
    {
        /// <summary>
        /// Time gathered towards this player's next beat; Tick carries the remainder over.
        /// </summary>
        public TimeSpan Since;
    }

    readonly TimeSpan _interval = TimeSpan.FromSeconds(settings.PulseSeconds);

    public void Register(CommandTable commands)
    {
        commands.Query(Place.Room, VitalsCommands.Obituary, LifeStory);
        commands.Notice(Place.Aboard, VitalsCommands.Die, DieOnRequest).DebugOnly();
    }

    public void Greet(Player player)
    {
        var life =
            player.Room.Records<Life>().GetValueOrDefault(player.RecordKey)
            ?? new Life { Scope = player.Room.Info.Uid, Key = player.RecordKey };
        // Renewed before the save and the status, so both carry the new life.
        if (life.IsOver)
            life.Renew();
        store.Save(life);
        player.Send(VitalsCommands.Status, wounds.Stamped(life.ToWire()));
    }

    public void Tick(GameRoom room, TimeSpan elapsed)
    {
        foreach (var player in room.Placed)
        {
            var pulse = player.Presence.State<Pulse>();
            if ((pulse.Since += elapsed) < _interval)
                continue;
            // Subtracting keeps the remainder: with a 10 s interval, 10.3 s gathered leaves 0.3 s.
            // A tick beats at most once per player, so after a long stall the surplus is worked
            // off over later ticks.
            pulse.Since -= _interval;
            Beat(player);
        }
    }

    void Beat(Player player)
    {
        var life = player.Life;
        var before = life.ToWire();
        var minutes = (float)_interval.TotalMinutes;
        life.LivedTicks += _interval.Ticks;
        // The loss is a share of Full. With a 30 s pulse and 60 minutes to starve it is 0.5 / 60,
        // or 1/120 of Full.
        life.Change(nameof(Life.Hunger), hunger => hunger - Life.Full * minutes / settings.MinutesToStarve);
        life.Change(nameof(Life.Thirst), thirst => thirst - Life.Full * minutes / settings.MinutesToParch);

        // Zero to two: an empty hunger and an empty thirst each cost WastePerPulse, so both
        // together waste twice as fast.
        var wants = (life.Hunger == 0 ? 1 : 0) + (life.Thirst == 0 ? 1 : 0);
        var healing = Math.Min(life.Hunger, life.Thirst) > settings.WellFedAbove ? settings.HealPerPulse : 0;
        life.Change(nameof(Life.Health), health => health + healing - wants * settings.WastePerPulse);

        // When both are empty, hunger is named as the cause.
        var harm = wounds.Weigh(
            player,
            before,
            wants == 0 ? ""
                : life.Hunger == 0 ? nameof(Life.Hunger)
                : nameof(Life.Thirst)
        );
        store.Save(harm.Changed);
        wounds.Report(harm);
    }

    /// <summary>
    /// Whole minutes, rounded down: 90 s lived reads as 1. A player without a record gets an empty
    /// answer.
    /// </summary>
    static TimeReason LifeStory(Player player) =>
        player.Room.Records<Life>().GetValueOrDefault(player.RecordKey) is { } life
            ? new()
            {
                Time = (int)(life.LivedTicks / TimeSpan.TicksPerMinute),
                Reason = life.CauseAsTold(player.Room),
            }
            : new();

    void DieOnRequest(Player player, Uid2Start request)
    {
        if (request is not { Uid1: Death, IsStart: true })
            throw new Refused(ResultType.NotValid, "No such effect");

        var before = player.Life.ToWire();
        player.Life.Health = 0;

        var harm = wounds.Weigh(player, before, Death);
        store.Save(harm.Changed);
        wounds.Report(harm);
    }
}
