/*
 * Picks the lamps that light a view and hands a shader its camera, time, sun, sky, fog, water and
 * lamp values. ChooseLamps fills the list that LampCount and Offer read, so it must run for a view
 * before a program is picked by that count. The choice lasts until the next one, and the program
 * must be in use before Offer sets anything.
 */
using Tessmoor.Engine;
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Scenes;

namespace Tessmoor.Desktop.Rendering;

/// <summary>Gives a shader the uniforms that scene.glsl declares.</summary>
sealed class LightingValues
{
    /// <summary>
    /// The length caps LampCount, and LampColors is read by the same index, so both need equally
    /// many names.
    /// </summary>
    static readonly string[] LampPlaces =
    [
        "lampPlaces[0]",
        "lampPlaces[1]",
        "lampPlaces[2]",
        "lampPlaces[3]",
    ];
    static readonly string[] LampColors =
    [
        "lampColors[0]",
        "lampColors[1]",
        "lampColors[2]",
        "lampColors[3]",
    ];

    readonly List<(PointLight Lamp, float Distance)> _lamps = [];

    /// <summary>How many of the lamps chosen last shine in the pass, at most as many as a shader takes.</summary>
    public int LampCount => Math.Min(_lamps.Count, LampPlaces.Length);

    /// <summary>The nearest lamps whose light reaches into the view.</summary>
    public void ChooseLamps(Viewpoint view)
    {
        _lamps.Clear();
        var all = PointLight.All;
        // Distance runs to the edge of a lamp's light and is negative inside it: 10 away with
        // range 4 gives 6, ahead of 8 away with range 1.
        for (var i = 0; i < all.Count; i++)
            if (
                all[i].Intensity > 0
                && Layers.IsInMask(all[i].Object.Layer, view.Mask)
                && view.Reaches(all[i].Transform.Position, all[i].Range)
            )
                _lamps.Add((all[i], Vector3.Distance(all[i].Transform.Position, view.Eye) - all[i].Range));
        _lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <param name="isShadowed">Whether the pass has a shadow map; without, nothing is in shadow.</param>
    public void Offer(ShaderProgram program, Viewpoint view, Lighting lighting, bool isShadowed)
    {
        program.Set("worldToClip", view.WorldToClip);
        program.Set("eye", new Vector4(view.Eye, 1));
        program.Set("time", new Vector4(Frame.Time));
        program.Set("toSun", new Vector4(lighting.ToSun.Normalized, 0));
        // The alpha carries the shadow strength, 0 in a pass without a map.
        program.Set(
            "sunColor",
            lighting.SunColor.WithAlpha(isShadowed ? lighting.ShadowStrength : 0).ToVector()
        );
        program.Set("skyColor", lighting.SkyColor.ToVector());
        program.Set("equatorColor", lighting.EquatorColor.ToVector());
        program.Set("groundColor", lighting.GroundColor.ToVector());
        // The division comes before the fallback: a distance of 50 gives 0.02, and null gives 0.
        program.Set("fog", lighting.FogColor.WithAlpha(1 / lighting.FogDistance ?? 0).ToVector());
        // Without water, the level lies far below everything.
        program.Set("water", lighting.WaterColor.WithAlpha(lighting.WaterLevel ?? -1e9f).ToVector());
        program.Set(lighting.Globals);

        for (var i = 0; i < LampCount; i++)
        {
            var lamp = _lamps[i].Lamp;
            program.Set(LampPlaces[i], new Vector4(lamp.Transform.Position, 1 / lamp.Range));
            program.Set(LampColors[i], lamp.Color.ToVector() * lamp.Intensity);
        }
    }
}
