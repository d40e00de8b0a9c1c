/*
 * Checks the small numeric helpers: aspect classes, colours, angles, polygons, lines, byte layout,
 * random draws and generated names. Most cases compare against values worked out by hand, while
 * the colour and random cases check properties that must hold for whatever is drawn. The screen,
 * the random seed and the error log belong to shared surroundings, so a test sets or reads them
 * through Screen, Chance and Host.
 */
using Tessmoor.Game.Toolkit.Helpers.Maths;
using Tessmoor.Game.Toolkit.Helpers.Randomness;
using Tessmoor.Testing;

namespace Tessmoor.Game.Tests.Toolkit.Helpers;

public sealed class MathsTests : HeadlessTest
{
    [Theory]
    [InlineData(1000, 1000, AspectRatio.R5x4, AspectRatio.R4x3)]
    [InlineData(1024, 768, AspectRatio.R4x3, AspectRatio.R4x3)]
    [InlineData(1280, 800, AspectRatio.R16x10, AspectRatio.R16x9)]
    [InlineData(720, 1280, AspectRatio.R16x9, AspectRatio.R16x9)]
    [InlineData(2000, 1000, AspectRatio.R18x9, AspectRatio.R19_5x9)]
    [InlineData(2000, 900, AspectRatio.R21x9, AspectRatio.R19_5x9)]
    public void Screens_fall_into_classes(int width, int height, AspectRatio exact, AspectRatio rough)
    {
        // The aspect helpers take no arguments and read the current screen, so it must be resized
        // first. Orientation does not matter: 720 by 1280 is classed as 16 by 9.
        Screen.Resize(width, height);
        Assert.Equal((exact, rough), (AspectRatioUtils.Aspect(), AspectRatioUtils.ZippedAspect2()));
    }

    [Fact]
    public void Colours_survive_the_trips_through_hue_and_hex()
    {
        for (var round = 0; round < 200; round++)
        {
            var color = ColorUtils.GetRandom();
            var hsv = ColorUtils.RGBToHSV(color);
            Color back = ColorUtils.HsvToRgb(hsv.X, hsv.Y, hsv.Z);
            // Hue conversion rounds the channels, so a total distance of two byte steps is
            // allowed, while the hex trip below must be exact.
            Assert.InRange(Vector4.Distance(((Color)color).ToVector(), back.ToVector()), 0, 2 / 255f);
            Assert.Equal(color, ColorUtils.FromHex(ColorUtils.GetHex(color)));
        }
        Assert.Equal("#FFFFFF", ColorUtils.GetHex(ColorUtils.FromHex("#F00")));
    }

    [Fact]
    public void Angles_polygons_and_lines_are_worked_out()
    {
        // The corner at (1, 1) cuts a notch into the top, so (1, 1.5) lies within the outer bounds
        // yet outside the polygon.
        Vector2[] notched = [new(0, 0), new(2, 0), new(2, 2), new(1, 1), new(0, 2)];

        Assert.Equal(270, MathUtils.PointDirection(0, 0, 0, -1), 1e-3f);
        Assert.Equal((5, -5), (MathUtils.SetAngle(0, 170, 5), MathUtils.SetAngle(0, -30, 5)));
        Assert.Equal(10, MathUtils.Range(5, 10, 0));
        Assert.True(MathUtils.ContainsPoint(notched, new(1, 0.5f)));
        Assert.False(MathUtils.ContainsPoint(notched, new(1, 1.5f)));
        Assert.True(
            MathUtils.LineIntersect(out var meeting, default, Vector3.Right, new(3, 0, 2), Vector3.Forward)
        );
        Assert.Equal(new Vector3(3, 0, 0), meeting);
        // Raised to y = 1, the second line passes over the first without meeting it.
        Assert.False(MathUtils.LineIntersect(out _, default, Vector3.Right, new(3, 1, 2), Vector3.Forward));
    }

    [Fact]
    public void A_list_is_stored_as_its_count_and_values()
    {
        var bytes = new byte[13];
        // Writing starts at offset 1: a four-byte count, lowest byte first, then four bytes per
        // value, so 1 + 4 + 2 * 4 = 13 bytes.
        BinaryUtils.WriteIntList(bytes, 1, [7, 9]);

        Assert.Equal([0, 2, 0, 0, 0, 7, 0, 0, 0, 9, 0, 0, 0], bytes);
        Assert.Equal([7, 9], BinaryUtils.ReadIntList(bytes, 1));
    }

    [Fact]
    public void A_seed_repeats_its_draws_and_the_upper_bound_is_never_drawn()
    {
        var first = Draw();

        Assert.Equal(first, Draw());
        Assert.Equal([2, 3, 4], first.Distinct().Order());

        static int[] Draw()
        {
            Chance.Seed(7);
            // A new provider is made for each draw although the seed is set once, so the sequence
            // must live in Chance and not in the provider.
            return [.. Enumerable.Range(0, 100).Select(_ => new RandomProvider().Range(2, 5))];
        }
    }

    [Fact]
    public void Unique_numbers_run_out_with_an_error()
    {
        var generator = new UniqRandomGenerator(3);

        Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(_ => generator.Generate()).Order());
        // After the three numbers are used up the call does not throw: it returns 0 and logs an
        // error.
        Assert.Equal(0, generator.Generate());
        Assert.Equal(["[UniqRandomGenerator] too much generations"], Host.TakeErrors());
    }

    [Fact]
    public void Random_and_scrambled_names_are_safe_for_files()
    {
        Assert.Matches(@"^\w{8}\.\w{3}$", StringRandom.Filename(8, 3));
        Assert.Matches("^[A-Za-z0-9]{9}$", StringRandom.Secure("../индекс", "key", "12", StringRandom.P));
        Assert.Equal('a', StringRandom.P(StringRandom.Q('a', 'k', '1'), 'k', '1'));
    }
}
