using System.Collections;

namespace Tessmoor.Game.Foundation.Routines;

/// <summary>Runs routines for services that are no scene objects, one step a tick. One that fails is logged and dropped.</summary>
public sealed class AsyncProcessor : ITickable
{
    readonly List<RoutineInfo> _newWorkers = [];
    readonly LinkedList<RoutineInfo> _workers = new();

    public bool IsRunning => _newWorkers.Count > 0 || _workers.Count > 0;

    /// <summary>Queues the routine; its first step is taken at the next tick.</summary>
    /// <returns>A routine that lasts as long as this one. Nobody has to step it.</returns>
    public IEnumerator Process(IEnumerator routine)
    {
        var info = new RoutineInfo(new NestedRoutine(routine));
        _newWorkers.Add(info);
        return WaitUntilFinished(info);
    }

    public void Tick()
    {
        TakeInNewWorkers();
        for (var node = _workers.First; node is not null; )
        {
            var next = node.Next;
            Pump(node.Value);
            if (node.Value.IsFinished)
                _workers.Remove(node);
            node = next;
        }
        TakeInNewWorkers();
    }

    static IEnumerator WaitUntilFinished(RoutineInfo info)
    {
        while (!info.IsFinished)
            yield return null;
    }

    static void Pump(RoutineInfo info)
    {
        try
        {
            info.IsFinished = !info.Routine.Pump();
        }
        catch (Exception exception)
        {
            info.IsFinished = true;
            Log.Exception(exception);
        }
    }

    void TakeInNewWorkers()
    {
        foreach (var info in _newWorkers)
            _workers.AddLast(info);
        _newWorkers.Clear();
    }

    sealed class RoutineInfo(NestedRoutine routine)
    {
        public NestedRoutine Routine => routine;
        public bool IsFinished { get; set; }
    }
}
