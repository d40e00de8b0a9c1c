/*
 * Checks the arithmetic behind gradient colouring with plain values, so no scene or canvas is
 * needed. One test takes the radial value of a vertex, the other blends a vertex colour with a
 * gradient colour in each of three modes.
 */
using Tessmoor.Game.Ui.Widgets.Gradients;

namespace Tessmoor.Game.Tests.Ui.Widgets;

public sealed class GradientTests
{
    /// <summary>
    /// For (3, 4) the distance is 5, doubled 10, less 1 gives 9. For (3, 0) with width 2 the x
    /// becomes 6, doubled 12, less 1 gives 11.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(3, 4, 1, 1, 9)]
    [InlineData(3, 0, 2, 1, 11)]
    public void The_radial_value_is_twice_the_stretched_distance_less_the_offset(
        float x,
        float y,
        float width,
        float offset,
        float value
    )
    {
        // The depth of 7 must not enter the distance.
        var vertex = new Vector3(x, y, 7);
        Assert.Equal(value, UiExtensionUtils.GradientValue(ref vertex, 0, 0, width, 1, offset));
    }

    /// <summary>
    /// Add gives 200 + 127.5, held at 255, and 10 + 127.5, cut to 137. Multiply gives 255 * 0.5,
    /// cut to 127. Fractions are dropped, not rounded.
    /// </summary>
    public static TheoryData<GradientBlend, Color32, Color, Color32> Blends =>
        new()
        {
            { GradientBlend.Add, new(200, 10, 0, 255), new(0.5f, 0.5f, 0, 1), new(255, 137, 0, 255) },
            { GradientBlend.Multiply, new(255, 128, 0, 255), new(0.5f, 1, 1, 1), new(127, 128, 0, 255) },
            { GradientBlend.Override, new(9, 9, 9, 9), new(1, 0, 0, 0.5f), new(255, 0, 0, 127) },
        };

    [Theory]
    [MemberData(nameof(Blends))]
    public void Blending_adds_multiplies_or_overrides_and_cuts_each_channel_to_a_byte(
        GradientBlend blend,
        Color32 vertex,
        Color gradient,
        Color32 blended
    )
    {
        UiExtensionUtils.BlendColor(blend, ref vertex, ref gradient, out var result);
        Assert.Equal(blended, result);
    }
}
