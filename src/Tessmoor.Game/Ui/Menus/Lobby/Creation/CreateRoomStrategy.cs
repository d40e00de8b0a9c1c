/*
 * Runs the tab that creates a room: it asks the server for a code, mirrors the player's choices in
 * the info bar and sends the request once a skin has been chosen. Show starts this and locks the
 * screen while the settings are awaited. TryCreateRoom is the other way in: it passes the room
 * limit, a confirmation if that is reached, and the videos, then joins the same path at
 * ChooseSkinAndCreate. Both ways send the code, player count and privacy held here.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Net.Accounts;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.Ui.Menus.Lobby.Creation;

/// <summary>The tab that creates a room, and the way through the server's gates when that room replaces another.</summary>
public sealed class CreateRoomStrategy(
    LobbyScreenController screen,
    InfoRoomBar infoBar,
    CreateRoomView panel,
    IAccountService account,
    IRoomCreation creation,
    RoomRequests rooms,
    SignalBus signals
) : ILobbyControllerStrategy, IDisposable
{
    public const string OVERWRITE_ROOM_YES_NO_POPUP_UID = "OverwriteRoom";

    /// <summary>
    /// Holds the subscription of each question until Dispose. Close leaves them alone, so a reply
    /// that comes after the tab is hidden still unlocks the screen.
    /// </summary>
    readonly CompositeDisposable _requests = [];
    int _countPlayersInRoom = 10;
    bool _isPublicRoom = true;

    /// <summary>The server proposes it, and it is the room's name too.</summary>
    public string InvitationCode
    {
        get;
        private set
        {
            // Each assignment reaches the panel and the bar together. A blank code disables the
            // action button, which so stays off from the reset in Show until the settings bring a
            // code.
            field = value;
            panel.SetInvitationCode(value);
            infoBar.SetName(value);
            infoBar.EnableActionButton(!string.IsNullOrWhiteSpace(value));
        }
    } = "";

    public void Show()
    {
        screen.Lock();
        Subscribe();
        // Privacy goes back to public on each showing, while the player count keeps its last
        // value.
        _isPublicRoom = true;
        panel.Show();
        InvitationCode = "";
        infoBar.SetInfo(InvitationCode, account.Nickname, _countPlayersInRoom, _isPublicRoom);
        infoBar.StopCircleAnimationField();
        infoBar.EnablePrivacyLabel(true);
        // If the question fails, the screen is unlocked but the code is still empty, so the action
        // button stays disabled.
        Ask(creation.Settings(), OnSettings, onTimeout: screen.Unlock);
    }

    public void Close()
    {
        panel.Hide();
        Unsubscribe();
    }

    public void Subscribe()
    {
        // The assignments inside the arguments change the field and hand the bar the same value: a
        // click on privacy while _isPublicRoom is true stores false and shows false.
        panel.Listen(
            onCount: count => infoBar.SetPlayersCount(_countPlayersInRoom = count),
            onCopyName: CopyCode,
            onPrivacy: () => infoBar.SetAccess(_isPublicRoom = !_isPublicRoom),
            onCopyCode: CopyCode
        );
        infoBar.SetActionButton(ChooseSkinAndCreate, "Create.Name");
        infoBar.SubscribePrivacySwitch(_ => { });
    }

    public void Unsubscribe() => panel.Unlisten();

    /// <summary>The player has agreed to give up the room that they own.</summary>
    public void TryCreateRoom() => Ask(creation.OwnRoomLimit(), OnRoomLimit);

    public void Dispose() => _requests.Dispose();

    void CopyCode() => screen.CopyText(InvitationCode);

    void OnSettings(CreateRoomSettingsMessage settings)
    {
        screen.Unlock();
        InvitationCode = settings.Code;
        panel.SetDescriptionText(settings.LifeTimeDay);
    }

    void ChooseSkinAndCreate() => screen.ToSkinWindow(Create, roomJustCreated: true);

    void Create()
    {
        screen.LoadingRun();
        AnalyticsEvents.LobbyEvent("create", _isPublicRoom ? "public" : "private");
        AnalyticsEvents.EnterRoomEvent("click", "create");
        rooms.Create(
            new CreateRoomRequest
            {
                Name = InvitationCode,
                UserLimit = _countPlayersInRoom,
                IsPublic = _isPublicRoom,
                Code = InvitationCode,
            }
        );
    }

    void OnRoomLimit(RoomLimitReachedMessage limit)
    {
        // Both branches lead to the videos; the question comes first only when the limit is
        // reached. OnNo is left at its empty default, so a no ends the attempt, and YesAfter at
        // true, so the videos are asked for once the popup has closed.
        if (limit.IsReached)
            signals.Fire(
                new SignalOpenYesNoWindow(
                    new()
                    {
                        Uid = OVERWRITE_ROOM_YES_NO_POPUP_UID,
                        GrayIcons = true,
                        OnYes = AskForVideos,
                    }
                )
            );
        else
            AskForVideos();
    }

    void AskForVideos() => Ask(creation.Videos(), OnVideos);

    void OnVideos(CreateRoomVideoStateMessage videos)
    {
        // With 3 videos needed, a count of 2 opens the window and a count of 3 goes straight on to
        // the skin; if none are needed, 0 passes too.
        if (videos.ShownCount >= videos.AdsCountForOpen)
            ChooseSkinAndCreate();
        else
            signals.Fire(
                new SignalOpenInAppCreateRoomWindow(
                    videos.ShownCount,
                    videos.AdsCountForOpen,
                    ChooseSkinAndCreate,
                    "create_room"
                )
            );
    }

    /// <summary>A time-out has been logged.</summary>
    void Ask<T>(IObservable<T> question, Action<T> onReply, Action? onTimeout = null) =>
        question.SubscribeSafe(onReply, (Exception _) => onTimeout?.Invoke()).AddTo(_requests);
}
