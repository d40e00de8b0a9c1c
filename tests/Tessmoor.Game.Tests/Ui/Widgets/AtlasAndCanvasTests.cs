/*
 * Covers how pictures find their sprites by name, and how a panel's anchors follow the safe area
 * when the window changes size.
 */
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Ui.Widgets.Atlases;
using Tessmoor.Game.Ui.Widgets.Cameras;

namespace Tessmoor.Game.Tests.Ui.Widgets;

public sealed class AtlasAndCanvasTests : WidgetTest
{
    [Fact]
    public void An_unknown_name_shows_the_fallback_with_an_error_and_an_empty_one_shows_nothing()
    {
        UIAtlases.Shipped.InstallBindings();
        var image = Elements.Picture();

        image.SetSprite("");
        Assert.False(image.Enabled);
        image.SetSprite("gray-icons");
        // The repeated name is listed once in `UseSprites`, while the unknown one is listed by its
        // error text.
        image.SetSprite("gray-icons");
        image.SetSprite("kraken");

        Assert.Equal((true, "trash"), (image.Enabled, image.Sprite?.Name));
        Assert.Contains("[UIAtlases] Can't find sprite: kraken", Assert.Single(Host.TakeErrors()));
        Assert.Equal(["gray-icons", "Can't find sprite: kraken"], UIAtlases.UseSprites);
    }

    [Fact]
    public void The_safe_area_waits_for_landscape_and_keeps_its_share_of_a_resized_window()
    {
        // 600 by 800 is portrait, so the service leaves the area unset however many frames pass.
        Screen.Resize(600, 800);
        Host.StartProject(c => c.Single<SafeAreaService>().AsInterfaces());
        Host.Step(3);
        Assert.False(SafeAreaService.IsSet);

        Screen.Resize(1280, 720);
        Host.Step(2);
        // Doubles both sides after the area was set. Anchors are shares of the window, so the
        // upper one still reaches its corner.
        Screen.Resize(2560, 1440);
        var panel = Shown(Elements.Area());
        panel.With(new SafeArea(yMin: false));

        Assert.Equal((new Vector2(0, 0.5f), Vector2.One), (panel.AnchorMin, panel.AnchorMax));
    }
}
