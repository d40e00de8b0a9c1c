/*
 * Takes a server list, asks for its pings and hands the flow one new list when the ping sequence
 * completes.
 */
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Foundation.Flow;

namespace Tessmoor.Game.App.Launch.Steps;

public interface IServersPingGetterFlowStepFactory
{
    ServersPingGetterFlowStep Create();
}

public sealed class ServersPingGetterFlowStep(IServersPingService pings)
    : AFlowStepBase<List<ServerInfo>, List<ServerInfo>>
{
    const int TimeoutMs = 3000;

    /// <summary>
    /// ToList holds everything back until the source completes, so an error on the way passes on no
    /// partial list.
    /// </summary>
    protected override void InternalExecute(List<ServerInfo> servers, Action<List<ServerInfo>> result) =>
        pings.GetPings(servers, TimeoutMs).ToList().Subscribe(pinged => result([.. pinged]), OnError);

    public sealed class Factory : Factory<ServersPingGetterFlowStep>, IServersPingGetterFlowStepFactory;
}
