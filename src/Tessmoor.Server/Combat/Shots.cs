using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Items;

namespace Tessmoor.Server.Combat;

/// <summary>
/// The shots of ranged weapons, which begin with the press of a tool's start. A shot may hit once, soon after, as the
/// weapon that loosed it: at its reach and its damage, whatever is in hand when it lands, since an arrow flies on after
/// the bow is put away. In a classic room it costs a round at once, as it does on the client, which never tells of it:
/// a release may not follow. A shot that comes before the hands' pace allows it costs its round all the same, as the
/// client spent it, but cannot hit. A client listens for the hit of its latest shot, and for that of the one before only
/// while the new one is drawn, so a shot loosed ends any older one that has not hit: however the hits are held back and
/// sent together, no more than two land at once.
/// </summary>
sealed class Shots(Store store, WeaponTable weapons, Pace pace, TimeProvider clock)
{
    /// <summary>For a bow's draw and the arrow's flight, with room for the network.</summary>
    static readonly TimeSpan HitsWithin = TimeSpan.FromSeconds(2);

    /// <summary>The shots loosed that have not hit yet, oldest first.</summary>
    sealed class InFlight
    {
        public readonly List<(WeaponVariablesVo Weapon, DateTimeOffset At)> Shots = [];

        /// <summary>When the last shot that may hit was loosed.</summary>
        public DateTimeOffset LastAt = DateTimeOffset.MinValue;
    }

    /// <param name="tool">What the client says it uses, which counts only as the ranged weapon in hand.</param>
    public void Loose(Player player, string tool)
    {
        var held = Outfit.HeldBy(player);
        if (tool != held || weapons.Find(held) is not { AttackType: EAttackType.LongRange } weapon)
            return;
        if (!player.Room.Info.IsMatch && !Spend(player.Inventory, weapon.Ammo))
            return;
        var now = clock.GetUtcNow();
        if (!pace.TryUse(player, weapon, now))
            return;
        var inFlight = player.Presence.State<InFlight>();
        var last = inFlight.LastAt;
        LiveShots(player, now).RemoveAll(shot => shot.At < last);
        inFlight.Shots.Add((weapon, now));
        inFlight.LastAt = now;
    }

    /// <summary>Uses up the oldest shot that may still hit and whose weapon reaches.</summary>
    /// <returns>The weapon that loosed it; null where no shot can hit.</returns>
    public WeaponVariablesVo? TryHit(Player player, Func<WeaponVariablesVo, bool> reaches)
    {
        var shots = LiveShots(player, clock.GetUtcNow());
        var index = shots.FindIndex(shot => reaches(shot.Weapon));
        if (index < 0)
            return null;
        var weapon = shots[index].Weapon;
        shots.RemoveAt(index);
        return weapon;
    }

    /// <summary>Those that may still hit: the last one loosed and the one before it, at most.</summary>
    static List<(WeaponVariablesVo Weapon, DateTimeOffset At)> LiveShots(Player player, DateTimeOffset now)
    {
        var shots = player.Presence.State<InFlight>().Shots;
        shots.RemoveAll(shot => now - shot.At > HitsWithin);
        return shots;
    }

    /// <summary>From the first backpack cells on, as the client takes it.</summary>
    bool Spend(Inventory inventory, string ammo)
    {
        if (ammo.Length == 0)
            return true;
        if (!inventory.TryRemove([new Ingredient(new ThingType(ammo), 1)]))
            return false;
        store.Save(inventory);
        return true;
    }
}
