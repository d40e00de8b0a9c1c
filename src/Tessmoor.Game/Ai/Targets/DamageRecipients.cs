using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ai.Targets;

/// <summary>Takes an enemy's blow.</summary>
public interface IDamageRecipient
{
    void DoDamage(int damage, string enemyName);
}

/// <summary>A recipient has started and may be gone for.</summary>
public readonly record struct SignalDamageRecipientsWasBorn(AbstractDamageRecipient Item1);

/// <summary>
/// Something an enemy may go for. It announces itself on its first frame, where the scene declares the
/// announcement; sorting puts the highest <see cref="Priority"/> first.
/// </summary>
public abstract class AbstractDamageRecipient
    : Component,
        IDamageRecipient,
        IComparable<AbstractDamageRecipient>
{
    [Inject(Optional = true)]
    protected readonly SignalBus? _signalBus = null;

    /// <summary>How much an enemy wants this target now.</summary>
    public int Priority { get; set; }

    public int CompareTo(AbstractDamageRecipient? other) => (other?.Priority ?? 0) - Priority;

    public abstract void DoDamage(int damage, string enemyName);

    protected override void Start()
    {
        if (_signalBus is { } signals && signals.IsDeclared<SignalDamageRecipientsWasBorn>())
            signals.Fire(new SignalDamageRecipientsWasBorn(this));
    }
}

/// <summary>Wanted, but takes nothing.</summary>
public sealed class NoAttackRecipient : AbstractDamageRecipient
{
    public override void DoDamage(int damage, string enemyName) { }
}

/// <summary>The shark's way-point marker: a place to swim to.</summary>
public sealed class NoDamageRecipient : AbstractDamageRecipient
{
    public override void DoDamage(int damage, string enemyName) { }
}

/// <summary>The player's body: a blow becomes the damage signal that the vitals hear.</summary>
public class PlayerDamageRecipient : AbstractDamageRecipient
{
    public override void DoDamage(int damage, string enemyName) =>
        _signalBus?.Fire(new SignalDamage(IsHighAnimationSpeed: true, Kind: enemyName, Damage: damage));
}

/// <summary>The point of the vovu under attack: a blow that does damage destroys the construction behind it.</summary>
public sealed class VovuDamageRecipient : AbstractDamageRecipient
{
    [Inject(Optional = true)]
    readonly IBuildProxyHelper? _builder = null;

    public NewBuildFullValue? Building { get; set; }

    public override void DoDamage(int damage, string enemyName)
    {
        if (damage > 0 && Building?.Object is { Exists: true } building)
            _builder?.Destroy(building);
    }
}
