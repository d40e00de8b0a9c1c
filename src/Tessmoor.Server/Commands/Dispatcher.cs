using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Hosting;
using Tessmoor.Shared.Protocol.Complaints;

namespace Tessmoor.Server.Commands;

/// <summary>Runs each command's rule, and sees to it that a refusal or a fault ends in an answer and spreads no further.</summary>
sealed class Dispatcher(CommandTable commands, RoomKeeper rooms, bool debug, ILogger log)
{
    /// <summary>
    /// The command last offered for relaying, and its route where it may be relayed. Nearly every one is a move, named
    /// by the one string that the wire reader keeps for a name it has just read, so a glance at it spares two lookups.
    /// </summary>
    (string? Command, FeedRoute? Route) _lastRelayed;

    /// <summary>How many commands have been refused since the start.</summary>
    public long Refusals { get; private set; }

    public void Dispatch(Player player, Request request)
    {
        var (command, payload) = (MessageCodec.CommandOf(request.Command), request.Payload);
        if (!commands.Routes.TryGetValue(command, out var route))
        {
            Refusals++;
            Complain(player, command, "This server does not serve that command");
            return;
        }

        // Before all else, for one who sends what costs much cannot be let off by sending it where it is refused.
        if (route.Cost > 1 && !player.Session.Charge(route.Cost - 1))
            return;
        player.Awaited = route.Reply;
        try
        {
            CheckPlace(player, route, request.IsForCurrentRoom);
            route.Run(player, payload);
        }
        catch (Refused refused)
        {
            Refusals++;
            log.LogDebug(
                "Refused {Command} of {Player}: {Result} {Reason}",
                command,
                player,
                refused.Result,
                refused.Message
            );
            route.Refuse(player, payload, refused);
            if (refused.IsComplaint)
                Complain(player, command, refused.Message);
            if (player.IsAboard)
                route.Correction?.Invoke(player);
        }
        catch (StorageFullException full)
        {
            // Nothing was stored, and the rule's records went back to what is: the room goes on.
            Refusals++;
            log.LogWarning(
                "{Command} of {Player} could not be saved: {Fault}",
                command,
                player,
                full.InnerException?.Message
            );
            Store.Revert(player.Account);
            route.Refuse(player, payload, new Refused(ResultType.NoAct, StorageFullException.Message));
            Complain(player, command, StorageFullException.Message);
            if (player.IsAboard)
                route.Correction?.Invoke(player);
        }
        catch (Exception fault)
        {
            log.LogError(fault, "{Command} of {Player} failed", command, player);
            Recover(player, route, payload);
        }
    }

    /// <summary>
    /// Serves a feed for the player's present room from its payload in wire form, when nothing stands in the way that
    /// <see cref="Dispatch"/> would have to refuse or charge for.
    /// </summary>
    /// <returns>False when the payload is to be decoded and dispatched as usual.</returns>
    public bool Relay(Player player, string command, ReadOnlySpan<byte> payload)
    {
        var route = ReferenceEquals(command, _lastRelayed.Command)
            ? _lastRelayed.Route
            : RelayedRoute(command);
        if (route is not { Relay: { } relay } || !IsServed(player, route, isForCurrentRoom: true))
            return false;
        player.Awaited = route.Reply;
        try
        {
            return relay(player, payload);
        }
        catch (Exception fault)
        {
            log.LogError(fault, "{Command} of {Player} failed", route.Command, player);
            Recover(player, route, new());
            return true;
        }
    }

    /// <returns>Null where the command is not served in its wire form, or costs more than the message it came in.</returns>
    FeedRoute? RelayedRoute(string command)
    {
        var route =
            commands.Routes.TryGetValue(MessageCodec.CommandOf(command), out var found)
            && found is FeedRoute { Relay: not null, Cost: <= 1 } feed
                ? feed
                : null;
        _lastRelayed = (command, route);
        return route;
    }

    void CheckPlace(Player player, Route route, bool isForCurrentRoom)
    {
        if (route.IsDebugOnly && !debug)
            throw new Refused(ResultType.NoAct, "Only served in debug mode");
        if (!IsServed(player, route, isForCurrentRoom))
            throw new Refused(ResultType.NoAct, "Not served where the player is");
    }

    bool IsServed(Player player, Route route, bool isForCurrentRoom) =>
        (!route.IsDebugOnly || debug)
        && !(
            route.Place is Place.Lobby && !player.IsInClassicLobby
            || route.Place is Place.MatchLobby && !player.IsInMatchLobby
            || route.Place is Place.Room && !(player.IsInRoom && isForCurrentRoom)
            || route.Place is Place.Aboard && !(player.IsAboard && isForCurrentRoom)
        );

    /// <summary>The rule may have stopped halfway, so whatever it could reach goes back to what is stored.</summary>
    void Recover(Player player, Route route, KeyValueObject payload)
    {
        const string Reason = "The server failed";
        Store.Revert(player.Account);
        if (player.Awaited is not null)
            route.Refuse(player, payload, new Refused(ResultType.NoAct, Reason));
        Complain(player, route.Command, Reason);
        if (route.Place is Place.Room or Place.Aboard && player.IsInRoom)
            rooms.Abandon(player.Room);
    }

    static void Complain(Player player, ECommandType command, string description) =>
        player.Send(
            ComplaintCommands.Error,
            new ReturnErrorMessage { RequestId = command.ToString(), Description = description }
        );
}
