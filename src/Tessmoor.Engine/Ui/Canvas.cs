using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Ui;

/// <summary>
/// The root of a piece of interface. On the screen it covers the window, centred on its own position, and one
/// canvas unit is one world unit. A canvas inside another only lifts its branch to its own
/// <see cref="SortOrder"/>, clear of the masks above it.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 Hd = new(1280, 720);
    public static readonly Vector2 FullHd = new(1920, 1080);

    /// <summary>What always fits into the window. A window of another shape adds room at two sides.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            FitToScreen();
        }
    } = Hd;

    /// <summary>Higher orders are drawn later and hit first; among equals, the one enabled last.</summary>
    public int SortOrder { get; set; }

    /// <summary>It stands in the scene with its own size and pose, seen by the cameras that see its layer.</summary>
    public bool InWorld { get; set; }

    /// <summary>In the world, the pixels that its text and sprites get for each canvas unit.</summary>
    public float WorldDensity { get; set; } = 2;

    /// <summary>
    /// On the screen, a camera that draws nothing and converts between pixels and the canvas's world. In the
    /// world, the camera that pointers look through; the main camera for none.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>The outermost canvas around this one, or itself.</summary>
    public Canvas Root => Transform.Parent?.Object.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>Pixels for each canvas unit.</summary>
    public float Scale =>
        Root is { InWorld: true } root
            ? root.WorldDensity
            : MathF.Max(
                0.01f,
                MathF.Min(Screen.Width / Root.ReferenceSize.X, Screen.Height / Root.ReferenceSize.Y)
            );

    /// <summary>From the world to the plane it is painted on: the window, or a sheet of its own in the world.</summary>
    internal Matrix4x4 WorldToPixels
    {
        get
        {
            var root = Root;
            if (!Matrix4x4.Invert(root.Transform.LocalToWorld, out var toLocal))
                return default;
            var centre = root.InWorld ? Vector2.Zero : Screen.Centre;
            return toLocal
                * Matrix4x4.CreateScale(Scale)
                * Matrix4x4.CreateTranslation(new Vector3(centre, 0));
        }
    }

    /// <summary>A canvas on the screen, with its <see cref="Camera"/> on a child.</summary>
    public static Canvas Create(string name, int sortOrder = 0)
    {
        var root = RectTransform.Create(name).Object;
        var camera = root.AddChild("Camera").Add(new Camera { Enabled = false, Mask = 0 });
        camera.Transform.LocalPosition = new Vector3(0, 0, -100);
        var canvas = root.Add(new Canvas { SortOrder = sortOrder, Camera = camera });
        canvas.FitToScreen();
        return canvas;
    }

    /// <summary>A canvas in the scene that reads correctly when seen along its +z.</summary>
    public static Canvas CreateInWorld(
        string name,
        Vector2 size,
        float metresPerUnit,
        Transform? parent = null
    )
    {
        var rect = RectTransform.Create(name, parent);
        (rect.Size, rect.LocalScale) = (size, new Vector3(metresPerUnit));
        return rect.Object.Add(new Canvas { InWorld = true });
    }

    /// <summary>The point of the canvas's plane under a pixel; none when no camera sees the plane there.</summary>
    public Vector3? ScreenToWorld(Vector2 screen)
    {
        var root = Root;
        if (!root.InWorld)
            return root.Transform.TransformPoint(new Vector3((screen - Screen.Centre) / Scale, 0));
        if ((root.Camera.Exists ? root.Camera : Camera.Main) is not { } camera)
            return null;
        var (ray, normal) = (camera.ScreenPointToRay(screen), root.Transform.Forward);
        var distance =
            Vector3.Dot(root.Transform.Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        return distance >= 0 && float.IsFinite(distance) ? ray.At(distance) : null;
    }

    /// <summary>The pixel at which a point of the canvas is seen.</summary>
    public Vector2 WorldToScreen(Vector3 world) =>
        Root is { InWorld: true } root
            ? (root.Camera.Exists ? root.Camera : Camera.Main)?.WorldToScreenPoint(world).XY ?? default
            : Vector3.Transform(world, WorldToPixels).XY;

    protected override void OnEnable()
    {
        Runtime.Current.System<Canvases>().Add(this);
        // Input reaches the interface from the moment there is one.
        Runtime.Current.System<PointerSystem>();
        // One without a camera may be an element that is about to be put inside another canvas.
        if (Camera is not null)
            FitToScreen();
    }

    protected override void OnDisable() => Runtime.Current.System<Canvases>().Remove(this);

    internal void FitToScreen()
    {
        if (!IsAlive || InWorld || Root != this)
            return;
        Rect.Size = Screen.Size / Scale;
        Camera?.OrthographicSize = Rect.Size.Y / 2;
    }
}
