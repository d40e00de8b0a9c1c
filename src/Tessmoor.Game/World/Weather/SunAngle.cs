/*
 * On each frame, turns the object's pitch into one position on the gradients and writes the
 * colours found there to the target light. Sun, fog and sky each have a switch; one that is off
 * leaves those colours as they were.
 */
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.World.Weather;

/// <summary>Colours light and air by its object's pitch: the gradients run from straight down at 0 to straight up at 1.</summary>
public sealed class SunAngle : Component
{
    public required Lighting TargetLight { get; init; }
    public required Gradient GradientSun { get; init; }
    public required Gradient GradientFog { get; init; }
    public required Gradient SkyColor { get; init; }
    public required Gradient EquatorColor { get; init; }
    public required Gradient GroundColor { get; init; }
    public bool ApplyToLight { get; set; } = true;
    public bool ApplyToSky { get; set; } = true;
    public bool ApplyToFog { get; set; } = true;

    /// <summary>
    /// Blends from start at 0 degrees to end at 90 and holds the end colours beyond, so 45 gives
    /// the midpoint.
    /// </summary>
    public static Color GetColor(float angle, Color start, Color end) =>
        Color.Lerp(start, end, Scalar.Clamp01(angle / 90));

    protected override void Update()
    {
        // DeltaAngle wraps the pitch, reading 270 as -90. So 90 gives 0, level gives 0.5 and 270
        // gives 1.
        var t = 1 - (Scalar.DeltaAngle(0, Transform.Rotation.EulerAngles.X) + 90) / 180;
        if (ApplyToLight)
            TargetLight.SunColor = GradientSun.Evaluate(t);
        if (ApplyToFog)
            TargetLight.FogColor = GradientFog.Evaluate(t);
        if (!ApplyToSky)
            return;
        TargetLight.SkyColor = SkyColor.Evaluate(t);
        TargetLight.EquatorColor = EquatorColor.Evaluate(t);
        TargetLight.GroundColor = GroundColor.Evaluate(t);
    }
}
