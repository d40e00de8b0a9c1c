using Tessmoor.Rooms.Transport;

namespace Tessmoor.Server.Tests.Support;

/// <summary>The server's own process, and the clients that log in to it over real sockets.</summary>
sealed class RemoteServer(string dataFolder) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly ServerProcess _process = new(dataFolder);
    readonly List<TestClient> _clients = [];

    public IEnumerable<string> Output => _process.Output;

    /// <summary>Every wait of this client throws <see cref="ServerGoneException"/> once the process has ended.</summary>
    public TestClient Login(string name, string zone = Zones.Classic)
    {
        var client = new TestClient(
            new UdpTransport(),
            _process.WaitForPort(Patience),
            TimeProvider.System,
            Wait,
            (int)Patience.TotalMilliseconds
        );
        _clients.Add(client);
        return client.Connect().Login(name, zone);
    }

    /// <summary>
    /// Waits for a line of the log, which the server writes from a thread of its own, so that it may come after the
    /// answer to the request that caused it.
    /// </summary>
    public void WaitToLog(string what, Func<string, bool> line)
    {
        var until = TimeProvider.System.GetUtcNow() + Patience;
        while (!Output.Any(line))
        {
            if (TimeProvider.System.GetUtcNow() > until)
                throw new TimeoutException($"The server never logged {what}:\n{string.Join('\n', Output)}");
            Wait();
        }
    }

    public void Kill() => _process.Kill();

    public void Terminate() => _process.Terminate();

    public int WaitForExit() => _process.WaitForExit(Patience);

    public void Dispose()
    {
        _process.Dispose();
        _clients.ForEach(client => client.Dispose());
    }

    void Wait()
    {
        if (_process.HasExited)
            throw new ServerGoneException();
#pragma warning disable RS0030 // A real process answers on the wall clock.
        Thread.Sleep(1);
#pragma warning restore RS0030
        _clients.ForEach(client => client.Pump());
    }
}

sealed class ServerGoneException : Exception;
