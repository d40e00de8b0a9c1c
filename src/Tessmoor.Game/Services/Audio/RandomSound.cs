using System.Collections;
using Tessmoor.Engine.Sound;

namespace Tessmoor.Game.Services.Audio;

/// <summary>Plays one of its clips after another, each drawn at random, for ever.</summary>
public sealed class RandomSound(AudioSource audioSource, params AudioClip[] sounds) : Component
{
    protected override void Start() => StartRoutine(PlayForEver());

    IEnumerator PlayForEver()
    {
        while (true)
        {
            var clip = audioSource.Clip = sounds[Chance.Range(0, sounds.Length)];
            audioSource.Play();
            yield return Wait.RealSeconds(clip.Length);
        }
    }
}
