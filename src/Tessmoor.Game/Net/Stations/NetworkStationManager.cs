using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Net.Stations;

/// <summary>One player at a time uses a station, so the server is asked before its window opens.</summary>
public sealed class NetworkStationManager(
    OpenNetworkStationResolver openResolver,
    CloseNetworkStationResolver closeResolver,
    NetworkRefreshStationManager refreshStationManager,
    StationManager stationManager,
    IInterstitialController interstitialController
)
{
    /// <summary>A refusal is silent.</summary>
    /// <param name="recipeUid">The recipe that the window shows first; none leaves it as it was.</param>
    public void OpenStation(string uid, string? recipeUid = null)
    {
        if (stationManager.GetInstance(uid)?.Name is StationKinds.LotteryBox)
            OpenStationNow(uid, recipeUid);
        else
            openResolver.StartResolve(
                uid,
                (reply, _) => OnOpen(uid, recipeUid, reply),
                showWaitingWindow: true,
                OpenFail
            );
    }

    public void OpenStationNow(string uid, string? recipeUid = null) =>
        stationManager.OpenUid(uid, recipeUid);

    public void CloseStation(string uid) => closeResolver.Close(uid);

    static void OpenFail() => Log.Error($"[{nameof(NetworkStationManager)}] OpenFail");

    void OnOpen(string uid, string? recipeUid, BoolResultEntity? reply)
    {
        if (reply is null)
            OpenFail();
        else if (reply.Result)
            interstitialController.Show(
                EInterstitialPlacement.StationOpen,
                () => OnOpenStation(uid, recipeUid)
            );
    }

    /// <summary>
    /// The refresh table is keyed by kind, so a placed station, whose uid carries its construction's id, opens at once:
    /// its window asks for its own refresh. A wait here would hang, for the server pushes nothing when a production
    /// station is opened.
    /// </summary>
    void OnOpenStation(string uid, string? recipeUid)
    {
        if (NetworkRefreshStationManager.IsContains(uid))
            refreshStationManager.Open(() => OpenStationNow(uid, recipeUid));
        else
            OpenStationNow(uid, recipeUid);
    }
}
