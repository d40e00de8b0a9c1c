/*
 * Samples one three-key curve before, on, between and after its keys, and compares with values
 * worked out by hand.
 */
namespace Tessmoor.Engine.Tests.Maths;

public sealed class CurveTests
{
    /// <summary>
    /// At 3, halfway along the last span, the mean 2 gains slope 1 × width 2 / 8, hence 2.25.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.15625f)]
    [InlineData(2, 1)]
    [InlineData(3, 2.25f)]
    [InlineData(9, 3)]
    public void A_curve_follows_its_slopes_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, new Curve(new(0, 0), new(2, 1, OutSlope: 1), new(4, 3)).Evaluate(time), 1e-6);
}
