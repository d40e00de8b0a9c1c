/*
 * Chooses among the servers flagged for death matches, in order of ping. FirstUntried remembers
 * each name it gives, so choosing again after a ConnectToServerException moves on to the next,
 * until none is left and Choose reports the failure.
 */
using Tessmoor.Game.App.Launch.Servers;

namespace Tessmoor.Game.App.Launch.Steps;

public interface ISelectBestDeathMatchServerStepFactory
{
    SelectBestDeathMatchServerStep Create();
}

/// <summary>Takes the nearest server that hosts death matches; after a failed connection, the next nearest.</summary>
public sealed class SelectBestDeathMatchServerStep() : ASelectBestServerStep("DeathMatch", "Death Match")
{
    protected override ServerInfo? Find() =>
        FirstUntried(Servers.Where(server => server.Server.ServerServerData.DeathMatch));

    protected override void OnError(Exception exception)
    {
        if (exception is ConnectToServerException)
            Choose();
        else
            base.OnError(exception);
    }

    public sealed class Factory
        : Factory<SelectBestDeathMatchServerStep>,
            ISelectBestDeathMatchServerStepFactory;
}
