namespace Tessmoor.Engine.Platform;

/// <summary>An object or class on a phone's native side, reached by the names of its members.</summary>
public interface INativeObject
{
    void Call(string method, params object?[] arguments);

    T? Call<T>(string method, params object?[] arguments);

    void CallStatic(string method, params object?[] arguments);

    T? CallStatic<T>(string method, params object?[] arguments);

    T? Get<T>(string field);

    T? GetStatic<T>(string field);
}

/// <summary>Provided by a host that has a native side.</summary>
public interface INativeSide
{
    INativeObject FindClass(string name);
}

public static class Native
{
    /// <summary>What a desktop has for every native object: calls do nothing and every result is the default.</summary>
    public static INativeObject Absent { get; } = new AbsentObject();

    /// <summary>The native screen that hosts the game.</summary>
    public static INativeObject? CurrentActivity =>
        FindClass($"{Application.Identifier}.Player").GetStatic<INativeObject>("currentActivity");

    public static INativeObject FindClass(string name) =>
        Runtime.Current.ServiceOrNull<INativeSide>()?.FindClass(name) ?? Absent;

    sealed class AbsentObject : INativeObject
    {
        public void Call(string method, params object?[] arguments) { }

        public T? Call<T>(string method, params object?[] arguments) => default;

        public void CallStatic(string method, params object?[] arguments) { }

        public T? CallStatic<T>(string method, params object?[] arguments) => default;

        public T? Get<T>(string field) => default;

        public T? GetStatic<T>(string field) => default;
    }
}
