namespace Tessmoor.Engine.Rendering;

/// <summary>Named values for shaders, which declare each as a <c>uniform vec4</c>.</summary>
public sealed class ShaderValues
{
    readonly Dictionary<string, Vector4> _values = [];

    /// <summary>Zero until set.</summary>
    public Vector4 this[string name] => _values.GetValueOrDefault(name);

    public void Set(string name, float value) => _values[name] = new Vector4(value);

    public void Set(string name, Vector3 value) => _values[name] = new Vector4(value, 0);

    public void Set(string name, Color value) => _values[name] = value.ToVector();

    public void Set(string name, Vector4 value) => _values[name] = value;

    public Dictionary<string, Vector4>.Enumerator GetEnumerator() => _values.GetEnumerator();
}
