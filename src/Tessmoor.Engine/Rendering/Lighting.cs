namespace Tessmoor.Engine.Rendering;

/// <summary>The light and the air that a camera sees things in. A new one is a bright studio without fog.</summary>
public sealed class Lighting
{
    /// <summary>What every camera without lighting of its own uses.</summary>
    public static Lighting World => Runtime.Current.System<Lighting>();

    /// <summary>Points at the sun, or at whatever shines in its place.</summary>
    public Vector3 ToSun { get; set; } = new Vector3(-0.45f, 0.7f, -0.55f).Normalized;

    public Color SunColor { get; set; } = new(0.5f, 0.46f, 0.38f);

    /// <summary>How much of the sun a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; }

    /// <summary>The ambient light on faces that look up.</summary>
    public Color SkyColor { get; set; } = new(0.7f, 0.74f, 0.8f);

    /// <summary>The ambient light on upright faces.</summary>
    public Color EquatorColor { get; set; } = new(0.66f, 0.67f, 0.7f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color GroundColor { get; set; } = new(0.5f, 0.5f, 0.54f);

    public Color FogColor { get; set; } = Color.White;

    /// <summary>The distance at which fog hides half of a thing; none for clear air.</summary>
    public float? FogDistance { get; set; }

    /// <summary>Below this height things fade into <see cref="WaterColor"/>; none on dry land.</summary>
    public float? WaterLevel { get; set; }

    /// <summary>The colour of the depths, which is also what a camera sees where there is nothing.</summary>
    public Color WaterColor { get; set; } = Color.Hex(0x0B3C49);

    /// <summary>Values that every shader can read.</summary>
    public ShaderValues Globals { get; } = new();
}
