using System.Runtime.InteropServices;

namespace Tessmoor.Engine.Ui.Drawing;

/// <summary>The quads of one canvas: a range of <see cref="QuadList.Quads"/>.</summary>
/// <param name="PixelsToWorld">Where they stand in the scene; none for a canvas on the screen.</param>
public readonly record struct CanvasDrawing(Canvas Canvas, Matrix4x4? PixelsToWorld, Range Quads);

/// <summary>Everything the running client's interface shows, back to front, already clipped and faded.</summary>
public sealed class QuadList
{
    const float Invisible = 0.5f / 255;
    static readonly Rect Boundless = new(-1e6f, -1e6f, 2e6f, 2e6f);

    readonly List<Quad> _quads = [];
    readonly List<CanvasDrawing> _canvases = [];
    Atlas _atlas = new();

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);
    public ReadOnlySpan<CanvasDrawing> Canvases => CollectionsMarshal.AsSpan(_canvases);

    /// <summary>Call once a frame, after the runtime's step.</summary>
    public void Refresh()
    {
        _quads.Clear();
        _canvases.Clear();
        if (_atlas.IsSpent)
            _atlas = new Atlas();
        // What changed at the very end of the frame must not show for a frame in the wrong place.
        Layouts.LayoutQueue.Current.Flush();
        foreach (var canvas in Runtime.Current.System<Canvases>().BackToFront())
        {
            var (first, inWorld, toPixels) = (_quads.Count, canvas.Root.InWorld, canvas.WorldToPixels);
            if (!Matrix4x4.Invert(toPixels, out var toWorld))
                continue;
            var clip = inWorld ? Boundless : new Rect(Vector2.Zero, Screen.Size);
            Draw(
                canvas.Transform,
                new Brush(toPixels, canvas.Scale, clip, CanvasGroup.Combined(canvas.Transform.Parent).Alpha)
            );
            if (_quads.Count > first)
                _canvases.Add(new CanvasDrawing(canvas, inWorld ? toWorld : null, first.._quads.Count));
        }
    }

    void Draw(Transform node, Brush brush)
    {
        var owner = node.Object;
        if (owner.Get<CanvasGroup>() is { Enabled: true } group)
            brush = brush with { Alpha = brush.Alpha * Scalar.Clamp01(group.Alpha) };
        if (owner.Get<Mask>() is { Enabled: true } mask)
            brush = brush with { Clip = brush.Clip.Intersect(brush.PixelsOf(mask.Rect)) };
        if (brush.Alpha < Invisible || brush.Clip.Width <= 0 || brush.Clip.Height <= 0)
            return;
        for (var i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is Graphic { IsRunning: true, Color.A: >= Invisible } graphic)
                Draw(graphic, brush);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Object is { IsActiveInHierarchy: true } child && child.Get<Canvas>() is null)
                Draw(child.Transform, brush);
    }

    void Draw(Graphic graphic, in Brush brush)
    {
        try
        {
            graphic.Shape.Emit(_quads, _atlas, brush);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
