/*
 * Covers two ways a match join can fail after the skin window: the server refuses it, or no answer
 * comes. Each test sets up the failure while the skin window is open, confirms the skin, and then
 * expects the alert, the mode screen and the logged errors.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Menus.Deathmatch;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Playthrough.Starting;
using Tessmoor.Server.GameRooms;

namespace Tessmoor.Playthrough.Fighting;

public sealed class JoinFailureTests
{
    [Fact]
    public void A_refused_join_ends_at_the_mode_screen_with_an_alert_and_no_loading_window()
    {
        using var world = new World();
        var ann = world.AtModeScreen("Ann");
        ann.ChooseDeathMatch();
        ann.WaitToSee<Tessmoor.Game.Ui.Menus.Skins.SkinSelectView>();
        // The server serves a join only in the match lobby, and so refuses one from a player it finds in a room.
        world.Server.Rooms.Enter(ann.OnServer, new RoomInfo { Key = "elsewhere", Name = "Elsewhere" });

        ann.ConfirmSkin();
        ann.WaitToRead("Popups.Techwork.Description");

        Assert.Equal(GameScenes.SelectGameMode, ann.SceneName);
        Assert.False(ann.Sees<DeathMatchLoadingView>());
        Assert.StartsWith(
            "[DeathMatchLaunchStrategy] Server don`t connect to Death Match room. `NoAct`",
            Assert.Single(ann.Host.TakeErrors())
        );
    }

    [Fact]
    public void A_join_never_answered_ends_at_the_mode_screen_with_an_alert_and_no_loading_window()
    {
        using var world = new World();
        var ann = world.AtModeScreen("Ann");
        ann.ChooseDeathMatch();
        ann.WaitToSee<Tessmoor.Game.Ui.Menus.Skins.SkinSelectView>();
        // The connection is cut before the skin is confirmed, so the join is sent into silence and
        // has to run into its timeout.
        ann.Machine.SetOffline(true);

        ann.ConfirmSkin();
        ann.WaitToSee<DeathMatchLoadingView>();
        ann.WaitToRead("Popups.Techwork.Description");

        Assert.Equal(GameScenes.SelectGameMode, ann.SceneName);
        Assert.False(ann.Sees<DeathMatchLoadingView>());
        // Assert.Collection wants exactly these two errors in this order: first the timeout, then
        // the launch strategy's report of it.
        Assert.Collection(
            ann.Host.TakeErrors(),
            error => Assert.StartsWith("System.TimeoutException", error),
            error => Assert.StartsWith("[DeathMatchLaunchStrategy] Can`t connect", error)
        );

        // With the network back, the same client joins again, which shows that the failed attempt
        // left nothing that blocks a new one.
        ann.Machine.SetOffline(false);
        ann.User.Press(Key.Escape);
        ann.ChooseDeathMatch();
        ann.GoAboard();
        ann.WaitUntil("the server has placed the player", () => ann.OnServer.Presence.IsPlaced);
    }
}
