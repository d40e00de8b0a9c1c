/*
 * Turns a press into one melee swing, and holds the attack state that the ranged weapons build on.
 * Act passes the item to Hit, which announces the start, starts the attack timer and hands
 * HitEnemy to the arms as the callback for the hit moment. HitEnemy then looks for a target and
 * sends the damage. IsUsingWeaponNow blocks a second swing until the timer, or entering the water,
 * clears it through OnEndAttack.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Combat;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Player.Activities;

/// <summary>A swing of the weapon in hand at whoever stands straight ahead.</summary>
public class WeaponActivity : IActivity, IDisposable
{
    const float SwingRadius = 0.33f;

    readonly IDamageSender _damageSender;
    readonly ISelectedWeaponHolder _selectedWeaponHolder;
    readonly SerialDisposable _timerDisposable = new();

    public WeaponActivity(
        IDamageSender damageSender,
        ArmsDrawer arms,
        IToolNotifier toolNotifier,
        IToolAudioService toolAudioService,
        SignalBus signalBus,
        ISelectedWeaponHolder selectedWeaponHolder
    )
    {
        (_damageSender, _selectedWeaponHolder) = (damageSender, selectedWeaponHolder);
        (Arms, ToolNotifier, ToolAudioService) = (arms, toolNotifier, toolAudioService);
        // Dispose ends the pending timer and the swimming subscription together; a subclass adds
        // whatever must end with them.
        Disposables = [_timerDisposable, signalBus.Subscribe<SignalSwimming>(OnSwimmingStateChanged)];
    }

    public virtual ThingUse Type => ThingUse.Weapon;
    public virtual bool IsUse => IsUsingWeaponNow;

    protected IDamageSender DamageSender => _damageSender;
    protected ArmsDrawer Arms { get; }
    protected IToolNotifier ToolNotifier { get; }
    protected IToolAudioService ToolAudioService { get; }
    protected CompositeDisposable Disposables { get; }
    protected bool IsDisable { get; set; }
    protected bool IsSwim { get; private set; }
    protected bool IsUsingWeaponNow { get; set; }

    /// <summary>
    /// These four read the selected weapon anew at each access, so a hit uses the weapon selected
    /// at that moment, not the one at the press. With none selected, the time and range are 0.
    /// </summary>
    protected string UseItem => _selectedWeaponHolder.CurrentWeapon?.Uid ?? "";
    protected float TimeForAttack => _selectedWeaponHolder.CurrentWeapon?.AttackCooldown ?? 0;
    protected float Range => _selectedWeaponHolder.CurrentWeapon?.AttackRange ?? 0;
    protected string? Ammo => _selectedWeaponHolder.CurrentWeapon?.Ammo;

    public virtual void Act(ItemVo? item)
    {
        if (!IsSwim && item is not null)
            Hit(item);
    }

    /// <summary>A swing that has not landed yet hits nothing.</summary>
    public virtual void Disable() => IsDisable = true;

    public void Dispose() => Disposables.Dispose();

    protected virtual void Hit(ItemVo item)
    {
        IsDisable = false;
        if (IsUsingWeaponNow)
            return;
        ToolNotifier.Notify(item.GetUid(), ToolUse.Start);
        StartAttackTimer();
        Arms.UseWeapon(item.GetUid(), HitEnemy, TimeForAttack, () => PlayAudio(EToolsAudioState.InAction));
        IsUsingWeaponNow = true;
    }

    protected void PlayAudio(EToolsAudioState state) => ToolAudioService.PlayAudio(UseItem, state);

    protected virtual void OnSwimmingStateChanged(SignalSwimming signal)
    {
        IsSwim = signal.IsSwim;
        if (IsSwim)
            OnEndAttack();
    }

    /// <summary>The draw ends after the seconds of one attack if its hit moment has not ended it before.</summary>
    protected void StartAttackTimer() =>
        _timerDisposable.Disposable = After.Seconds(TimeForAttack).Subscribe(_ => OnEndAttack());

    /// <summary>
    /// Clearing the timer matters as much as the flag: if a 1 s attack is cut short at 0.4 s and
    /// another starts at 0.6 s, the old timer must not end the new one at 1 s.
    /// </summary>
    protected void OnEndAttack() => (_timerDisposable.Disposable, IsUsingWeaponNow) = (null, false);

    void HitEnemy()
    {
        // Checked again here because neither Disable nor entering the water withdraws the callback
        // already given to the arms.
        if (IsDisable || IsSwim)
            return;
        // Sent on a miss too, whereas the attack sound needs a target.
        ToolNotifier.Notify(UseItem, ToolUse.Act);
        if (CheckEnemyNear() is not { } target)
            return;
        _damageSender.DoDamage(target);
        PlayAudio(EToolsAudioState.Attack);
    }

    /// <summary>
    /// Yields at most one target, and null without a main camera or when the sweep meets nothing on
    /// the enemy layer.
    /// </summary>
    SceneObject? CheckEnemyNear() =>
        Camera.Main?.Transform is { } eye
            ? Physics
                .SphereCastAll(
                    new Ray(eye.Position, eye.Forward),
                    SwingRadius,
                    Range,
                    GameLayers.Mask(GameLayers.Enemy)
                )
                .Select(hit => hit.Collider.Object)
                .FirstOrDefault()
            : null;
}
