/*
 * Starves a player aboard a shared room and checks what follows on both sides: the game over
 * screen and its texts, the return to life, and the body with its beacon in each client's own
 * world. Ann does the dying while Bob stays in the game as witness, because her client leaves the
 * game scene. The helpers at the end read scene objects inside Host.Run, where a client's state
 * has to be touched, and return finished lists. Server and clients advance together whenever a
 * test waits or steps.
 */
using System.Numerics;
using Tessmoor.Engine.Collision;
using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Player.Death;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Over;
using Tessmoor.Game.World;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Languages;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Vitals;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Content;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Surviving;

public sealed class GameOverTests
{
    [Fact]
    public void A_starved_player_reads_why_and_comes_back_whole()
    {
        using var world = new World();
        var (ann, bob) = world.TwoPlayersAboard();

        // With hunger at 0 and one point of health left, starvation itself does the killing, so
        // the cause shown must be hunger.
        ann.Feels(health: 1, hunger: 0);
        ann.WaitForScene(GameScenes.GameOver);
        ann.WaitToSee<GameOverView>();
        // The screen shows the cause in capitals, so the translated words are raised to capitals
        // before the search.
        ann.WaitUntil(
            "the cause shows",
            () => ann.User.Sees(ann.Words("GameOver.Reason.Hunger").ToUpperInvariant())
        );
        // Her death must not take the other player out of the game.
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
        // The client learns its health with a delay and is waited for, while hunger is read
        // directly from the server's own record.
        ann.WaitUntil("health is full again", () => ann.Get<PlayerStatus>().Health.Value == Life.Full);
        Assert.Equal(Life.Full, ann.OnServer.Life.Hunger);
    }

    [Fact]
    public void A_player_who_dies_laden_reads_where_the_things_went_and_finds_the_body_marked_by_a_beacon()
    {
        using var world = new World();
        var (ann, bob) = world.TwoPlayersAboard();
        // Three planks and two bananas, so that there is something to leave behind.
        Carrying.CarryingVerbs.IsGiven(ann, "8:Plank:3 9:Banana:2");

        ann.Feels(health: 1, hunger: 0);
        ann.WaitForScene(GameScenes.GameOver);
        ann.WaitToSee<GameOverView>();
        ann.WaitUntil("the screen says where the things went", () => ann.Reads("GameOver.LeftBehind"));
        bob.WaitUntil("Bob sees the body", () => Bodies(bob).Count == 1);
        // Bob sees the body without any beacon: only the player who died gets one, as Ann does
        // below.
        Assert.Empty(Beacons(bob));

        ann.Press("GameOver.Respawn");
        ann.WaitUntilAboard();
        ann.WaitUntil("the body lies in Ann's world too", () => Bodies(ann).Count == 1);
        var beacon = Assert.Single(Beacons(ann));
        // Beacons finds the child by its name, so whether it is switched on has to be checked
        // separately.
        Assert.True(ann.Host.Run(() => beacon.IsActiveInHierarchy));

        // Dying again with empty pockets leaves nothing, and the screen says nothing of it.
        ann.Feels(health: 1, hunger: 0);
        ann.WaitForScene(GameScenes.GameOver);
        ann.WaitToSee<GameOverView>();
        // Gives a late line the time to appear before its absence is asserted.
        world.StepSeconds(1);
        Assert.False(ann.Reads("GameOver.LeftBehind"));
    }

    /// <summary>
    /// Where the player stands at death. Each place could mislead the laying of the body in its own
    /// way: solid ground, water that gives way, or a floor above that might be taken for the
    /// ground.
    /// </summary>
    public enum Fall
    {
        OnTheDeck,
        InTheSea,
        UnderAnUpperFloor,
    }

    /// <summary>
    /// A body is laid where its player fell and at once rests there, on the deck or afloat: it never shows above that
    /// place on its way, as a body dropped from high over it would, nor on a floor that hangs a storey above.
    /// </summary>
    [Theory]
    [InlineData(Fall.OnTheDeck)]
    [InlineData(Fall.InTheSea)]
    [InlineData(Fall.UnderAnUpperFloor)]
    public void A_body_lies_down_where_its_player_fell_without_rising_first(Fall fall)
    {
        // Limits in metres against the height of the fall: at most 0.25 above it in any frame, and
        // at most 1 below it at the end, which leaves room for floating.
        const float Slack = 0.25f;
        const float Afloat = 1;
        using var world = new World();
        var (ann, bob) = world.TwoPlayersAboard();
        Carrying.CarryingVerbs.IsGiven(ann, "8:Plank:3");
        if (fall is Fall.InTheSea)
            ann.User.WalkTo(new Vector3(0, 0, 6));
        // Lets Ann settle, in the water too, before her position is taken as the measure.
        world.StepSeconds(1);
        var fell = ann.User.Body.Position;
        if (fall is Fall.UnderAnUpperFloor)
            bob.Host.Run(() =>
                FloorOverhead(fell + GameContent.Shipped.Get<BuildRules>().Height * Vector3.Up)
            );

        ann.Feels(health: 1, hunger: 0);
        bob.WaitUntil("Bob sees the body", () => Bodies(bob).Count == 1);
        var heights = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            // Recorded before the step, so that the first frame in which Bob sees the body counts
            // too. A body that started high and dropped would show in the maximum, though its last
            // height were right.
            heights.Add(bob.Host.Run(() => Figure(Bodies(bob)[0]).Position.Y));
            world.Step();
        }

        Assert.True(
            heights.Max() <= fell.Y + Slack,
            $"The body shows {heights.Max() - fell.Y:0.00} m above where Ann fell."
        );
        Assert.True(
            heights[^1] >= fell.Y - Afloat,
            $"The body comes to rest {fell.Y - heights[^1]:0.00} m below where Ann fell."
        );
    }

    /// <summary>A floor a storey up, as an upper deck on pillars stands.</summary>
    static void FloorOverhead(Vector3 top)
    {
        var floor = new SceneObject("Upper floor") { Layer = GameLayers.Foundation };
        floor.Transform.Position = top;
        // The box is 0.2 thick and centred 0.1 below the object, so its upper face lies exactly at
        // the given top.
        floor.Add(new BoxCollider { Centre = new(0, -0.1f, 0), Size = new(3, 0.2f, 3) });
    }

    /// <summary>The figure of the dead, laid within the body beside its bag and beacon.</summary>
    static Transform Figure(SceneObject body) =>
        body.Transform.Children.First(child => child.Object.Name is not ("Bag" or "Beacon"));

    /// <summary>
    /// Only components that are running count as bodies. ToList completes the search inside Run,
    /// since a lazy query would otherwise touch the scene after Run has returned.
    /// </summary>
    static List<SceneObject> Bodies(Player player) =>
        player.Host.Run(() =>
            Scene
                .FindAll<GravityComponent>()
                .Where(body => body.IsRunning)
                .Select(body => body.Object)
                .ToList()
        );

    /// <summary>
    /// A body without a beacon gives null, which OfType drops, so the list may be shorter than that
    /// of the bodies.
    /// </summary>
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

        // Nobody dies here: the calculation is asked directly. Sorting the texts makes the result
        // independent of the order of the cells.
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
