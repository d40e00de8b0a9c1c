/*
 * Logs into one zone of the server handed over by the step before. It records the server as
 * selected, listens for the outcome, fetches the login and connects; success starts the session
 * and completes the step. Failures pass through Fail, which sorts them by type, and OnError, which
 * cleans up before passing them on.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.App.Launch.Steps;

public interface IConnectToServerFlowStepFactory
{
    ConnectToServerFlowStep Create(string zone);
}

/// <summary>Logs into a zone of the given server. A failure, its own or a later step's, leaves the client disconnected.</summary>
public sealed class ConnectToServerFlowStep(
    string zone,
    IServerSelectionService selection,
    ConnectManager connection,
    ILoginDataService logins,
    SessionStarter session
) : ADefaultOutFlowStep<ServerInfo>, IDisposable
{
    readonly CompositeDisposable _disposables = [];

    /// <summary>
    /// Clear rather than Dispose keeps the collection usable, so the step can run again with
    /// another server after a failure.
    /// </summary>
    public void Dispose() => _disposables.Clear();

    protected override void InternalExecute(ServerInfo server, Action onComplete)
    {
        selection.SelectedServer = server;
        connection.Listen(OnConnected, Fail);
        logins
            .GetLogin()
            .Subscribe(login => connection.Connect(server, zone, login), Fail)
            .AddTo(_disposables);

        void OnConnected()
        {
            Log.Info($"[{nameof(ConnectToServerFlowStep)}] Connected");
            if (zone == Zones.Classic)
                AnalyticsEvents.SelectServerEvent(server.Server.Name);
            session.Start(server, zone).AddTo(_disposables);
            onComplete();
        }
    }

    protected override void OnError(Exception exception)
    {
        // The old connection and its pending requests are dropped before the failure is passed on,
        // since handling it may start the next attempt.
        connection.Disconnect();
        Dispose();
        base.OnError(exception);
    }

    /// <summary>
    /// The type decides what follows: the server selection steps try another server on
    /// ConnectToServerException, but not on LoginRefusedException.
    /// </summary>
    void Fail(Exception error) =>
        Error(
            error is ConnectionException { IsRefusal: true }
                ? new LoginRefusedException(error.Message)
                : new ConnectToServerException(error.Message)
        );

    public sealed class Factory : Factory<string, ConnectToServerFlowStep>, IConnectToServerFlowStepFactory;
}
