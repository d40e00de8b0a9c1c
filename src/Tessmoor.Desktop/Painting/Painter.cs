/*
 * Turns the interface's quad list into draw calls. Prepare refreshes the list and makes the
 * cameras' textures before any pass begins. Canvases with a pose in the world are then painted
 * from the scene's CameraDrawn event, those without one by PaintScreen. Both go through Paint,
 * which sets the render state and cuts a canvas's quads into runs of one sheet for PaintBatch.
 */
using Raylib_cs;
using Tessmoor.Desktop.Rendering;
using Tessmoor.Engine;
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Scenes;
using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Drawing;

namespace Tessmoor.Desktop.Painting;

/// <summary>Draws the interface. A new batch begins only where the texture changes, which the atlas makes rare.</summary>
sealed class Painter : IDisposable
{
    readonly QuadList _list = new();
    readonly SheetTextures _textures = new();
    readonly List<(float Distance, CanvasDrawing Drawing)> _seen = [];
    readonly SceneRenderer _scene;

    public Painter(SceneRenderer scene)
    {
        _scene = scene;
        scene.CameraDrawn += PaintWorld;
    }

    /// <summary>See <see cref="QuadList.CoversScreen"/>: the cameras need not draw.</summary>
    public bool CoversScreen => _list.CoversScreen;

    /// <inheritdoc cref="QuadList.Hidden"/>
    public ReadOnlySpan<Rect> Hidden => _list.Hidden;

    /// <summary>Call once a frame, before the cameras draw.</summary>
    public void Prepare()
    {
        _textures.ReleaseIdle();
        _list.Refresh();
        // Making a camera's texture changes the bound target, so it must not happen inside a pass.
        foreach (ref readonly var quad in _list.Quads)
            if (quad.Sheet.Source is { } source)
                _scene.TextureOf(source);
    }

    public void PaintScreen()
    {
        // Pixels count from the bottom left with y upwards: on a screen 1280 wide, x = 640 lands
        // at 0 in clip space.
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);
        foreach (var drawing in _list.Canvases)
            if (drawing.PixelsToWorld is null)
                Paint(drawing, toClip);
    }

    public void Dispose() => _textures.Dispose();

    /// <summary>Paints the canvases that stand in a camera's view, inside its pass and under that pass's depth test.</summary>
    void PaintWorld(Camera camera, Matrix4x4 worldToClip)
    {
        _seen.Clear();
        foreach (var drawing in _list.Canvases)
            if (
                drawing.PixelsToWorld is { } pose
                && Layers.IsInMask(drawing.Canvas.Root.Object.Layer, camera.Mask)
            )
                _seen.Add((Vector3.Distance(pose.Translation, camera.Transform.Position), drawing));
        // Paint writes no depths, so among these canvases the later one covers the earlier. Lower
        // sort orders go first and, within one order, the farther canvas, which is why the
        // distances are swapped: order 0 at 3, order 0 at 9 and order 1 at 20 are painted as 9, 3,
        // 20.
        _seen.Sort(
            static (a, b) =>
                (a.Drawing.Canvas.SortOrder, b.Distance).CompareTo((b.Drawing.Canvas.SortOrder, a.Distance))
        );
        foreach (var (_, drawing) in _seen)
            Paint(drawing, drawing.PixelsToWorld.GetValueOrDefault() * worldToClip);
    }

    void Paint(CanvasDrawing drawing, Matrix4x4 pixelsToClip)
    {
        // Whatever is still batched belongs to the old matrices and blending, so it has to be
        // drawn before they change.
        Rlgl.DrawRenderBatchActive();
        var (projection, view) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        // Raylib's matrices multiply from the other side, hence the transpose. This one goes all
        // the way to clip space, which leaves the model view nothing to do.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(pixelsToClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();

        for (var quads = _list.Quads[drawing.Quads]; !quads.IsEmpty; )
        {
            var count = 1;
            // Only neighbours are joined, since reordering quads could change which covers which:
            // sheets A, A, B, A make batches of 2, 1 and 1.
            while (count < quads.Length && quads[count].Sheet == quads[0].Sheet)
                count++;
            PaintBatch(quads[0].Sheet, quads[..count]);
            quads = quads[count..];
        }

        // Draws the quads while their state still holds. Only the matrices return to what they
        // were; the rest goes to fixed values.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
    }

    void PaintBatch(Sheet sheet, ReadOnlySpan<Quad> quads)
    {
        // A camera's texture has its first row at the bottom, so a v of 0.25 is read at 0.75.
        var isUpsideDown = sheet.Source is not null;
        Rlgl.SetTexture(sheet.Source is { } source ? _scene.TextureOf(source).Id : _textures.Of(sheet));
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var quad in quads)
        {
            // The blend mode expects colour already multiplied by alpha: (1, 0.5, 0) at alpha 0.5
            // is sent as (0.5, 0.25, 0, 0.5).
            var color = Vector4.Clamp(quad.Color.ToVector(), Vector4.Zero, Vector4.One);
            Rlgl.Color4f(color.X * color.W, color.Y * color.W, color.Z * color.W, color.W);
            foreach (var (position, uv) in (ReadOnlySpan<Vertex>)[quad.A, quad.B, quad.C, quad.D])
            {
                Rlgl.TexCoord2f(uv.X, isUpsideDown ? 1 - uv.Y : uv.Y);
                Rlgl.Vertex3f(position.X, position.Y, 0);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
