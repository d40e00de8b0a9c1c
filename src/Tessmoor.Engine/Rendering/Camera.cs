namespace Tessmoor.Engine.Rendering;

/// <summary>What a camera does with the picture that is there before it draws.</summary>
public enum ClearMode
{
    /// <summary>Replaces it with the depths of its <see cref="Lighting"/>, for sea and sky to cover.</summary>
    World,

    /// <summary>Replaces it with <see cref="Camera.Background"/>.</summary>
    Color,

    /// <summary>Keeps it and draws in front of all of it.</summary>
    Depth,
}

/// <summary>Looks along its object's +z. Screen points are pixels from the bottom left, with the depth as z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Object.Tag == MainTag);

    /// <summary>The running cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>From the bottom edge to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view in world units; none for a perspective camera.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in ascending order, each over those before it.</summary>
    public int Order { get; set; }

    /// <summary>The layers it sees.</summary>
    public int Mask { get; set; } = Layers.Everything;

    /// <summary>Where it draws; the window for none.</summary>
    public RenderTexture? Target { get; set; }

    public ClearMode Clear { get; set; }

    /// <summary>For <see cref="ClearMode.Color"/>. A texture keeps its alpha, so the default is see-through.</summary>
    public Color Background { get; set; }

    /// <summary>
    /// Whether what it sees is shaded by what stands between it and the sun. A shadowed camera draws a map of
    /// the sun's view, so a camera that only adds a few things over another's picture should go without. One
    /// that goes without and clears only the depths, drawing next after another camera on the same target, is
    /// drawn within that camera's pass, in front of all of it.
    /// </summary>
    public bool HasShadows { get; set; } = true;

    /// <summary>Light of its own, for a stage away from the world; <see cref="Lighting.World"/> for none.</summary>
    public Lighting? Lighting { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    static List<Camera> Running => Running<Camera>.All;

    /// <summary>Draws its view once and reads it back. Without a display every pixel is clear.</summary>
    public Photo TakePhoto(int width, int height) =>
        Runtime.Current.ServiceOrNull<IPhotographer>()?.Take(this, width, height)
        ?? new Photo(width, height, new byte[width * height * 4]);

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        return new Vector3(PixelSize / 2 + local.XY / UnitsPerPixel(local.Z), local.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var local = new Vector3((screen.XY - PixelSize / 2) * UnitsPerPixel(screen.Z), screen.Z);
        return Transform.Position + Transform.TransformDirection(local);
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen, Near));
        if (OrthographicSize is not null)
            return new Ray(origin, Transform.Forward);
        var local = new Vector3((screen - PixelSize / 2) * UnitsPerPixel(1), 1);
        return new Ray(origin, Transform.TransformDirection(local));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    float UnitsPerPixel(float depth) =>
        2 * (OrthographicSize ?? depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2))) / PixelSize.Y;
}
