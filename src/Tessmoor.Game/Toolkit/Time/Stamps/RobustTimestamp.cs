/*
 * Fetches a time over HTTP and extrapolates it between fetches. Both refreshes hand a routine to
 * the AsyncProcessor, which Tick drives, and the outcome goes out as a signal. Readers have to
 * check IsValid, because Timestamp still returns a number after a failure.
 */
using System.Collections;
using Tessmoor.Game.Foundation.Routines;

namespace Tessmoor.Game.Toolkit.Time.Stamps;

/// <summary>The time of a web endpoint, carried forward by the real time since it was fetched. It never retries.</summary>
public sealed class RobustTimestamp(
    string timeApiUrl,
    SignalBus signalBus,
    AsyncProcessor asyncHandler,
    ITimestampParser parser
) : ITimestamp, ITickable
{
    readonly DateTimeProvider _localClock = new();
    long _timestamp;
    float _timeSinceStartup;
    bool _isRequest;

    /// <summary>False from the start of a fetch until one has succeeded.</summary>
    public bool IsValid { get; private set; }

    public long Timestamp
    {
        get
        {
            // Fetched at real second 10 and read at 12.5, the time has moved on by 25,000,000
            // ticks.
            var now = _timestamp + (long)((Frame.RealTime - _timeSinceStartup) * TimeSpan.TicksPerSecond);
            D.Log("[RobustTimestamp] Timestamp", now, "local", _localClock.GetTicks());
            return now;
        }
    }

    public void Tick()
    {
        if (asyncHandler.IsRunning)
            asyncHandler.Tick();
    }

    public void Refresh() => asyncHandler.Process(Fetch());

    public void Refresh(float delay) => asyncHandler.Process(FetchAfter(delay));

    IEnumerator FetchAfter(float delay)
    {
        yield return RoutineUtil.WaitSeconds(MathF.Max(delay, ITimestamp.ShortestDelay));
        yield return Fetch();
    }

    IEnumerator Fetch()
    {
        // Ends without a signal of its own; the fetch under way makes the announcement.
        if (_isRequest)
            yield break;
        (IsValid, _timestamp) = (false, -1);
        if (Device.Current.Reachability == Reachability.NotReachable)
        {
            Announce();
            yield break;
        }

        // Set only past the offline exit, which lies outside the try and would leave it set.
        _isRequest = true;
        try
        {
            var request = Http.Get(timeApiUrl);
            while (!request.IsCompleted)
                yield return null;
            if (request.Outcome() is { Error: null, Text: { Length: > 0 } text })
            {
                // Parse has to come first, since it sets the parser's Timestamp read next.
                IsValid = parser.Parse(text);
                (_timestamp, _timeSinceStartup) = (parser.Timestamp, Frame.RealTime);
            }
            Announce();
        }
        finally
        {
            // Cleared even when the parser throws, or later fetches would all stop at the first
            // check.
            _isRequest = false;
        }
    }

    void Announce() => signalBus.Fire(new SignalOnTimeFetched(IsValid, Timestamp));
}
