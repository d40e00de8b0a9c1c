/*
 * Sends the player straight into a random Classic room, with the lobby as the way out. The step
 * completes on the first SignalUnloadLevel, or, after five seconds without one, once the lobby
 * scene has loaded. Either way the flow goes on, as a timeout is logged and reported to analytics
 * but not raised as an error.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Protocol.Lobby;

namespace Tessmoor.Game.App.Launch.Steps;

public interface IConnectToClassicRoomFlowStepFactory
{
    ConnectToClassicRoomFlowStep Create();
}

/// <summary>
/// Asks for a random room. The scene's listener hears the reply and changes the scene; if that does not happen in
/// time, the player goes to the lobby instead.
/// </summary>
public sealed class ConnectToClassicRoomFlowStep(IRoomService rooms, SignalBus signals, LevelManager levels)
    : ADefaultInOutFlowStep
{
    const string Tag = $"[{nameof(ConnectToClassicRoomFlowStep)}][{nameof(InternalExecute)}]";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    static JoinRandomRoomRequest Request =>
        new()
        {
            List =
            [
                new() { Step = 1, MinPlayers = 1 },
                new() { Step = 1, MaxPlayers = 3 },
                new() { Step = 5 },
                new() { Step = 5, MaxBuildings = 20 },
            ],
        };

    protected override void InternalExecute(Action onComplete)
    {
        Log.Info(Tag);
        // Subscribed before the request is sent, so that a quick scene change is not missed.
        // Take(1) ends the stream at the first signal, which also stops the timeout from firing
        // later in the session.
        signals
            .Stream<SignalUnloadLevel>()
            .Take(1)
            .Timeout(Patience, MainThread.RealTime)
            .Subscribe(_ => OnMoved(), OnTimeout);
        rooms.JoinAny(Request);

        void OnMoved()
        {
            onComplete();
            Log.Info($"{Tag}[OnComplete]");
        }

        void OnTimeout(Exception timeout)
        {
            Log.Info($"{Tag}[OnError] {timeout.Message}");
            AnalyticsEvents.DirectConnectionTimeout(timeout.Message);
            var load = levels.LoadAsyncScene(GameScenes.Lobby);
            // Checks once per frame; a null load counts as finished too, so the step cannot wait
            // on a load that does not exist.
            Every.Frame.FirstAsync(_ => load is not { IsDone: false }).Subscribe(_ => onComplete());
        }
    }

    public sealed class Factory : Factory<ConnectToClassicRoomFlowStep>, IConnectToClassicRoomFlowStepFactory;
}
