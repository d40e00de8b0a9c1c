/*
 * Builds the player's control panel inside the host, sets its mode, and checks that the shop
 * button's own active flag equals the classic flag passed in.
 */
using Tessmoor.Game.Ui.Hud.Controls;

namespace Tessmoor.Game.Tests.Ui.Hud;

public sealed class ShopButtonTests : HeadlessTest
{
    /// <summary>A death match has no shop.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_classic_room_shows_the_shop_button(bool isClassic)
    {
        var shown = Host.Run(() =>
        {
            var panel = Widget.New<PlayerControlView>();
            panel.SetMode(isClassic);
            return panel.Shop.Object.IsActiveSelf;
        });

        Assert.Equal(isClassic, shown);
    }
}
