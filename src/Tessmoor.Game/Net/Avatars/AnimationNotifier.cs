using Tessmoor.Game.App.Session;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Avatars;

/// <summary>Tells the room the state of the player's body.</summary>
public sealed class MultiplayerAnimationNotifier(IGameServerClient client, IServerTimeService time)
    : AnimationNotifier
{
    public override void Send(StateAnimation value)
    {
        base.Send(value);
        client.Send(
            AvatarCommands.Pose,
            new StateEntity { State = (byte)value, Time = time.ServerNowTimeTick }
        );
    }
}

/// <summary>Tells the room of a movement that is played once.</summary>
public sealed class TriggerAnimationNotifier(IGameServerClient client) : INotifier<StateTriggerAnimation>
{
    public void Send(StateTriggerAnimation value) =>
        client.Send(AvatarCommands.Gesture, new StateEntity { State = (byte)value });
}
