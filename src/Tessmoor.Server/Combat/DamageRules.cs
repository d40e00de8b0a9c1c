using System.Numerics;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.DeathMatch;
using Tessmoor.Server.Vitals;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Server.Combat;

/// <summary>
/// The damage that a player's blow or shot does to another, which counts only in a death match. One that does not
/// count does 0 damage. A ranged weapon hits once a shot, a melee one once a swing, and one pair of hands deals them
/// one at a time (<see cref="Pace"/>).
/// </summary>
sealed class DamageRules(
    Store store,
    Wounds wounds,
    WeaponTable weapons,
    Shots shots,
    Pace pace,
    Scoreboard scores,
    TimeProvider clock,
    Random random
) : IRules
{
    const string Cause = Life.KilledCause;

    /// <summary>For the width of two bodies, and for how far they run between two transforms.</summary>
    const float ExtraReach = 1.5f;

    public void Register(CommandTable commands) =>
        commands.Request(
            Place.Aboard,
            CombatCommands.Damage,
            (player, request) =>
                player.Reply(CombatCommands.Damage, Reply(request, DoDamage(player, request.PlayerId))),
            (_, request, _) => Reply(request, damage: 0)
        );

    static HpPlayerIdMessage Reply(PlayerIdMessage request, int damage) =>
        new() { PlayerId = request.PlayerId, HP = damage };

    int DoDamage(Player attacker, int victimId)
    {
        if (
            attacker.Session.Zone.Name != Zones.DeathMatch
            || !attacker.Presence.IsPlaced
            || attacker.Room.Placed.FirstOrDefault(other => other.Id == victimId && other != attacker)
                is not { } victim
            || Dealer(attacker, Vector3.Distance(attacker.Presence.Position, victim.Presence.Position))
                is not { } weapon
        )
            return 0;

        // A shot that lands after its weapon was put away wears nothing that is in hand now.
        var isWorn = Outfit.HeldBy(attacker) == weapon.Uid && attacker.WearHeldTool();
        var harm = wounds.DoDamage(
            victim,
            float.Lerp(weapon.MinDamage, weapon.MaxDamage, random.NextSingle()),
            Cause
        );

        // The game-over window names the killer after the cause.
        if (harm.Bodies is not null)
            (victim.Life.CauseOfDeath, victim.Life.KilledBy) = ($"{Cause} {attacker.Nickname}", attacker.Id);
        store.Save([.. harm.Changed, attacker.Inventory]);
        if (isWorn)
            attacker.PushInventory();
        if (harm.Bodies is not null)
            scores.Killed(attacker, victim);
        wounds.Report(harm);
        return harm.Damage;
    }

    /// <summary>
    /// The weapon that deals a hit at that distance: the oldest shot loosed that may still hit and reaches, whichever
    /// weapon is in hand now, or else a swing of the melee weapon in hand, if it reaches and the hands are free for it.
    /// </summary>
    WeaponVariablesVo? Dealer(Player attacker, float distance)
    {
        if (shots.TryHit(attacker, Reaches) is { } shot)
            return shot;
        return
            weapons.Find(Outfit.HeldBy(attacker)) is { AttackType: not EAttackType.LongRange } held
            && Reaches(held)
            && pace.TryUse(attacker, held, pace.SwungAt(held, clock.GetUtcNow()))
            ? held
            : null;

        bool Reaches(WeaponVariablesVo weapon) => distance <= weapon.AttackRange + ExtraReach;
    }
}
