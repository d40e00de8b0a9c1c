/*
 * Tests playback without a sound device: the host's steps move time on, and Listen pulls mixed
 * frames straight from AudioOutput. Hum holds a constant 0.25 for half a second, so expected
 * levels can be worked out by hand.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Sound;

namespace Tessmoor.Engine.Tests.Sound;

public sealed class AudioTests : HeadlessTest
{
    static readonly AudioClip Hum = new("Hum", 0.5f, samples => Array.Fill(samples, 0.25f));

    readonly AudioSource _source;

    public AudioTests() => _source = new SceneObject("Speaker").Add(new AudioSource { Clip = Hum });

    [Fact]
    public void A_component_that_wakes_before_its_source_can_play_it()
    {
        var template = Template.Of(
            "Bell",
            root =>
            {
                // Ringer is added first, so its Wake plays a source that has not woken yet.
                root.Add<Ringer>();
                return root.Add<AudioSource>();
            }
        );

        Assert.True(template.Instantiate().IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_device_a_clip_still_plays_for_its_length_or_until_stopped(bool loop)
    {
        _source.Loop = loop;
        _source.Play();

        Host.StepSeconds(0.4);
        Assert.True(_source.IsPlaying);
        Host.StepSeconds(0.2);
        // By now 0.6 seconds have passed, more than the clip's 0.5.
        Assert.Equal(loop, _source.IsPlaying);
        _source.Object.SetActive(false);
        Assert.False(_source.IsPlaying);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(-20, 0.05f)]
    [InlineData(float.NegativeInfinity, 0)]
    [InlineData(20, 1)]
    public async Task Voices_add_up_at_the_level_of_their_mixer(float decibels, float expected)
    {
        _source.Mixer = new AudioMixer { Volume = decibels };
        _source.Play();
        _source.PlayOneShot(Hum);

        // Two voices of 0.25 add up to 0.5. Decibels scale by 10^(dB/20), so -20 gives 0.05, and
        // +20 would give 5 but is held at 1.
        Assert.Equal(expected, (await Listen()).X, 0.001f);
    }

    [Fact]
    public async Task A_positional_source_is_fainter_with_distance_and_louder_in_the_nearer_ear()
    {
        new SceneObject("Ears") { Tag = Camera.MainTag }.Add<Camera>();
        _source.Range = 20;
        _source.Transform.Position = new(10, 0, 0);
        _source.Play();

        var heard = await Listen();

        // The camera at the origin looks along +Z and serves as the listener, so the source is on
        // its right, in Y. Halfway through its range it may reach half of 0.25 at most.
        Assert.InRange(heard.Y, 0.01f, 0.125f);
        Assert.InRange(heard.X, 0.001f, heard.Y / 2);
    }

    async Task<Vector2> Listen()
    {
        // The samples have to be ready before Render mixes them.
        await Hum.Samples;
        var frames = new Vector2[64];
        Host.Runtime.System<AudioOutput>().Render(frames);
        return frames[^1];
    }

    sealed class Ringer : Component
    {
        protected override void Wake() => Object.Require<AudioSource>().PlayOneShot(Hum);
    }
}
