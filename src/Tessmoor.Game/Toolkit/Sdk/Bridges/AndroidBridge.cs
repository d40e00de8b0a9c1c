/*
 * Carries out INativeBridge in two ways: one class works on an object it is given, the other on
 * the static members of a class it finds by name. In both, Invoke calls a method and Get reads a
 * field.
 */
namespace Tessmoor.Game.Toolkit.Sdk.Bridges;

/// <summary>The instance members of one native object.</summary>
public sealed class AndroidBridge(INativeObject proxy) : INativeBridge
{
    public INativeObject GetObject() => proxy;

    public void Invoke(string method) => proxy.Call(method);

    /// <summary>
    /// The array is handed on as it is, so each element becomes one native argument.
    /// </summary>
    public void Invoke(string method, params object?[] value) => proxy.Call(method, value);

    public T? Invoke<T>(string method) => proxy.Call<T>(method);

    public T? Invoke<T>(string method, params object?[] value) => proxy.Call<T>(method, value);

    public T? Get<T>(string method) => proxy.Get<T>(method);
}

/// <summary>The static members of one native class.</summary>
public sealed class AndroidStaticBridge(string objectName) : INativeBridge
{
    /// <summary>
    /// Looked up once, on construction, and reused by the calls below.
    /// </summary>
    readonly INativeObject _staticNativeClass = Native.FindClass(objectName);

    /// <summary>
    /// There is only a class here and no instance, so users of the interface must allow for null.
    /// </summary>
    public INativeObject? GetObject() => null;

    public void Invoke(string method) => _staticNativeClass.CallStatic(method);

    public void Invoke(string method, params object?[] value) => _staticNativeClass.CallStatic(method, value);

    public T? Invoke<T>(string method) => _staticNativeClass.CallStatic<T>(method);

    public T? Invoke<T>(string method, params object?[] value) =>
        _staticNativeClass.CallStatic<T>(method, value);

    public T? Get<T>(string method) => _staticNativeClass.GetStatic<T>(method);
}
