/*
 * Checks that SliderMask.Set narrows a stretched fill to a share of the width it began with, while
 * its anchors and height margin stay as they were; the constructor gives each test a fresh bar,
 * fill and mask.
 */
using Tessmoor.Game.Ai.Sharks;

namespace Tessmoor.Game.Tests.Ai;

/// <summary>A fill stretched across a bar of 200 by 20 with 10 to spare on each side, so 180 by 16 at first.</summary>
public sealed class SliderMaskTests : HeadlessTest
{
    readonly RectTransform _bar;
    readonly RectTransform _fill;
    readonly SliderMask _mask;

    public SliderMaskTests()
    {
        _bar = RectTransform.Create("bar", Canvas.Create("Canvas").Transform);
        _bar.Size = new Vector2(200, 20);
        _fill = RectTransform.Create("fill", _bar);
        (_fill.AnchorMin, _fill.AnchorMax, _fill.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0, 0.5f));
        _fill.SizeDelta = new Vector2(-20, -4);
        // Added last, so the width it starts from is the sized fill's 180.
        _mask = _fill.Object.Add(new SliderMask());
    }

    [Fact]
    public void Each_value_is_a_share_of_the_first_width_not_of_the_last()
    {
        var widths = new List<float>();
        // Taken from the last width, 0.25 after 0.5 would give 22.5; the 45 expected is a quarter
        // of 180.
        foreach (var value in (float[])[0.5f, 0.25f, 1, 0])
        {
            _mask.Set(value);
            widths.Add(_fill.Size.X);
        }

        Assert.Equal([90f, 45f, 180f, 0f], widths);
    }

    [Fact]
    public void The_anchors_stay_so_the_height_still_follows_the_bar()
    {
        _mask.Set(0.5f);
        _bar.Size = new Vector2(200, 40);

        Assert.Equal((Vector2.Zero, Vector2.One), (_fill.AnchorMin, _fill.AnchorMax));
        Assert.Equal(new Vector2(90, 36), _fill.Size);
    }
}
