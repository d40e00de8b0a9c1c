/*
 * Passes calls by method name to the one native object it wraps, with a type parameter for each
 * argument. Invoke drops the result, Get returns it, and InvokeStatic makes static calls through
 * the same object. The compiler cannot check the names.
 */
namespace Tessmoor.Game.Toolkit.Sdk.Ads;

/// <summary>Typed calls on one native object of the <see cref="AdSdk"/>. Its <c>Get</c> calls a method.</summary>
public sealed class AndroidBridge(INativeObject proxy)
{
    public void Invoke(string method) => proxy.Call(method);

    /// <summary>
    /// The brackets build a one-element list, so a value that is itself an array still arrives as
    /// one argument.
    /// </summary>
    public void Invoke<T>(string method, T value) => proxy.Call(method, [value]);

    public void Invoke<T1, T2>(string method, T1 value, T2 value2) => proxy.Call(method, value, value2);

    public void InvokeStatic<T>(string method, T argument) => proxy.CallStatic(method, [argument]);

    public void InvokeStatic<T1, T2>(string method, T1 argument, T2 argument2) =>
        proxy.CallStatic(method, argument, argument2);

    public void InvokeStatic<T1, T2, T3, T4>(
        string method,
        T1 argument1,
        T2 argument2,
        T3 argument3,
        T4 argument4
    ) => proxy.CallStatic(method, argument1, argument2, argument3, argument4);

    public void InvokeStatic<T1, T2, T3, T4, T5>(
        string method,
        T1 argument1,
        T2 argument2,
        T3 argument3,
        T4 argument4,
        T5 argument5
    ) => proxy.CallStatic(method, argument1, argument2, argument3, argument4, argument5);

    /// <summary>
    /// The result may be null; AdSdk.Ask puts Native.Absent in its place.
    /// </summary>
    public T? Get<T>(string method) => proxy.Call<T>(method);

    public T? Get<T, TArgument>(string method, TArgument argument) => proxy.Call<T>(method, [argument]);
}
