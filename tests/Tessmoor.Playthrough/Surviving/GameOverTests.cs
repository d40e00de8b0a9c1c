using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Player.Death;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Over;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Languages;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Vitals;
using Tessmoor.Shared.Content;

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
        Assert.True(ann.Reads("GameOver.Title") && ann.Reads("GameOver.Lived"));

        // A change of language while it shows reaches the cause and the time too.
        Assert.Empty(ann.StaleTexts());
        ann.SwitchesTo(ELanguage.Russian);
        Assert.Empty(ann.StaleTexts());
        Assert.True(ann.User.Sees(ann.Words("GameOver.Reason.Hunger").ToUpperInvariant()));
        Assert.True(ann.User.Sees($"0{ann.Words("Time.M")}"));
        ann.SwitchesTo(ELanguage.English);
        Assert.Empty(ann.StaleTexts());

        ann.Press("GameOver.Respawn");
        ann.WaitUntilAboard();
        ann.WaitUntil("health is full again", () => ann.Get<PlayerStatus>().Health.Value == Life.Full);
        Assert.Equal(Life.Full, ann.OnServer.Life.Hunger);
    }

    [Fact]
    public void A_player_who_dies_laden_reads_where_the_things_went_and_finds_the_body_marked_by_a_beacon()
    {
        using var world = new World();
        var (ann, bob) = world.TwoPlayersAboard();
        Carrying.CarryingVerbs.IsGiven(ann, "8:Plank:3 9:Banana:2");

        ann.Feels(health: 1, hunger: 0);
        ann.WaitForScene(GameScenes.GameOver);
        ann.WaitToSee<GameOverView>();
        ann.WaitUntil("the screen says where the things went", () => ann.Reads("GameOver.LeftBehind"));
        bob.WaitUntil("Bob sees the body", () => Bodies(bob).Count == 1);
        Assert.Empty(Beacons(bob));

        ann.Press("GameOver.Respawn");
        ann.WaitUntilAboard();
        ann.WaitUntil("the body lies in Ann's world too", () => Bodies(ann).Count == 1);
        var beacon = Assert.Single(Beacons(ann));
        Assert.True(ann.Host.Run(() => beacon.IsActiveInHierarchy));

        // Dying again with empty pockets leaves nothing, and the screen says nothing of it.
        ann.Feels(health: 1, hunger: 0);
        ann.WaitForScene(GameScenes.GameOver);
        ann.WaitToSee<GameOverView>();
        world.StepSeconds(1);
        Assert.False(ann.Reads("GameOver.LeftBehind"));
    }

    static List<SceneObject> Bodies(Player player) =>
        player.Host.Run(() =>
            Scene
                .FindAll<GravityComponent>()
                .Where(body => body.IsRunning)
                .Select(body => body.Object)
                .ToList()
        );

    static List<SceneObject> Beacons(Player player) =>
        player.Host.Run(() =>
            Bodies(player)
                .Select(body => body.Transform.Find("Beacon")?.Object)
                .OfType<SceneObject>()
                .ToList()
        );

    [Fact]
    public void What_a_dead_player_would_lose_is_read_from_the_cells_the_player_holds_in_a_room()
    {
        using var world = new World();
        var (ann, _) = world.TwoPlayersAboard();
        Carrying.CarryingVerbs.IsGiven(ann, "8:Plank:3 9:Banana:2");

        var lost = ann.Host.Run(() =>
            ann.Get<ScoreItemsForGameOver>()
                .PutInDropItemsInventory()
                .Items.Select(item => $"{item.Uid}:{item.Quantity}")
                .Order()
                .ToList()
        );

        Assert.Equal(["Banana:2", "Plank:3"], lost);
    }
}
