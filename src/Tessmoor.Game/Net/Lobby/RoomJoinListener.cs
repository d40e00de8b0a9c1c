using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Menus.Lobby;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Net.Lobby;

/// <summary>Turns the reply to a join or a create into the game scene, a question or an alert.</summary>
/// <remarks>A reply that cannot be read counts as a failure without a text of its own.</remarks>
/// <param name="lobby">Absent when the player joins straight from the splash.</param>
public abstract class ASfRoomListener<TReply>(
    IGameServerClient client,
    Push<TReply> reply,
    SignalBus signals,
    LevelManager levels,
    ILobbyScreen? lobby,
    IAnalyticPrefixSwitcher? analyticPrefix
) : ASfMessageListener<TReply>(client, reply)
    where TReply : class, new()
{
    /// <summary>How analytics name the way into the room.</summary>
    string Method =>
        ReferenceEquals(Command, LobbyCommands.Create.Reply) ? "create"
        : ReferenceEquals(Command, LobbyCommands.Join.Reply) ? "free"
        : ReferenceEquals(Command, LobbyCommands.JoinByCode.Reply) ? "code"
        : "undefined";

    protected override void OnUnreadable() => On(new TReply());

    protected void Follow(string result, string description)
    {
        if (result is JoinResults.Ok)
        {
            AnalyticsEvents.EnterRoomSuccess(Method);
            analyticPrefix?.IgnoreFirstLaunch();
            levels.LoadAsyncScene("Game");
            return;
        }
        AnalyticsEvents.EnterRoomError(Method, result);
        lobby?.JoinRoomError();
        if (result is JoinResults.NoSpace or JoinResults.NotFound or JoinResults.WrongRoomName)
            signals.Fire(SignalOpenAlertWindow.OneBodyKey(result));
        else if ((result, description) is not (JoinResults.Error, JoinResults.AlreadyOwner))
            signals.Fire(SignalOpenAlertWindow.OneBodyKey(RoomJoinListener.GeneralAlert));
        else if (lobby is not null)
            signals.Fire(new SignalOpenYesNoWindow(OverwriteQuestion(lobby)));
    }

    static YesNoController.Data OverwriteQuestion(ILobbyScreen lobby) =>
        new()
        {
            Uid = "OverwriteRoom",
            GrayIcons = true,
            OnYes = lobby.TryCreateRoom,
        };
}

/// <summary>Hears the reply of one way into a room, bound once for each.</summary>
public sealed class RoomJoinListener(
    IGameServerClient client,
    Push<ResultCreateRoom> reply,
    SignalBus signals,
    LevelManager levels,
    ILobbyScreen? lobby = null,
    IAnalyticPrefixSwitcher? analyticPrefix = null
) : ASfRoomListener<ResultCreateRoom>(client, reply, signals, levels, lobby, analyticPrefix)
{
    /// <summary>The alert for a failure that has no text of its own.</summary>
    public const string GeneralAlert = "ErrorJoinRoom";

    protected override void On(ResultCreateRoom reply) => Follow(reply.Result, reply.Description);
}
