using Microsoft.Extensions.Time.Testing;
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Platform;

namespace Tessmoor.Testing;

/// <summary>
/// Runs the real frame loop without a window, on a fake clock. The newest host is the current one for the test
/// that made it. An error logged and not claimed with <see cref="TakeErrors"/> fails the test when the host is disposed.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromTicks(166_667);

    readonly List<LogEntry> _log = [];
    readonly List<LogEntry> _errors = [];
    readonly RecordingBrowser _browser = new();

    /// <param name="clock">Shared when several hosts, or a server, must live in the same time.</param>
    /// <param name="profile">A folder that outlasts the host, for a second run. Without it the profile is temporary.</param>
    /// <param name="isUsableId">Which device ids the profile keeps; by default every one.</param>
    public HeadlessHost(
        FakeTimeProvider? clock = null,
        string? profile = null,
        Predicate<string>? isUsableId = null
    )
    {
        Clock = clock ?? new FakeTimeProvider(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));
        Runtime = new Runtime(Clock);
        Runtime.MakeDefault();
        Runtime.Logger.Written += Record;
        Profile.Open(profile ?? Runtime.Provide(new TemporaryFolder()).Path, isUsableId).AttachTo(Runtime);
        Runtime.Provide<IClipboard>(new MemoryClipboard());
        Runtime.Provide<IBrowser>(_browser);
        Device.Current.Language = "English";
        Chance.Seed(1);
    }

    public FakeTimeProvider Clock { get; }
    public Runtime Runtime { get; }
    public InputState Input => Runtime.System<InputState>();

    /// <summary>The pages that the game asked a browser to show.</summary>
    public IReadOnlyList<string> OpenedUrls => _browser.Pages;

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            Runtime.Step();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime.TotalSeconds));

    /// <summary>Steps until the condition holds, and fails if it does not within that much game time.</summary>
    public void StepUntil(string what, Func<bool> condition, double withinSeconds = 30)
    {
        for (var frames = withinSeconds / FrameTime.TotalSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {withinSeconds} s in vain until {what}.");
            Step();
        }
    }

    /// <summary>Steps while another thread or a socket does its work in real time. The fake clock stands still.</summary>
    public void AwaitOutside(string what, Func<bool> condition)
    {
        var arrived = SpinWait.SpinUntil(
            () =>
            {
                Runtime.Step();
                return condition();
            },
            TimeSpan.FromSeconds(30)
        );
        if (!arrived)
            throw new TimeoutException($"Waited in vain until {what}.");
    }

    /// <summary>Runs code as if inside a frame. Whatever awaits must be started this way, to resume on the loop.</summary>
    public void Run(Action action)
    {
        using var _ = Runtime.Enter();
        action();
    }

    /// <inheritdoc cref="Run(Action)"/>
    public T Run<T>(Func<T> function)
    {
        using var _ = Runtime.Enter();
        return function();
    }

    /// <summary>The messages of the errors logged since the last call, which thereby count as expected.</summary>
    public string[] TakeErrors()
    {
        lock (_log)
        {
            string[] messages = [.. _errors.Select(error => error.Message)];
            _errors.Clear();
            return messages;
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        lock (_log)
            if (_errors.Count > 0)
                throw new InvalidOperationException(
                    $"Unexpected errors were logged:\n{string.Join('\n', _errors)}"
                );
    }

    void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.IsError)
                _errors.Add(entry);
        }
    }

    sealed class RecordingBrowser : IBrowser
    {
        public List<string> Pages { get; } = [];

        public void Open(Uri page) => Pages.Add(page.AbsoluteUri);
    }

    sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
