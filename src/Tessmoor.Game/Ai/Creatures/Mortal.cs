/*
 * Keeps a creature's health from Initialize, which sets the full amount and the animation to play,
 * to the hit that uses it up. Damage subtracts and reports death to its caller, then starts the
 * Dying routine, which ends by retagging the scene object. Until Initialize runs, health is 1000
 * of 1000 and no animation plays.
 */
using System.Collections;
using Tessmoor.Game.Ui.Hud.HealthBars;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>A creature's health. Dying, it plays its death and after a while becomes a body to search.</summary>
public sealed class Mortal(UIHealthBarPanel? healthBar = null, float dyingSeconds = 1) : DamageView, IMortal
{
    readonly UIHealthBarPanel? _healthBar = healthBar;
    readonly float _dyingSeconds = dyingSeconds;
    IMortalAnimation? _animator;
    float _health = 1000;
    float _maxHealth = 1000;

    public Mortal()
        : this(null) { }

    public float Health => _health;

    public void Initialize(IMortalAnimation animator, float health, float healthBarDistance)
    {
        _animator = animator;
        _health = _maxHealth = health;
        if (_healthBar is not null)
            _healthBar.Distance = healthBarDistance;
    }

    /// <summary>
    /// With 250 left of 1000 this gives 25; a hit larger than the remaining health makes it
    /// negative.
    /// </summary>
    public float GetHealthInPercentFromMax() => _health / _maxHealth * 100;

    /// <summary>
    /// True when the hit leaves zero or less, so 1000 damage on 1000 health kills. While disabled,
    /// hits change nothing.
    /// </summary>
    public bool Damage(float damage)
    {
        if (!Enabled)
            return false;
        _health -= damage;
        _animator?.GetHit();
        if (_health > 0)
            return false;
        _healthBar?.Show(false);
        _healthBar?.ShowNow(false);
        StartRoutine(Dying());
        return true;
    }

    /// <summary>Nothing to release: the body stays to be searched.</summary>
    public void Destroy() { }

    IEnumerator Dying()
    {
        _animator?.Die();
        yield return Wait.Seconds(_dyingSeconds);
        Object.Tag = Tags.DropContainer;
    }
}
