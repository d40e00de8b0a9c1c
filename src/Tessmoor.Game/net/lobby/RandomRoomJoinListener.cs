/*
 * Adds analytics on the chosen room to the usual handling of a join. It replaces only the reading
 * of the reply; the scene change and the alerts remain those of Follow in the base class.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Net.Lobby;

/// <summary>Reports what kind of room the server picked, and then goes on as for any join.</summary>
public sealed class RandomRoomJoinListener(
    IGameServerClient client,
    ECommandType command,
    SignalBus signals,
    LevelManager levels,
    ILobbyScreen? lobby = null,
    IAnalyticPrefixSwitcher? analyticPrefix = null
) : RoomJoinListener(client, command, signals, levels, lobby, analyticPrefix)
{
    protected override void Do(KeyValueObject payload)
    {
        var reply = payload.GetData<RandomRoomJoinResult>() ?? new();
        // Two members differ only in case: result is the room, Result the outcome.
        var room = reply.result;
        if (reply.Result is JoinResults.Ok)
            AnalyticsEvents.DirectConnectionSuccess(room.ResPlayers, room.ResBuildings, room.ResPlayTime);
        else
            AnalyticsEvents.DirectConnectionError(reply.Description);
        // The server's description goes to analytics only and is withheld from Follow.
        Follow(reply.Result, description: "");
    }
}
