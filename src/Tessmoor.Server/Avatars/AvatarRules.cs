using System.Globalization;
using System.Numerics;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Server.Avatars;

/// <summary>Passes on what a player is seen and heard to do, under the sender's own id and name.</summary>
sealed class AvatarRules(QuickChatPhrases phrases) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Stream(Place.Aboard, SendTransform, Move);
        commands.Notice<StateEntity>(Place.Aboard, SendPlayerAnimationChange, Pose);
        commands.Notice<StateEntity>(Place.Aboard, SendPlayerAnimationTrigger, Trigger);
        commands.Notice<NetworkCommandMessage>(Place.Aboard, SendUserMessage, Say);

        Tool(SendToolStart, NotifyToolStart);
        Tool(SendToolAct, NotifyToolAct);
        Tool(SendToolHit, NotifyToolHit);
        Tool(SendToolAmmo, NotifyToolAmmo);
        commands.Notice<IdNameTime>(
            Place.Aboard,
            SendToolStop,
            (player, stop) =>
            {
                stop.Id = player.Id;
                player.Room.Broadcast(NotifyToolStop, stop, except: player);
            }
        );

        void Tool(ECommandType command, ECommandType notice) =>
            commands.Notice<IdNamePositionRotationTime>(
                Place.Aboard,
                command,
                (player, use) =>
                {
                    if (command is SendToolStart)
                        player.Presence.LastTool = use.Name;
                    use.Id = player.Id;
                    player.Room.Broadcast(notice, use, except: player);
                }
            );
    }

    /// <summary>Nine in ten of all commands, so it is checked and passed on as it came, without a message class.</summary>
    static void Move(Player player, KeyValueObject payload)
    {
        if (payload.Find("Transform") is not { Kind: ValueKind.Object, AsObject: { Count: 6 } transform })
            throw new Refused(ResultType.NotValid, "Not a transform");
        var position = new Vector3(Number("X"), Number("Y"), Number("Z"));
        var look = new Vector3(Number("Rx"), Number("Ry"), Number("Rz"));
        if (!Presence.IsInWorld(position) || !Presence.IsInWorld(look))
            throw new Refused(ResultType.NotValid, "A value is out of range");

        (player.Presence.Position, player.Presence.Look) = (position, look);
        player.Room.BroadcastLatest(
            SendTransform,
            new KeyValueObject(2) { ["Transform"] = transform, ["Id"] = player.Id },
            player
        );

        float Number(string key) =>
            transform.Find(key) is { Kind: ValueKind.Double or ValueKind.Int } value
                ? (float)value.AsDouble
                : float.NaN;
    }

    static void Pose(Player player, StateEntity request)
    {
        if (!Enum.IsDefined((StateAnimation)request.State))
            throw new Refused(ResultType.NotValid, "No such state");

        player.Presence.Animation = request;
        player.Room.Broadcast(NotifyPlayerAnimationChange, PoseOf(player), except: player);
    }

    public static IdState PoseOf(Player player) =>
        new()
        {
            Id = player.Id,
            State = player.Presence.Animation.State,
            Time = player.Presence.Animation.Time,
        };

    static void Trigger(Player player, StateEntity request)
    {
        if (!Enum.IsDefined((StateTriggerAnimation)request.State))
            throw new Refused(ResultType.NotValid, "No such trigger");

        var number = request.State.ToString(CultureInfo.InvariantCulture);
        player.Room.Broadcast(
            NotifyPlayerAnimationTrigger,
            new TriggerAnimationState { Id = player.Id, State = number },
            except: player
        );
    }

    /// <summary>Only a phrase of the quick chat is passed on: any other text would reach the others' screens and logs.</summary>
    void Say(Player player, NetworkCommandMessage phrase)
    {
        if (!phrases.Contains(phrase.NestedMessagesIds))
            throw new Refused(ResultType.NotValid, "Not a phrase");

        phrase.SenderNickname = player.Nickname;
        player.Room.Broadcast(NotifyUserMessage, phrase, except: player);
    }
}
