/*
 * Plays a player into game over by her vitals alone, then hands the client's listener a
 * hand-written statistics message, so no match has to run to its end. From there the test follows
 * what the client makes of that message: the connection closes, the results window opens with its
 * rows, and its button loads the mode screen. The steps depend on each other, since the results
 * window has to come up while game over is already showing.
 */
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.DeathMatch;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Menus.Over;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Playthrough.Fighting;

public sealed class ResultsAfterDeathTests
{
    [Fact]
    public void The_end_of_a_match_heard_while_dead_lets_go_of_the_server_ranks_everyone_and_leads_to_the_mode_screen()
    {
        using var world = new World();
        var (ann, bob) = world.TwoPlayersAboard();
        // No blow is struck here: the test relies on these vitals to bring on game over.
        ann.Feels(health: 1, hunger: 0);
        ann.WaitForScene(GameScenes.GameOver);
        ann.WaitToSee<GameOverView>();
        // Read while she is still connected, because handling the statistic closes the connection.
        var me = ann.OnServer.Id;

        // The points arrive out of order (40, 7, 230, 0), so the rows come out right only if the
        // client ranks them itself. The offset ids keep Cid and Dan apart from Ann.
        ann.Host.Run(() =>
            ann.Get<NotifyDeathMatchStatisticGameOverListener>()
                .OnExtensionResponse(
                    MessageCodec.Write(
                        new DeathMatchStatistic
                        {
                            List =
                            [
                                new()
                                {
                                    Id = me,
                                    NickName = "Ann",
                                    Points = 40,
                                },
                                new()
                                {
                                    Id = me + 100,
                                    NickName = "Cid",
                                    Points = 7,
                                },
                                new()
                                {
                                    Id = bob.OnServer.Id,
                                    NickName = "Bob",
                                    Points = 230,
                                },
                                new()
                                {
                                    Id = me + 200,
                                    NickName = "Dan",
                                    Points = 0,
                                },
                            ],
                        }
                    )
                )
        );
        var results = ann.WaitToSee<DeathMatchResultsDeathView>();

        Assert.False(ann.Host.Run(() => ann.Get<IGameServerClient>().IsConnected));
        // Places count from 0: Bob's 230 gives 0 and Ann's 40 gives 1. Just the row with her id is
        // marked as the local player.
        Assert.Equal(
            [(0, "Bob", 230, false), (1, "Ann", 40, true), (2, "Cid", 7, false), (3, "Dan", 0, false)],
            ann.Host.Run(() =>
                results
                    .Rows.Select(row =>
                        (row.Data.PlaceIndex, row.Data.Nick, row.Data.Scores, row.Data.IsLocalPlayer)
                    )
                    .ToList()
            )
        );
        ann.WaitToRead("DeathMatch.Results.MainMenu");
        // Places 0 to 2 carry a medal and place 3 has none.
        Assert.Equal(
            [true, true, true, false],
            ann.Host.Run(() => results.Rows.Select(row => row.HasMedal).ToList())
        );
        Assert.True(ann.User.Sees("230"));
        // It covers the game-over window, whose respawn would load a match that is gone.
        Assert.False(ann.Reads("GameOver.Respawn"));

        ann.Press("DeathMatch.Results.MainMenu");
        ann.WaitForScene(GameScenes.SelectGameMode);
        Assert.Empty(ann.Complaints);
    }
}
