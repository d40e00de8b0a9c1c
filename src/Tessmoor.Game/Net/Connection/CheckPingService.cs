using System.Net;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Rooms.Transport;

namespace Tessmoor.Game.Net.Connection;

public interface ICheckPingService
{
    /// <summary>Gives the round trip in milliseconds, or none if no answer came in time.</summary>
    IObservable<int?> CheckPing(string host, int port, int timeoutMs);
}

/// <summary>Asks the game server itself, which needs no privilege and passes wherever the game does.</summary>
public sealed class CheckPingService : ICheckPingService
{
    readonly ITransport _transport = Runtime.Current.ServiceOrNull<ITransport>() ?? new UdpTransport();

    public IObservable<int?> CheckPing(string host, int port, int timeoutMs) =>
        IsLoopback(host)
            ? Observable.Return<int?>(0)
            : Observable.Defer(() =>
            {
                var timeout = TimeSpan.FromMilliseconds(timeoutMs);
                var probe = _transport.Probe(host, port, timeout);
                return Every
                    .Frame.Where(_ => probe.IsCompleted)
                    .Select(_ => (int?)probe.Outcome()?.TotalMilliseconds)
                    .Merge(After.RealSeconds(timeout.TotalSeconds).Select(_ => (int?)null))
                    .Take(1);
            });

    internal static bool IsLoopback(string host) =>
        host == "localhost" || IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address);
}
