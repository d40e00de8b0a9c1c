/*
 * Spawns a one-shot effect: each call to At builds a fresh scene object from a particle burst and
 * a child ring, starts the ring's tweens and schedules the removal of the whole object, so the
 * caller has no handle to keep or clean up.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Art.Models;

/// <summary>A spout of spray and a spreading ring, which clear themselves away.</summary>
public static class SplashModel
{
    /// <summary>
    /// Caps the particle lifetimes and times both tweens and the removal, so the last spray and the
    /// ring end together. Keep it above 0.5, the shortest particle lifetime.
    /// </summary>
    const float Seconds = 0.9f;

    /// <summary>
    /// Built once and shared by all splashes. Its radius is 1, so the x and z scale in At read
    /// directly as the ring's radius, from 0.2 to 1.2.
    /// </summary>
    static readonly Mesh Ripple = Mesh.Build(m => m.Painted(Palette.Foam).Ring(1, 0.05f, sides: 16));

    public static void At(Vector3 point)
    {
        var splash = new SceneObject("Splash");
        splash.Transform.Position = point;
        splash.Add(
            new ParticleSystem
            {
                Burst = 30,
                Spread = 22,
                Speed = (2, 5),
                Gravity = 11,
                Size = (0.1f, 0.24f),
                Growth = 0.3f,
                Lifetime = (0.5f, Seconds),
                Material = Material.Unlit,
                Colors = new((0, Palette.Foam)),
            }
        );

        var ripple = splash.AddChild("Ripple");
        ripple.Show(Ripple, Material.Unlit).CastsShadows = false;
        // The y scale starts at 2 and falls to 0.1, so the ring begins as a raised lip and
        // flattens as it widens.
        ripple.Transform.LocalScale = new Vector3(0.2f, 2, 0.2f);
        ripple.Transform.TweenScale(new Vector3(1.2f, 0.1f, 1.2f), Seconds);
        ripple.Transform.TweenLocalPosition(0.15f * Vector3.Down, Seconds).Eased(Ease.In);
        splash.Destroy(afterSeconds: Seconds);
    }
}
