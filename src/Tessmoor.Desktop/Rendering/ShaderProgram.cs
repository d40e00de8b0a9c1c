using System.Text.RegularExpressions;
using Raylib_cs;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Desktop.Rendering;

/// <summary>NAME.vert and NAME.frag of content/shaders, with their <c>#include</c> lines filled in.</summary>
sealed record ShaderSource(string Name, string Vertex, string Fragment)
{
    public static ShaderSource Of(string name) =>
        new(name, ShaderProgram.Read($"{name}.vert"), ShaderProgram.Read($"{name}.frag"));

    /// <summary>Whether either stage reads a macro or any other word.</summary>
    public bool Mentions(string word) => Vertex.Contains(word) || Fragment.Contains(word);
}

/// <summary>A <see cref="ShaderSource"/> compiled.</summary>
sealed unsafe partial class ShaderProgram : IDisposable
{
    readonly Shader _shader;
    readonly Dictionary<string, int> _locations = [];

    /// <param name="defines">Lines that come straight after the version, such as <c>#define</c>s.</param>
    public ShaderProgram(ShaderSource source, string defines)
    {
        var head = "#version 330\n" + defines;
        _shader = Raylib.LoadShaderFromMemory(head + source.Vertex, head + source.Fragment);
        // Raylib answers a failure with its own default shader or with none.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{source.Name}' does not compile.");
    }

    /// <summary>Must come before any value is set.</summary>
    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(ShaderValues values)
    {
        foreach (var (name, value) in values)
            Set(name, value);
    }

    public void Set(string name, Vector4 value)
    {
        if (LocationOf(name) is >= 0 and var location)
            Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);
    }

    public void Set(string name, Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(LocationOf(name), Gl.Convert(value));

    /// <summary>
    /// Affine placements, each as the three rows of vec4 that the shaders' joint arrays take: see
    /// <see cref="JointedRenderer"/>.
    /// </summary>
    public void SetJoints(string name, ReadOnlySpan<Matrix4x4> joints)
    {
        if (LocationOf(name) is not (>= 0 and var location))
            return;
        Span<Vector4> rows = stackalloc Vector4[3 * JointedRenderer.MostJoints];
        var count = Math.Min(joints.Length, JointedRenderer.MostJoints);
        for (var j = 0; j < count; j++)
        {
            var column = Gl.Convert(joints[j]);
            (rows[3 * j], rows[3 * j + 1], rows[3 * j + 2]) = (column.X, column.Y, column.Z);
        }
        fixed (Vector4* data = rows)
            Rlgl.SetUniform(location, data, (int)ShaderUniformDataType.Vec4, 3 * count);
    }

    public void SetSampler(string name, int slot) =>
        Rlgl.SetUniform(LocationOf(name), &slot, (int)ShaderUniformDataType.Int, 1);

    public void Dispose() => Raylib.UnloadShader(_shader);

    int LocationOf(string name) =>
        _locations.TryGetValue(name, out var location)
            ? location
            : _locations[name] = Raylib.GetShaderLocation(_shader, name);

    internal static string Read(string file) =>
        Include()
            .Replace(
                File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "shaders", file)),
                match => Read(match.Groups[1].Value)
            );

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
