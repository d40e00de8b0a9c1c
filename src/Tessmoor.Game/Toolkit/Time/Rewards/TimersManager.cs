using System.Globalization;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Helpers;

namespace Tessmoor.Game.Toolkit.Time.Rewards;

/// <summary>
/// Named countdown timers that survive restarts, in whole seconds. A timer's activation is stored; its remaining
/// time is counted against the server's time, read once and carried on with the real time since the start.
/// </summary>
public sealed class TimersManager
{
    public const string TimersProgressEntry = "Timers.Progress";

    /// <summary>How long the time endpoint is given to answer.</summary>
    const double FetchTimeoutSeconds = 7;

    readonly Timers _timers;
    readonly IDataService _service;
    readonly List<TimerEntry> _entries = [];
    Action? _completeCheck;
    Action? _errorCheck;

    public TimersManager(Timers timers, IDataService service)
    {
        _timers = timers;
        _service = service;
        ServerTime = TimeUtil.GetUtcSeconds();
        LocalTime = RealSeconds;
        Load();
        Fetch();
    }

    /// <summary>Unix seconds: the device's clock until the server has answered.</summary>
    public long ServerTime { get; private set; }

    /// <summary>The real seconds since the start when <see cref="ServerTime"/> was taken.</summary>
    public long LocalTime { get; private set; }

    /// <summary>The server's time as <see cref="GetTime"/> last carried it on; 0 before.</summary>
    public long CurrentTime { get; private set; }

    public bool IsServerTime { get; private set; }

    string ServerUrl => _timers.Host.TrimEnd('/') + "/t/info.txt";

    static long RealSeconds => (long)Runtime.Current.Loop.RealTime;

    /// <summary>Starts the timer now, or <paramref name="startDelay"/> seconds ago by the server's time.</summary>
    public void ActiveTimer(string uid, long startDelay = 0)
    {
        var entry = _entries.Single(entry => entry.Uid == uid);
        entry.LastTime = TimeUtil.GetUtcSeconds();
        if (IsServerTime)
        {
            // Carried on first: the time last computed may be 0, which would finish the timer at once.
            RefreshCurrentTime();
            entry.LastTime = entry.LastServerTime = CurrentTime - startDelay;
        }
        Save();
    }

    /// <summary>The seconds left; negative once over.</summary>
    public long GetTime(string uid)
    {
        RefreshCurrentTime();
        return _entries.Single(entry => entry.Uid == uid).LastTime + Definition(uid).GetTime() - CurrentTime;
    }

    public long GetTimePassed(string uid) => Definition(uid).GetTime() - GetTime(uid);

    public bool IsFinish(string uid) => GetTime(uid) <= 0;

    /// <summary>Calls back at once once the server's time is known; otherwise asks for it again.</summary>
    public void CheckFinish(Action compleAction, Action notEnternetAction)
    {
        _completeCheck = compleAction;
        _errorCheck = notEnternetAction;
        if (IsServerTime)
        {
            D.Log("[TimersManager] CheckFinish: the server's time is known");
            compleAction();
        }
        else
            Fetch();
    }

    internal bool Has(string uid) => _entries.Any(entry => entry.Uid == uid);

    Timer Definition(string uid) =>
        _timers.Get(uid) ?? throw new InvalidOperationException($"No timer is defined as '{uid}'.");

    void RefreshCurrentTime() => CurrentTime = ServerTime + RealSeconds - LocalTime;

    void Load()
    {
        if (_service.Has(TimersProgressEntry))
        {
            foreach (var stored in _service.GetObject<TimerJson>(TimersProgressEntry)?.Timers ?? [])
                _entries.Add(
                    new TimerEntry
                    {
                        Uid = stored.Uid,
                        LastTime = stored.LastTime,
                        LastServerTime = stored.LastServerTime,
                    }
                );
            return;
        }
        foreach (var timer in _timers.GetAll())
        {
            if (Has(timer.Uid))
                break;
            _entries.Add(new TimerEntry { Uid = timer.Uid });
        }
    }

    void Save()
    {
        if (_entries.Count == 0)
        {
            _service.Delete(TimersProgressEntry);
            return;
        }
        var record = new TimerJson
        {
            Timers =
            [
                .. _entries.Select(entry => new JsonTimerEntry
                {
                    Uid = entry.Uid,
                    LastTime = entry.LastTime,
                    LastServerTime = entry.LastServerTime,
                }),
            ],
        };
        _service.SetObject(TimersProgressEntry, record);
        _service.Save(false);
    }

    // The answer is handled in the frame it arrives in; the frame loop is never held up waiting for it.
    void Fetch()
    {
        D.Log("[TimersManager] Fetching the server's time");
        Http.Get(ServerUrl, TimeSpan.FromSeconds(FetchTimeoutSeconds))
            .ContinueWith(
                answer => OnAnswer(answer.Outcome()),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );
    }

    void OnAnswer(HttpResult answer)
    {
        if (answer.Error is not null)
        {
            _errorCheck?.Invoke();
            return;
        }
        if (
            !long.TryParse(
                answer.Text.Trim(),
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var seconds
            )
        )
        {
            Log.Error($"Нет времени с сервера The answer '{answer.Text}' is no number of seconds.");
            _errorCheck?.Invoke();
            return;
        }
        IsServerTime = true;
        ServerTime = seconds;
        Log.Info($"[TimersManager] The server's time is {seconds}");
        LocalTime = RealSeconds;
        _completeCheck?.Invoke();
    }
}

/// <summary>Makes the timers when first asked for. Nothing in the game asks.</summary>
public sealed class TimersInstaller(Timers timers) : Installer
{
    public override void InstallBindings()
    {
        Container.Instance(timers);
        Container.Single<TimersManager>();
    }
}
