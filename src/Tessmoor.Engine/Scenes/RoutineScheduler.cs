/*
 * Keeps the unfinished routines and offers them three phases of the frame loop, each routine
 * acting only on the one it waits for. Stopping merely marks a routine; the end of the next pass
 * removes it.
 */
using System.Collections;

namespace Tessmoor.Engine.Scenes;

sealed class RoutineScheduler
{
    readonly List<Routine> _routines = [];
    readonly FrameLoop _loop;

    public RoutineScheduler(FrameLoop loop)
    {
        _loop = loop;
        foreach (var phase in new[] { FramePhase.AfterPhysics, FramePhase.Timers, FramePhase.EndOfFrame })
            loop.On(phase, () => Resume(phase));
    }

    public Routine? Start(Component owner, IEnumerator steps)
    {
        if (!owner.Exists || !owner.Object.IsActiveInHierarchy)
        {
            Log.Error($"[Routine] {owner} cannot start a routine while it is inactive");
            return null;
        }
        var routine = new Routine(owner, steps, _loop);
        // Listed before its first step, so that a StopAll from within that step reaches it.
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    void Resume(FramePhase phase)
    {
        // Routines started during the pass land beyond count, since Start has already run their
        // first step.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(phase);
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
