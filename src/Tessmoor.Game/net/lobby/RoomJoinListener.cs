/*
 * Handles the server's answer to a request to enter a room. Do reads the reply and Follow acts on
 * its outcome, so a subclass with another message type overrides Do and still ends in Follow.
 * Success loads the game scene; a failure is reported, passed to the lobby if there is one, and
 * then shown to the player.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Net.Lobby;

public abstract class ASfRoomListener(IGameServerClient client) : ASfExtensionListener(client)
{
    public sealed override void OnExtensionResponse(KeyValueObject payload) => Do(payload);

    protected abstract void Do(KeyValueObject payload);
}

/// <summary>Turns the reply to a join or a create into the game scene, a question or an alert.</summary>
/// <param name="lobby">Absent when the player joins straight from the splash.</param>
public class RoomJoinListener(
    IGameServerClient client,
    ECommandType command,
    SignalBus signals,
    LevelManager levels,
    ILobbyScreen? lobby = null,
    IAnalyticPrefixSwitcher? analyticPrefix = null
) : ASfRoomListener(client)
{
    /// <summary>The alert for a failure that has no text of its own.</summary>
    public const string GeneralAlert = "ErrorJoinRoom";

    public override ECommandType Command => command;

    protected override void Do(KeyValueObject payload)
    {
        // An unreadable reply is replaced by a blank one, so that Follow still runs.
        var reply = payload.GetData<ResultCreateRoom>() ?? new();
        Follow(reply.Result, reply.Description);
    }

    protected void Follow(string result, string description)
    {
        if (result is JoinResults.Ok)
        {
            AnalyticsEvents.EnterRoomSuccess(Command);
            analyticPrefix?.IgnoreFirstLaunch();
            levels.LoadAsyncScene("Game");
            return;
        }
        AnalyticsEvents.EnterRoomError(Command, result);
        // Told of every failure before any window opens, whichever branch follows.
        lobby?.JoinRoomError();
        // These three results serve as the alert's own text key. Of the rest, only Error described
        // as AlreadyOwner leads to the question; Error with another description gets the general
        // alert. The question needs a lobby to act on the answer, so without one no window opens.
        if (result is JoinResults.NoSpace or JoinResults.NotFound or JoinResults.WrongRoomName)
            signals.Fire(SignalOpenAlertWindow.OneBodyKey(result));
        else if ((result, description) is not (JoinResults.Error, JoinResults.AlreadyOwner))
            signals.Fire(SignalOpenAlertWindow.OneBodyKey(GeneralAlert));
        else if (lobby is not null)
            signals.Fire(new SignalOpenYesNoWindow(OverwriteQuestion(lobby)));
    }

    /// <summary>
    /// A yes calls the lobby's TryCreateRoom, which starts the creation again.
    /// </summary>
    static YesNoController.Data OverwriteQuestion(ILobbyScreen lobby) =>
        new()
        {
            Uid = "OverwriteRoom",
            GrayIcons = true,
            OnYes = lobby.TryCreateRoom,
        };
}
