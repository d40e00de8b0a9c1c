namespace Tessmoor.Engine.Rendering;

/// <summary>A lamp or a fire. It casts no shadow, and only the few nearest to a camera shine for it.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which its light has faded to nothing.</summary>
    public float Range { get; set; } = 5;

    public static IReadOnlyList<PointLight> All => Running<PointLight>.All;

    protected override void OnEnable() => Running<PointLight>.All.Add(this);

    protected override void OnDisable() => Running<PointLight>.All.Remove(this);
}
