using Tessmoor.Game.Tests.Ui.Widgets;
using Tessmoor.Game.Ui.Menus.Lobby;

namespace Tessmoor.Game.Tests.Ui.Menus.Lobby;

public sealed class InfoRoomBarTests : WidgetTest
{
    // A listed room's line reads as its row in the list does; a room about to be created gives its size alone.
    [Theory]
    [InlineData(3, 10, "3/10")]
    [InlineData(0, 4, "0/4")]
    [InlineData(10, null, "10")]
    public void The_players_line_tells_a_rooms_crew_from_its_size(int count, int? limit, string shown)
    {
        var bar = Shown(Widget.New<InfoRoomBar>());

        bar.SetInfo("GULL22", "Alder", count, isPublic: true, limit);

        Assert.Contains(shown, bar.Object.GetAllInChildren<Label>().Select(label => label.Text));
    }
}
