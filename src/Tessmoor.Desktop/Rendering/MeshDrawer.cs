using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Desktop.Rendering;

/// <summary>Draws copies of meshes with the shader in use, and owns what that takes on the GPU.</summary>
/// <param name="defines">See <see cref="RenderQuality.ShaderDefines"/>.</param>
sealed class MeshDrawer(string defines) : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    readonly Dictionary<string, (ShaderSource Source, bool HasLamps, bool HasShadows)> _sources = [];
    readonly Dictionary<
        (string Shader, int Lamps, bool IsShadowed, bool IsJointed),
        ShaderProgram
    > _shaders = [];
    readonly InstanceBuffer _instances = new();

    /// <summary>What has been drawn since the counts were last cleared.</summary>
    public DrawCounts Counts { get; set; }

    /// <summary>
    /// A shader that lights by lamps or reads the shadow map is compiled for each number of lamps and with or
    /// without the map, so that a pixel spends nothing on lamps that do not shine or on a map that is not there.
    /// </summary>
    /// <param name="lamps">How many lamps shine in the pass.</param>
    /// <param name="isShadowed">Whether the pass has a shadow map.</param>
    /// <param name="isJointed">For meshes with joints: see <see cref="JointedRenderer"/>.</param>
    public ShaderProgram Use(string shader, int lamps = 0, bool isShadowed = false, bool isJointed = false)
    {
        if (!_sources.TryGetValue(shader, out var read))
        {
            var source = ShaderSource.Of(shader);
            _sources[shader] = read = (source, source.Mentions("LAMPS"), source.Mentions("SHADOWED"));
        }
        var key = (shader, read.HasLamps ? lamps : 0, read.HasShadows && isShadowed, isJointed);
        if (!_shaders.TryGetValue(key, out var program))
            _shaders[key] = program = new ShaderProgram(
                read.Source,
                defines
                    + $"#define LAMPS {key.Item2}\n"
                    + (key.Item3 ? "#define SHADOWED\n" : "")
                    + (isJointed ? $"#define MOST_JOINTS {JointedRenderer.MostJoints}\n" : "")
            );
        program.Use();
        return program;
    }

    public void Draw(Mesh mesh, ReadOnlySpan<Instance> instances)
    {
        if (instances.IsEmpty)
            return;
        var copy = _meshes[mesh];
        copy.Draw(_instances, instances);
        Counts = new(Counts.Calls + 1, Counts.Triangles + (long)copy.Triangles * instances.Length);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        _instances.Dispose();
        foreach (var program in _shaders.Values)
            program.Dispose();
    }
}

/// <summary>Draw calls, and the triangles they sent, copies counted each.</summary>
public readonly record struct DrawCounts(int Calls, long Triangles);
