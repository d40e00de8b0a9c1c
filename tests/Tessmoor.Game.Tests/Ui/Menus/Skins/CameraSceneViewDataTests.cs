/*
 * Checks how a camera framing is interpolated between two settings by screen ratio: linear and
 * clamped for ratios from the narrow setting upwards, and widened below it so that the view to the
 * sides is kept.
 */
using Tessmoor.Game.Ui.Menus.Skins.Stage;

namespace Tessmoor.Game.Tests.Ui.Menus.Skins;

public sealed class CameraSceneViewDataTests
{
    [Theory]
    [InlineData(1f, 60, 0)]
    [InlineData(1.25f, 60, 1)]
    [InlineData(1.75f, 62, 3)]
    [InlineData(3f, 62, 4)]
    public void The_framing_stays_between_its_settings_and_rounds_halves_to_even(
        float ratio,
        int fieldOfView,
        float x
    )
    {
        // At 1.25 a quarter of the way is covered: x is 1, and 60.5 degrees round to the even 60.
        // At 1.75 it is 61.5, which rounds to 62, and 3 is held at the wide setting of 2.
        var framing = CameraSceneViewData.Lerp(
            new(1, default, 60, default),
            new(2, new(4, 0, 0), 62, default),
            ratio
        );

        Assert.Equal((fieldOfView, x), (framing.CameraFieldOfView, framing.CameraPosition.X));
    }

    /// <summary>A screen narrower than the narrow setting sees as far to the sides as that setting, by seeing higher.</summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.82f)]
    [InlineData(1.2f)]
    public void A_narrower_screen_sees_as_far_to_the_sides_as_the_narrow_setting(float ratio)
    {
        var narrow = new CameraSceneViewData(4f / 3, default, 30, default);
        var framing = CameraSceneViewData.Lerp(narrow, new(16f / 9, default, 30, default), ratio);

        // Half the width seen at distance one. The narrow setting gives tan 15° × 4/3, about
        // 0.357; at a ratio of 0.5 that takes some 71 degrees, and the tolerance leaves room for
        // rounding to whole degrees.
        static float Across(float degrees, float ratio) =>
            MathF.Tan(float.DegreesToRadians(degrees) / 2) * ratio;
        Assert.Equal(Across(30, 4f / 3), Across(framing.CameraFieldOfView, ratio), 0.02f);
        Assert.True(framing.CameraFieldOfView > 30);
    }
}
