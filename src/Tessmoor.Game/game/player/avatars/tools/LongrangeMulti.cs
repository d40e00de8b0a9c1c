/*
 * Shows the ranged weapons of other players from the messages they send. A hit spawns the effect
 * named in the message at the place it gives, and FirearmMulti adds a shot effect at the barrel
 * when firing starts.
 */
using Tessmoor.Game.Player.Avatars.Animation;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Game.Player.Effects;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Avatars.Tools;

class LongrangeMulti(OtherPlayerAnimatorComponent animator, BotWeaponEquipment equipment, FxSpawner effects)
    : WeaponMultiplayer(animator, equipment)
{
    protected FxSpawner Effects => effects;

    /// <summary>The effect's name is whatever the other client sent.</summary>
    public override void Hit(NamePositionRotationTime message)
    {
        // The name comes from outside, so it is looked up first; an unknown one is logged and
        // skipped.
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
        // Either a missing shooter or a missing point ends here, and then the base start does not
        // run either.
        if (Equipment.GetCurrentShooter()?.GetPoint() is not { } barrel)
        {
            Log.Error(
                $"[{nameof(FirearmMulti)}] Can't find AnchorPoint on `{Equipment.GetCurrentWeapon()?.Name}`"
            );
            return;
        }
        // The shot appears at the barrel of the weapon this avatar holds, not at the position in
        // the message.
        Effects.SpawnShot(barrel.Position, barrel.Rotation);
        base.Start(message);
    }
}
