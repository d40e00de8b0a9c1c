/*
 * Passes the server's beast commands on to the room's BeastMultiplayerCommander: a spawn message
 * creates a beast, and a course message sets points there and in the route viewer.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.World.Beasts;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.Net.Sharks;

/// <summary>Hears a command about the room's beasts.</summary>
public abstract class ASfEnemyListener<TMessage>(
    IGameServerClient client,
    Push<TMessage> push,
    BeastMultiplayerCommander beasts
) : ASfMessageListener<TMessage>(client, push)
    where TMessage : class, new()
{
    protected BeastMultiplayerCommander Beasts => beasts;
}

public sealed class NotifyEnemyCreateListener(IGameServerClient client, BeastMultiplayerCommander beasts)
    : ASfEnemyListener<CreateBeastEntity>(client, SharkCommands.Spawned, beasts)
{
    protected override void On(CreateBeastEntity announced) => Beasts.Create(announced);
}

public sealed class EnemyTransformListener(
    IGameServerClient client,
    BeastMultiplayerCommander beasts,
    IRouteViewer viewer
) : ASfEnemyListener<FollowPointsEntity>(client, SharkCommands.Course, beasts)
{
    protected override void On(FollowPointsEntity route)
    {
        // Both calls get the same message object, the commander first, so a change that the
        // commander made to it would show in the viewer.
        Beasts.SetPoints(route);
        viewer.SetPoints(route);
    }
}
