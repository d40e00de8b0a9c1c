using Tessmoor.Game.Ui.Menus.Skins.Stage;

namespace Tessmoor.Game.Tests.Ui.Menus.Skins;

public sealed class CameraSceneViewDataTests
{
    [Theory]
    [InlineData(0.5f, 60, 0)]
    [InlineData(1.25f, 60, 1)]
    [InlineData(1.75f, 62, 3)]
    [InlineData(3f, 62, 4)]
    public void The_framing_stays_between_its_settings_and_rounds_halves_to_even(
        float ratio,
        int fieldOfView,
        float x
    )
    {
        var framing = CameraSceneViewData.Lerp(
            new(1, default, 60, default),
            new(2, new(4, 0, 0), 62, default),
            ratio
        );

        Assert.Equal((fieldOfView, x), (framing.CameraFieldOfView, framing.CameraPosition.X));
    }
}
