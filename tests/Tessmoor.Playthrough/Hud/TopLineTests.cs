using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Game.Ui.Hud.Days;
using Tessmoor.Playthrough.Fighting;
using Tessmoor.Playthrough.Lobby;

namespace Tessmoor.Playthrough.Hud;

public sealed class TopLineTests
{
    [Fact]
    public void The_day_closes_up_to_the_menu_in_a_match_whose_menu_has_no_shop()
    {
        using var world = new World();
        var settler = world.AtRoomList("Ann");
        settler.CreateRoom();
        var fighter = world.InMatch("Bob");
        world.StepSeconds(2);

        Assert.True(settler.User.Sees("Shop"));
        Assert.False(fighter.User.Sees("Shop"));
        Assert.Equal(DayBesideMenu(settler), DayBesideMenu(fighter), 0.5f);
    }

    /// <summary>From the middle of the day's readout to that of the menu's first button, which every room shows.</summary>
    static float DayBesideMenu(Player player) =>
        player.Host.Run(() =>
        {
            var view = Scene.FindAll<Label>().Single(label => label.IsRunning && label.Text == "View");
            var day = player.Get<DaysCounterView>().Object.GetInChildren<ColumnLayout>()!;
            return ((RectTransform)view.Object.Transform).WorldRect.Centre.X
                - ((RectTransform)day.Object.Transform).WorldRect.Centre.X;
        });
}
