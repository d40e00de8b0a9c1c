using System.Collections.Frozen;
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
        catch (Exception)
        {
            // A refusal, an unknown host, a port out of range or the check given up on: all mean not reachable,
            // told at once rather than at the time-out.
            return false;
        }
    }
}

/// <summary>The outcome of a call to an outside service: 0 is success.</summary>
public sealed record NetError(int Id)
{
    public static readonly NetError UnknownError = new(-1);
    public static readonly NetError Success = new(0);

    /// <summary>The ids that outside services answer with, each a block of its own kind, first and last included.</summary>
    static readonly (int First, int Last)[] Blocks =
    [
        (2, 25),
        (100, 116),
        (200, 220),
        (300, 315),
        (400, 405),
        (500, 504),
        (600, 629),
        (700, 710),
        (800, 807),
        (900, 908),
        (1000, 1010),
        (1100, 1102),
        (1200, 1203),
        (1300, 1305),
        (1400, 1411),
    ];

    /// <summary>One shared error for every known id, known by its number; the unknown error and success among them.</summary>
    public static FrozenDictionary<int, NetError> Known { get; } =
        new[] { UnknownError, Success }
            .Concat(
                Blocks.SelectMany(block =>
                    Enumerable.Range(block.First, block.Last - block.First + 1).Select(id => new NetError(id))
                )
            )
            .ToFrozenDictionary(error => error.Id);

    public bool IsSuccess => Id == 0;

    public override int GetHashCode() => Id;

    public override string ToString() => $"[NetError] Id: {Id}";
}
