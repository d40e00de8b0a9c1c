/*
 * Opens and closes stations by way of the server. OpenStation asks through openResolver; a granted
 * reply leads to an interstitial, whose callback refreshes the station first if
 * NetworkRefreshStationManager contains it, and then opens it. OpenStationNow is the last step of
 * that path, so calling it directly skips the request, the interstitial and the refresh.
 */
using Tessmoor.Game.AdsAnalytics.Ads.Interstitials;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Network;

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
    public void OpenStation(string uid)
    {
        // The lottery box opens without asking. An unknown uid gives null here, matches nothing
        // and still goes to the server.
        if (stationManager.GetInstance(uid)?.Name is StationKinds.LotteryBox)
            OpenStationNow(uid);
        else
            openResolver.StartResolve(
                uid,
                (reply, _) => OnOpen(uid, reply),
                showWaitingWindow: true,
                OpenFail
            );
    }

    public void OpenStationNow(string uid) => stationManager.OpenUid(uid);

    public void CloseStation(string uid) => closeResolver.Close(uid);

    static void OpenFail() => Log.Error($"[{nameof(NetworkStationManager)}] OpenFail");

    void OnOpen(string uid, BoolResultEntity? reply)
    {
        // A missing reply is logged as a failure, whereas a reply with Result false ends here
        // without a trace.
        if (reply is null)
            OpenFail();
        else if (reply.Result)
            interstitialController.Show(EInterstitialPlacement.StationOpen, () => OnOpenStation(uid));
    }

    void OnOpenStation(string uid)
    {
        if (NetworkRefreshStationManager.IsContains(uid))
            refreshStationManager.Open(() => OpenStationNow(uid));
        else
            OpenStationNow(uid);
    }
}
