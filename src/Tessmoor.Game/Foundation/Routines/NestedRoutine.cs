using System.Collections;

namespace Tessmoor.Game.Foundation.Routines;

/// <summary>
/// Steps a routine whose yields may be routines themselves, which then run to their end first. Its result is the
/// last value it yielded or, when that was a routine, that routine's result.
/// </summary>
public sealed class NestedRoutine(IEnumerator routine)
{
    /// <summary>Where the compiler keeps the instance whose method made an iterator, if the method uses it.</summary>
    const string OwnerField = "<>4__this";

    readonly Stack<IEnumerator> _processStack = new([routine]);
    readonly List<IEnumerator> _finished = [];
    object? _returnValue;

    public bool IsDone => _processStack.Count == 0;

    public object? ReturnValue
    {
        get
        {
            Assert(IsDone, "The routine has no result before it is done.");
            return _returnValue;
        }
    }

    public static void Assert(bool condition)
    {
        if (!condition)
            throw new AssertException(AssertException.Title);
    }

    public static void Assert(bool condition, string message)
    {
        if (!condition)
            throw new AssertException($"{AssertException.Title} {message}");
    }

    /// <summary>The classes that own the routines, last first, without direct repeats.</summary>
    public static List<Type> GenerateObjectTrace(IEnumerable<IEnumerator> routines)
    {
        var trace = new List<Type>();
        foreach (var steps in routines)
            if (
                steps.GetType().GetField(OwnerField)?.GetValue(steps)?.GetType() is { } owner
                && owner != trace.LastOrDefault()
            )
                trace.Add(owner);
        trace.Reverse();
        return trace;
    }

    /// <summary>Takes one step and tells whether work remains.</summary>
    public bool Pump()
    {
        Assert(!IsDone, "The routine is already done.");
        var top = _processStack.Peek();
        if (!Step(top))
            _finished.Add(_processStack.Pop());
        // An ended routine keeps its last value; following that again is what hands an inner result outwards.
        if (top.Current is IEnumerator inner)
            _processStack.Push(inner);
        if (IsDone)
            _returnValue = top.Current;
        return !IsDone;
    }

    bool Step(IEnumerator top)
    {
        try
        {
            return top.MoveNext();
        }
        catch (Exception exception)
        {
            var trace = GenerateObjectTrace(_finished.Concat(_processStack));
            if (trace.Count == 0)
                throw;
            throw exception is NestedRoutineException nested
                ? new NestedRoutineException([.. trace, .. nested.ObjectTrace], nested.InnerException)
                : new NestedRoutineException(trace, exception);
        }
    }

    public sealed class AssertException(string message) : Exception(message)
    {
        internal const string Title = "An assertion of the routine runner was hit.";
    }

    public sealed class TimeoutException : Exception;

    public sealed class NestedRoutineException(List<Type> objectTrace, Exception? innerException)
        : Exception(
            $"Routine object trace: {string.Join(" -> ", objectTrace.Select(owner => owner.Name))}\n",
            innerException
        )
    {
        public List<Type> ObjectTrace { get; } = objectTrace;
    }
}
