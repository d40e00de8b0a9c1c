/*
 * Checks music, ambience, tool sounds and button clicks by stepping the headless host and reading
 * the state of the audio sources. The music tests tell the channels of one player apart by their
 * mixer. The other tests go through the project container, a service built by hand or a click on
 * the screen.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Art.Sounds;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Toolkit.Helpers.Randomness;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Theme;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Tests.Services;

public class AudioTests : ProjectTest
{
    [Fact]
    public void Music_cross_fades_between_channels_and_only_the_main_tune_has_all_the_ambience()
    {
        var player = Soundscape.Music.Instantiate();
        var (music, ambience) = (
            SourcesOf(player, VovuAudioMixer.Current.Music),
            SourcesOf(player, VovuAudioMixer.Current.Sounds)
        );
        // Three seconds let the first fade finish, so the second request meets a tune that already
        // plays in full and must leave it alone.
        player.Play(MusicType.Main, withFade: true);
        Host.StepSeconds(3);
        player.Play(MusicType.Main, withFade: true);

        player.Play(MusicType.Enemy, withFade: true);
        Host.StepSeconds(0.5);
        Assert.Equal(["Enemy", "Main"], music.Select(channel => channel.Clip?.Name));
        // The full volume is 0.5. After half a second a quarter of it has passed from one channel
        // to the other: 0.125 in the new one and 0.375 left in the old.
        Assert.Equal(0.125, music[0].Volume, 0.01);
        Assert.Equal(0.375, music[1].Volume, 0.01);
        // Single also demands that just one ambience source is unmuted while this tune plays.
        Assert.Equal(Ambience.Surf, ambience.Single(source => !source.Mute).Clip);

        // A type without a tune is reported, and the player goes back to the main one: the channel
        // of the enemy tune falls to 0 while the other climbs to 0.5 again.
        player.Play(MusicType.Island, withFade: true);
        Host.StepSeconds(3);
        Assert.Equal(["Type = Island not found!"], Host.TakeErrors());
        Assert.Equal((0, 0.5f, Tunes.Main), (music[0].Volume, music[1].Volume, music[1].Clip));
    }

    [Fact]
    public void The_ambience_swells_to_half_the_music_and_comes_back_to_rest()
    {
        var player = Soundscape.Music.Instantiate();
        var sea = SourcesOf(player, VovuAudioMixer.Current.Sounds)[0];
        var loudest = 0f;
        // The swell rises and falls within the 40 seconds, so its peak has to be caught frame by
        // frame; the end shows only the volume at rest.
        using var _ = Every.Frame.Subscribe(_ => loudest = MathF.Max(loudest, sea.Volume));

        Host.StepSeconds(40);

        Assert.Equal(player.Volume / 2, loudest, 0.01);
        Assert.Equal(player.VolumeRandomSounds, sea.Volume);
        Assert.True(sea.IsPlaying);
    }

    [Fact]
    public void The_opening_music_outlasts_the_splash_and_fades_after_the_mode_screen()
    {
        var source = Project.Resolve<OpeningMusic>().Object.Require<AudioSource>();
        var volume = source.Volume;

        // Leaving any scene but the mode screen must not start the fade, however long one waits.
        Leave("Before", thenSeconds: 60);
        Assert.Equal((true, volume), (source.IsPlaying, source.Volume));
        // After 7 seconds the fade is under way but not over; 9 more, 16 in all, must have stopped
        // the source.
        Leave("SelectGameMode", thenSeconds: 7);
        Assert.InRange(source.Volume, 0.01, volume - 0.01);
        Host.StepSeconds(9);
        Assert.False(source.IsPlaying);

        // The signal carries no scene name, so the scene is started under its name before the
        // signal is fired.
        void Leave(string scene, double thenSeconds)
        {
            Host.StartScene(_ => { }, name: scene);
            Project.Signals.Fire<SignalUnloadLevel>();
            Host.StepSeconds(thenSeconds);
        }
    }

    [Fact]
    public void A_tool_sounds_only_in_the_states_it_has_a_sound_for()
    {
        var player = Soundscape.Effects.Instantiate();
        var axe = new Tools
        {
            Name = "Axe",
            Clips = [new() { AudioState = EToolsAudioState.Attack, Clips = ["SharkHit"] }],
        };
        var tools = new ToolAudioService(new RandomProvider(), new ArmsData { List = [axe] }, player);

        // A known tool without a sound for the state and a tool that is not in the list both stay
        // silent without throwing.
        tools.PlayAudio("Axe", EToolsAudioState.InAction);
        tools.PlayAudio("Spoon", EToolsAudioState.Attack);
        Assert.False(player.IsPlay);
        tools.PlayAudio("Axe", EToolsAudioState.Attack);
        Assert.Equal((true, "SharkHit"), (player.IsPlay, player.ClipName));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_of_the_theme_clicks_unless_it_is_blocked(bool isBlocked)
    {
        var button = Vocabulary.IconButton(Glyphs.Close).At(Anchor.Centre).Inside(Canvas.Create("Canvas"));
        button.SetBlocked(isBlocked);

        User.Click(Screen.Centre);

        Assert.Equal(isBlocked ? null : "Click", Scene.Find<AudioPlayer>()?.ClipName);
    }

    /// <summary>
    /// Sources keep the order of the components on the object, which the tests rely on when they
    /// pick a channel by index.
    /// </summary>
    static List<AudioSource> SourcesOf(MusicPlayer player, AudioMixer mixer) =>
        [.. player.Object.Components.OfType<AudioSource>().Where(source => source.Mixer == mixer)];
}
