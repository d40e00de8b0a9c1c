using System.Net.Sockets;
using System.Reactive.Concurrency;

namespace Tessmoor.Game.Net.Reachability;

public sealed record HostPort(string Host, int Port)
{
    public override string ToString() => $"{Host}:{Port}";
}

public sealed record HostPortResult(string Host, int Port, bool Result)
{
    public HostPortResult(HostPort hostPort, bool result)
        : this(hostPort.Host, hostPort.Port, result) { }

    public override string ToString() => $"{new HostPort(Host, Port)} - {Result}";
}

/// <summary>
/// Whether a TCP connection to a host can be made. The game servers speak UDP, so nothing here tells whether one of
/// them is up.
/// </summary>
public sealed class CheckConnectionService
{
    public const int DefaultPort = 9966;

    /// <summary>One value on the main thread: true once connected, false on a refusal or when the time is up.</summary>
    public IObservable<bool> CheckConnection(string host, int port, float timeout) =>
        Observable.Create<bool>(observer =>
        {
            var mainThread = MainThread.RealTime;
            var client = new TcpClient();
            var answered = 0;

            void Answer(bool reachable)
            {
                if (Interlocked.Exchange(ref answered, 1) != 0)
                    return;
                observer.OnNext(reachable);
                observer.OnCompleted();
            }

            var timer = After.RealSeconds(timeout).Subscribe(_ => Answer(false));
            // The blocking connect touches nothing but its own client.
            var connecting = TaskPoolScheduler.Default.Schedule(() =>
            {
                var reachable = Connect(client, host, port);
                mainThread.Schedule(() => Answer(reachable));
            });
            return new CompositeDisposable(timer, connecting, client);
        });

    public IObservable<HostPortResult> CheckConnectionResult(string host, int port, float timeout) =>
        CheckConnection(host, port, timeout).Select(reachable => new HostPortResult(host, port, reachable));

    /// <summary>Every host on <see cref="DefaultPort"/>, merged; nothing at all for no hosts.</summary>
    public IObservable<HostPortResult> CheckConnections(IReadOnlyList<string>? hosts, float timeout)
    {
        Log.Info($"Test : hostCount-{hosts?.Count ?? 0} time-{timeout}");
        if (hosts is not { Count: > 0 })
        {
            Log.Error("Hosts is null or empty!");
            return Observable.Empty<HostPortResult>();
        }
        return hosts.Select(host => CheckConnectionResult(host, DefaultPort, timeout)).Merge();
    }

    static bool Connect(TcpClient client, string host, int port)
    {
        try
        {
            client.Connect(host, port);
            return true;
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // A refusal, an unknown host or the check given up on: all mean not reachable.
            return false;
        }
    }
}

/// <summary>The outcome of a call to an outside service: 0 is success.</summary>
public sealed record NetError(int Id)
{
    public static readonly NetError UnknownError = new(-1);
    public static readonly NetError Success = new(0);

    public bool IsSuccess => Id == 0;

    public override int GetHashCode() => Id;

    public override string ToString() => $"[NetError] Id: {Id}";
}
