using System.Collections;

namespace Tessmoor.Game.Toolkit.Helpers;

/// <summary>Runs routines and hears of application pauses for services that have no scene object of their own.</summary>
public sealed class EngineHelper : Component
{
    readonly List<Routine> _list = [];
    readonly List<Action<bool>> _actionsOnPause = [];
    bool _isDestroy;

    /// <returns>None once the helper is destroyed.</returns>
    public new Routine? StartRoutine(IEnumerator steps)
    {
        if (_isDestroy || base.StartRoutine(steps) is not { } routine)
            return null;
        _list.RemoveAll(static earlier => earlier.IsDone);
        _list.Add(routine);
        return routine;
    }

    public new void StopRoutine(Routine? routine)
    {
        if (routine is null)
            return;
        routine.Stop();
        _list.Remove(routine);
    }

    public void StopAllRoutine()
    {
        _list.ForEach(static routine => routine.Stop());
        _list.Clear();
    }

    /// <param name="listener">Gets true when the application goes to the background. It is added only once.</param>
    public void ListenOnPause(Action<bool> listener)
    {
        D.Log("[EngineHelper] ListenOnPause");
        if (!_actionsOnPause.Contains(listener))
            _actionsOnPause.Add(listener);
    }

    public void UnListenOnPause(Action<bool> listener)
    {
        D.Log("[EngineHelper] UnListenOnPause");
        _actionsOnPause.Remove(listener);
    }

    /// <summary>A routine that ends with the next physics step.</summary>
    public IEnumerator Do()
    {
        yield return Wait.FixedStep;
    }

    /// <summary>A routine that ends at once.</summary>
    public IEnumerator Get()
    {
        yield break;
    }

    protected override void OnPause(bool paused)
    {
        // Listeners may come and go during the round.
        foreach (var listener in _actionsOnPause.ToArray())
            listener(paused);
    }

    protected override void OnDestroy()
    {
        StopAllRoutine();
        _actionsOnPause.Clear();
        _isDestroy = true;
    }
}
