namespace Tessmoor.Game.Toolkit.Sdk.Bridges;

/// <summary>Calls into a platform's native side by name. Every call returns when the native method has.</summary>
public interface INativeBridge
{
    INativeObject? GetObject();

    void Invoke(string method);

    void Invoke(string method, params object?[] value);

    T? Invoke<T>(string method);

    T? Invoke<T>(string method, params object?[] value);

    /// <summary>Reads the field of that name.</summary>
    T? Get<T>(string method);
}

/// <summary>For platforms without a native side: it calls nothing and answers with defaults.</summary>
public class EditorBridge : INativeBridge
{
    public INativeObject? GetObject() => null;

    public void Invoke(string method) => Invoke(method, []);

    public virtual void Invoke(string method, params object?[] value) { }

    public T? Invoke<T>(string method) => default;

    public T? Invoke<T>(string method, params object?[] value) => default;

    public T? Get<T>(string method) => default;
}
