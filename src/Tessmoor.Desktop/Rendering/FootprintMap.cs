using System.Runtime.InteropServices;
using Raylib_cs;
using Tessmoor.Engine.Rendering;
using Color = Tessmoor.Engine.Color;
using Mesh = Tessmoor.Engine.Modelling.Mesh;

namespace Tessmoor.Desktop.Rendering;

/// <summary>For each spot of the water around a camera, how near the nearest <see cref="Footprint"/> is.</summary>
/// <param name="isCopied">See <see cref="RenderQuality.CopiesFootprints"/>; ignored where the driver cannot copy.</param>
sealed class FootprintMap(MeshDrawer meshes, bool isCopied) : IDisposable
{
    const int Slot = 7;
    const int Texels = 448;
    const float Width = 112;
    const int GlMax = 0x8008;

    /// <summary>A footprint is whole while its object is no farther than this above or below the water.</summary>
    const float Leeway = 0.5f;

    static readonly Mesh Square = Mesh.Build(m =>
        m.Face(new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1))
    );

    readonly Framebuffer _nearness = Framebuffer.Grey(Texels);
    readonly List<Instance> _instances = [];
    readonly uint _copy = isCopied && Gl.CanCopy ? Blank() : 0;
    Vector4 _area;

    /// <summary>
    /// Draws the map about a view; <see cref="Publish"/> then hands it to the passes that read it. Drawn well before
    /// it is read, the copy that publishing makes waits for nothing.
    /// </summary>
    public void Draw(Viewpoint view, float waterLevel)
    {
        var centre = Vector3.Round(view.Eye);
        _area = new Vector4(centre.X, centre.Z, Width, 0);
        _instances.Clear();
        var footprints = Footprint.All;
        for (var i = 0; i < footprints.Count; i++)
            if (Engine.Scenes.Layers.IsInMask(footprints[i].Object.Layer, view.Mask))
                _instances.Add(InstanceOf(footprints[i], waterLevel));

        Gl.Bind(Slot, 0);
        _nearness.Bind();
        Gl.Clear(Color.Clear);
        Rlgl.SetBlendFactors(1, 1, GlMax);
        Rlgl.SetBlendMode(BlendMode.Custom);
        meshes.Use("footprint").Set("footprintArea", _area);
        meshes.Draw(Square, CollectionsMarshal.AsSpan(_instances));
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// Binds the map last drawn for the shaders that read it. A renderer that runs on the processor copies it
    /// first, and the copy waits until the map has been filled in: called long after <see cref="Draw"/>, it
    /// waits for nothing.
    /// </summary>
    public void Publish()
    {
        if (_copy != 0)
            Gl.Copy(_nearness.Texture, _copy);
        Gl.Bind(Slot, _copy != 0 ? _copy : _nearness.Texture.Id);
    }

    public void Offer(ShaderProgram program)
    {
        program.SetSampler("footprintMap", Slot);
        program.Set("footprintArea", _area);
    }

    public void Dispose()
    {
        if (_copy != 0)
            Rlgl.UnloadTexture(_copy);
        _nearness.Dispose();
    }

    /// <summary>A texture of the map's size and format.</summary>
    static unsafe uint Blank()
    {
        var texture = Rlgl.LoadTexture(null, Texels, Texels, PixelFormat.UncompressedR16, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }

    /// <summary>The outline travels in the colour: half its size, its corner radius and its gap to the water.</summary>
    static Instance InstanceOf(Footprint footprint, float waterLevel)
    {
        var placement = footprint.Transform.LocalToWorld;
        var (x, z) = (placement.X.Length(), placement.Z.Length());
        var gap = MathF.Max(0, MathF.Abs(placement.M42 - waterLevel) - Leeway);
        var half = footprint.Size / 2;
        var outline = new Color(half.X * x, half.Y * z, footprint.CornerRadius * MathF.Min(x, z), 3 * gap);
        return new Instance(placement, outline, default);
    }
}
