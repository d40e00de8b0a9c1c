using System.Reflection;

namespace Tessmoor.Game.Tests.Mocks;

/// <summary>Stands in for an interface of which a test needs one call that returns nothing.</summary>
public class Spy : DispatchProxy
{
    Action<object?[]>? _onCall;

    /// <param name="onCall">Gets the arguments of every call.</param>
    public static T On<T>(Action<object?[]> onCall)
    {
        var spy = (Spy)Create(typeof(T), typeof(Spy));
        spy._onCall = onCall;
        return (T)(object)spy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        _onCall?.Invoke(args ?? []);
        return null;
    }
}
