using System.Runtime.InteropServices;

namespace Tessmoor.Engine.Ui.Drawing;

/// <summary>The quads of one canvas: a range of <see cref="QuadList.Quads"/>.</summary>
/// <param name="PixelsToWorld">Where they stand in the scene; none for a canvas on the screen.</param>
public readonly record struct CanvasDrawing(Canvas Canvas, Matrix4x4? PixelsToWorld, Range Quads);

/// <summary>Everything the running client's interface shows, back to front, already clipped and faded.</summary>
public sealed partial class QuadList
{
    const float Invisible = 0.5f / 255;
    static readonly Rect Boundless = new(-1e6f, -1e6f, 2e6f, 2e6f);

    readonly List<Quad> _quads = [];
    readonly List<CanvasDrawing> _canvases = [];
    Atlas _atlas = new();

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);
    public ReadOnlySpan<CanvasDrawing> Canvases => CollectionsMarshal.AsSpan(_canvases);

    /// <summary>
    /// An opaque rectangle on the screen hides the whole window, so the world need not be drawn: what lay
    /// under it has been left out of the list.
    /// </summary>
    public bool CoversScreen { get; private set; }

    /// <summary>The first quad of the last opaque rectangle over the whole screen; -1 for none.</summary>
    int _cover;
    bool _isOnScreen;

    /// <summary>Call once a frame, after the runtime's step.</summary>
    public void Refresh()
    {
        _quads.Clear();
        _canvases.Clear();
        _cover = -1;
        if (_atlas.IsSpent)
        {
            _atlas = new Atlas();
            _isOpaque.Clear();
        }
        // What changed at the very end of the frame must not show for a frame in the wrong place.
        Layouts.LayoutQueue.Current.Flush();
        foreach (var canvas in Runtime.Current.System<Canvases>().BackToFront())
        {
            var (first, inWorld, toPixels) = (_quads.Count, canvas.Root.InWorld, canvas.WorldToPixels);
            if (!Matrix4x4.Invert(toPixels, out var toWorld))
                continue;
            var clip = inWorld ? Boundless : new Rect(Vector2.Zero, Screen.Size);
            _isOnScreen = !inWorld;
            Draw(
                canvas.Transform,
                new Brush(toPixels, canvas.Scale, clip, CanvasGroup.Combined(canvas.Transform.Parent).Alpha)
            );
            if (_quads.Count > first)
                _canvases.Add(new CanvasDrawing(canvas, inWorld ? toWorld : null, first.._quads.Count));
        }
        CoversScreen = _cover >= 0;
        if (CoversScreen)
            DropBefore(_cover);
        LeaveOutHidden();
    }

    void DropBefore(int start)
    {
        _quads.RemoveRange(0, start);
        var kept = 0;
        for (var i = 0; i < _canvases.Count; i++)
        {
            var drawing = _canvases[i];
            var (from, to) = (drawing.Quads.Start.Value - start, drawing.Quads.End.Value - start);
            if (to > 0)
                _canvases[kept++] = drawing with { Quads = Math.Max(from, 0)..to };
        }
        _canvases.RemoveRange(kept, _canvases.Count - kept);
    }

    /// <param name="isCanvas">The node is the canvas itself; any other canvas below draws its own.</param>
    void Draw(Transform node, Brush brush, bool isCanvas = true)
    {
        var components = node.Object.Components;
        var (isOtherCanvas, group, mask) = ElementVisit.Of(components, isCanvas);
        if (isOtherCanvas)
            return;
        if (group is { Enabled: true })
            brush = brush with { Alpha = brush.Alpha * Scalar.Clamp01(group.Alpha) };
        if (mask is { Enabled: true })
            brush = brush with { Clip = brush.Clip.Intersect(brush.PixelsOf(mask.Rect)) };
        if (brush.Alpha < Invisible || brush.Clip.Width <= 0 || brush.Clip.Height <= 0)
            return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsRunning: true, Color.A: >= Invisible } graphic)
                Draw(graphic, brush);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Object.IsActiveInHierarchy)
                Draw(node.Children[i], brush, isCanvas: false);
    }

    void Draw(Graphic graphic, in Brush brush)
    {
        try
        {
            var first = _quads.Count;
            graphic.Shape.Emit(_quads, _atlas, brush);
            if (
                _isOnScreen
                && graphic is Image { Sprite: null, Texture: null }
                && _quads.Count == first + 1
                && Covers(_quads[first])
            )
                _cover = first;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Whether a quad of one opaque colour is an upright rectangle over the whole screen.</summary>
    static bool Covers(in Quad quad) =>
        quad.Color.A >= 1
        && BoxOf(quad) is { } box
        && box.X <= 0
        && box.Y <= 0
        && box.Max.X >= Screen.Width
        && box.Max.Y >= Screen.Height;
}
