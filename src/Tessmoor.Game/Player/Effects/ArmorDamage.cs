using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Player.Effects;

/// <summary>A creature that hurts the player wears one worn piece, chosen at random, by one point, however hard it bit.</summary>
public sealed class ArmorDamage : ILateDisposable
{
    public const string Hunger = "Hunger";
    public const string Thirst = "Thirst";

    readonly IStorage _equipment;
    readonly IDisposable _subscription;

    public ArmorDamage([Inject("equipment")] IStorage equipment, SignalBus signalBus)
    {
        _equipment = equipment;
        _subscription = signalBus.Subscribe<SignalDamage>(OnDamage);
    }

    public void LateDispose() => _subscription.Dispose();

    /// <summary>
    /// Hunger, thirst and what is no blow of a creature wear nothing, nor does a loss that the server tells of: it
    /// wears the clothes itself and says so.
    /// </summary>
    public void OnDamage(SignalDamage damage)
    {
        if (!damage.IsHighAnimationSpeed || damage.FromServer || damage.Kind is Hunger or Thirst)
            return;
        var worn = Array.FindAll(_equipment.Cells, cell => cell.Thing is not null && cell.Durability > 0);
        if (worn.Length > 0)
            worn[Chance.Range(0, worn.Length)].UseItem(1);
    }
}
