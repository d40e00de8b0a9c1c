using Tessmoor.Server.Bodies;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Effects;
using Tessmoor.Shared.Protocol.Containers;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server.Vitals;

/// <summary>The one way in which vitals change, and what follows: the news, and death.</summary>
sealed class Wounds(
    Store store,
    RoomKeeper rooms,
    SurvivalSettings settings,
    EffectTable effects,
    TimeProvider clock
)
{
    const string Armor = "Armor";

    public static HpPlayerIdMessage HealthOf(Player player) =>
        new() { PlayerId = player.Id, HP = Life.Shown(player.Life.Health) };

    public CharacteristicList Stamped(IEnumerable<NameValue> vitals) =>
        new() { Timestamp = clock.GetUtcNow().UtcTicks, List = [.. vitals] };

    /// <summary>A blow, which clothes soften and are worn by.</summary>
    /// <returns>The damage done.</returns>
    public int Strike(Player victim, float force, string cause)
    {
        var (inventory, life) = (victim.Inventory, victim.Life);
        var damage = MathF.Ceiling(force * (100 - ArmorOf(inventory)) / 100);
        var before = life.ToWire();
        life.Change(nameof(Life.Health), health => health - damage);
        var isFrayed = inventory.Worn.ToList().Count(inventory.Wear) > 0;

        store.Save(life.IsOver ? [] : [life, inventory]);
        Report(victim, before, cause);
        if (isFrayed && victim.IsAboard)
            victim.PushInventory();
        return (int)damage;
    }

    /// <summary>Tells what has changed since <paramref name="before"/>. Only a death is saved here.</summary>
    /// <param name="cause">The game-over window finds its text by it.</param>
    public void Report(Player player, NameValue[] before, string cause)
    {
        var bodies = player.Life.IsOver ? Bury(player, cause) : null;
        var changed = player.Life.ToWire(cause).Where((vital, i) => vital.Value != before[i].Value).ToList();
        if (changed.Count > 0)
            player.Send(ReturnEffectChange, Stamped(changed));
        if (changed.Exists(vital => vital.Name == nameof(Life.Health)))
            player.Room.Broadcast(NotifyDamage, HealthOf(player));
        if (bodies is null)
            return;

        var fall = new IdTransform { Id = player.Id, Transform = player.Presence.Upright };
        player.Room.Broadcast(NotifyPlayerDie, fall, except: player);
        rooms.Withdraw(player);
        if (bodies.Count > 0)
            player.Room.Broadcast(ChestCommands.Left, BodyRules.Describe(bodies));
    }

    List<Body> Bury(Player player, string cause)
    {
        player.Life.CauseOfDeath = cause;
        var bodies = BodyRules.LeftBy(player, player.Inventory.Strip(settings.Carry.StartingTool));
        store.Save([player.Life, player.Inventory, .. bodies]);
        return bodies;
    }

    int ArmorOf(Inventory inventory) =>
        Math.Clamp(
            inventory
                .Worn.SelectMany(cell => effects.Find(inventory.Cells[cell].Item)?.Actions ?? [])
                .Where(action => action.Characteristic == Armor)
                .Sum(action => action.Value),
            0,
            settings.Vitals.MaxArmor
        );
}
