/*
 * Forwards the movement's state changes and leaps from the water to the room through two
 * notifiers, for as long as the movement raises its events.
 */
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Body;

/// <summary>Tells the room how the player's avatar should look while it moves.</summary>
public sealed class PlayerAnimationController
{
    public PlayerAnimationController(
        INotifier<StateAnimation> states,
        INotifier<StateTriggerAnimation> triggers,
        MovementController movement
    )
    {
        movement.ChangeMoveState += state => states.Send(AnimationOf(state));
        movement.JumpingFromWater += () => triggers.Send(StateTriggerAnimation.Jump);
    }

    /// <summary>
    /// Walking and climbing a ladder both give Base, so stepping from one to the other sends Base
    /// again.
    /// </summary>
    static StateAnimation AnimationOf(MoveState state) =>
        state switch
        {
            MoveState.Fall => StateAnimation.Falling,
            MoveState.Swim => StateAnimation.Swimming,
            _ => StateAnimation.Base,
        };
}
