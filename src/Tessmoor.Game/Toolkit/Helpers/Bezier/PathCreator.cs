namespace Tessmoor.Game.Toolkit.Helpers.Bezier;

/// <summary>Holds a path laid where its object stands, with the colours and sizes its points are drawn in.</summary>
public sealed class PathCreator : Component
{
    public Path Path { get; set; } = new(Vector2.Zero);

    public Color AnchorCol { get; set; } = new(1, 0, 0, 1);
    public Color ControlCol { get; set; } = Color.White;
    public Color SegmentCol { get; set; } = new(0, 1, 0, 1);
    public Color SelectedSegmentCol { get; set; } = new(1, 0.92156863f, 0.015686275f, 1);
    public float AnchorDiameter { get; set; } = 0.1f;
    public float ControlDiameter { get; set; } = 0.075f;
    public bool DisplayControlPoints { get; set; } = true;

    /// <summary>A new path of one segment round the object's x and y.</summary>
    public void CreatePath() => Path = new Path(new Vector2(Transform.Position.X, Transform.Position.Y));

    /// <exception cref="NotSupportedException">Always: a path is replaced, never emptied.</exception>
    public void Clear() => throw new NotSupportedException("A path is replaced by a new one, not emptied");
}
