/*
 * Holds a table of effects, each with sounds and particle templates to choose from, and picks
 * among them at random. `Shipped` is the built-in table, whose particles come from `Burst`. A
 * caller asks `Contains` before it uses the getters.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Art;
using Tessmoor.Game.Art.Sounds;

namespace Tessmoor.Game.Player.Effects;

public sealed record FxData(string Uid, IReadOnlyList<AudioClip> Clips, IReadOnlyList<Template> Particles);

/// <summary>The one-shot effects by uid. Of two with the same uid, the later holds.</summary>
public sealed class FxDatabase(IReadOnlyList<FxData> effects)
{
    public const string Shot = "Shot";

    public static FxDatabase Shipped { get; } =
        new([
            new(Shot, [SoundEffects.VovuGetDamage], [Burst(Palette.Firelight, seconds: 0.15f, gravity: 0)]),
            new("Water", Footfalls.InWater, [Burst(Palette.Foam, seconds: 0.7f, gravity: 9)]),
            new("Target", [SoundEffects.VovuGetDamage], [Burst(Palette.Wood, seconds: 0.5f, gravity: 9)]),
        ]);

    public bool Contains(string uid) => effects.Any(effect => effect.Uid == uid);

    public AudioClip? GetRandomAudio(string uid) => AnyOf(Get(uid).Clips);

    public Template? GetRandomParticle(string uid) => AnyOf(Get(uid).Particles);

    /// <summary>
    /// The two are drawn independently, so a clip is not tied to a particular particle.
    /// </summary>
    public (AudioClip? Clip, Template? Particle) GetRandomData(string uid) =>
        (GetRandomAudio(uid), GetRandomParticle(uid));

    /// <summary>
    /// `Last` throws when no effect has the uid; it does not return null.
    /// </summary>
    FxData Get(string uid) => effects.Last(effect => effect.Uid == uid);

    /// <summary>
    /// An empty list gives null, so an effect may have only sounds or only particles.
    /// </summary>
    static T? AnyOf<T>(IReadOnlyList<T> choices)
        where T : class => choices.Count == 0 ? null : choices[Chance.Range(0, choices.Count)];

    /// <summary>
    /// Particles live between half of `seconds` and the whole: 0.7 gives 0.35 to 0.7.
    /// </summary>
    static Template Burst(Color color, float seconds, float gravity) =>
        Template.Of(
            "Burst",
            root =>
                root.Add(
                    new ParticleSystem
                    {
                        Burst = 14,
                        Speed = (1.5f, 3),
                        Lifetime = (seconds / 2, seconds),
                        Gravity = gravity,
                        Colors = new((0, color)),
                    }
                )
        );
}
