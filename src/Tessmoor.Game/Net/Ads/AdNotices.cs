using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Protocol.Settings;

namespace Tessmoor.Game.Net.Ads;

/// <summary>Tells the server of the videos that the player watches. Each reward is claimed by a request of its own.</summary>
public interface IAdNotices
{
    void VideoStarted(AdPlace place);

    void VideoWatched(AdPlace place);
}

public sealed class AdNotices(IGameServerClient client) : IAdNotices
{
    public void VideoStarted(AdPlace place) =>
        client.Send(SettingsCommands.VideoStarted, new PlacementMessage { Placement = place.PlaceArray });

    public void VideoWatched(AdPlace place) =>
        client.Send(
            SettingsCommands.VideoWatched,
            new PlacementResultMessage { Placement = place.PlaceArray, Result = nameof(Result.Success) }
        );
}
