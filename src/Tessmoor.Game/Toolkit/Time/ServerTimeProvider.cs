/*
 * Answers with the timestamp's ticks while they are valid, and otherwise with an estimate built
 * from the last pause and resume. Initialize has to run first, since it starts both the pause
 * tracking and the first fetch.
 */
using Tessmoor.Game.Toolkit.Time.Stamps;

namespace Tessmoor.Game.Toolkit.Time;

/// <summary>Time from an <see cref="ITimestamp"/>. While that is invalid, it counts on from the last pause.</summary>
public sealed class ServerTimeProvider(ITimestamp timestamp) : BaseTimeProvider, IInitializable
{
    long _applicationPauseTime;
    float _applicationResumeTime;

    public void Initialize()
    {
        TimeBehaviour.OnPause += OnPause;
        timestamp.Refresh();
    }

    public override long GetTicks()
    {
        if (timestamp.IsValid)
            return timestamp.Timestamp;
        // Asked for on each call while invalid; this call still answers with the estimate.
        timestamp.Refresh();
        return _applicationPauseTime + GetTicks(Frame.RealTime - _applicationResumeTime);
    }

    void OnPause(bool paused)
    {
        if (paused)
            _applicationPauseTime = timestamp.Timestamp;
        else
            _applicationResumeTime = Frame.RealTime;
    }
}
