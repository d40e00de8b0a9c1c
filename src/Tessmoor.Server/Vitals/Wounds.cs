using Tessmoor.Server.Bodies;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Effects;
using Tessmoor.Shared.Protocol.Containers;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server.Vitals;

/// <summary>
/// What a change to a player's vitals comes to. The caller saves <see cref="Changed"/>, with whatever else its rule
/// has changed, in one transaction, and only then has it told.
/// </summary>
sealed class Harm(Player player, NameValue[] before, string cause)
{
    public Player Player => player;

    /// <summary>The vitals before the change, as they were last shown.</summary>
    public NameValue[] Before => before;

    /// <summary>The game-over window finds its text by it.</summary>
    public string Cause => cause;

    /// <summary>What the player left behind on dying; null while they live.</summary>
    public List<Body>? Bodies { get; init; }

    /// <summary>Of a blow: what it took off the health.</summary>
    public int Damage { get; init; }

    /// <summary>A blow has worn the player's clothes, which the player is to see.</summary>
    public bool IsFrayed { get; init; }

    /// <summary>What must be saved now. Vitals that only time has changed wait for the room's next save, a death does not.</summary>
    public IReadOnlyList<Record> Changed { get; init; } = [];
}

/// <summary>The one way in which vitals change, and what follows: the news, and death.</summary>
sealed class Wounds(
    RoomKeeper rooms,
    SurvivalSettings settings,
    EffectTable effects,
    TimeProvider clock,
    Random keys
)
{
    const string Armor = "Armor";

    public static HpPlayerIdMessage HealthOf(Player player) =>
        new() { PlayerId = player.Id, HP = Life.Shown(player.Life.Health) };

    public CharacteristicList Stamped(IEnumerable<NameValue> vitals) =>
        new() { Timestamp = clock.GetUtcNow().UtcTicks, List = [.. vitals] };

    /// <summary>A blow, which clothes soften and are worn by.</summary>
    public Harm DoDamage(Player victim, float force, string cause)
    {
        var (inventory, life) = (victim.Inventory, victim.Life);
        var damage = MathF.Ceiling(force * (100 - ArmorOf(inventory)) / 100);
        var before = life.ToWire();
        life.Change(nameof(Life.Health), health => health - damage);
        var isFrayed = inventory.Worn.ToList().Count(inventory.Wear) > 0;

        var bodies = BuryIfDead(victim, cause);
        return new(victim, before, cause)
        {
            Bodies = bodies,
            Damage = (int)damage,
            IsFrayed = isFrayed,
            Changed = [life, inventory, .. bodies ?? []],
        };
    }

    /// <summary>What has changed since <paramref name="before"/>, by <paramref name="cause"/>, and whether it has killed.</summary>
    public Harm Weigh(Player player, NameValue[] before, string cause)
    {
        var bodies = BuryIfDead(player, cause);
        return new(player, before, cause)
        {
            Bodies = bodies,
            Changed = bodies is null ? [] : [player.Life, player.Inventory, .. bodies],
        };
    }

    /// <summary>Tells the player and the room, once the harm is saved. A dead player leaves the scene.</summary>
    public void Report(Harm harm)
    {
        var player = harm.Player;
        var changed = player
            .Life.ToWire(harm.Cause)
            .Where((vital, i) => vital.Value != harm.Before[i].Value)
            .ToList();
        if (changed.Count > 0)
            player.Send(VitalsCommands.Changed, Stamped(changed));
        if (changed.Exists(vital => vital.Name == nameof(Life.Health)))
            player.Room.Broadcast(VitalsCommands.Health, HealthOf(player));
        if (harm.Bodies is { } bodies)
        {
            var fall = new IdTransform { Id = player.Id, Transform = player.Presence.Upright };
            player.Room.Broadcast(VitalsCommands.Died, fall, except: player);
            rooms.Withdraw(player);
            if (bodies.Count > 0)
            {
                // The dead hear no broadcast, and are told apart where their belongings went.
                var left = BodyRules.Describe(bodies);
                player.Room.Broadcast(BodyCommands.Left, left);
                player.Send(BodyCommands.Left, left);
            }
        }
        if (harm.IsFrayed && player.IsAboard)
            player.PushInventory();
    }

    /// <summary>Notes the cause of a death and lays the belongings in bodies. Null while the player lives.</summary>
    List<Body>? BuryIfDead(Player player, string cause)
    {
        if (!player.Life.IsOver)
            return null;
        player.Life.CauseOfDeath = cause;
        return BodyRules.LeftBy(player, player.Inventory.Strip(settings.Carry.StartingTool), keys);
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
