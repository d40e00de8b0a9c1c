/*
 * Subscribes to the servers service and passes each list it emits to the flow's completion
 * callback; an error goes to OnError instead, and the callback is not called for it.
 */
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Foundation.Flow;

namespace Tessmoor.Game.App.Launch.Steps;

public interface IServersListGetterFlowStepFactory
{
    ServersListGetterFlowStep Create();
}

public sealed class ServersListGetterFlowStep(IServersInfoService servers)
    : ADefaultInFlowStep<List<ServerInfo>>
{
    protected override void InternalExecute(Action<List<ServerInfo>> onComplete) =>
        servers.Get().Subscribe(onComplete, OnError);

    public sealed class Factory : Factory<ServersListGetterFlowStep>, IServersListGetterFlowStepFactory;
}
