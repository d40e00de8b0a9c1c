namespace Tessmoor.Engine.Rendering;

/// <summary>
/// The outline of something that stands in the water: a rounded rectangle about its object, in x and z.
/// Shaders can ask how far the nearest one is. It fades away as the object leaves the water level.
/// </summary>
public sealed class Footprint : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Half the size makes a circle.</summary>
    public float CornerRadius { get; set; }

    public static IReadOnlyList<Footprint> All => Running<Footprint>.All;

    protected override void OnEnable() => Running<Footprint>.All.Add(this);

    protected override void OnDisable() => Running<Footprint>.All.Remove(this);
}
