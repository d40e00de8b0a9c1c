using Tessmoor.Rooms.Data;

namespace Tessmoor.Server.Commands;

/// <summary>Where a player must be for a command to be served.</summary>
enum Place
{
    Anywhere,

    /// <summary>In the classic zone and in no game room.</summary>
    Lobby,

    /// <summary>In the death-match zone and in no match.</summary>
    MatchLobby,
    Room,

    /// <summary>In a room, alive, and with its snapshot.</summary>
    Aboard,
}

/// <summary>Every command the server serves. A request cannot be entered without its refusal, so none goes unanswered.</summary>
sealed class CommandTable
{
    readonly Dictionary<ECommandType, Route> _routes = [];

    public IReadOnlyDictionary<ECommandType, Route> Routes => _routes;

    /// <summary>A request whose sender waits for its reply, which <paramref name="rule"/> sends itself.</summary>
    /// <param name="refusal">Makes the reply when the rule refuses or fails, or the request never gets as far as the rule.</param>
    public Route Request<TAsk, TReply>(
        Place place,
        Request<TAsk, TReply> request,
        Action<Player, TAsk> rule,
        Func<Player, TAsk, Refused, TReply> refusal
    )
        where TAsk : class, new()
        where TReply : class, new() =>
        Add(new Route<TAsk>(place, request.Command, request.Reply.Command, rule, refusal));

    /// <summary>A request whose refusal is not its reply but <paramref name="refusedAs"/>, for a client that waits for either.</summary>
    /// <param name="refusal">Makes the refusal when the rule refuses or fails, or the request never gets as far as the rule.</param>
    public Route Request<TAsk, TReply, TRefusal>(
        Place place,
        Request<TAsk, TReply> request,
        Action<Player, TAsk> rule,
        Push<TRefusal> refusedAs,
        Func<Player, TAsk, Refused, TRefusal> refusal
    )
        where TAsk : class, new()
        where TReply : class, new()
        where TRefusal : class, new() =>
        Add(new Route<TAsk>(place, request.Command, request.Reply.Command, rule, refusal))
            .RefusedAs(refusedAs);

    /// <summary>A request without a payload that changes nothing, and is refused with an empty reply.</summary>
    public Route Query<TReply>(Place place, Request<NetMessage, TReply> request, Func<Player, TReply> answer)
        where TReply : class, new() =>
        Request(
            place,
            request,
            (player, _) => player.Reply(request, answer(player)),
            (_, _, _) => new TReply()
        );

    /// <summary>A notice that nobody waits on; a refused one is dropped.</summary>
    public Route Notice<T>(Place place, Notice<T> notice, Action<Player, T> rule)
        where T : class, new() => Add(new Route<T>(place, notice.Command, null, rule, null));

    /// <summary>A feed is not read into a message: its rule checks every value itself.</summary>
    public FeedRoute Feed(Place place, Feed feed, Action<Player, KeyValueObject> rule) =>
        Add(new FeedRoute(place, feed.Command, rule));

    T Add<T>(T route)
        where T : Route
    {
        _routes.Add(route.Command, route);
        return route;
    }
}
