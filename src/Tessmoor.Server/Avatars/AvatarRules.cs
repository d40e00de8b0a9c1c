/*
 * Checks what players report of their moves, poses, tools and phrases, and broadcasts it to their
 * room. A move comes in either as raw bytes through Relay or as a decoded object through Move;
 * both end in TryMove, which asks the player's MoveBound and then updates Presence. PoseOf and
 * LastMoveOf build messages from Presence again, so that a newcomer can be told what was broadcast
 * before she came.
 */
using System.Globalization;
using System.Numerics;
using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Wire;
using Tessmoor.Server.Combat;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Settings;
using static Tessmoor.Shared.Protocol.Players.AvatarCommands;

namespace Tessmoor.Server.Avatars;

/// <summary>
/// Passes on what a player is seen and heard to do, under the sender's own id and name. A move is believed only within
/// the <see cref="MoveBound"/>.
/// </summary>
sealed class AvatarRules(QuickChatPhrases phrases, Shots shots, TimeProvider clock) : IRules
{
    public void Register(CommandTable commands)
    {
        // Two handlers serve this one command: Relay works on the bytes, Move on the decoded
        // object. They must accept the same moves, so a change to the checks of one belongs in the
        // other too.
        commands.Feed(Place.Aboard, Moves, Move).Relayed(Relay);
        commands.Notice(Place.Aboard, Pose, TakePose);
        commands.Notice(Place.Aboard, Gesture, Play);
        commands.Notice(Place.Aboard, Say, Speak);

        Tool(StartTool, ToolStarted);
        Tool(UseTool, ToolUsed);
        Tool(HitWithTool, ToolHit);
        Tool(LoadTool, ToolLoaded);
        commands.Notice(
            Place.Aboard,
            StopTool,
            (player, stop) =>
            {
                // Only stopping the hook clears the flag; stopping another tool leaves it as it
                // was.
                if (stop.Name == nameof(ToolType.HookCatch))
                    player.Presence.IsHookThrown = false;
                player.Room.Broadcast(
                    ToolStopped,
                    new IdNameTime
                    {
                        Id = player.Id,
                        Name = stop.Name,
                        Time = stop.Time,
                    },
                    except: player
                );
            }
        );

        // Registers one tool command with the broadcast that answers to it. The four differ only
        // in what a start does besides.
        void Tool(Notice<NamePositionRotationTime> notice, Push<IdNamePositionRotationTime> told) =>
            commands.Notice(
                Place.Aboard,
                notice,
                (player, use) =>
                {
                    // Starting HookCatch sets the flag, starting Pickup clears it, and starting
                    // any other tool leaves it alone.
                    if (
                        notice == StartTool
                        && use.Name is nameof(ToolType.HookCatch) or nameof(ToolType.Pickup)
                    )
                        player.Presence.IsHookThrown = use.Name == nameof(ToolType.HookCatch);
                    // Only a start reaches the shots; a use, hit or load is just broadcast.
                    if (notice == StartTool)
                        shots.Loose(player, use.Name);
                    player.Room.Broadcast(told, Used(player, use), except: player);
                }
            );
    }

    public static IdState PoseOf(Player player) =>
        new()
        {
            Id = player.Id,
            State = player.Presence.Animation.State,
            Time = player.Presence.Animation.Time,
        };

    /// <summary>As the others are to see it, from the last place that the player reported.</summary>
    public static KeyValueObject LastMoveOf(Player player)
    {
        // Encoded into the same kind of object that Move broadcasts, so a newcomer's client can
        // take it as an ordinary move.
        var (at, look) = (player.Presence.Position, player.Presence.Look);
        var transform = new TransformData(at.X, at.Y, at.Z, look.X, look.Y, look.Z);
        return MessageCodec.Write(new NetworkTransformIdData(transform, player.Id));
    }

    /// <summary>Nine in ten of all commands, so it is checked and passed on as it came, without a message class.</summary>
    void Move(Player player, KeyValueObject payload)
    {
        // The object is passed on as it came, so its size matters: with exactly six entries and
        // all six keys found, there is no room for an extra one.
        if (payload.Find("Transform") is not { Kind: ValueKind.Object, AsObject: { Count: 6 } transform })
            throw new Refused(ResultType.NotValid, "Not a transform");
        var position = new Vector3(Number("X"), Number("Y"), Number("Z"));
        var look = new Vector3(Number("Rx"), Number("Ry"), Number("Rz"));
        if (!Presence.IsInWorld(position) || !Presence.IsInWorld(look))
            throw new Refused(ResultType.NotValid, "A value is out of range");
        if (!TryMove(player, position, look))
            throw new Refused(ResultType.NotValid, "Farther than the player can have gone");

        // The id is the player's own, and anything else that the payload held beside the transform
        // is dropped.
        player.Room.BroadcastLatest(
            Moves,
            new KeyValueObject(2) { ["Transform"] = transform, ["Id"] = player.Id },
            player
        );

        // A missing or non-numeric entry becomes NaN. For a placed player, a NaN in the position
        // also fails the comparison in MoveBound.TryTake, which is written so that NaN is refused.
        float Number(string key) =>
            transform.Find(key) is { Kind: ValueKind.Double or ValueKind.Int } value
                ? (float)value.AsDouble
                : float.NaN;
    }

    /// <summary>
    /// The order counts: Relay takes numbers 0 to 2 as the position and 3 to 5 as the look.
    /// </summary>
    static readonly string[] TransformKeys = ["X", "Y", "Z", "Rx", "Ry", "Rz"];

    /// <summary>
    /// A move as <see cref="Move"/> would take it, passed on in the bytes it came in: nothing is decoded, built or
    /// kept for it but the packet that goes out.
    /// </summary>
    bool Relay(Player player, ReadOnlySpan<byte> payload)
    {
        // Six slots, one for each of TransformKeys.
        Span<double> numbers = stackalloc double[6];
        if (!WireObject.TryReadNumbers(payload, "Transform"u8, TransformKeys, numbers, out var transform))
            return false;
        var position = new Vector3((float)numbers[0], (float)numbers[1], (float)numbers[2]);
        var look = new Vector3((float)numbers[3], (float)numbers[4], (float)numbers[5]);
        // TryMove stands last because it changes the player's state, so it runs only once both
        // ranges hold. When this returns false, no slack has been spent and no position stored,
        // and the same move can still be judged afresh.
        if (!Presence.IsInWorld(position) || !Presence.IsInWorld(look) || !TryMove(player, position, look))
            return false;

        player.Room.BroadcastLatest(Moves, "Transform", transform, "Id", player);
        return true;
    }

    /// <summary>
    /// Until the player is placed there is no earlier position to measure from, so the bound is not
    /// asked. After that, take a level move of 5 m in 0.5 s with the whole slack of 3: the pace
    /// allows 8 * 0.5 = 4 m, so 1 m is spent and 2 are left. Standing still for the next 0.5 s
    /// falls 4 m behind the pace, which fills the slack up to 3 again.
    /// </summary>
    bool TryMove(Player player, Vector3 position, Vector3 look)
    {
        var (presence, now) = (player.Presence, clock.GetTimestamp());
        if (
            presence.IsPlaced
            && !presence.Bound.TryTake(
                presence.Position,
                position,
                clock.GetElapsedTime(presence.PositionAt, now)
            )
        )
            return false;
        // Reached only by an accepted move. A refused one leaves position and time alone, so the
        // allowance keeps growing from the last accepted place.
        presence.MoveTo(position, look, now);
        return true;
    }

    static void TakePose(Player player, StateEntity request)
    {
        // Checked before it is stored, as PoseOf repeats the stored state to those who arrive
        // later.
        if (!Enum.IsDefined((StateAnimation)request.State))
            throw new Refused(ResultType.NotValid, "No such state");

        player.Presence.Animation = request;
        player.Room.Broadcast(Posed, PoseOf(player), except: player);
    }

    /// <summary>
    /// Unlike a pose, a gesture is not kept in Presence, so those who arrive later do not see it.
    /// </summary>
    static void Play(Player player, StateEntity request)
    {
        if (!Enum.IsDefined((StateTriggerAnimation)request.State))
            throw new Refused(ResultType.NotValid, "No such trigger");

        // The message carries the number as text, and the invariant culture keeps that text
        // independent of the server's locale.
        var number = request.State.ToString(CultureInfo.InvariantCulture);
        player.Room.Broadcast(
            Gestured,
            new TriggerAnimationState { Id = player.Id, State = number },
            except: player
        );
    }

    /// <summary>Only a phrase of the quick chat is passed on: any other text would reach the others' screens and logs.</summary>
    void Speak(Player player, NetworkCommandMessage phrase)
    {
        if (!phrases.Contains(phrase.NestedMessagesIds))
            throw new Refused(ResultType.NotValid, "Not a phrase");

        // Overwrites whatever name the client sent, since this same message object goes out to the
        // others.
        phrase.SenderNickname = player.Nickname;
        player.Room.Broadcast(Said, phrase, except: player);
    }

    /// <summary>
    /// Only the id comes from the server's side; name, position, rotation and time are the client's
    /// own.
    /// </summary>
    static IdNamePositionRotationTime Used(Player player, NamePositionRotationTime use) =>
        new()
        {
            Id = player.Id,
            Name = use.Name,
            Position = use.Position,
            Rotation = use.Rotation,
            Time = use.Time,
        };
}
