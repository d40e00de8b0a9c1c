using System.Text.Json;
using Tessmoor.Rooms.Data;

namespace Tessmoor.Server.Commands;

/// <summary>One entry of the <see cref="CommandTable"/>.</summary>
abstract class Route(Place place, ECommandType command, ECommandType? reply)
{
    public Place Place => place;
    public ECommandType Command => command;
    public ECommandType? Reply => reply;
    public bool IsDebugOnly { get; private set; }

    /// <summary>What serving it costs, in messages of the sender's allowance; one, as each message does, unless set.</summary>
    public int Cost { get; private set; } = 1;

    public Action<Player>? Correction { get; private set; }

    /// <summary>The command of a refusal, where it is not that of the reply.</summary>
    public ECommandType? RefusalReply { get; private set; }

    /// <summary>Has a refusal answered under a command of its own, for a client that waits for either.</summary>
    public Route RefusedAs<T>(Push<T> push)
        where T : class, new()
    {
        RefusalReply = push.Command;
        return this;
    }

    /// <summary>Charges the sender this many messages for each command, for one that costs the server as much.</summary>
    public Route Costs(int messages)
    {
        Cost = messages;
        return this;
    }

    /// <summary>Has the command refused unless the server runs in debug mode.</summary>
    public void DebugOnly() => IsDebugOnly = true;

    /// <summary>Has the refusal of a player who is aboard followed by a push, for a client that has acted ahead of the answer.</summary>
    public void AfterRefusal(Action<Player> push) => Correction = push;

    public abstract void Run(Player player, KeyValueObject payload);

    public abstract void Refuse(Player player, KeyValueObject payload, Refused refused);
}

/// <summary>Serves a feed from its payload in wire form, where it can.</summary>
/// <returns>False when the payload is not of the form it takes, and is to be decoded for the feed's own rule.</returns>
delegate bool WireRule(Player player, ReadOnlySpan<byte> payload);

sealed class FeedRoute(Place place, ECommandType command, Action<Player, KeyValueObject> rule)
    : Route(place, command, reply: null)
{
    /// <summary>The rule again, for a payload that it need not decode. Whatever it takes, the rule would accept alike.</summary>
    public WireRule? Relay { get; private set; }

    public FeedRoute Relayed(WireRule relay)
    {
        Relay = relay;
        return this;
    }

    public override void Run(Player player, KeyValueObject payload) => rule(player, payload);

    public override void Refuse(Player player, KeyValueObject payload, Refused refused) { }
}

sealed class Route<T>(
    Place place,
    ECommandType command,
    ECommandType? reply,
    Action<Player, T> rule,
    Func<Player, T, Refused, object>? refusal
) : Route(place, command, reply)
    where T : class, new()
{
    public override void Run(Player player, KeyValueObject payload)
    {
        T request;
        try
        {
            request = MessageCodec.Read<T>(payload);
        }
        catch (JsonException)
        {
            throw new Refused(ResultType.NotValid, $"The message does not read as {typeof(T).Name}")
            {
                IsComplaint = true,
            };
        }
        if (!RequestLimits.Allow(request))
            throw new Refused(ResultType.NotValid, "A value is out of range");
        rule(player, request);
    }

    public override void Refuse(Player player, KeyValueObject payload, Refused refused)
    {
        if (Reply is not { } reply || refusal is null)
            return;
        player.Transmit(RefusalReply ?? reply, refusal(player, Read(payload) ?? new T(), refused));
        player.Awaited = null;
    }

    static T? Read(KeyValueObject payload)
    {
        try
        {
            var request = MessageCodec.Read<T>(payload);
            return RequestLimits.Allow(request) ? request : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
