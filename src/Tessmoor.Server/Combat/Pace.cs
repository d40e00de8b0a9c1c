using Tessmoor.Shared.Arms;

namespace Tessmoor.Server.Combat;

/// <summary>
/// How soon a player may use each weapon again: a swing for a melee weapon, a shot for a ranged one. Each keeps its own
/// cooldown from the content, less the share by which the network may bring two honest uses closer together.
/// </summary>
sealed class Pace
{
    const float ShareOfCooldown = 0.7f;

    /// <summary>By weapon, of the few that a player holds in a stay.</summary>
    readonly Dictionary<string, DateTimeOffset> _readyAt = [];

    /// <summary>Starts the weapon's cooldown, unless that of its last use still runs.</summary>
    /// <returns>Whether this use keeps to the pace.</returns>
    public bool TryUse(WeaponVariablesVo weapon, DateTimeOffset now)
    {
        if (_readyAt.TryGetValue(weapon.Uid, out var readyAt) && now < readyAt)
            return false;
        _readyAt[weapon.Uid] = now.AddSeconds(weapon.AttackCooldown * ShareOfCooldown);
        return true;
    }
}
