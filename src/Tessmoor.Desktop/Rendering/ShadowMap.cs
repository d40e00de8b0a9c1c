using Tessmoor.Engine.Rendering;

namespace Tessmoor.Desktop.Rendering;

/// <summary>How deep the sun sees into the space before a camera.</summary>
sealed class ShadowMap(MeshDrawer meshes, RenderQuality quality) : IDisposable
{
    const int Slot = 6;

    readonly Framebuffer _depths = Framebuffer.Depth(quality.ShadowTexels);
    readonly DrawList _casters = new() { CastsOutlines = quality.ShadowTexelSize > OutlineGaps };
    readonly Vector4 _texels = new(quality.ShadowTexels, quality.ShadowRadius * 2, 0, 0);
    Matrix4x4 _worldToShadow;

    /// <summary>The widest gap that a <see cref="Engine.Modelling.Mesh.Outline"/> may fill: the seams between boards.</summary>
    const float OutlineGaps = 0.02f;

    /// <summary>
    /// A thing that reaches no higher above the water than this, such as a floor that lies on it, can shade
    /// only the water about it, where the sea shows a shadow too faintly to tell.
    /// </summary>
    const float LowestCaster = 0.15f;

    /// <param name="seen">The camera's view: what casts no shadow into it is left out.</param>
    /// <returns>
    /// Whether anything casts a shadow into the view. Where nothing does, the map is left as it was, and the pass
    /// should go without: an empty map would shade nothing either.
    /// </returns>
    public bool Draw(Camera camera, Viewpoint seen, Lighting lighting)
    {
        var toSun = lighting.ToSun;
        var centre = camera.Transform.Position + camera.Transform.Forward * quality.ShadowRadius * 0.7f;
        var sun = Viewpoint.OfSun(toSun, centre, quality.ShadowRadius, quality.ShadowTexels, camera.Mask);
        _worldToShadow = sun.WorldToClip;
        _casters.CollectCasters(
            sun,
            seen,
            toSun,
            lighting.WaterLevel + LowestCaster ?? float.NegativeInfinity
        );
        if (_casters.Batches.IsEmpty)
            return false;

        Gl.Bind(Slot, 0);
        _depths.Bind();
        Gl.ClearDepth();
        var (program, wasJointed) = (meshes.Use("shadow"), false);
        program.Set("worldToClip", _worldToShadow);
        foreach (var batch in _casters.Batches)
        {
            if (batch.Joints is not null != wasJointed)
            {
                wasJointed = !wasJointed;
                program = meshes.Use("shadow", isJointed: wasJointed);
                program.Set("worldToClip", _worldToShadow);
            }
            if (batch.Joints is { } joints)
                program.SetJoints("joints", joints);
            // Only the far sides cast, so a lit face shadows neither itself nor the mesh it stands in for.
            Gl.Cull(frontFaces: !batch.IsMirrored);
            meshes.Draw(batch.Mesh, _casters.InstancesOf(batch));
        }
        Gl.Cull(frontFaces: false);
        return true;
    }

    /// <summary>For the pass that reads it: each camera's map is drawn before any of their passes.</summary>
    public void Bind() => Gl.Bind(Slot, _depths.Texture.Id);

    /// <param name="shadows">None for a pass without shadows.</param>
    public static void Offer(ShaderProgram program, ShadowMap? shadows)
    {
        // Even unread, the sampler must not share a slot with a texture of another kind.
        program.SetSampler("shadowMap", Slot);
        if (shadows is null)
            return;
        program.Set("worldToShadow", shadows._worldToShadow);
        program.Set("shadowTexels", shadows._texels);
    }

    public void Dispose() => _depths.Dispose();
}
