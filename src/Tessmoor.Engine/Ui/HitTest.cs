namespace Tessmoor.Engine.Ui;

/// <summary>
/// On a canvas, it may drop hits once that canvas has added its own: from the whole list, so also those of the
/// canvases behind it.
/// </summary>
public interface IHitFilter
{
    /// <param name="hits">Back to front.</param>
    void Filter(List<Graphic> hits);
}

/// <summary>Finds what lies under a pixel of the window.</summary>
public static class HitTest
{
    /// <summary>Replaces the list's content with the graphics that catch a hit there, topmost first.</summary>
    public static void All(Vector2 screen, List<Graphic> hits)
    {
        hits.Clear();
        foreach (var canvas in Runtime.Current.System<Canvases>().BackToFront())
            if (
                CanvasGroup.Combined(canvas.Transform.Parent).BlocksHits
                && canvas.ScreenToWorld(screen) is { } point
            )
            {
                Collect(canvas.Transform, point, hits);
                canvas.Object.Get<IHitFilter>()?.Filter(hits);
            }
        hits.Reverse();
    }

    extension(RectTransform rect)
    {
        /// <summary>A pixel in the rectangle's own space; none when it is on no canvas that is seen there.</summary>
        public Vector2? ScreenToLocal(Vector2 screen) =>
            rect.Object.GetInParents<Canvas>()?.ScreenToWorld(screen) is { } point
                ? ToLocal(rect, point)
                : null;

        /// <summary>The pixel at which a point of the rectangle's own space is seen.</summary>
        public Vector2 LocalToScreen(Vector2 local) =>
            rect.Object.GetInParents<Canvas>()?.WorldToScreen(rect.TransformPoint(new Vector3(local, 0)))
            ?? default;

        public bool ContainsScreenPoint(Vector2 screen) =>
            rect.ScreenToLocal(screen) is { } local && rect.Rect.Contains(local);
    }

    /// <param name="isCanvas">The node is the canvas itself; any other canvas below adds its own hits.</param>
    static void Collect(Transform node, Vector3 point, List<Graphic> hits, bool isCanvas = true)
    {
        var components = node.Object.Components;
        var (isOtherCanvas, group, mask) = ElementVisit.Of(components, isCanvas);
        if (isOtherCanvas)
            return;
        if (group is { Enabled: true, BlocksHits: false })
            return;
        if (mask is { Enabled: true } && !Covers(mask.Rect, point))
            return;
        for (var i = 0; i < components.Count; i++)
            if (
                components[i] is Graphic { IsRunning: true, CatchesHits: true } graphic
                && ToLocal(graphic.Rect, point) is { } local
                && graphic.Rect.Rect.Contains(local)
                && graphic.IsSolidAt(local / graphic.Rect.Size + graphic.Rect.Pivot)
            )
                hits.Add(graphic);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Object.IsActiveInHierarchy)
                Collect(node.Children[i], point, hits, isCanvas: false);
    }

    static bool Covers(RectTransform rect, Vector3 point) =>
        ToLocal(rect, point) is { } local && rect.Rect.Contains(local);

    // Solved within the plane, since a tween may well leave the scale along z at zero.
    static Vector2? ToLocal(RectTransform rect, Vector3 point)
    {
        var pose = rect.LocalToWorld;
        var (right, up) = (
            Vector3.TransformNormal(Vector3.Right, pose),
            Vector3.TransformNormal(Vector3.Up, pose)
        );
        var (normal, offset) = (Vector3.Cross(right, up), point - pose.Translation);
        if (normal.LengthSquared() is not (> 0 and var area))
            return null;
        return new Vector2(
                Vector3.Dot(Vector3.Cross(offset, up), normal),
                Vector3.Dot(Vector3.Cross(right, offset), normal)
            ) / area;
    }
}
