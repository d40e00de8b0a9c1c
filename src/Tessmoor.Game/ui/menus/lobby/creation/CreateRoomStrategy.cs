/*
 * Runs the tab that creates a room: it collects the player count and privacy, mirrors them in the
 * info bar and sends the request. Show asks the server for settings, and the code in the reply
 * enables the action button, which leads through the skin window to Create. TryCreateRoom reaches
 * the same skin window by asking first about the room limit and then about watched videos. These
 * questions go through Ask, which keeps its subscriptions in _requests until Dispose.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Ui.Menus.Lobby.Creation;

/// <summary>The tab that creates a room, and the way through the server's gates when that room replaces another.</summary>
public sealed class CreateRoomStrategy(
    LobbyScreenController screen,
    InfoRoomBar infoBar,
    CreateRoomView panel,
    IGameServerClient client,
    RxResolver resolver,
    SignalBus signals
) : ILobbyControllerStrategy, IDisposable
{
    public const string OVERWRITE_ROOM_YES_NO_POPUP_UID = "OverwriteRoom";
    /// <summary>
    /// One limit for all the requests made through Ask.
    /// </summary>
    internal const double ReplySeconds = 10;

    readonly CompositeDisposable _requests = [];
    /// <summary>
    /// Keeps the player's last choice between showings, while Show sets privacy back to public.
    /// </summary>
    int _countPlayersInRoom = 10;
    bool _isPublicRoom = true;

    /// <summary>The server proposes it, and it is the room's name too.</summary>
    public string InvitationCode
    {
        get;
        private set
        {
            // Each change goes to the panel and the info bar together. A blank code turns the
            // action button off, so it cannot start a room before the server has proposed a code.
            field = value;
            panel.SetInvitationCode(value);
            infoBar.SetName(value);
            infoBar.EnableActionButton(!string.IsNullOrWhiteSpace(value));
        }
    } = "";

    public void Show()
    {
        // Stays locked until OnSettings runs or the request fails; both unlock the screen.
        screen.Lock();
        Subscribe();
        _isPublicRoom = true;
        panel.Show();
        // Clears the code of an earlier showing, which also disables the action button until a new
        // one arrives.
        InvitationCode = "";
        infoBar.SetInfo(InvitationCode, client.MySelf.GetNickname(), _countPlayersInRoom, _isPublicRoom);
        infoBar.StopCircleAnimationField();
        infoBar.EnablePrivacyLabel(true);
        // On failure the screen is unlocked but the code stays empty, so the action button remains
        // off.
        Ask<CreateRoomSettingsMessage>(
            SendCreateRoomSettings,
            ReturnCreateRoomSettings,
            OnSettings,
            onTimeout: screen.Unlock
        );
    }

    public void Close()
    {
        panel.Hide();
        Unsubscribe();
    }

    public void Subscribe()
    {
        // The lambdas store the new value and pass it on in one expression: if the room is public,
        // a click on privacy stores false and gives false to the info bar.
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
    public void TryCreateRoom() =>
        Ask<RoomLimitReachedMessage>(SendRoomLimitReached, ReturnRoomLimitReached, OnRoomLimit);

    /// <summary>
    /// Ends the subscriptions still waiting for a reply, so that their callbacks no longer run.
    /// </summary>
    public void Dispose() => _requests.Dispose();

    void CopyCode() => screen.CopyText(InvitationCode);

    void OnSettings(CreateRoomSettingsMessage settings)
    {
        screen.Unlock();
        InvitationCode = settings.Code;
        panel.SetDescriptionText(settings.LifeTimeDay);
    }

    /// <summary>
    /// Create is handed over as a callback, so nothing is sent until the skin window calls it.
    /// </summary>
    void ChooseSkinAndCreate() => screen.ToSkinWindow(Create, roomJustCreated: true);

    void Create()
    {
        screen.LoadingRun();
        AnalyticsEvents.LobbyEvent("create", _isPublicRoom ? "public" : "private");
        AnalyticsEvents.EnterRoomEvent("click", "create");
        // The invitation code serves as both Name and Code; the count and privacy are those stored
        // at this moment.
        screen.SendRoomRequest(
            SendRoomCreate,
            new CreateRoomRequest
            {
                Name = InvitationCode,
                UserLimit = _countPlayersInRoom,
                IsPublic = _isPublicRoom,
                Code = InvitationCode,
            }
        );
    }

    /// <summary>
    /// At the limit, the videos are asked about only after a yes to overwriting; below it, at once.
    /// </summary>
    void OnRoomLimit(RoomLimitReachedMessage limit)
    {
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

    void AskForVideos() =>
        Ask<CreateRoomVideoStateMessage>(SendLobbyAdsStatus, ReturnLobbyAdsStatus, OnVideos);

    void OnVideos(CreateRoomVideoStateMessage videos)
    {
        // With 2 of 3 videos shown, a window opens that receives the skin choice as its callback.
        // With 3 of 3, or when none are required, the skin choice follows directly.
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

    /// <summary>The resolver logs a time-out itself.</summary>
    void Ask<T>(ECommandType request, ECommandType reply, Action<T> onReply, Action? onTimeout = null)
        where T : NetMessage, new() =>
        resolver
            .Resolve<T>(request, reply, null, ReplySeconds)
            .SubscribeSafe(onReply, (Exception _) => onTimeout?.Invoke())
            .AddTo(_requests);
}
