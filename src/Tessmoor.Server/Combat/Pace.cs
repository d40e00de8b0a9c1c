using Tessmoor.Shared.Arms;

namespace Tessmoor.Server.Combat;

/// <summary>
/// How soon an account's hands may use a weapon again: a swing for a melee weapon, a shot for a ranged one. One pair of
/// hands uses one weapon at a time, so a use of any weapon keeps the hands busy for that weapon's cooldown from the
/// content, from when the use began, and the next use, of the same weapon or another, waits for it. The uses are laid
/// end to end, each from where the last one left the hands or from its own beginning, whichever is later; a use may
/// begin early by a share of the cooldown before it, for the network's bunching of two honest uses, and the time it
/// took early stays owed. So over any span the hands are believed to have begun no more uses than the span holds
/// cooldowns, and one more. It is the account's, not a stay's or a login's: a fresh arrival or a second login of the
/// same device starts no weapon afresh.
/// </summary>
sealed class Pace(ArmsData arms)
{
    /// <summary>Of a cooldown, by which the network may bring an honest use closer to the one before it.</summary>
    const float BunchingShare = 0.3f;

    /// <summary>Past this many, the hands that are free again are forgotten.</summary>
    const int Remembered = 4096;

    /// <param name="FreeAt">When the uses believed so far have ended, had each taken its whole cooldown.</param>
    /// <param name="Early">How much before that the next use may begin.</param>
    readonly record struct Hands(DateTimeOffset FreeAt, TimeSpan Early);

    readonly Dictionary<int, Hands> _hands = [];

    /// <summary>
    /// When a swing that lands now began: a blow is told as it lands, the weapon's delay from the arms, as a share of
    /// its cooldown, after the swing began.
    /// </summary>
    public DateTimeOffset SwungAt(WeaponVariablesVo weapon, DateTimeOffset landed) =>
        arms.TryGet(weapon.Uid, out var tool)
            ? landed - TimeSpan.FromSeconds(tool.DelayDamage * weapon.AttackCooldown)
            : landed;

    /// <summary>Starts the weapon's cooldown, unless the hands are still busy with their last use.</summary>
    /// <returns>Whether this use keeps to the pace.</returns>
    public bool TryUse(Player player, WeaponVariablesVo weapon, DateTimeOffset began)
    {
        if (!IsReady(player, began))
            return false;
        Use(player, weapon, began);
        return true;
    }

    /// <summary>For a rule that has more to check before the use counts.</summary>
    public bool IsReady(Player player, DateTimeOffset began) =>
        !_hands.TryGetValue(player.Id, out var hands) || began >= hands.FreeAt - hands.Early;

    public void Use(Player player, WeaponVariablesVo weapon, DateTimeOffset began)
    {
        if (_hands.Count >= Remembered)
            foreach (var (old, _) in _hands.Where(entry => entry.Value.FreeAt <= began).ToList())
                _hands.Remove(old);
        var from =
            _hands.TryGetValue(player.Id, out var hands) && hands.FreeAt > began ? hands.FreeAt : began;
        var cooldown = TimeSpan.FromSeconds(weapon.AttackCooldown);
        _hands[player.Id] = new(from + cooldown, cooldown * BunchingShare);
    }
}
