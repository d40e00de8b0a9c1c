/*
 * Follows matches from joining to the results window, with two players in one world. ShortMatch
 * cuts the length to 40 seconds, so stepping the world by 40 passes the end whatever time joining
 * took. The results are read from each client through its host, because every player has a window
 * of his own. One test opens the window from the debug menu instead, where the match itself goes
 * on.
 */
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Debug.Panels;
using Tessmoor.Game.Net;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Hud.Results;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Playthrough.Starting;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Settings;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Fighting;

public sealed class MatchTests
{
    [Fact]
    public void Two_fresh_players_go_through_the_skin_and_loading_windows_into_one_match_with_the_kit()
    {
        using var world = new World();
        var ann = world.InMatch("Ann");
        var bob = world.InMatch("Bob");

        Assert.Equal(ann.OnServer.Room, bob.OnServer.Room);
        Assert.True(ann.OnServer.Room.Info.IsMatch);
        // Both players are in a room, yet this list stays empty: a match is not kept among the
        // rooms listed here.
        Assert.Empty(world.Server.Rooms.All);
        Assert.Equal("Spear", bob.OnServer.Inventory.Cells[0].Item);
        Assert.Empty(ann.Complaints);
        Assert.Empty(bob.Complaints);
    }

    [Fact]
    public void At_the_end_of_a_short_match_the_living_see_the_ranked_standings_and_go_back_to_the_mode_screen()
    {
        using var world = ShortMatch();
        var (ann, bob) = (world.InMatch("Ann"), world.InMatch("Bob"));
        // The room is remembered now because Ann's server side will point to another one after she
        // joins again.
        var ended = ann.OnServer.Room;

        world.StepSeconds(40);

        foreach (var player in (Player[])[ann, bob])
        {
            var results = player.WaitToSee<DeathMatchResultsView>();
            player.WaitToRead("DeathMatch.Results.MainMenu");
            // Order sorts the pairs by nickname, so the comparison does not depend on who ranked
            // first. On Ann's client the pairs are (Ann, true) and (Bob, false); on Bob's the
            // flags are swapped.
            Assert.Equal(
                [("Ann", player == ann), ("Bob", player == bob)],
                player.Host.Run(() =>
                    results.Rows.Select(row => (row.Data.Nick, row.Data.IsLocalPlayer)).Order().ToList()
                )
            );
            // The standings must stay readable although the client has already dropped its
            // connection to the match.
            Assert.False(player.Host.Run(() => player.Get<IGameServerClient>().IsConnected));
            Assert.False(player.Host.Run(() => results.IsMadeUp));
        }

        ann.Press("DeathMatch.Results.MainMenu");
        ann.WaitForScene(GameScenes.SelectGameMode);

        // The way back leads into a new match.
        ann.ChooseDeathMatch();
        ann.GoAboard();
        ann.WaitUntil("the server has placed the player", () => ann.OnServer.Presence.IsPlaced);
        Assert.True(ann.OnServer.Room.Info.IsMatch);
        // A different room proves that the second join did not lead back into the finished match.
        Assert.NotEqual(ended, ann.OnServer.Room);
        Assert.Empty(ann.Complaints);
    }

    [Fact]
    public void A_fighter_who_renames_during_the_match_is_ranked_and_stands_on_the_podium_under_the_new_name()
    {
        using var world = ShortMatch();
        var (ann, bob) = (world.InMatch("Ann"), world.InMatch("Bob"));

        // The new name is given while the match runs, and both clients must show it, not just the
        // one that renamed.
        RenamingTests.Rename(bob, "Robert");
        world.StepSeconds(40);

        foreach (var player in (Player[])[ann, bob])
        {
            var results = player.WaitToSee<DeathMatchResultsView>();
            Assert.Equal(
                ["Ann", "Robert"],
                player.Host.Run(() => results.Rows.Select(row => row.Data.Nick).Order().ToList())
            );
            // Only active plates are read: two fighters fill two of them, and one that is switched
            // off stands for nobody.
            Assert.Equal(
                ["Ann", "Robert"],
                player.Host.Run(() =>
                    results
                        .Plates.Where(plate => plate.Object.IsActiveSelf)
                        .Select(plate => plate.Data.Nick)
                        .Order()
                        .ToList()
                )
            );
        }
        Assert.Empty(ann.Complaints);
        Assert.Empty(bob.Complaints);
    }

    [Fact]
    public void The_debug_end_of_a_match_says_that_its_standings_are_made_up_while_the_others_play_on()
    {
        using var world = new World(new() { Debug = true });
        var ann = world.AtModeScreen("Ann", new() { Build = new BuildSetting(EBuildType.Debug) });
        ann.ChooseDeathMatch();
        ann.GoAboard();
        ann.WaitUntilAboard();
        // Bob joins with an ordinary build, as the bystander whose match must not be touched by
        // Ann's button.
        var bob = world.InMatch("Bob");

        ann.User.Press(GameKey.DebugMenu);
        ann.User.WithFreeMouse(() => ann.User.Click(ann.Get<DeathMatchDebugView>().DeathMatchStatistic));
        var results = ann.WaitToSee<DeathMatchResultsView>();

        ann.WaitToRead("DeathMatch.Results.MadeUp");
        Assert.True(ann.Host.Run(() => results.IsMadeUp));
        // Only rows marked as the local player are kept. The comparison with a single name below
        // therefore also fails if no row or several rows carry the mark.
        var own = ann.Host.Run(() =>
            results
                .Object.GetAllInChildren<PlayerResultItemView>()
                .Where(row => row.Data.IsLocalPlayer)
                .Select(row => row.Data.Nick)
                .ToArray()
        );
        Assert.Equal([DebugDeathMatchStatisticPanelHandler.Winner], own);
        Assert.False(bob.Sees<DeathMatchResultsView>());
        // The window is absent and the connection still up, so for Bob the match has not ended.
        Assert.True(bob.Host.Run(() => bob.Get<IGameServerClient>().IsConnected));
        Assert.Empty(bob.Complaints);
    }

    /// <summary>A world whose matches last 40 seconds, of which the first 20 take latecomers.</summary>
    static World ShortMatch()
    {
        // The `with` expressions copy the shipped settings and change only the two match times, so
        // the shared content stays as it is. A second player has to arrive within the first 20
        // seconds to land in the same match.
        var shipped = GameContent.Shipped.Get<ServerSettings>();
        return new World(
            new()
            {
                Settings = shipped with
                {
                    DeathMatch = shipped.DeathMatch with { MatchSeconds = 40, LateJoinSeconds = 20 },
                },
            }
        );
    }
}
