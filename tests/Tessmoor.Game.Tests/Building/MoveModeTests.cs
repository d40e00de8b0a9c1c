/*
 * Follows a move from choosing the floor to the room's answer, through the signals, the commands
 * sent, the stored entry and the floor object itself. Choose enters the mode and lifts the floor,
 * SignalReplace asks the room for the previewed place, and Answer delivers its reply. While the
 * floor is lifted it is inactive and has no entry; a yes stores it at the new place, and a reset
 * puts it back at Home. The scripted Room, Builder and Preview of the base class decide each case.
 */
using Tessmoor.Engine.Collision;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.World;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Building;

/// <summary>A floor in front of the eye, chosen for moving and placed elsewhere, or not.</summary>
public sealed class MoveModeTests : BuildModeTest
{
    static readonly Vector3 Home = new(0, 1, 0);

    readonly SceneObject _floor;
    readonly NewBuildData _data;

    /// <summary>
    /// The entry is tied to the scene object by InstanceId and to the room's replies by Unique. The
    /// layer and collider let the pointer find the floor, and the closing step lets the scene take
    /// it up before a test begins.
    /// </summary>
    public MoveModeTests()
    {
        _data = Game.Resolve<NewBuildData>();
        _floor = new SceneObject("Floor") { Layer = GameLayers.Foundation };
        _floor.Transform.Position = Home;
        _floor.Add(new BoxCollider { Size = new(1.5f, 0.2f, 1.5f) });
        _data.AddAndSave(
            new NewBuildValue
            {
                Uid = "ThatchFoundation",
                InstanceId = _floor.InstanceId,
                Position = Home,
                Unique = "floor-1",
            }
        );
        Host.Step();
    }

    protected override bool IsMoving => true;

    INewBuildReplacer Mover => Game.Resolve<INewBuildReplacer>();

    /// <summary>
    /// Null means that the floor is lifted. A second entry would make this throw, so a move that
    /// left the old one behind could not pass unnoticed.
    /// </summary>
    NewBuildValue? Entry => _data.GetAll().SingleOrDefault();

    /// <summary>
    /// The order matters: the mode must be on before Tick looks for a piece, and a piece must be
    /// found before SignalChoose can take it.
    /// </summary>
    void Choose()
    {
        Game.Signals.Fire<SignalInit>();
        Mover.Tick();
        Host.Step();
        Game.Signals.Fire<SignalChoose>();
    }

    /// <summary>
    /// The result travels as text, "true" or "false", and the uid must be that of the floor.
    /// </summary>
    void Answer(string result) =>
        Room.Push(VovuCommands.Move.Reply, new UidResult { Uid = "floor-1", Result = result });

    /// <summary>Every reason that the editor refuses a piece is said under the crosshair, as the red coat shows it.</summary>
    [Theory]
    [InlineData("nothing", null)]
    [InlineData("a player", Refusals.Player)]
    [InlineData("another player", Refusals.Player)]
    [InlineData("something resting on it", Refusals.Carries)]
    public void A_floor_that_may_not_be_taken_says_why(string onIt, string? refusal)
    {
        // The local player is a body with a collider standing over the floor, while another player
        // is only a position in Standing.At, within the floor's half size of 0.75.
        if (onIt == "a player")
        {
            var body = new SceneObject("Player") { Layer = GameLayers.Player };
            body.Transform.Position = Home + Vector3.UnitY;
            body.Add(new CapsuleCollider { Height = 1.6f, Radius = 0.3f });
        }
        if (onIt == "another player")
            Standing.At.Add(Home + new Vector3(0.3f, 0.02f, -0.2f));
        Builder.CanReplace = onIt != "something resting on it";

        Game.Signals.Fire<SignalInit>();
        Mover.Tick();
        // The body was added after the constructor's step, so the scene is stepped once more
        // before the Tick whose result is read.
        Host.Step();
        Mover.Tick();

        Assert.Equal((refusal, refusal is null), (Mover.Refusal, Mover.IsSelected()));
    }

    [Fact]
    public void Choosing_asks_the_room_at_once_and_lifts_the_floor_and_a_no_puts_it_back_and_leaves_the_mode()
    {
        Choose();

        // The select command goes out with the choice, and the floor is lifted without waiting for
        // the confirmation. The filter drops commands that have nothing to do with building.
        Assert.Equal([SendBuildingModeStart, SendBuildSelect], Room.Commands.Where(IsBuilding));
        Assert.Equal(
            "floor-1",
            ((UidEntity)Room.Sent.Last(sent => sent.Command == SendBuildSelect).Message!).Uid
        );
        Assert.False(_floor.IsActiveSelf);
        Assert.Null(Entry);
        Assert.Contains("show ThatchFoundation False", Preview.Calls);

        // The refusal arrives as a signal and leads to a reset. The floor and its entry return to
        // Home, and the room hears the cancel before the stop.
        Game.Signals.Fire(new SignalChooseConfirmed("floor-1", Confirmed: false));

        Assert.Equal("reset BuildingController", Heard[^1]);
        Assert.True(_floor.IsActiveSelf);
        Assert.Equal(Home, Entry?.Position);
        Assert.Equal([SendBuildCancel, SendBuildingModeStop], Room.Commands.Where(IsBuilding).TakeLast(2));
    }

    /// <summary>
    /// A press of place that cannot act, on a place the ghost refuses for any rule or after the room's no, leaves the
    /// move open: the floor stays lifted, the ghost goes on saying why, and the panel keeps what moving offers, so
    /// that the player may aim elsewhere and place it there.
    /// </summary>
    [Theory]
    [InlineData(Refusals.Apart)]
    [InlineData(Refusals.Taken)]
    [InlineData(Refusals.NoFloor)]
    [InlineData(Refusals.InTheWay)]
    [InlineData(Refusals.Player)]
    [InlineData(Refusals.NoWall)]
    [InlineData(Refusals.OnlyOnSea)]
    [InlineData(Refusals.Closed)]
    [InlineData(Refusals.TooFar)]
    [InlineData("the room's no")]
    public void A_refused_place_keeps_the_move_open_and_says_why_until_a_right_one_is_placed(string refusal)
    {
        // There are two ways to be refused. If the ghost itself refuses, nothing may be sent; if
        // the ghost agrees, one modify command goes out and the room answers no.
        var byRoom = refusal == "the room's no";
        Choose();
        Host.StepSeconds(0.5);
        Preview.Refused = byRoom ? null : refusal;
        Preview.IsRight = byRoom;
        // Cleared so that the check for resets covers only the press of place and what follows it.
        Heard.Clear();

        Game.Signals.Fire<SignalReplace>();
        if (byRoom)
            Answer("false");
        Host.StepSeconds(1);

        Assert.Equal(byRoom ? 1 : 0, Room.Commands.Count(command => command == SendBuildModify));
        Assert.DoesNotContain(Heard, heard => heard.StartsWith("reset", StringComparison.Ordinal));
        Assert.Equal((false, (string?)null), (_floor.IsActiveSelf, Entry?.Unique));
        Assert.Equal(byRoom ? null : refusal, Preview.Refusal);
        Assert.Equal(
            (true, true, true),
            (
                View.Place.Object.IsActiveInHierarchy,
                View.Rotate.Object.IsActiveInHierarchy,
                View.RemoveButton.Object.IsActiveInHierarchy
            )
        );

        // The same move goes on without choosing again. The entry comes back under its old unique
        // id at the new place, and only now does the mode end.
        Preview.IsRight = true;
        Preview.At = new Vector3(3, 1, 0);
        Game.Signals.Fire<SignalReplace>();
        Answer("true");
        Host.Step();

        Assert.Equal((new Vector3(3, 1, 0), "floor-1"), (Entry?.Position, Entry?.Unique));
        Assert.Equal("reset BuildingController", Heard[^1]);
    }

    [Fact]
    public void A_yes_moves_the_floor_to_the_place_that_was_asked_for_not_where_the_preview_has_gone_since()
    {
        Choose();
        Preview.At = new Vector3(3, 1, 0);
        Game.Signals.Fire<SignalReplace>();
        // The request fixes the place at X = 3. The preview then wanders to -6 before the answer,
        // so a yes that read the preview would put the floor in the wrong spot.
        var asked = (UidNameTransformSkin)Room.Sent.Single(sent => sent.Command == SendBuildModify).Message!;
        Assert.Equal(("floor-1", "ThatchFoundation", 3f), (asked.Uid, asked.Name, asked.Transform.X));

        Preview.At = new Vector3(-6, 1, 0);
        Answer("true");
        Host.Step();

        Assert.Equal((new Vector3(3, 1, 0), "floor-1"), (Entry?.Position, Entry?.Unique));
        Assert.Equal(new Vector3(3, 1, 0), _floor.Transform.Position);
        Assert.Equal("reset BuildingController", Heard[^1]);
        // The reset after a yes must not count as giving up, or the room would be told to cancel a
        // move it has just granted.
        Assert.DoesNotContain(SendBuildCancel, Room.Commands);
    }

    [Fact]
    public void A_yes_that_comes_after_the_mode_was_left_still_moves_the_floor_and_leaves_the_next_mode_alone()
    {
        Choose();
        Preview.At = new Vector3(3, 1, 0);
        Game.Signals.Fire<SignalReplace>();
        // Leaving the mode with the request still open puts the entry back at Home for the time
        // being. SignalCraft then starts another mode, into which the late answer falls.
        Game.Signals.Fire(new SignalReset("PlayerControlController"));
        Assert.Equal(Home, Entry?.Position);
        Game.Signals.Fire<SignalCraft>();

        Answer("true");
        Host.Step();

        Assert.Equal((new Vector3(3, 1, 0), "floor-1"), (Entry?.Position, Entry?.Unique));
        Assert.Equal(new Vector3(3, 1, 0), _floor.Transform.Position);
        Assert.True(_floor.IsActiveSelf);
        // The last reset heard is still the one fired above, so the late yes moved the floor
        // without closing the mode that is on now.
        Assert.Equal("reset PlayerControlController", Heard[^1]);
    }

    [Fact]
    public void A_no_keeps_the_move_open_and_a_cancel_then_restores_the_floor_once_for_all_later_resets()
    {
        Choose();
        Game.Signals.Fire<SignalReplace>();
        Answer("false");
        Assert.False(_floor.IsActiveSelf);

        // The first reset restores the floor and sends the cancel. The other two find nothing
        // lifted, so a second cancel would mean that the restore had run again.
        Game.Signals.Fire(new SignalReset("BuildingController"));
        Game.Signals.Fire(new SignalReset("PlayerControlController"));
        Game.Signals.Fire(new SignalReset("PauseController"));

        Assert.True(_floor.IsActiveSelf);
        Assert.Equal(Home, Entry?.Position);
        Assert.Single(Room.Commands, SendBuildCancel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pointer_looks_through_a_head_and_coats_what_it_finds_by_whether_it_may_move(bool mayMove)
    {
        // A wall's head in front of the floor, as a child of a construction standing elsewhere.
        var wall = new SceneObject("Wall") { Layer = GameLayers.Wall };
        wall.Transform.Position = new Vector3(5, 0, 0);
        // The wall is a known construction too, so its head is passed over for a reason other than
        // a missing entry. Two entries now exist, which is why this test does not use Entry.
        _data.AddAndSave(new NewBuildValue { Uid = "ThatchFoundation", InstanceId = wall.InstanceId });
        var head = wall.AddChild("Head");
        head.Layer = GameLayers.Wall;
        head.Transform.Position = new Vector3(0, 1, -1);
        head.Add(new BoxCollider { Size = new(0.4f, 0.2f, 0.4f) });
        var renderer = _floor.Add<MeshRenderer>();
        Builder.CanReplace = mayMove;
        List<SignalHighlight> heard = [];
        Game.Signals.Subscribe<SignalHighlight>(heard.Add);
        Host.Step();

        Game.Signals.Fire<SignalInit>();
        Host.Step(2);

        var settings = Game.Resolve<NewBuildSettings>();
        // The coat is an overlay on the floor's renderer, and the signal names the floor, not the
        // head in front of it. Leaving the mode must take the coat off again.
        Assert.Same(mayMove ? settings.RightMaterial : settings.WrongMaterial, renderer.Overlay);
        Assert.Equal(new SignalHighlight(mayMove, _floor), heard[^1]);

        Game.Signals.Fire(new SignalReset("BuildingController"));
        Host.Step();
        Assert.Null(renderer.Overlay);
    }

    /// <summary>
    /// Lists the commands that the order checks look at. Another building command would stay
    /// invisible to them until it is added here.
    /// </summary>
    static bool IsBuilding(ECommandType command) =>
        command
            is SendBuildingModeStart
                or SendBuildSelect
                or SendBuildCancel
                or SendBuildingModeStop
                or SendBuildModify;
}
