/*
 * Answers the lobby's dialogue for making a room: the settings and a code on offer, the questions
 * about limit and videos, the count of watched videos, and the creation itself. Videos are counted
 * on the account, and the consent to replace a room is kept in the player's OverwriteConsent;
 * Create needs both before it replaces a room already owned. CheckLimit and CheckVideos look like
 * plain queries but also move that consent on by a stage, so it is only given if they arrive in
 * that order after a refused Create.
 */
using Tessmoor.Server.Limits;
using Tessmoor.Shared.Protocol.Lobby;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Server.Lobby;

/// <summary>A player owns one room at most; a second one replaces the first.</summary>
sealed class CreateRules(
    Store store,
    RoomKeeper rooms,
    CodeDoor codes,
    JoinRules joins,
    VideoPace videos,
    RoomSettings settings,
    Random keys
) : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Query(Place.Lobby, LobbyCommands.CreationSettings, OfferSettings);
        commands.Query(Place.Lobby, LobbyCommands.FreshCode, player => new CodeEntity(codes.Offer(player)));
        commands.Query(Place.Lobby, LobbyCommands.OwnRoomLimit, CheckLimit);
        commands.Query(Place.Lobby, LobbyCommands.VideoCount, CheckVideos);
        // A refused video is answered with the counts as they stand, so the reply itself shows no
        // error.
        commands.Request(
            Place.Lobby,
            LobbyCommands.VideoWatched,
            CountVideo,
            (player, _, _) => VideosOf(player)
        );
        commands.Request(Place.Lobby, LobbyCommands.Create, Create, JoinRules.Refusal);
    }

    void Create(Player player, CreateRoomRequest request)
    {
        var consent = player.State<OverwriteConsent>();
        // Taken before the checks, so a request refused below for its name, code or size uses the
        // consent up as well, and the player has to agree again.
        var agreed = consent.Take(request);
        var own = rooms.All.Values.FirstOrDefault(room => room.OwnerId == player.Id);

        if (!RoomInfo.IsValidName(request.Name) || !InvitationCodes.IsWellFormed(request.Code))
            throw new Refused(JoinResults.WrongRoomName);
        if (!codes.IsFree(player, request.Code, own))
            throw new Refused(JoinResults.WrongRoomName, "The code is taken");
        if (request.UserLimit < settings.MinPlayers || request.UserLimit > settings.MaxPlayers)
            throw new Refused(
                JoinResults.Error,
                $"A room takes {settings.MinPlayers} to {settings.MaxPlayers} players"
            );
        // Replacing a room needs both the consent to this same request and enough videos. If
        // VideosToOverwrite is 3 and 2 were watched, even an agreed request is refused, and it is
        // stored again by Ask for the next round of questions.
        if (own is not null && !(agreed && player.Account.RoomVideos >= settings.VideosToOverwrite))
        {
            consent.Ask(request);
            throw new Refused(JoinResults.Error, JoinResults.AlreadyOwner);
        }

        var created = new RoomInfo
        {
            Key = RecordKeys.Draw(keys, "N"),
            Name = request.Name,
            Code = request.Code,
            OwnerId = player.Id,
            UserLimit = request.UserLimit,
            IsPublic = request.IsPublic,
        };
        // Reset even when no room was replaced, so videos counted before one creation never pay
        // for a later one. This and CountVisit change the account before rooms.Create is handed
        // it.
        player.Account.RoomVideos = 0;
        joins.CountVisit(player.Account, created);
        rooms.Create(created, replaced: own, player.Account);
        rooms.Enter(player, created);
        player.Reply(LobbyCommands.Create, new ResultCreateRoom { Result = JoinResults.Ok });
    }

    CreateRoomSettingsMessage OfferSettings(Player player)
    {
        // Opening the dialogue anew drops an agreement left from an earlier request.
        player.State<OverwriteConsent>().Withdraw();
        return new() { Code = codes.Offer(player), LifeTimeDay = settings.LifeTimeDays };
    }

    /// <summary>Never reached: that would only have the lobby ask a second time what the player has just agreed to.</summary>
    static RoomLimitReachedMessage CheckLimit(Player player)
    {
        player.State<OverwriteConsent>().OnLimitChecked();
        return new(isReached: false);
    }

    CreateRoomVideoStateMessage CheckVideos(Player player)
    {
        player.State<OverwriteConsent>().OnVideosChecked();
        return VideosOf(player);
    }

    void CountVideo(Player player, NetMessage _)
    {
        // With VideosToOverwrite at 3, the third video is counted while RoomVideos is 2, and a
        // fourth is refused.
        if (player.Account.RoomVideos >= settings.VideosToOverwrite)
            throw new Refused(ResultType.NoAct, "No more videos are needed");
        videos.Count(player);

        player.Account.RoomVideos++;
        store.Save(player.Account);
        player.Reply(LobbyCommands.VideoWatched, VideosOf(player));
    }

    CreateRoomVideoStateMessage VideosOf(Player player) =>
        new() { AdsCountForOpen = settings.VideosToOverwrite, ShownCount = player.Account.RoomVideos };
}
