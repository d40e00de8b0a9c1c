/*
 * Turns the messages about another player's tool into animation and into showing or hiding the
 * weapon. The base class plays an attack at the start and shows the weapon at the stop, and leaves
 * the moments between empty for subclasses. The pickup replaces both ends, while the hook wraps
 * them with its own stages and drives the hook drawer.
 */
using Tessmoor.Game.Art.People.Moves;
using Tessmoor.Game.Player.Avatars.Animation;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Avatars.Tools;

/// <summary>Replays the moments of one use of a tool.</summary>
public interface IWeaponMultiplayer
{
    void Start(NamePositionRotationTime message);
    void Act(NamePositionRotationTime message);
    void Hit(NamePositionRotationTime message);
    void Ammo(NamePositionRotationTime message);
    void Stop(NameTime message);
}

class WeaponMultiplayer(OtherPlayerAnimatorComponent animator, BotWeaponEquipment equipment)
    : IWeaponMultiplayer
{
    protected OtherPlayerAnimatorComponent Animator => animator;
    protected BotWeaponEquipment Equipment => equipment;

    public virtual void Start(NamePositionRotationTime message) => animator.Attack();

    public virtual void Act(NamePositionRotationTime message) { }

    public virtual void Hit(NamePositionRotationTime message) { }

    public virtual void Ammo(NamePositionRotationTime message) { }

    /// <summary>
    /// Shows the weapon whether or not it was hidden, which undoes what the hook's Act does.
    /// </summary>
    public virtual void Stop(NameTime message) => equipment.ShowCurrentWeapon(true);
}

sealed class PickupMultiplayer(OtherPlayerAnimatorComponent animator, BotWeaponEquipment equipment)
    : WeaponMultiplayer(animator, equipment)
{
    /// <summary>
    /// Leaves out the base call, so that no attack plays over the pickup.
    /// </summary>
    public override void Start(NamePositionRotationTime message) => Animator.Pickup();

    public override void Stop(NameTime message) { }
}

sealed class HookCatchMultiplayer(
    BotHookDrawer hook,
    OtherPlayerAnimatorComponent animator,
    BotWeaponEquipment equipment
) : WeaponMultiplayer(animator, equipment)
{
    public override void Start(NamePositionRotationTime message)
    {
        base.Start(message);
        Animator.SetHook(HookStage.WindingUp);
    }

    public override void Act(NamePositionRotationTime message)
    {
        // The weapon stays hidden while the drawn hook is out, until Stop shows it again.
        Equipment.ShowCurrentWeapon(false);
        Animator.SetHook(HookStage.Thrown);
        // Rx and Ry go in as the plain x and y of a vector; the rotation is not read as a
        // quaternion here, as LongrangeMulti reads it.
        hook.Throw(new Vector3(message.Rotation.Rx, message.Rotation.Ry, 0), message.Position.Vector);
    }

    public override void Stop(NameTime message)
    {
        // The thrown hook is reset before the base call brings the weapon back.
        hook.Reset();
        Animator.SetHook(HookStage.InHand);
        base.Stop(message);
    }
}
