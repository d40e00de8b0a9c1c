using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tessmoor.Testing;

/// <summary>
/// The server as an operator runs it: its own process, on a free port of loopback, with its rooms in a data folder.
/// Its program, Tessmoor.Server.dll, must be in the output of whoever starts it.
/// </summary>
public sealed partial class ServerProcess : IDisposable
{
    readonly Process _process = new();
    readonly TaskCompletionSource<int> _port = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="echo">Hears each line it writes, as it writes it, on a thread of its own.</param>
    /// <param name="options">Given to it after its address and folder, such as <c>--survival FILE</c>.</param>
    public ServerProcess(string dataFolder, Action<string>? echo = null, IEnumerable<string>? options = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tessmoor.Server.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        _process.StartInfo = new(
            dotnet,
            [program, "--listen", "127.0.0.1", "--port", "0", "--data", dataFolder, .. options ?? []]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                _port.TrySetException(new InvalidOperationException("The server ended."));
            else if (Listening().Match(line.Data) is { Success: true } match)
                _port.TrySetResult(int.Parse(match.Groups[1].Value));
            Heard(line.Data, echo);
        };
        _process.ErrorDataReceived += (_, line) => Heard(line.Data, echo);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>What it has written so far, its errors too.</summary>
    public ConcurrentQueue<string> Output { get; } = [];

    public bool HasExited => _process.HasExited;
    public TimeSpan CpuTime => Refreshed.TotalProcessorTime;

    /// <summary>In bytes, what it holds in memory now.</summary>
    public long Memory => Refreshed.WorkingSet64;

    /// <summary>In bytes. Not every system keeps the peak.</summary>
    public long PeakMemory => Math.Max(Refreshed.PeakWorkingSet64, _process.WorkingSet64);

    Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <summary>The port it listens on, as soon as it says.</summary>
    /// <exception cref="InvalidOperationException">It ended first, or did not say in time. The message has its output.</exception>
    public int WaitForPort(TimeSpan patience)
    {
        try
        {
#pragma warning disable RS0030 // A test waits here for another process, on the wall clock; that process needs no thread of ours.
            if (_port.Task.Wait(patience))
                return _port.Task.Result;
#pragma warning restore RS0030
        }
        catch (AggregateException) { }
        throw new InvalidOperationException($"The server did not start:\n{string.Join('\n', Output)}");
    }

    /// <summary>SIGKILL, where there are signals.</summary>
    public void Kill() => _process.Kill();

    /// <summary>SIGTERM, as an operator's Ctrl+C or a service manager sends it.</summary>
    public void Terminate() =>
        Process.Start(new ProcessStartInfo("/bin/sh", ["-c", $"kill -TERM {_process.Id}"]))?.Dispose();

    /// <returns>Its exit code.</returns>
    /// <exception cref="TimeoutException">It did not end in time.</exception>
    public int WaitForExit(TimeSpan patience)
    {
        if (!_process.WaitForExit(patience))
            throw new TimeoutException("The server did not end.");
        // The second wait lets the readers of its output finish.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    void Heard(string? line, Action<string>? echo)
    {
        if (line is null)
            return;
        Output.Enqueue(line);
        echo?.Invoke(line);
    }

    [GeneratedRegex(@"Listening on \S+:(\d+)")]
    private static partial Regex Listening();
}
