namespace Tessmoor.Engine.Ui.Layouts;

/// <summary>A component that knows how much room its content wants.</summary>
public interface IMeasurable
{
    float PreferredWidth { get; }

    float HeightAt(float width);
}

/// <summary>
/// What a rectangle asks of the layout around it. Where no layout places it, it fits its content in each
/// direction in which it has neither a size of its own nor stretched anchors.
/// </summary>
public sealed class LayoutItem : UiComponent
{
    /// <summary>In place of the content's width.</summary>
    public float? Width
    {
        get;
        set
        {
            Change(ref field, value);
            TakeOwnSize(value, null);
        }
    }

    /// <summary>In place of the content's height.</summary>
    public float? Height
    {
        get;
        set
        {
            Change(ref field, value);
            TakeOwnSize(null, value);
        }
    }

    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Its share of the spare room along a row or column. It is also the first to give way when room is short.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Across a row or column, in place of the layout's own choice.</summary>
    public Alignment? Alignment
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The layout around it leaves it to its anchors and keeps no room for it.</summary>
    public bool Floats
    {
        get;
        set
        {
            Change(ref field, value);
            if (IsAlive && Transform.Parent is RectTransform parent)
                LayoutQueue.Current.ContentChanged(parent);
        }
    }

    protected override void OnAttach()
    {
        TakeOwnSize(Width, Height);
        Rect.Resized += OnResized;
    }

    protected override void OnEnable() => LayoutQueue.Current.SizeChanged(Rect);

    protected override void OnDestroy() => Rect.Resized -= OnResized;

    void OnResized() => LayoutQueue.Current.Resized(Rect);

    void TakeOwnSize(float? width, float? height)
    {
        if (IsAlive && (width ?? height) is not null)
            Rect.Size = new Vector2(width ?? Rect.Size.X, height ?? Rect.Size.Y);
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (IsAlive)
            LayoutQueue.Current.SizeChanged(Rect);
    }
}
