namespace Tessmoor.Rooms.Client;

/// <summary>Times one ping after another. A ping still unanswered when the next is due reports its age so far.</summary>
sealed class LagMonitor(TimeProvider clock, TimeSpan interval, Action ping, Action<int> report)
{
    long _checkedAt = clock.GetTimestamp();
    long? _pingedAt;

    public void Update()
    {
        if (clock.GetElapsedTime(_checkedAt) < interval)
            return;
        _checkedAt = clock.GetTimestamp();
        if (_pingedAt is { } unanswered)
            Report(unanswered);
        else
        {
            _pingedAt = _checkedAt;
            ping();
        }
    }

    public void OnPong()
    {
        if (_pingedAt is not { } answered)
            return;
        _pingedAt = null;
        Report(answered);
    }

    void Report(long since) => report((int)clock.GetElapsedTime(since).TotalMilliseconds);
}
