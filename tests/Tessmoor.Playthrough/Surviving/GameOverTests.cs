using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Menus.Over;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Vitals;

namespace Tessmoor.Playthrough.Surviving;

public sealed class GameOverTests
{
    [Fact]
    public void A_starved_player_reads_why_and_comes_back_whole()
    {
        using var world = new World();
        var (ann, bob) = world.TwoPlayersAboard();

        ann.Feels(health: 1, hunger: 0);
        ann.WaitForScene(GameScenes.GameOver);
        ann.WaitToSee<GameOverView>();
        ann.WaitUntil(
            "the cause shows",
            () => ann.User.Sees(ann.Words("GameOver.Reason.Hunger").ToUpperInvariant())
        );
        Assert.Equal(GameScenes.Game, bob.SceneName);

        ann.Press("GameOver.Respawn");
        ann.WaitUntilAboard();
        ann.WaitUntil("health is full again", () => ann.Get<PlayerStatus>().Health.Value == Life.Full);
        Assert.Equal(Life.Full, ann.OnServer.Life.Hunger);
    }
}
