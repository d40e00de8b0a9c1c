using Tessmoor.Shared.Arms;

namespace Tessmoor.Server.Combat;

/// <summary>
/// How soon an account may use each weapon again: a swing for a melee weapon, a shot for a ranged one. Each keeps its
/// own cooldown from the content, less the share by which the network may bring two honest uses closer together. It is
/// the account's, not a stay's or a login's: a fresh arrival or a second login of the same device starts no weapon
/// afresh.
/// </summary>
sealed class Pace
{
    const float ShareOfCooldown = 0.7f;

    /// <summary>Past this many, the cooldowns that have run out are forgotten.</summary>
    const int Remembered = 4096;

    readonly Dictionary<(int Account, string Weapon), DateTimeOffset> _readyAt = [];

    /// <summary>Starts the weapon's cooldown, unless that of its last use still runs.</summary>
    /// <returns>Whether this use keeps to the pace.</returns>
    public bool TryUse(Player player, WeaponVariablesVo weapon, DateTimeOffset now)
    {
        if (!IsReady(player, weapon, now))
            return false;
        Use(player, weapon, now);
        return true;
    }

    /// <summary>For a rule that has more to check before the use counts.</summary>
    public bool IsReady(Player player, WeaponVariablesVo weapon, DateTimeOffset now) =>
        !_readyAt.TryGetValue((player.Id, weapon.Uid), out var readyAt) || now >= readyAt;

    public void Use(Player player, WeaponVariablesVo weapon, DateTimeOffset now)
    {
        if (_readyAt.Count >= Remembered)
            foreach (var (old, _) in _readyAt.Where(entry => entry.Value <= now).ToList())
                _readyAt.Remove(old);
        _readyAt[(player.Id, weapon.Uid)] = now.AddSeconds(weapon.AttackCooldown * ShareOfCooldown);
    }
}
