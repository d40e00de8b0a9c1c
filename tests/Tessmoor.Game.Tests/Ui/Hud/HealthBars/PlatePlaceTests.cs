using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Ui.Hud.HealthBars;

namespace Tessmoor.Game.Tests.Ui.Hud.HealthBars;

/// <summary>Where the plate over another player goes, for every place he may stand in about the camera.</summary>
public sealed class PlatePlaceTests : HeadlessTest
{
    /// <summary>
    /// Where the head is, in metres along the camera's right, up and forward from its eye; at 10 m the view spans
    /// ±10.3 by ±5.8, and the feet lie one overhead height lower.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Places =>
        new()
        {
            { "in front", 0, 0, 5, true },
            { "far ahead", 3, -1, 80, true },
            { "in front, just inside the left edge", -10, 0, 10, true },
            { "beside the camera, head off the left", -1, 0.3f, 0.05f, false },
            { "beside the camera, head off the right", 1, 0.3f, 0.05f, false },
            { "just behind the camera", 0.4f, 0.2f, -0.3f, false },
            { "far behind", 0, 0, -20, false },
            { "right over the camera", 0, 1.5f, 0.3f, false },
            { "nearer than the near plane", 0, 0, 0.05f, false },
            { "off the left edge", -11, 0, 10, false },
            { "off the right edge", 11, 0, 10, false },
            { "off the top edge", 0, 9, 10, false },
            { "head off the top edge, feet in view", 0, 6, 10, true },
            { "off the bottom edge", 0, -6, 10, false },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_plate_shows_only_over_a_point_that_the_camera_sees(
        string place,
        float right,
        float up,
        float forward,
        bool isShown
    )
    {
        var camera = Eye();
        var eye = camera.Transform;
        var point = eye.Position + right * eye.Right + up * eye.Up + forward * eye.Forward;

        var shown = OtherPlayerHealthView.OnScreen(camera, point);

        Assert.True(isShown == shown.HasValue, $"{place}: {shown}");
        if (shown is { } pixel)
        {
            Assert.InRange(pixel.X, 0, Screen.Width);
            Assert.InRange(pixel.Y, 0, Screen.Height * 0.8f);
        }
    }

    [Fact]
    public void A_plate_over_a_head_near_the_top_is_held_below_the_top_of_the_hud()
    {
        var camera = Eye();
        var eye = camera.Transform;

        var shown = OtherPlayerHealthView.OnScreen(camera, eye.Position + 5 * eye.Up + 10 * eye.Forward);

        Assert.Equal(Screen.Height * 0.8f, shown?.Y);
    }

    /// <summary>Turned, so that no axis of the world lines up with the view.</summary>
    static Camera Eye()
    {
        var camera = new SceneObject("Eye").Add<Camera>();
        camera.Transform.Position = new Vector3(4, 2, -3);
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.7f, -0.2f, 0);
        return camera;
    }
}
