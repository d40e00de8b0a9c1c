using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Desktop.Rendering;

/// <summary>Draws copies of meshes with the shader in use, and owns what that takes on the GPU.</summary>
/// <param name="defines">See <see cref="RenderQuality.ShaderDefines"/>.</param>
sealed class MeshDrawer(string defines) : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    readonly Dictionary<(string Shader, bool IsJointed), ShaderProgram> _shaders = [];
    readonly InstanceBuffer _instances = new();

    /// <summary>What has been drawn since the counts were last cleared.</summary>
    public DrawCounts Counts { get; set; }

    /// <param name="isJointed">For meshes with joints: see <see cref="JointedRenderer"/>.</param>
    public ShaderProgram Use(string shader, bool isJointed = false)
    {
        if (!_shaders.TryGetValue((shader, isJointed), out var program))
            _shaders[(shader, isJointed)] = program = new ShaderProgram(
                shader,
                isJointed ? $"{defines}#define MOST_JOINTS {JointedRenderer.MostJoints}\n" : defines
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
