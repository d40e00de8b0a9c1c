using Tessmoor.Engine.Ui;
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Game.Ui.Hud.Days;
using Tessmoor.Game.Ui.Hud.Match;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Playthrough.Fighting;
using Tessmoor.Playthrough.Lobby;

namespace Tessmoor.Playthrough.Hud;

public sealed class TopLineTests
{
    [Fact]
    public void The_match_clock_takes_the_days_place_and_closes_up_to_the_menu_which_has_no_shop()
    {
        using var world = new World();
        var settler = world.AtRoomList("Ann");
        settler.CreateRoom();
        var fighter = world.InMatch("Bob");
        world.StepSeconds(2);

        Assert.True(settler.User.Sees("Shop"));
        Assert.False(fighter.User.Sees("Shop"));
        Assert.Equal(
            BesideMenu(settler, settler.Get<DaysCounterView>()),
            BesideMenu(fighter, fighter.Get<MatchClockView>()),
            0.5f
        );
    }

    /// <summary>From the middle of the readout nearest the menu to that of the menu's first button, which every room shows.</summary>
    static float BesideMenu(Player player, UiView readouts) =>
        player.Host.Run(() =>
        {
            var view = Scene.FindAll<Label>().Single(label => label.IsRunning && label.Text == "View");
            var day = readouts.Object.GetInChildren<ColumnLayout>()!;
            return ((RectTransform)view.Object.Transform).WorldRect.Centre.X
                - ((RectTransform)day.Object.Transform).WorldRect.Centre.X;
        });
}
