/*
 * Replays another player's shooting from the messages of that player's client. The shared base
 * spawns the effect of a hit, a firearm adds its shot at the start, and a bow carries one arrow
 * through start, act and ammo. The bow finds its shooter in Start and keeps it, so Act and Ammo do
 * nothing until a Start has found one.
 */
using Tessmoor.Game.Player.Avatars.Animation;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Game.Player.Effects;
using Tessmoor.Game.Player.Shooters;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Avatars.Tools;

class LongrangeMulti(OtherPlayerAnimatorComponent animator, BotWeaponEquipment equipment, FxSpawner effects)
    : WeaponMultiplayer(animator, equipment)
{
    protected FxSpawner Effects => effects;

    /// <summary>The effect's name is whatever the other client sent.</summary>
    public override void Hit(NamePositionRotationTime message)
    {
        // The name comes from the network, so one that the spawner doesn't know is logged and
        // dropped.
        if (effects.Knows(message.Name))
            effects.Spawn(message.Name, message.Position.Vector, message.Rotation.Quaternion);
        else
            Log.Warning($"[{GetType().Name}] Unknown effect `{message.Name}`");
    }
}

sealed class FirearmMulti(
    OtherPlayerAnimatorComponent animator,
    BotWeaponEquipment equipment,
    FxSpawner effects
) : LongrangeMulti(animator, equipment, effects)
{
    public override void Start(NamePositionRotationTime message)
    {
        // Without an anchor point the method ends before the base call, so neither the shot nor
        // the attack animation plays.
        if (Equipment.GetCurrentShooter()?.GetPoint() is not { } barrel)
        {
            Log.Error(
                $"[{nameof(FirearmMulti)}] Can't find AnchorPoint on `{Equipment.GetCurrentWeapon()?.Name}`"
            );
            return;
        }
        Effects.SpawnShot(barrel.Position, barrel.Rotation);
        base.Start(message);
    }
}

/// <summary>Another player's bow: the arrow nocked at the start, let fly at the act, and stuck where the shooter saw it stop.</summary>
sealed class BowMulti(
    OtherPlayerAnimatorComponent animator,
    BotWeaponEquipment equipment,
    FxSpawner effects,
    Transform parent
) : LongrangeMulti(animator, equipment, effects)
{
    /// <summary>How long a stuck arrow stays, as the shooter's own does.</summary>
    const float StuckSeconds = 0.5f;

    /// <summary>
    /// Looked up anew by each Start, and null when the weapon in hand has no such component.
    /// </summary>
    BowShooterMultiplayer? _shooter;

    public override void Start(NamePositionRotationTime message)
    {
        _shooter = Equipment.GetCurrentWeapon()?.GetInChildren<BowShooterMultiplayer>(includeInactive: true);
        _shooter?.StartArrow(Equipment.GetPlaceForArrow());
        base.Start(message);
    }

    public override void Act(NamePositionRotationTime message) =>
        _shooter?.Shoot(parent, message.Position.Vector, message.Rotation.Quaternion);

    public override void Ammo(NamePositionRotationTime message)
    {
        // With no shooter, or no arrow from Move, there is nothing to take away later.
        if (_shooter?.Move(parent, message.Position.Vector, message.Rotation.Quaternion) is not { } arrow)
            return;
        // Kept in a local because another Start may replace the field during the half second, and
        // the arrow must go back to the shooter that moved it.
        var shooter = _shooter;
        After.RealSeconds(StuckSeconds).Subscribe(_ => shooter.Stop(arrow));
    }
}
