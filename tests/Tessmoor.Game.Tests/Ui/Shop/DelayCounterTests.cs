/*
 * Checks that delay counters share the number last shown: a new one starts from the 42 set on
 * another, and one switched off and on again takes up the 7 that its neighbour was given.
 */
using Tessmoor.Game.Tests.Ui.Widgets;
using Tessmoor.Game.Ui.Shop.Lists;

namespace Tessmoor.Game.Tests.Ui.Shop;

public sealed class DelayCounterTests : WidgetTest
{
    [Fact]
    public void A_counter_that_shows_up_starts_from_the_number_last_shown_by_any()
    {
        var first = Host.Run(() => Shown(Widget.New<DelayCounterView>()));
        Assert.Equal("0", first.Text);

        Host.Run(() => first.Set(42));
        var later = Host.Run(() => Shown(Widget.New<DelayCounterView>()));
        Assert.Equal("42", later.Text);
        Host.Run(() => later.Set(7));
        Host.Run(() => first.Object.SetActive(false));
        Host.Run(() => first.Object.SetActive(true));

        Assert.Equal(("7", "7"), (first.Text, later.Text));
    }
}
