using Tessmoor.Engine.Sound;
using Tessmoor.Game.Services.Audio;

namespace Tessmoor.Game.Art.Sounds;

/// <summary>The objects that make the game heard.</summary>
public static class Soundscape
{
    public static Template<OpeningMusic> Opening { get; } =
        Template.Of(
            "OpeningMusic",
            root => root.Add(new OpeningMusic(root.Add(Looping(Tunes.Opening, Mixers.Music, 0.6f))))
        );

    /// <summary>The sea behind the menus.</summary>
    public static Template Surf { get; } =
        Template.Of(
            "Surf",
            root =>
            {
                root.Add(Looping(Ambience.Surf, Mixers.Sounds, 0.12f));
            }
        );

    /// <summary>The music of the game scene, over the sea and the noises of the vovu.</summary>
    public static Template<MusicPlayer> Music { get; } =
        Template.Of(
            "MusicPlayer",
            root =>
            {
                var noises = root.Add(new AudioSource { Mixer = Mixers.Sounds });
                root.Add(new RandomSound(noises, Ambience.Breeze, Ambience.Lapping, Ambience.Creak));
                return root.Add(
                    new MusicPlayer(
                        [Channel(), Channel()],
                        [root.Add(Looping(Ambience.Surf, Mixers.Sounds, 0)), noises]
                    )
                );

                AudioSource Channel() => root.Add(new AudioSource { Mixer = Mixers.Music, Loop = true });
            }
        );

    public static Template<AudioPlayer> Effects { get; } =
        Template.Of(
            "AudioPlayer",
            root =>
                root.Add(
                    new AudioPlayer([
                        .. Enum.GetValues<SoundType>()
                            .Select(type => new AudioValue(type, SoundEffects.All[type.ToString()])),
                    ])
                )
        );

    static VovuAudioMixer Mixers => VovuAudioMixer.Current;

    /// <summary>The sound of a button, in any scene. It outlasts the window, or the scene, that the button closes.</summary>
    public static void Click() => Runtime.Current.System<Clicker>().Click();

    static AudioSource Looping(AudioClip clip, AudioMixer mixer, float volume) =>
        new()
        {
            Clip = clip,
            Mixer = mixer,
            Volume = volume,
            Loop = true,
            PlayOnEnable = true,
        };

    sealed class Clicker
    {
        readonly AudioPlayer _player = Effects.Instantiate(prepare: copy => copy.OutlivesScenes = true);
        int? _lastFrame;

        // A button and the row it stands in may both answer one press.
        public void Click()
        {
            if (_lastFrame != Frame.Count)
                _player.Play(SoundEffects.Click);
            _lastFrame = Frame.Count;
        }
    }
}
