/*
 * Builds leaders boards in a scene and reads which of their two looks is active, then steps a
 * light string through time and reads its texture offset. Board and TestTemplate give the scene a
 * kind whose model has an Intact and a Destroyed child; BuiltBoard finds the placed object and
 * Looks reads those children. Scene work goes through Host.Run. A manager has to exist before the
 * board is built if the stored flag is to count.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.View;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Tests.Building;

/// <summary>The festive lights, and leaders boards built by the real builder with a board kind of the test's own.</summary>
public sealed class DecorationTests() : BuildingScene(Board)
{
    /// <summary>
    /// Static because it is passed to the base constructor, where no instance field can be read
    /// yet. Its Uid is the name that Build and BuiltBoard use.
    /// </summary>
    static readonly NewConstructionsValue Board = new()
    {
        Uid = "LeadersBoard",
        Type = NewConstructionTypes.Ordinary,
        Size = new(0.8f, 1.5f, 0.3f),
    };

    protected override Template TestTemplate(string uid) =>
        Template.Of(
            uid,
            root =>
            {
                // The child names must match those that Looks searches for, and the intact one is
                // passed first.
                root.Add(new BoxCollider());
                root.Add(
                    new LeadersBoardStationChangeView(root.AddChild("Intact"), root.AddChild("Destroyed"))
                );
            }
        );

    /// <summary>
    /// Gives null while no such board is placed.
    /// </summary>
    SceneObject? BuiltBoard() =>
        Host.Run(() => Scene.Resolve<Tessmoor.Game.Building.Constructions.INewBuild>().GetAllBuildings())
            .Find(placed => placed.Value.Uid == "LeadersBoard")
            ?.Object;

    static (bool Intact, bool Destroyed) Looks(SceneObject board) =>
        (
            board.Transform.Find("Intact")!.Object.IsActiveSelf,
            board.Transform.Find("Destroyed")!.Object.IsActiveSelf
        );

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    public void A_leaders_board_built_shows_the_look_that_the_stored_flag_gives(
        bool stored,
        bool intact,
        bool destroyed
    )
    {
        var data = new Spy<IDataService>();
        data.Answers["GetBool"] = stored;
        // The manager makes the stored flag readable through the static IsOrdinaryView, so it
        // comes before the board and is disposed with the test.
        using var manager = Host.Run(() =>
            new LeadersBoardStationDefineViewManager(data.Object, Scene.Resolve<SignalBus>())
        );

        Build("LeadersBoard", 0, 0, 0);
        // A construction of another kind is built afterwards, and the board must keep its look.
        Build("ThatchFoundation", 3, 0, 0);

        Assert.Equal((intact, destroyed), Looks(BuiltBoard()!));
        Assert.Equal(stored, Host.Run(() => LeadersBoardStationDefineViewManager.IsOrdinaryView));
    }

    [Fact]
    public void Without_the_manager_every_board_shows_its_destroyed_look_also_once_moved()
    {
        Build("LeadersBoard", 0, 0, 0);
        var board = BuiltBoard()!;

        // Apply is called directly in place of a real move, and must settle on the destroyed look
        // again.
        Host.Run(() => board.Get<LeadersBoardStationChangeView>()!.Apply());

        Assert.Equal((false, true), Looks(board));
    }

    [Fact]
    public void A_light_string_moves_its_texture_a_step_each_period_until_disabled_for_good()
    {
        var (lights, shared) = Host.Run(() =>
        {
            var shared = new Material { Color = Color.White, Stage = DrawStage.Backdrop };
            shared.Values.Set("_Glow", 0.8f);
            var root = new SceneObject("Lights");
            root.AddChild("Bulbs").Add(new MeshRenderer { Material = shared });
            return (root.Add(new ChristmasLights(0.5f, 0.1f)), shared);
        });
        Host.Step();
        var offsets = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            // Each half second is one period and adds 0.1 to Y. The sums are rounded to three
            // digits because repeated float addition is not exact.
            Host.StepSeconds(0.5);
            offsets.Add(lights.Offset.Y);
        }

        Assert.Equal([0.1f, 0.2f, 0.3f], offsets.Select(offset => MathF.Round(offset, 3)));
        // The lights move a material of their own that takes over the stage and the glow of the
        // shared one. The shared offset stays zero, so other renderers using that material would
        // not move along. A single float set as a value reads back in all four components.
        Assert.NotSame(shared, lights.Material);
        Assert.Equal(new Vector4(0, 0.3f, 0, 0), Round(lights.Material!.Values[ChristmasLights.Texture]));
        Assert.Equal(
            (DrawStage.Backdrop, new Vector4(0.8f)),
            (lights.Material.Stage, lights.Material.Values["_Glow"])
        );
        Assert.Equal(Vector4.Zero, shared.Values[ChristmasLights.Texture]);

        // Disabling ends the movement for good. Two seconds are four periods, which would have
        // brought Y to 0.7 if enabling had resumed it.
        Host.Run(() => lights.Enabled = false);
        Host.Run(() => lights.Enabled = true);
        Host.StepSeconds(2);
        Assert.Equal(0.3f, MathF.Round(lights.Offset.Y, 3));
    }

    /// <summary>
    /// Only X and Y take part in the comparison; the other two components are set to zero.
    /// </summary>
    static Vector4 Round(Vector4 value) => new(MathF.Round(value.X, 3), MathF.Round(value.Y, 3), 0, 0);
}
