using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Combat;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Player.Shooters;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Player.Activities;

/// <summary>What every ranged weapon's activity works with, bound once for all of them.</summary>
public sealed record LongrangeWeaponTools(
    IDamageSender DamageSender,
    ArmsDrawer Arms,
    IToolNotifier ToolNotifier,
    SignalBus SignalBus,
    IToolAudioService ToolAudioService,
    IAmmoService AmmoService,
    ISelectedWeaponHolder SelectedWeaponHolder,
    ThirdPersonSwitcher ThirdPersonSwitcher
);

/// <summary>
/// A weapon that shoots: one round leaves at the press, the shooter lets the shot go at the draw's hit moment, and
/// the first thing the shot strikes after that is taken as its hit.
/// </summary>
public abstract class LongrangeWeaponActivity(LongrangeWeaponTools tools)
    : WeaponActivity(
        tools.DamageSender,
        tools.Arms,
        tools.ToolNotifier,
        tools.ToolAudioService,
        tools.SignalBus,
        tools.SelectedWeaponHolder
    )
{
    readonly SerialDisposable _hitListening = new();
    readonly SignalBus _signalBus = tools.SignalBus;

    protected IShooter? Shooter { get; private set; }

    /// <summary>Whether the shot's hit comes after the release, as a projectile's does.</summary>
    protected virtual bool HitsAfterRelease => true;

    protected override void Hit(ItemVo item)
    {
        if (IsUsingWeaponNow || IsSwim)
            return;
        IsDisable = false;
        if (!tools.AmmoService.HasAmmo(Ammo))
            return;
        ToolNotifier.Notify(UseItem, ToolUse.Start);
        GetShooter();
        if (Shooter is { } shooter)
            PreShoot(shooter, EffectPoint());
        Arms.UseWeapon(item.GetUid(), UseWeapon, TimeForAttack);
        if (Ammo is { } ammo)
            tools.AmmoService.Remove(ammo);
        IsUsingWeaponNow = true;
        StartAttackTimer();
    }

    /// <summary>Readies the shot; a shooter that hits at once does so here.</summary>
    protected virtual void PreShoot(IShooter shooter, Transform? effectPoint) =>
        shooter.PreShoot(Ammo ?? "", Range, effectPoint);

    protected void GetShooter() => Shooter = Arms.GetShooter();

    /// <summary>The first thing struck is the shot's hit, and the only one.</summary>
    void OnHit(SignalLongrangeHit hit)
    {
        _hitListening.Disposable = null;
        if (hit.Ammo is { } projectile)
            ToolNotifier.Notify(
                UseItem,
                ToolUse.Ammo,
                projectile.Transform.Position,
                projectile.Transform.EulerAngles
            );
        if (hit.Target.Layer == GameLayers.Enemy)
            DamageSender.DoDamage(hit.Target);
    }

    /// <summary>Renews the listening, never doubles it: the bus takes a handler once, so the old one goes first.</summary>
    protected void ListenForHit()
    {
        if (!Disposables.Contains(_hitListening))
            Disposables.Add(_hitListening);
        _hitListening.Disposable = null;
        _hitListening.Disposable = _signalBus.Subscribe<SignalLongrangeHit>(OnHit);
    }

    protected void StopListeningForHit() => _hitListening.Disposable = null;

    void UseWeapon()
    {
        PlayAudio(EToolsAudioState.InAction);
        ShootEnemy();
    }

    void ShootEnemy()
    {
        if (IsDisable)
            return;
        GetShooter();
        var angles = Shooter?.Shoot(Ammo ?? "", Range) ?? Vector3.Zero;
        ToolNotifier.Notify(UseItem, ToolUse.Act, Shooter?.GetBarrel(), angles);
        OnEndAttack();
        if (HitsAfterRelease)
            ListenForHit();
    }

    /// <summary>Seen from behind, the flash belongs at the muzzle of the figure's own weapon.</summary>
    Transform? EffectPoint() =>
        tools.ThirdPersonSwitcher.ThirdPersonCameraEnabled
            ? tools
                .ThirdPersonSwitcher.SelfAnimatorController?.WeaponEquipment?.GetCurrentShooter()
                ?.GetPoint()
            : null;
}

/// <summary>The bow: the arrow flies at the release.</summary>
public sealed class BowActivity(LongrangeWeaponTools tools) : LongrangeWeaponActivity(tools)
{
    public override ThingUse Type => ThingUse.Bow;

    /// <summary>Puts the nocked arrow away with the bow.</summary>
    public override void Disable()
    {
        GetShooter();
        (Shooter as LongrangeShooter)?.DestroyAnimationArrow();
        Arms.Disable("");
        IsDisable = true;
    }
}

/// <summary>
/// The pistol: its shot is a ray at the press, so the hit comes while the shooter readies it, and the activity
/// listens for exactly that long; a hit after the release would belong to no shot of the pistol.
/// </summary>
public sealed class PistolActivity(LongrangeWeaponTools tools) : LongrangeWeaponActivity(tools)
{
    public override ThingUse Type => ThingUse.Pistol;

    protected override bool HitsAfterRelease => false;

    protected override void PreShoot(IShooter shooter, Transform? effectPoint)
    {
        ListenForHit();
        try
        {
            base.PreShoot(shooter, effectPoint);
        }
        finally
        {
            StopListeningForHit();
        }
    }
}
