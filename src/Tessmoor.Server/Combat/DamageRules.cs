using System.Numerics;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.DeathMatch;
using Tessmoor.Server.Vitals;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Server.Combat;

/// <summary>
/// The damage that a player's blow or shot does to another, which counts only in a death match. One that does not
/// count does 0 damage. A ranged weapon hits once a shot, a melee one once a swing.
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
            || weapons.Find(Outfit.HeldBy(attacker)) is not { } weapon
            || attacker.Room.Placed.FirstOrDefault(other => other.Id == victimId && other != attacker)
                is not { } victim
            || Vector3.Distance(attacker.Presence.Position, victim.Presence.Position)
                > weapon.AttackRange + ExtraReach
            || (
                weapon.AttackType is EAttackType.LongRange
                    ? !shots.TryHit(attacker)
                    : !pace.TryUse(attacker, weapon, clock.GetUtcNow())
            )
        )
            return 0;

        var isWorn = attacker.WearHeldTool();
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
}
