/*
 * Turns what the room reports of other players into calls on their avatars. Most listeners here
 * bind one typed message to one call on IOtherPlayerManager; an appearing player goes to
 * IPlayerCreator instead. Moves are read by hand from the raw payload, and a new nickname comes as
 * a room event rather than a command. The listeners keep no state of their own, and only those for
 * moves and renames compare the id with ours.
 */
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Players;
using static Tessmoor.Shared.Protocol.Players.AvatarCommands;

namespace Tessmoor.Game.Net.Avatars;

// What the other players do, handed to their avatars.

/// <summary>
/// Most of what arrives is this, so it is read straight from the payload: a message class made for each one would
/// be the larger part of a frame's garbage. Read as <see cref="NetworkTransformIdData"/> would be: an absent number
/// is 0, and one of another kind is an error.
/// </summary>
public sealed class SendTransformListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfFeedListener(client, Moves)
{
    /// <summary>
    /// Reads the whole pose before it touches the avatar, so a payload with one bad number changes
    /// neither position nor rotation.
    /// </summary>
    protected override void On(KeyValueObject payload)
    {
        // A payload without a pose is dropped silently, while a malformed one is logged below.
        if (payload.Find("Transform") is not { } found)
            return;
        // The kind is tested first, because AsObject is meant for an object. The Id pattern
        // matches only an Id that is present and not an Int; a missing one passes and becomes 0
        // below.
        if (
            found.Kind is not ValueKind.Object
            || payload.Find("Id") is { Kind: not ValueKind.Int }
            || !TryRead(found.AsObject, out var position, out var angles)
        )
        {
            Log.Error($"Error parsing {typeof(NetworkTransformIdData).FullName} \n{payload}");
            return;
        }
        var id = payload.Find("Id")?.AsInt ?? 0;
        // Our own moves are not applied to an avatar. While MySelf is null the comparison is
        // false, so the move goes through.
        if (id == Client.MySelf?.Id)
            return;
        players.Move(id, position);
        players.Rotate(id, angles);
    }

    static bool TryRead(KeyValueObject pose, out Vector3 position, out Vector3 angles)
    {
        // Number clears this flag from inside, so it must be returned only after all six reads.
        // With X = 2, Y a string and Z absent, position becomes (2, 0, 0) and the result is false.
        var isRead = true;
        position = new(Number("X"), Number("Y"), Number("Z"));
        angles = new(Number("Rx"), Number("Ry"), Number("Rz"));
        return isRead;

        float Number(string key)
        {
            switch (pose.Find(key))
            {
                case null:
                    return 0;
                // Whole numbers count too: an Int 3 is read as 3.0f.
                case { Kind: ValueKind.Int or ValueKind.Long or ValueKind.Double } number:
                    return (float)number.AsDouble;
                default:
                    isRead = false;
                    return 0;
            }
        }
    }
}

public sealed class NotifyPlayerCreateListener(IGameServerClient client, IPlayerCreator creator)
    : ASfMessageListener<PlayerPlaceEntity>(client, Appeared)
{
    protected override void On(PlayerPlaceEntity player) => creator.Create(player);
}

/// <summary>Bound once for each use of a tool that is told of.</summary>
public sealed class NotifyToolActListener(IGameServerClient client, IOtherPlayerManager players, ToolUse use)
    : ASfMessageListener<IdNamePositionRotationTime>(client, PushOf(use))
{
    /// <summary>
    /// Static, because the base constructor's argument calls it before the instance is ready. Ammo
    /// has no arm of its own and falls through to ToolLoaded, matching LoadTool in
    /// ToolNotifier.NoticeOf; change the two mappings together.
    /// </summary>
    public static Push<IdNamePositionRotationTime> PushOf(ToolUse use) =>
        use switch
        {
            ToolUse.Start => ToolStarted,
            ToolUse.Act => ToolUsed,
            ToolUse.Hit => ToolHit,
            _ => ToolLoaded,
        };

    protected override void On(IdNamePositionRotationTime act) => players.ToolAct(use, act);
}

public sealed class NotifyPlayerDeleteListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<IntIdMessage>(client, ArrivalCommands.Withdrawn)
{
    protected override void On(IntIdMessage gone) => players.Destroy(gone.Id);
}

public sealed class NotifyPlayerDressListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<NetworkDressEntity>(client, Dressed)
{
    /// <summary>
    /// Passes one name per cell, in the order of the list.
    /// </summary>
    protected override void On(NetworkDressEntity dress) =>
        players.Dressing(dress.Id, dress.List.ConvertAll(cell => cell.ItemName));
}

public sealed class NotifyPlayerAnimationChangeListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<IdState>(client, Posed)
{
    protected override void On(IdState state) => players.AnimationView(state);
}

public sealed class NotifyPlayerAnimationTriggerListener(
    IGameServerClient client,
    IOtherPlayerManager players
) : ASfMessageListener<TriggerAnimationState>(client, Gestured)
{
    protected override void On(TriggerAnimationState trigger) =>
        players.TriggerAnimationView(trigger.Id, trigger.State);
}

public sealed class NotifyToolSelectListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<UidId>(client, Holds)
{
    protected override void On(UidId tool) => players.SetItem(tool.Id, tool.Uid);
}

public sealed class NotifyToolStopListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfMessageListener<IdNameTime>(client, ToolStopped)
{
    protected override void On(IdNameTime stop) => players.ToolStop(stop);
}

/// <summary>Another player has renamed themselves: the room changes their nickname, and their avatar shows it.</summary>
public sealed class UserRenamedListener(IGameServerClient client, IOtherPlayerManager players)
    : ASfEventListener(client)
{
    protected override string EventType => RoomEvent.UserVariables;

    protected override void OnEvent(RoomEvent happened)
    {
        // An event without a user, about ourselves or with an empty nickname is ignored, so an
        // avatar keeps its last name.
        if (
            happened.User is { } user
            && user.Id != Client.MySelf?.Id
            && user.GetNickname() is { Length: > 0 } name
        )
            players.SetName(user.Id, name);
    }
}
