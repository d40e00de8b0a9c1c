/*
 * Copies four water properties into the world's shader globals on every frame, so a changed value
 * reaches the shaders with the next update. Calling SetProps pushes the values at once, for a
 * caller that cannot wait that long.
 */
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.World.Water;

/// <summary>Offers the water's level, murk and colours to every shader.</summary>
public sealed class WaterSettings : Component
{
    public float WaterLvl { get; set; }
    public float WaterDetcity { get; set; }
    public Color WaterColor { get; set; }
    public Color WaterColorScatter { get; set; }

    public void SetProps()
    {
        var globals = Lighting.World.Globals;
        globals.Set("_WaterLvl", WaterLvl);
        globals.Set("_WaterDencity", WaterDetcity);
        globals.Set("_WaterColor", WaterColor);
        globals.Set("_WaterColorScatter", WaterColorScatter);
    }

    protected override void Update() => SetProps();
}
