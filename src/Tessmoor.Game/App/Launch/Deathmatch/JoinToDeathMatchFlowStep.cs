/*
 * Asks the server for a place in the chosen death match room and lets the flow continue only when
 * the reply is Ok. A failed request and a refusal end in different exceptions, which
 * DeathMatchLaunchStrategy.Report logs differently.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Session.Deathmatch;
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Net.DeathMatch;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.App.Launch.Deathmatch;

public interface IJoinToDeathMatchFlowStepFactory
{
    JoinToDeathMatchFlowStep Create();
}

public sealed class JoinToDeathMatchFlowStep(
    IDeathMatchRequests requests,
    IDeathMatchJoinDataService joinData,
    IGameLaunchCountService launches,
    IAnalyticPrefixSwitcher analyticPrefix
) : ADefaultInOutFlowStep, IDisposable
{
    /// <summary>
    /// Holds the current subscription. Assigning another disposes the one before it, and disposing
    /// the step drops a request still under way.
    /// </summary>
    readonly SerialDisposable _request = new();

    public void Dispose() => _request.Dispose();

    protected override void InternalExecute(Action onComplete) =>
        _request.Disposable = requests
            .Join(joinData.RoomData?.Uid)
            .Subscribe(
                reply => OnReply(reply, onComplete),
                error => OnError(new JoinToDeathMatchRoomException(error.Message))
            );

    void OnReply(ResultMessage reply, Action onComplete)
    {
        // A refusal arrives as an ordinary reply, not as a stream error, so it has to be checked
        // here. The start of the game is then not counted in the analytics.
        if (reply.Result != JoinResults.Ok)
        {
            Error(new ConnectToDeathMatchRoomException(reply.Result));
            return;
        }
        AnalyticsEvents.DeathMatchStartGame(launches.LaunchCount);
        analyticPrefix.IgnoreFirstLaunch();
        onComplete();
    }

    public sealed class Factory : Factory<JoinToDeathMatchFlowStep>, IJoinToDeathMatchFlowStepFactory;
}
