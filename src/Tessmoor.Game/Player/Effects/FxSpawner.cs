/*
 * Puts one-shot effects into the scene under a common "FX" object; the installer binds the spawner
 * and the shipped table. `Spawn` checks the uid, instantiates a random particle, plays a random
 * clip on it and has it destroyed later. `Initialize` has to run first for the effects to get that
 * parent.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Services.Audio;

namespace Tessmoor.Game.Player.Effects;

/// <summary>Places short effects, with their sound, in the world.</summary>
public sealed class FxSpawner(FxDatabase database) : IInitializable
{
    const float Lifetime = 5;
    const float Earshot = 30;

    Transform? _parent;

    public void Initialize() => _parent = new SceneObject("FX").Transform;

    public bool Knows(string uid) => database.Contains(uid);

    public void SpawnShot(Vector3 position, Quaternion rotation) =>
        Spawn(FxDatabase.Shot, position, rotation);

    /// <param name="uid">One that it does not <see cref="Knows"/> is logged and shows nothing.</param>
    public void Spawn(string uid, Vector3 position, Quaternion rotation)
    {
        if (!Knows(uid))
        {
            Log.Warning($"[{nameof(FxSpawner)}] Unknown effect `{uid}`");
            return;
        }
        var (clip, particle) = database.GetRandomData(uid);
        // Without a particle there is nothing to carry the sound, so the clip is not played
        // either.
        if (particle?.Instantiate(position, rotation, _parent) is not { } effect)
            return;
        var audio =
            effect.Get<AudioSource>()
            ?? effect.Add(new AudioSource { Mixer = VovuAudioMixer.Current.Sounds, Range = Earshot });
        audio.PlayOneShot(clip);
        // The sound goes with the effect: a clip longer than `Lifetime` would be cut off.
        effect.Destroy(Lifetime);
    }
}

public sealed class FxInstaller : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.Eager<FxSpawner>().AsInterfacesAndOwnType();
        Container.Instance(FxDatabase.Shipped);
    }
}
