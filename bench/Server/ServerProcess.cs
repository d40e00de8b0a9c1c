/*
 * Starts the server as a child process on a temporary data folder and exposes its port, processor
 * time and peak memory. The constructor blocks until the server's output names the port, and
 * Dispose ends the process and removes the folder.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tessmoor.Bench.Server;

/// <summary>The server as an operator runs it, on a free port of loopback and with a database on disk.</summary>
sealed class ServerProcess : IDisposable
{
    readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tessmoor-bench-");
    readonly Process _process = new();

    public ServerProcess()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tessmoor.Server.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var port = new TaskCompletionSource<int>();
        _process.StartInfo = new(
            dotnet,
            [program, "--listen", "127.0.0.1", "--port", "0", "--data", _data.FullName]
        )
        {
            RedirectStandardOutput = true,
        };
        _process.OutputDataReceived += (_, line) =>
        {
            // Null marks the end of the output. That also comes after a good start, when the port
            // is already set and TrySetException does nothing.
            if (line.Data is null)
                port.TrySetException(new InvalidOperationException("The server did not start."));
            else if (Regex.Match(line.Data, @"Listening on \S+:(\d+)") is { Success: true } match)
                port.SetResult(int.Parse(match.Groups[1].Value));
            else if (!line.Data.Contains(" info: "))
                Console.Error.WriteLine(line.Data);
        };
        _process.Start();
        _process.BeginOutputReadLine();
        Port = port.Task.Result;
    }

    public int Port { get; }
    public TimeSpan CpuTime => Refreshed.TotalProcessorTime;

    /// <summary>In bytes. Not every system keeps the peak.</summary>
    public long PeakMemory => Math.Max(Refreshed.PeakWorkingSet64, _process.WorkingSet64);

    /// <summary>
    /// Process keeps the figures it has read until it is refreshed, so without this the counters
    /// would stand still.
    /// </summary>
    Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    public void Dispose()
    {
        _process.Kill();
        // Kill does not wait, and the folder can be deleted reliably only once the process has let
        // go of its files.
        _process.WaitForExit();
        _process.Dispose();
        _data.Delete(recursive: true);
    }
}
