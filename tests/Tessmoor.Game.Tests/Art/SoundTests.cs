/*
 * Takes every clip of the three sound classes and checks its peak, its mean and its ends. Loops
 * must run on smoothly from end to start, while other clips must begin and end almost silent.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Art.Sounds;

namespace Tessmoor.Game.Tests.Art;

public class SoundTests
{
    static readonly Dictionary<string, AudioClip> Clips = new[]
    {
        typeof(Tunes),
        typeof(Ambience),
        typeof(SoundEffects),
    }
        .SelectMany(SoundEffects.ClipsOf)
        .ToDictionary();

    static readonly string[] Loops = [.. SoundEffects.ClipsOf(typeof(Tunes)).Keys, Ambience.Surf.Name];

    public static TheoryData<string> Names => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_clip_is_audible_leaves_8_dB_of_headroom_and_has_no_click_at_its_ends(string name)
    {
        var samples = await Clips[name].Samples;

        Assert.True(samples.All(float.IsFinite));
        // A peak between about 0.06 and 0.4 of full scale.
        Assert.InRange(Decibels(samples.Max(MathF.Abs)), -24, -8);
        Assert.InRange(samples.Average(), -0.002, 0.002);
        if (Loops.Contains(name))
            AssertSeamless(samples);
        else
            Assert.All([samples[0], samples[^1]], end => Assert.InRange(end, -0.001, 0.001));
    }

    static void AssertSeamless(float[] loop)
    {
        const int Span = 400;
        var (end, start) = (loop[^Span..], loop[..Span]);
        var steepest = end.Zip(end.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

        // The step across the seam may be at most half as steep again as the steepest one in the
        // last 400 samples, so it does not stand out.
        Assert.InRange(MathF.Abs(start[0] - end[^1]), 0, 1.5 * steepest);
        Assert.True(Decibels(end.Max(MathF.Abs)) > -60, "The sound has died away before the seam.");
    }

    /// <summary>
    /// An amplitude of 1 is 0 dB and 0.001 is -60; silence gives negative infinity, which fails
    /// both level checks.
    /// </summary>
    static float Decibels(float amplitude) => 20 * MathF.Log10(amplitude);
}
