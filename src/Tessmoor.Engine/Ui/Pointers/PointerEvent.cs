namespace Tessmoor.Engine.Ui.Pointers;

/// <summary>
/// The state of one pointer, in screen pixels. A pointer hands the same live object to every handler, so
/// whoever keeps it can follow the pointer from frame to frame.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The notches of the latest scroll; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>1 for a press on its own, 2 for the second of a double click, and so on.</summary>
    public int PressCount { get; internal set; }

    public bool IsDown { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>How far this press must travel to become a drag. A down handler may change it.</summary>
    public float DragThreshold { get; set; }

    /// <summary>The very object that is hit. Look for components in its parents too.</summary>
    public SceneObject? Hovered { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object that takes the drag, known from the press on.</summary>
    public SceneObject? Dragged { get; internal set; }
}
