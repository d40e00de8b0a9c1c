/*
 * Drives an iterator across frames, with a stack so that one iterator can wait for another that it
 * yields. Resume runs steps until one pauses, and Pause records the phase and condition for going
 * on. The scheduler then offers each phase to ResumeIfDue until IsDone is set.
 */
using System.Collections;

namespace Tessmoor.Engine.Scenes;

/// <summary>A sequence of steps that a component runs over several frames.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _nested;
    readonly FrameLoop _loop;
    FramePhase _resumesAt;
    int _pausedInFrame;
    Func<bool>? _isWaitOver;

    internal Routine(Component owner, IEnumerator steps, FrameLoop loop)
    {
        Owner = owner;
        _nested = new([steps]);
        _loop = loop;
    }

    /// <summary>It ended, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(FramePhase phase)
    {
        // The frame check holds a plain yield back until a later frame: paused in frame 7 before
        // Timers, it goes on in frame 8.
        if (IsDone || phase != _resumesAt || (phase == FramePhase.Timers && _pausedInFrame == _loop.Count))
            return;
        Resume();
    }

    internal void Resume()
    {
        try
        {
            // An unmet condition leaves the phase unchanged, so it is asked again when that phase
            // next comes.
            if (_isWaitOver?.Invoke() ?? true)
                RunToNextPause();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
    }

    void RunToNextPause()
    {
        while (!IsDone && _nested.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _nested.Pop();
            else if (steps.Current is IEnumerator inner)
                _nested.Push(inner);
            else
            {
                Pause(steps.Current);
                return;
            }
        }
        IsDone = true;
    }

    void Pause(object? yielded)
    {
        // A failed or cancelled task counts as completed too, and its exception is not rethrown
        // here.
        var wait = yielded switch
        {
            Routine other => Wait.Until(() => other.IsDone),
            SceneLoad load => Wait.Until(() => load.IsDone),
            Task task => Wait.Until(() => task.IsCompleted),
            _ => yielded as Wait,
        };
        _pausedInFrame = _loop.Count;
        _resumesAt = wait?.Phase ?? FramePhase.Timers;
        _isWaitOver = wait?.Begin(_loop);
    }
}
