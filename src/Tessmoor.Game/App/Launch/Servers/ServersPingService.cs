using Tessmoor.Game.Net.Connection;

namespace Tessmoor.Game.App.Launch.Servers;

public interface IServersPingService
{
    /// <summary>
    /// Gives every server as soon as its ping is set, and completes after the last. One that does not answer gets
    /// the time-out + 1, and so sorts after all that did.
    /// </summary>
    IObservable<ServerInfo> GetPings(List<ServerInfo> servers, int timeoutMs);
}

public sealed class ServersPingService(ICheckPingService pings) : IServersPingService
{
    public IObservable<ServerInfo> GetPings(List<ServerInfo> servers, int timeoutMs) =>
        servers
            .Select(server =>
                pings
                    .CheckPing(server.Server.Ip, server.Port, timeoutMs)
                    .Do(ping => server.Server.Ping = ping ?? timeoutMs + 1)
                    .Select(_ => server)
            )
            .Merge();
}
