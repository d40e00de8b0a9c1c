/*
 * Starts the server assembly as a child process and logs test clients in to it over UDP. The
 * server picks its own port, so OnLine reads it from the output and completes _port, which Login
 * waits for before it connects. Output handlers run on other threads, hence the concurrent queue
 * and the task source. While a client waits, Wait pumps all clients and notices a dead process.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Tessmoor.Rooms.Transport;

namespace Tessmoor.Server.Tests.Support;

/// <summary>The server as an operator runs it: its own process, on a free port of loopback.</summary>
sealed class ServerProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process _process = new();
    readonly TaskCompletionSource<int> _port = new();
    readonly List<TestClient> _clients = [];

    public ServerProcess(string dataFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tessmoor.Server.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        _process.StartInfo = new(
            dotnet,
            [program, "--listen", "127.0.0.1", "--port", "0", "--data", dataFolder]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _process.OutputDataReceived += OnLine;
        _process.ErrorDataReceived += OnLine;
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];

    /// <summary>Every wait of this client throws <see cref="ServerGoneException"/> once the process has ended.</summary>
    public TestClient Login(string name)
    {
        // An exit also ends the spin, so the port is checked again; on failure the collected
        // output becomes the message.
        Assert.True(
            SpinWait.SpinUntil(() => _port.Task.IsCompleted || _process.HasExited, Patience)
                && _port.Task.IsCompleted,
            string.Join('\n', Output)
        );
        // Patience counts rounds here: 120,000 waits of at least a millisecond each, so two
        // minutes or more.
        var client = new TestClient(
            new UdpTransport(),
            _port.Task.Result,
            TimeProvider.System,
            Wait,
            (int)Patience.TotalMilliseconds
        );
        _clients.Add(client);
        return client.Connect().Login(name);
    }

    /// <summary>SIGKILL, where there are signals.</summary>
    public void Kill() => _process.Kill();

    /// <summary>
    /// Only sends the signal through a shell; call WaitForExit afterwards to see the server end.
    /// </summary>
    public void Terminate() =>
        Process.Start(new ProcessStartInfo("/bin/sh", ["-c", $"kill -TERM {_process.Id}"]))?.Dispose();

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The server did not end.");
        // The overload with a timeout can return before the redirected output is fully handled;
        // this one waits for the last lines too.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        Kill();
        WaitForExit();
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

    void OnLine(object sender, DataReceivedEventArgs line)
    {
        // Null marks the end of a stream, not an empty line.
        if (line.Data is null)
            return;
        Output.Enqueue(line.Data);
        if (Regex.Match(line.Data, @"Listening on \S+:(\d+)") is { Success: true } match)
            _port.SetResult(int.Parse(match.Groups[1].Value));
    }
}

sealed class ServerGoneException : Exception;
