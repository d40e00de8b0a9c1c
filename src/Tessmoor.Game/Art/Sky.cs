using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Art;

/// <summary>Sun, moon, stars and clouds. It lights the world and colours the <see cref="Sea"/> by the time of day.</summary>
public sealed class Sky : Component
{
    const float CloudDegreesPerSecond = 0.15f;

    /// <summary>It ends just below the horizon: lower down it would show through the water.</summary>
    static readonly Mesh Dome = Mesh.Build(m => m.Lathe(8, (0, 500), (500, 100), (500, -8)));
    static readonly Material DomeMaterial = new() { Shader = "sky", Stage = DrawStage.Backdrop };
    static readonly Material CloudMaterial = new() { Shader = "clouds" };

    static readonly Gradient Horizon = Daylight.Of(light => light.Horizon);
    static readonly Gradient Glow = Daylight.Of(light => light.Glow);
    static readonly Gradient Sunlight = Daylight.Of(light => light.Sun);
    static readonly Gradient Ambient = Daylight.Of(light => light.Ambient);
    static readonly Gradient Bounce = Daylight.Of(light => light.Bounce);
    static readonly Gradient Deep = Daylight.Of(light => light.Deep);
    static readonly Gradient Disc = new((16, Color.Hex(0xFFFEF2)), (18, Color.Hex(0xFFEFB0)));
    static readonly Color MoonGlitter = Color.Hex(0xCFE4FF);

    static readonly (string Name, Gradient Colors)[] ShaderColors =
    [
        ("zenithColor", Daylight.Of(light => light.Zenith)),
        ("midSkyColor", Daylight.Of(light => light.MidSky)),
        ("cloudLight", Daylight.Of(light => light.CloudLight)),
        ("cloudShade", Daylight.Of(light => light.CloudShade)),
        ("shallowColor", Daylight.Of(light => light.Shallow)),
        ("foamColor", Daylight.Of(light => light.Foam)),
        ("deepColor", Deep),
        ("discColor", Disc),
    ];

    Transform? _clouds;

    /// <summary>The share of the day since midnight: the sun rises at 0.25 and sets at 0.75.</summary>
    public float TimeOfDay { get; set; } = 0.5f;

    /// <summary>From 0 by day to 1 in the dark, for whatever lights up at night.</summary>
    public float Darkness => Scalar.InverseLerp(17.6f, 19.2f, MirroredHour);

    /// <summary>From 12 to 24: the hour after noon at which the sun stands as high as it does now.</summary>
    float MirroredHour => 12 + MathF.Abs(Scalar.Repeat(TimeOfDay, 1) * 24 - 12);

    protected override void OnAttach()
    {
        Object.Show(Dome, DomeMaterial);
        _clouds = Object.AddChild("Clouds").Add(new Clouds { Material = CloudMaterial }).Transform;
    }

    protected override void OnEnable() => Light(Lighting.World);

    protected override void LateUpdate()
    {
        _clouds?.Rotate(0, CloudDegreesPerSecond * Frame.Delta, 0);
        Light(Lighting.World);
    }

    void Light(Lighting world)
    {
        var hour = MirroredHour;
        var (sun, moon) = (PlaceAt(TimeOfDay, height: 1.3f), PlaceAt(TimeOfDay + 0.5f, height: 0.42f));
        // The moon takes over at twilight, when neither gives any light.
        var isMoonlit = hour > 18.7f;
        var source = isMoonlit ? moon : sun;

        // The light never comes from as low as the sun sinks, or the deck would lie in its own shadow.
        world.ToSun = (source with { Y = MathF.Max(source.Y, 0.28f) }).Normalized;
        world.SunColor = Sunlight.Evaluate(hour);
        world.ShadowStrength = 1;
        world.SkyColor = Ambient.Evaluate(hour);
        world.GroundColor = Bounce.Evaluate(hour);
        world.EquatorColor = Color.Lerp(world.SkyColor, Glow.Evaluate(hour), 0.25f);
        world.FogColor = Horizon.Evaluate(hour);
        world.FogDistance = 230;
        world.WaterColor = Deep.Evaluate(hour).Shaded(0.9f);

        var values = world.Globals;
        foreach (var (name, colors) in ShaderColors)
            values.Set(name, colors.Evaluate(hour));
        var glow = Scalar.InverseLerp(15, 17.8f, hour) * Scalar.InverseLerp(19.6f, 18.5f, hour);
        values.Set("glowColor", Glow.Evaluate(hour).WithAlpha(glow));
        values.Set("sunPlace", sun);
        values.Set("moonPlace", moon);
        values.Set("starlight", Scalar.InverseLerp(18.2f, 19.4f, hour));
        values.Set("glitterPlace", source);
        var glitter = isMoonlit ? MoonGlitter : Color.Lerp(Glow.Evaluate(hour), Disc.Evaluate(hour), 0.5f);
        values.Set(
            "glitterColor",
            glitter.WithAlpha(Scalar.InverseLerp(0.2f, 0.7f, MathF.Abs(hour - 18.7f)))
        );
    }

    /// <summary>On a path from +x over -z to -x, which clears the horizon a little before 0.25 and after 0.75.</summary>
    static Vector3 PlaceAt(float timeOfDay, float height)
    {
        var (sin, cos) = float.SinCosPi(2 * timeOfDay);
        return new Vector3(
            sin,
            0.07f - cos * height * MathF.Sqrt(MathF.Abs(cos) * 0.7f + 0.3f),
            cos * 0.8f
        ).Normalized;
    }
}
