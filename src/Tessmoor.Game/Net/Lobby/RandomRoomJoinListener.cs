/*
 * Takes the reply to JoinAny, reports its outcome to analytics and passes the result to the base
 * class's Follow, which loads the game scene or raises an alert.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Net.Lobby;

/// <summary>Reports what kind of room the server picked, and then goes on as for any join.</summary>
public sealed class RandomRoomJoinListener(
    IGameServerClient client,
    SignalBus signals,
    LevelManager levels,
    ILobbyScreen? lobby = null,
    IAnalyticPrefixSwitcher? analyticPrefix = null
)
    : ASfRoomListener<RandomRoomJoinResult>(
        client,
        LobbyCommands.JoinAny.Reply,
        signals,
        levels,
        lobby,
        analyticPrefix
    )
{
    protected override void On(RandomRoomJoinResult reply)
    {
        // A reply that cannot be read arrives as a new, unfilled RandomRoomJoinResult, so the
        // room's fields are read only once the result is Ok.
        var room = reply.result;
        if (reply.Result is JoinResults.Ok)
            AnalyticsEvents.DirectConnectionSuccess(room.ResPlayers, room.ResBuildings, room.ResPlayTime);
        else
            AnalyticsEvents.DirectConnectionError(reply.Description);
        // The server's description goes to analytics alone; Follow decides by the result.
        Follow(reply.Result, description: "");
    }
}
