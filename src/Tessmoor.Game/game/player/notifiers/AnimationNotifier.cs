/*
 * Passes the player's animation states on. AnimationNotifier only remembers the last state given
 * to Send; the multiplayer version also sends it to the server, stamped with the server's time.
 * TriggerAnimationNotifier sends one-shot movements with no time and records nothing.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Net;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Notifiers;

public interface INotifier<in T>
{
    void Send(T value);
}

public interface IAnimationNotifier
{
    StateAnimation LastSendState { get; }
}

public class AnimationNotifier : INotifier<StateAnimation>, IAnimationNotifier
{
    public StateAnimation LastSendState { get; private set; }

    public virtual void Send(StateAnimation value) => LastSendState = value;
}

/// <summary>Tells the room the state of the player's body.</summary>
public sealed class MultiplayerAnimationNotifier(IGameServerClient client, IServerTimeService time)
    : AnimationNotifier
{
    public override void Send(StateAnimation value)
    {
        // The base call stores the state, so LastSendState is already up to date when the message
        // goes out.
        base.Send(value);
        client.Send(
            ECommandType.SendPlayerAnimationChange,
            new StateEntity { State = (byte)value, Time = time.ServerNowTimeTick }
        );
    }
}

/// <summary>Tells the room of a movement that is played once.</summary>
public sealed class TriggerAnimationNotifier(IGameServerClient client) : INotifier<StateTriggerAnimation>
{
    public void Send(StateTriggerAnimation value) =>
        client.Send(ECommandType.SendPlayerAnimationTrigger, new StateEntity { State = (byte)value });
}
