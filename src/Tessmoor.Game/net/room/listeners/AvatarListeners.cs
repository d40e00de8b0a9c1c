/*
 * Keeps the avatars of the other players in step with the server. Each class gives its command to
 * ASfMessageListener and gets the message in On, already read into its type. From there it goes to
 * IOtherPlayerManager, or to IPlayerCreator for a new player. The listeners keep no state of their
 * own, and the player's id in the message picks the avatar.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Net.Room.Listeners;

// What the other players do, handed to their avatars.

public sealed class SendTransformListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<NetworkTransformIdData>(client, SendTransform)
{
    protected override void On(NetworkTransformIdData moved)
    {
        // The server's word on our own transform is skipped, so it cannot pull this player about.
        // While MySelf is null the ids do not match, and the pose is passed on.
        if (moved.Transform is not { } pose || moved.Id == Client.MySelf?.Id)
            return;
        players.Move(moved.Id, pose.Vector);
        players.Rotate(moved.Id, pose.EulerAngles);
    }
}

/// <summary>
/// The only listener here that goes to the creator, as there is no avatar yet to address.
/// </summary>
public sealed class NotifyPlayerCreateListener(IGameServerClient client, IPlayerCreator creator)
    : ASfMessageListener<PlayerPlaceEntity>(client, NotifyPlayerCreate)
{
    protected override void On(PlayerPlaceEntity player) => creator.Create(player);
}

public sealed class NotifyPlayerDieListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<IdTransform>(client, NotifyPlayerDie)
{
    protected override void On(IdTransform death)
    {
        // Die has to come first, because it addresses the avatar that Destroy then takes away.
        players.Die(death.Id, death.Transform);
        players.Destroy(death.Id);
    }
}

/// <summary>Bound once for each of the commands that tell of a tool in use.</summary>
public sealed class NotifyToolActListener(
    IGameServerClient client,
    IOtherPlayerManager players,
    ECommandType command
) : ASfMessageListener<IdNamePositionRotationTime>(client, command)
{
    /// <summary>
    /// The command goes along, since the message alone does not say which of the bound commands
    /// brought it.
    /// </summary>
    protected override void On(IdNamePositionRotationTime act) => players.ToolAct(Command, act);
}

public sealed class NotifyPlayerDeleteListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<IntIdMessage>(client, NotifyPlayerDelete)
{
    /// <summary>
    /// A player who leaves is removed without Die, unlike one who is killed.
    /// </summary>
    protected override void On(IntIdMessage gone) => players.Destroy(gone.Id);
}

public sealed class NotifyPlayerDressListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<NetworkDressEntity>(client, NotifyPlayerDress)
{
    /// <summary>
    /// Sends the whole outfit as item names, one for each cell and in the same order: three cells
    /// give three names, and an empty list gives an empty one.
    /// </summary>
    protected override void On(NetworkDressEntity dress) =>
        players.Dressing(dress.Id, dress.List.ConvertAll(cell => cell.ItemName));
}

public sealed class NotifyPlayerAnimationChangeListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<IdState>(client, NotifyPlayerAnimationChange)
{
    /// <summary>
    /// Passes the message whole, so the manager itself takes the id from it.
    /// </summary>
    protected override void On(IdState state) => players.AnimationView(state);
}

public sealed class NotifyPlayerAnimationTriggerListener(
    IGameServerClient client,
    IOtherPlayerManager players
) : ASfMessageListener<TriggerAnimationState>(client, NotifyPlayerAnimationTrigger)
{
    protected override void On(TriggerAnimationState trigger) =>
        players.TriggerAnimationView(trigger.Id, trigger.State);
}

public sealed class NotifyToolSelectListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<UidId>(client, NotifyToolSelect)
{
    /// <summary>
    /// Here Id is the player and Uid the item.
    /// </summary>
    protected override void On(UidId tool) => players.SetItem(tool.Id, tool.Uid);
}

public sealed class NotifyToolStopListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<IdNameTime>(client, NotifyToolStop)
{
    protected override void On(IdNameTime stop) => players.ToolStop(stop);
}
