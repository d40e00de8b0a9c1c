/*
 * Each class says what starts and what ends with one reported state; StateAnimationManager calls
 * Start and Stop in turn. States built on BaseAnimator put an item of their own in the hand and
 * lock the switcher. They do not give the old item back: IdleAnimator does that when the base
 * state returns. Falling changes a flag only and leaves the hand alone.
 */
using Tessmoor.Game.Player.Avatars.Tools;

namespace Tessmoor.Game.Player.Avatars.Animation;

interface IStateAnimator
{
    void Start();
    void Stop();
}

sealed class NoneAnimator : IStateAnimator
{
    public void Start() { }

    public void Stop() { }
}

sealed class IdleAnimator(ItemSwitcher switcher, CurrentItemContainer item) : IStateAnimator
{
    /// <summary>An item that never left the hand, as in a jump, is not drawn again.</summary>
    public void Start()
    {
        if (switcher.Uid != item.ItemInHand)
            switcher.SetWeapon(item.ItemInHand);
    }

    public void Stop() { }
}

sealed class FallAnimator(OtherPlayerAnimatorComponent animator) : IStateAnimator
{
    public void Start() => animator.Fall(true);

    public void Stop() => animator.Fall(false);
}

/// <summary>A state that decides what the hands hold for as long as it lasts.</summary>
abstract class BaseAnimator(ItemSwitcher switcher, string uidItemInHand, Action<bool> setFlag)
    : IStateAnimator
{
    protected ItemSwitcher Switcher => switcher;

    public void Start()
    {
        switcher.SetWeapon(uidItemInHand);
        switcher.Lock(true);
        // Comes from the subclass as a method of the animator, such as SetBuildMode, so one Start
        // and Stop serve several states.
        setFlag(true);
    }

    public virtual void Stop()
    {
        setFlag(false);
        switcher.Lock(false);
    }
}

sealed class BuildingAnimator(ItemSwitcher switcher, OtherPlayerAnimatorComponent animator)
    : BaseAnimator(switcher, ItemSwitcher.Hammer, animator.SetBuildMode);

/// <summary>
/// The empty uid takes the place of an item, so the hands hold nothing while swimming.
/// </summary>
sealed class SwimmingAnimator(ItemSwitcher switcher, OtherPlayerAnimatorComponent animator)
    : BaseAnimator(switcher, "", animator.Swimming);

class InventoryAnimator(ItemSwitcher switcher, OtherPlayerAnimatorComponent animator)
    : BaseAnimator(switcher, ItemSwitcher.Journal, animator.OpenInventory)
{
    public override void Stop()
    {
        // Closes the held item before the base class gives up the lock, while the item of this
        // state should still be in the hand. An empty hand, or an item that cannot open and close,
        // is passed over.
        Switcher.Held?.Get<IAnimationSetBool>()?.Set(false);
        base.Stop();
    }
}

sealed class CraftAnimator(ItemSwitcher switcher, OtherPlayerAnimatorComponent animator)
    : InventoryAnimator(switcher, animator);
