using System.Runtime.InteropServices;
using Raylib_cs;
using Tessmoor.Engine;
using Tessmoor.Engine.Rendering;
using Material = Tessmoor.Engine.Rendering.Material;

namespace Tessmoor.Desktop.Rendering;

/// <summary>Draws the current client's cameras. It needs an open window, and must be disposed before that closes.</summary>
public sealed class SceneRenderer : IPhotographer, IDisposable
{
    /// <summary>Textures have no multisampling, so they are drawn this many times larger to smooth their edges.</summary>
    const int Oversize = 2;

    /// <summary>The share of the depths that a foreground takes, in front of the rest: see <see cref="Gl.DepthRange"/>.</summary>
    const float ForegroundDepths = 0.01f;

    readonly MeshDrawer _meshes;
    readonly LightingValues _lighting = new();
    readonly List<Camera> _cameras = [];
    readonly GpuCache<RenderTexture, Framebuffer> _targets = new(target =>
        Framebuffer.Picture(target.Width * Oversize, target.Height * Oversize)
    );
    readonly DrawList _visible;
    readonly DrawList _foreground = new();
    readonly RenderQuality _quality;
    readonly List<ShadowMap> _shadows = [];
    readonly FootprintMap _footprints;
    readonly List<Rect> _hidden = [];
    readonly List<Pass> _passes = [];
    int _shadowsDrawn;

    public SceneRenderer(RenderQuality quality)
    {
        _visible = new DrawList { DetailReach = quality.DetailReach };
        _quality = quality;
        _meshes = new MeshDrawer(quality.ShaderDefines);
        _footprints = new FootprintMap(_meshes, quality.CopiesFootprints);
    }

    /// <summary>
    /// The end of a camera's pass, with its <see cref="Viewpoint.WorldToClip"/>: the place to draw canvases
    /// that stand in the world. Its target is still bound and its depths still hide things.
    /// </summary>
    public event Action<Camera, Matrix4x4>? CameraDrawn;

    /// <summary>What the cameras drew in the last frame, shadows included.</summary>
    public DrawCounts LastFrame { get; private set; }

    /// <summary>Its rows run from the bottom, its alpha is premultiplied, and it has more pixels than was asked.</summary>
    public Texture2D TextureOf(RenderTexture target) => _targets[target].Texture;

    /// <summary>
    /// Chooses the cameras of a frame and draws their shadows and the first one's footprints on the water, which
    /// need nothing of the window: call it before the frame before is shown, and a renderer that runs on the
    /// processor sets them up while it fills that frame in.
    /// </summary>
    /// <param name="isWindowHidden">
    /// Something opaque will be painted over all of the window, so only the cameras that draw into textures draw.
    /// </param>
    public void Prepare(bool isWindowHidden = false)
    {
        _shadowsDrawn = 0;
        _passes.Clear();
        SortCameras();
        if (isWindowHidden)
            _cameras.RemoveAll(static camera => camera.Target is null);
        var isFootprintMapFree = true;
        for (var i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            var foreground =
                i + 1 < _cameras.Count && IsForeground(_cameras[i + 1], camera) ? _cameras[++i] : null;
            var view = Viewpoint.Of(camera, camera.PixelSize.X / camera.PixelSize.Y);
            // There is one footprint map, so only the first pass that reads it can have it drawn this early.
            var hasFootprints = isFootprintMapFree && DrawFootprints(camera, view);
            isFootprintMapFree &= !hasFootprints;
            _passes.Add(new Pass(camera, foreground, view, DrawShadows(camera, view), hasFootprints));
        }
    }

    /// <summary>
    /// Covers the whole window with the cameras chosen by <see cref="Prepare"/>. It leaves Raylib set up for
    /// drawing in window pixels.
    /// </summary>
    /// <param name="hidden">
    /// Rectangles of the window, in its pixels from the bottom left, that will be painted over with opaque
    /// pixels: the cameras that draw on the window shade nothing there.
    /// </param>
    public void Draw(ReadOnlySpan<Rect> hidden = default)
    {
        _hidden.Clear();
        _hidden.AddRange(hidden);
        if (!_cameras.Exists(static camera => camera.Target is null && camera.Clear != ClearMode.Depth))
        {
            // No camera clears the window, as the first to draw on it would.
            Framebuffer.BindWindow();
            Gl.Clear(Engine.Color.Black);
        }
        foreach (var (camera, foreground, view, shadows, hasFootprints) in _passes)
            Draw(
                camera,
                foreground,
                camera.Target is { } target ? _targets[target] : null,
                view,
                shadows,
                hasFootprints
            );
        _passes.Clear();
        Framebuffer.BindWindow();
        (LastFrame, _meshes.Counts) = (_meshes.Counts, default);
        _meshes.EndFrame();
        _targets.EndFrame();
    }

    public unsafe Photo Take(Camera camera, int width, int height)
    {
        using var picture = Framebuffer.Picture(width * Oversize, height * Oversize);
        _shadowsDrawn = 0;
        var view = Viewpoint.Of(camera, (float)width / height);
        Draw(camera, foreground: null, picture, view, DrawShadows(camera, view));
        Framebuffer.BindWindow();
        var image = Raylib.LoadImageFromTexture(picture.Texture);
        Raylib.ImageResize(ref image, width, height);
        var rgba = new ReadOnlySpan<byte>(image.Data, width * height * 4).ToArray();
        Raylib.UnloadImage(image);
        return new Photo(width, height, rgba);
    }

    public void Dispose()
    {
        _targets.Dispose();
        _footprints.Dispose();
        foreach (var shadows in _shadows)
            shadows.Dispose();
        _meshes.Dispose();
    }

    /// <summary>By order, and where that is equal as they were enabled.</summary>
    void SortCameras()
    {
        _cameras.Clear();
        var all = Camera.All;
        for (var i = 0; i < all.Count; i++)
        {
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > all[i].Order)
                place--;
            _cameras.Insert(place, all[i]);
        }
    }

    /// <summary>
    /// Whether a camera can draw in the pass of the one before it, in front of all that one draws: it keeps
    /// that one's picture and covers it, and needs no shadows of its own. That spares it a pass, and what it
    /// hides of the other's things is never shaded.
    /// </summary>
    static bool IsForeground(Camera next, Camera previous) =>
        next.Clear == ClearMode.Depth && !next.HasShadows && next.Target == previous.Target;

    /// <summary>
    /// Draws the footprint map for a camera that shows the sea. Its copy is made in the camera's pass, once the
    /// map has long been drawn, where one made now would wait for the renderer to draw it.
    /// </summary>
    /// <returns>Whether the camera needs the map, and so whether it was drawn.</returns>
    bool DrawFootprints(Camera camera, Viewpoint view)
    {
        if (
            (camera.Lighting ?? Lighting.World).WaterLevel is not { } waterLevel
            || camera.Clear != ClearMode.World
        )
            return false;
        Rlgl.DrawRenderBatchActive();
        _footprints.Draw(view, waterLevel);
        return true;
    }

    /// <returns>None where the camera's pass goes without.</returns>
    ShadowMap? DrawShadows(Camera camera, Viewpoint view)
    {
        var lighting = camera.Lighting ?? Lighting.World;
        if (!camera.HasShadows || lighting.ShadowStrength <= 0)
            return null;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        var shadows = NextShadowMap();
        var isDrawn = shadows.Draw(camera, view, lighting);
        Rlgl.DisableDepthTest();
        if (!isDrawn)
            return null;
        _shadowsDrawn++;
        return shadows;
    }

    /// <param name="foreground">A camera whose things stand in front of all of the first's: see <see cref="IsForeground"/>.</param>
    /// <param name="shadows">Drawn for this camera by <see cref="DrawShadows"/>.</param>
    /// <param name="hasFootprints">Its footprint map has been drawn by <see cref="DrawFootprints"/>.</param>
    void Draw(
        Camera camera,
        Camera? foreground,
        Framebuffer? target,
        Viewpoint view,
        ShadowMap? shadows,
        bool hasFootprints = false
    )
    {
        var lighting = camera.Lighting ?? Lighting.World;

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        if (hasFootprints || DrawFootprints(camera, view))
            _footprints.Publish();
        shadows?.Bind();

        if (target is null)
            Framebuffer.BindWindow();
        else
            target.Bind();
        if (camera.Clear == ClearMode.Depth)
            Gl.ClearDepth();
        else
            Gl.Clear(camera.Clear == ClearMode.World ? lighting.WaterColor : camera.Background);
        if (target is null)
            Gl.ClearDepthsToNearest(CollectionsMarshal.AsSpan(_hidden));
        // Binding the target handed the shadows over: what the view holds is sorted while they are drawn.
        _visible.Collect(view);

        if (foreground is null)
        {
            _lighting.ChooseLamps(view);
            DrawVisible(_visible, _visible.Batches, view, lighting, shadows);
            CameraDrawn?.Invoke(camera, view.WorldToClip);
        }
        else
        {
            // The foreground's solids go first, so that the depths hide what lies behind them from the rest.
            var near = Viewpoint.Of(foreground, camera.PixelSize.X / camera.PixelSize.Y);
            var nearLighting = foreground.Lighting ?? Lighting.World;
            _foreground.Collect(near);
            var solids = SolidsIn(_foreground.Batches);
            _lighting.ChooseLamps(near);
            Gl.DepthRange(0, ForegroundDepths);
            DrawVisible(_foreground, _foreground.Batches[..solids], near, nearLighting, shadows: null);

            _lighting.ChooseLamps(view);
            Gl.DepthRange(ForegroundDepths, 1);
            DrawVisible(_visible, _visible.Batches, view, lighting, shadows);
            CameraDrawn?.Invoke(camera, view.WorldToClip);

            _lighting.ChooseLamps(near);
            Gl.DepthRange(0, ForegroundDepths);
            DrawVisible(_foreground, _foreground.Batches[solids..], near, nearLighting, shadows: null);
            CameraDrawn?.Invoke(foreground, near.WorldToClip);
            Gl.DepthRange(0, 1);
        }

        Rlgl.DisableDepthTest();
    }

    /// <summary>How many batches at the start of a list are solid.</summary>
    static int SolidsIn(ReadOnlySpan<Batch> batches)
    {
        var solids = 0;
        while (solids < batches.Length && batches[solids].Material.Stage == DrawStage.Solid)
            solids++;
        return solids;
    }

    /// <summary>
    /// Each camera that has shadows in a frame gets a map of its own. Were a later camera to draw into the
    /// map that an earlier one reads, a software renderer would first have to finish the earlier picture,
    /// and every camera after the first would wait for all that came before it.
    /// </summary>
    ShadowMap NextShadowMap()
    {
        if (_shadowsDrawn == _shadows.Count)
            _shadows.Add(new ShadowMap(_meshes, _quality));
        return _shadows[_shadowsDrawn];
    }

    /// <param name="Shadows">None for a pass without.</param>
    /// <param name="HasFootprints">Its footprint map has been drawn.</param>
    readonly record struct Pass(
        Camera Camera,
        Camera? Foreground,
        Viewpoint View,
        ShadowMap? Shadows,
        bool HasFootprints
    );

    void DrawVisible(
        DrawList list,
        ReadOnlySpan<Batch> batches,
        Viewpoint view,
        Lighting lighting,
        ShadowMap? shadows
    )
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Material? current = null;
        var (wasJointed, program) = (false, (ShaderProgram?)null);
        foreach (var batch in batches)
        {
            // A renderer that runs on the processor starts rasterizing only what it has been handed: this way
            // its threads draw the solids while the sea is being set up, instead of all at the end.
            if (current?.Stage == DrawStage.Solid && batch.Material.Stage != DrawStage.Solid)
                Gl.Flush();
            var isJointed = batch.Joints is not null;
            if (batch.Material != current || isJointed != wasJointed)
            {
                program = _meshes.Use(
                    batch.Material.Shader,
                    _lighting.LampCount,
                    isShadowed: shadows is not null,
                    isJointed
                );
                if (batch.Material.Shader != current?.Shader || isJointed != wasJointed)
                {
                    _lighting.Offer(program, view, lighting, isShadowed: shadows is not null);
                    ShadowMap.Offer(program, shadows);
                    _footprints.Offer(program);
                }
                Apply(current = batch.Material, program);
                wasJointed = isJointed;
            }
            if (batch.Joints is { } joints)
                program!.SetJoints("joints", joints);
            Gl.Cull(frontFaces: batch.IsMirrored);
            _meshes.Draw(batch.Mesh, list.InstancesOf(batch));
        }
        Gl.Cull(frontFaces: false);
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    static void Apply(Material material, ShaderProgram program)
    {
        program.Set("surface", new Vector4(material.IsUnlit ? 1 : 0, material.ReceivesShadows ? 1 : 0, 0, 0));
        program.Set(material.Values);
        if (material.Stage == DrawStage.Solid)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();
        if (material.Stage == DrawStage.Transparent)
            Rlgl.DisableDepthMask();
    }
}
