/*
 * Puts a single buy cell on the desk, fills it through Set and checks what it shows and what it
 * reports, stepping the host twice before looking or clicking.
 */
using Tessmoor.Game.Tests.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Menus.Over;

namespace Tessmoor.Game.Tests.Ui.Menus.Over;

public sealed class BlackWaterBuyButtonTests : DeskTest
{
    [Theory]
    [InlineData(25, true)]
    [InlineData(0, false)]
    public void A_cell_offers_dublons_only_at_a_price(int cost, bool offered)
    {
        var cell = Place(Widget.New<BlackWaterBuyButton>);
        cell.Set("x3", "dublon", cost);
        Host.Step(2);

        Assert.Equal("x3", cell.Amount);
        Assert.True(Pictures(cell, "dublon"));
        Assert.Equal(offered, User.Sees(cell.BuyForDublons));
        // At a cost of 0 the button and the price text are both gone, while the amount and the
        // picture checked above remain.
        Assert.Equal(offered, TextsOf(cell).Contains($"{cost}"));
    }

    [Fact]
    public void A_press_names_its_cell_until_it_is_no_longer_listened_to()
    {
        var cell = Place(Widget.New<BlackWaterBuyButton>);
        cell.Set("x1", "dublon", 10);
        var pressed = new List<int>();
        cell.Listen(pressed.Add, index: 2);
        Host.Step(2);

        User.Click(cell.BuyForDublons);
        cell.Unlisten();
        User.Click(cell.BuyForDublons);

        // The list holds the index given to Listen, not the price of 10, and holds it once because
        // the second click came after Unlisten.
        Assert.Equal([2], pressed);
    }
}
