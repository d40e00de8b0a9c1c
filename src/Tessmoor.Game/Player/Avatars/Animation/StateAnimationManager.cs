/*
 * Turns the numbers that a player reports into animation. A lasting state has an IStateAnimator
 * that is started when the state begins and stopped when another replaces it, so at most one plays
 * at a time. Triggers are single moves that go straight to the animator and leave the state alone.
 */
using Tessmoor.Game.Player.Avatars.Tools;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Avatars.Animation;

/// <summary>Plays the states and triggers that a player reports.</summary>
public sealed class StateAnimationManager(
    OtherPlayerAnimatorComponent animator,
    ItemSwitcher switcher,
    CurrentItemContainer item
)
{
    readonly Dictionary<StateAnimation, IStateAnimator> _animators = new()
    {
        [StateAnimation.Base] = new IdleAnimator(switcher, item),
        [StateAnimation.Building] = new BuildingAnimator(switcher, animator),
        [StateAnimation.Craft] = new CraftAnimator(switcher, animator),
        [StateAnimation.Inventory] = new InventoryAnimator(switcher, animator),
        [StateAnimation.Swimming] = new SwimmingAnimator(switcher, animator),
        [StateAnimation.Falling] = new FallAnimator(animator),
    };

    StateAnimation _state;
    IStateAnimator? _playing;

    public void Set(byte number)
    {
        var state = (StateAnimation)number;
        if (!Enum.IsDefined(state))
        {
            Log.Error($"Can't parse StateAnimation from `{number}`");
            state = StateAnimation.Base;
        }
        // A state reported again must not restart, or it would draw its item and take its lock
        // anew.
        if (state == _state)
            return;
        // The old state stops before the new one starts. In the other order, going from building
        // to swimming, the old Stop would release the lock that the new Start had just taken.
        _playing?.Stop();
        (_state, _playing) = (state, _animators.GetValueOrDefault(state) ?? new NoneAnimator());
        _playing.Start();
    }

    public void SetTriggerAnimation(byte number)
    {
        if (number == (byte)StateTriggerAnimation.Jump)
            animator.Jump();
        else if (number == (byte)StateTriggerAnimation.Damage)
            animator.Damage();
    }

    public void LookAt(float pitch) => animator.SetLookAt(pitch);
}
