/*
 * Lets the flow go on only if the network service reports the internet as reachable, and otherwise
 * fails at once with NetworkNotAvailableException, without waiting or trying again.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Flow;

namespace Tessmoor.Game.App.Launch.Steps;

public interface INetworkCheckerFlowStepFactory
{
    NetworkCheckerFlowStep Create();
}

public sealed class NetworkCheckerFlowStep(INetworkService network) : ADefaultInOutFlowStep
{
    protected override void InternalExecute(Action onComplete)
    {
        if (network.IsInternetReachable)
            onComplete();
        else
            Error(new NetworkNotAvailableException());
    }

    public sealed class Factory : Factory<NetworkCheckerFlowStep>, INetworkCheckerFlowStepFactory;
}
