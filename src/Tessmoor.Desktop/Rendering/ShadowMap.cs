using Tessmoor.Engine.Rendering;

namespace Tessmoor.Desktop.Rendering;

/// <summary>How deep the sun sees into the space before a camera.</summary>
sealed class ShadowMap(MeshDrawer meshes, RenderQuality quality) : IDisposable
{
    const int Slot = 6;

    readonly Framebuffer _depths = Framebuffer.Depth(quality.ShadowTexels);
    readonly DrawList _casters = new();
    Matrix4x4 _worldToShadow;

    public void Draw(Camera camera, Vector3 toSun)
    {
        var centre = camera.Transform.Position + camera.Transform.Forward * quality.ShadowRadius * 0.7f;
        var sun = Viewpoint.OfSun(toSun, centre, quality.ShadowRadius, quality.ShadowTexels, camera.Mask);
        _worldToShadow = sun.WorldToClip;
        _casters.Collect(sun, castersOnly: true);

        Gl.Bind(Slot, 0);
        _depths.Bind();
        Gl.ClearDepth();
        meshes.Use("shadow").Set("worldToClip", _worldToShadow);
        foreach (var batch in _casters.Batches)
        {
            // Only the far sides cast, so a lit face shadows neither itself nor the mesh it stands in for.
            Gl.Cull(frontFaces: !batch.IsMirrored);
            meshes.Draw(batch.Mesh, _casters.InstancesOf(batch));
        }
        Gl.Cull(frontFaces: false);
        Gl.Bind(Slot, _depths.Texture.Id);
    }

    public void Offer(ShaderProgram program)
    {
        program.SetSampler("shadowMap", Slot);
        program.Set("worldToShadow", _worldToShadow);
        program.Set("shadowTexels", new Vector4(quality.ShadowTexels, quality.ShadowRadius * 2, 0, 0));
    }

    public void Dispose() => _depths.Dispose();
}
