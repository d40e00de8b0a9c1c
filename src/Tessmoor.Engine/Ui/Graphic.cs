using Tessmoor.Engine.Ui.Drawing;
using Tessmoor.Engine.Ui.Layouts;

namespace Tessmoor.Engine.Ui;

/// <summary>Something that is drawn in its rectangle: over its parent and over its earlier siblings.</summary>
public abstract class Graphic : UiComponent
{
    Shape? _shape;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers stop at its rectangle, even where it is transparent.</summary>
    public bool CatchesHits { get; set; }

    internal Shape Shape => _shape ??= new Shape(this);

    /// <param name="share">A point of its rectangle, from (0, 0) at the bottom left to (1, 1).</param>
    internal virtual bool IsSolidAt(Vector2 share) => true;

    internal abstract void Build(QuadMesh mesh);

    protected override void OnEnable() => Remeasure();

    private protected void Redraw() => _shape?.Invalidate();

    private protected void Remeasure()
    {
        Redraw();
        if (IsAlive)
            LayoutQueue.Current.ContentChanged(Rect);
    }

    /// <returns>Whether the value is a new one.</returns>
    private protected bool Change<T>(ref T field, T value, bool affectsSize = false)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        if (affectsSize)
            Remeasure();
        else
            Redraw();
        return true;
    }
}
