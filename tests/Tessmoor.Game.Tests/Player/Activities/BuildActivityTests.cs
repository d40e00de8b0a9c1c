/*
 * Plays build mode from the player's side. Craft, or SignalInit with SignalChoose, opens the mode,
 * Swing strikes with the hammer, and Complete and Decline give the room's answer. A swing at a
 * right place sends SendBuildConfirm, and the room's completion then brings SendBuildCreate and
 * the construction itself. The tests read the outcome from what the base class records: messages
 * in Room, constructions in Builder, signals in Heard, and the build or cancel that each attempt
 * ends with in Credited.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.View;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Tests.Building;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Stations;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Stations;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Player.Activities;

public sealed class BuildActivityTests : BuildModeTest
{
    [Fact]
    public void Three_crafted_floors_are_confirmed_created_and_built_one_by_one_with_the_same_unique_id()
    {
        Craft("ThatchFoundation", 3);
        Assert.True(Activity.Check());
        Assert.Equal("Hammer", Arms.CurrentUse);
        Assert.Equal(["show ThatchFoundation False"], Preview.Calls);

        // A swing only asks, and Complete is the room's consent, so each piece needs the pair. The
        // third pair uses up the crafted count and ends the mode.
        for (var build = 0; build < 3; build++)
        {
            Swing();
            Complete();
        }

        Assert.Equal(
            [
                SendBuildConfirm,
                SendBuildCreate,
                SendBuildConfirm,
                SendBuildCreate,
                SendBuildConfirm,
                SendBuildCreate,
            ],
            Room.Commands
        );
        // Confirm and create alternate, so the messages at 0 and 1 belong to the first piece and
        // must carry the same id. The later pieces each get an id of their own.
        var (asked, created) = (
            (UidNameTransform)Room.Sent[0].Message!,
            (UidNameTransformSkin)Room.Sent[1].Message!
        );
        Assert.Equal(
            (asked.Uid, "ThatchFoundation", 1.5f, 3f, 90f),
            (created.Uid, created.Name, created.Transform.X, created.Transform.Z, created.Transform.Ry)
        );
        Assert.Equal(asked.Uid, Builder.Built[0].Unique);
        Assert.Equal(3, Builder.Built.Select(value => value.Unique).Distinct().Count());
        // A place is looked for after the first and second piece, while pieces remain. After the
        // third the reset comes in its stead.
        Assert.Equal(
            [
                "count achi.build.ThatchFoundation",
                "find ThatchFoundation",
                "count achi.build.ThatchFoundation",
                "find ThatchFoundation",
                "count achi.build.ThatchFoundation",
                "reset BuildActivity",
            ],
            Heard
        );
        Assert.Equal(["build", "build", "build"], Credited);
        Assert.False(Activity.Check());
    }

    [Fact]
    public void A_station_ends_the_mode_after_one_build_and_turns_the_player_to_it()
    {
        // The kind in this answer is what makes the campfire a station. Two are crafted, yet the
        // mode ends after one, unlike the floors, which go on until the count is used up.
        Stations.Answers["Find"] = new StationVo { Uid = "Campfire", Kind = StationKinds.StationUpgradable };
        Craft("Campfire", 2);
        Swing();
        Complete();

        Assert.Equal(
            ["look 0.8", "count build.station", "count achi.build.Campfire", "reset BuildActivity"],
            Heard
        );
        Assert.False(Activity.IsUse);
    }

    /// <summary>
    /// The id is the preset and the construction's unique id joined by a dot: Campfire and u-1 give
    /// Campfire.u-1.
    /// </summary>
    [Theory]
    [InlineData("Campfire", "Campfire.u-1")]
    [InlineData("", "u-1")]
    public void A_station_is_named_after_its_construction_and_registered_before_its_building_is_announced(
        string preset,
        string uid
    )
    {
        Stations.Answers["Find"] = GameContent
            .Shipped.Get<StationsData>()
            .Stations.First(s => s.Uid == "Campfire");
        var campfire = new SceneObject("Campfire");
        var station = campfire.Add(new UIStationComponent("Campfire") { Uid = preset });

        // No frame is run after this, so the id, the layer and the registration must all be in
        // place when Fire returns.
        Game.Signals.Fire(
            new SignalBuildNow(campfire, new NewBuildValue { Uid = "Campfire", Unique = "u-1" })
        );

        Assert.Equal((uid, GameLayers.Station), (station.Uid, campfire.Layer));
        Assert.NotNull(Game.Resolve<StationManager>().GetInstance(uid));
    }

    /// <summary>Whichever way building begins, the ghost is shown anew, and a press must come after it was seen.</summary>
    [Theory]
    [InlineData("craft")]
    [InlineData("editor")]
    public void A_press_begun_before_the_ghost_was_in_sight_does_not_swing(string start)
    {
        if (start == "craft")
            Craft("ThatchFoundation", 2);
        else
        {
            Game.Signals.Fire<SignalInit>();
            Game.Signals.Fire<SignalChoose>();
        }

        // Both presses come before the host has run a frame, and stepping the activity alone
        // between them does not make the second one count.
        Activity.Act(null);
        Activity.Step();
        Activity.Act(null);
        // A full second gives a swing begun by mistake the time to reach the tools and the room,
        // so the empty lists mean that none began.
        Host.StepSeconds(1);

        Assert.Empty(Tools.Calls);
        Assert.Empty(Room.Commands);

        Host.Step();
        Activity.Act(null);
        Assert.NotEmpty(Tools.Calls);
    }

    /// <summary>
    /// After a craft the view turns to the place found for the piece. A press begun during the turn, such as the second
    /// click of one meant for the window, was aimed at nothing; once the view rests, the next press swings.
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(0.15)]
    [InlineData(0.28)]
    public void A_press_while_the_view_is_turned_to_the_ghost_does_not_swing(double after)
    {
        Craft("ThatchWall", 2);
        // The turn takes 0.3 seconds and each case presses earlier than that, the last one with
        // only 0.02 seconds to go.
        Game.Resolve<ILookAt>().Look(new Vector3(0, 0, 3), 0.3f);
        Watch(after);
        Activity.Act(null);
        // Outlasts the rest of the turn, at most 0.25 seconds, so the next press finds the view at
        // rest.
        Watch(1);

        Assert.Empty(Tools.Calls);
        Assert.Empty(Room.Commands);
        Activity.Act(null);
        Assert.NotEmpty(Tools.Calls);
    }

    [Fact]
    public void A_second_swing_while_the_room_decides_sends_nothing_and_says_why()
    {
        Craft("ThatchFoundation", 2);
        Swing();
        // The first swing's question is still open, so this one is dropped with a logged error and
        // does not ask a second time.
        Swing();

        Assert.Equal([SendBuildConfirm], Room.Commands);
        Assert.Equal(["[BuildActivity] BuildNetwork wants listen twice"], Host.TakeErrors());
    }

    [Fact]
    public void A_wrong_place_cancels_without_asking_the_room()
    {
        Craft("ThatchFoundation", 1);
        // A wrong place is settled locally: the attempt is credited as a cancel, but the mode
        // stays open for another try.
        Preview.IsRight = false;
        Swing();

        Assert.Empty(Room.Sent);
        Assert.Equal(["cancel"], Credited);
        Assert.True(Activity.IsUse);
    }

    [Fact]
    public void Another_players_decline_is_ignored_and_an_answer_after_the_time_out_builds_nothing()
    {
        Craft("ThatchFoundation", 2);
        Swing();
        // The decline carries another author than this player, so the pending question stays open.
        Decline(author: Me + 1);
        Assert.Empty(Credited);

        // Waiting out the full answer time cancels the attempt, and the completion that follows
        // finds nobody waiting for it.
        Host.StepSeconds(BuildActivity.AnswerSeconds);
        Assert.Equal(["cancel"], Credited);
        Complete();

        Assert.Equal([SendBuildConfirm], Room.Commands);
        Assert.Empty(Builder.Built);

        // The next swing is free to ask again, and the player's own decline ends it at once.
        Swing();
        Decline(author: Me);
        Assert.Equal(["cancel", "cancel"], Credited);
        // Asks a third time, which works only if the player's own decline has closed the second
        // question.
        Swing();
        Assert.Equal([SendBuildConfirm, SendBuildConfirm, SendBuildConfirm], Room.Commands);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_cell_with_nothing_in_it_or_a_signal_not_meant_for_building_leaves_the_hammer_alone(
        int quantity,
        bool isForBuilding
    )
    {
        Craft("ThatchFoundation", quantity, isForBuilding);

        Assert.False(Activity.IsUse);
        // An empty cell still hides the ghost, whereas a signal not meant for building does not
        // touch the preview at all.
        Assert.Equal(isForBuilding ? ["hide"] : [], Preview.Calls);
    }

    [Fact]
    public void After_a_reset_neither_a_move_nor_a_left_over_count_swallows_or_builds()
    {
        // A move chosen and left: the next build's first swing must ask the room.
        Game.Signals.Fire<SignalInit>();
        Game.Signals.Fire<SignalChoose>();
        // The reset comes under another name than the activity's own, and the activity must drop
        // the chosen move all the same.
        Game.Signals.Fire(new SignalReset("BuildingController"));
        Craft("ThatchFoundation", 2);
        Swing();
        Assert.Equal([SendBuildConfirm], Room.Commands);

        // A build left with a count to spare: a swing in move mode must not ask for a new construction.
        Complete();
        Game.Signals.Fire(new SignalReset("BuildingController"));
        Game.Signals.Fire<SignalInit>();
        // Only SignalInit came before this swing and no piece was chosen, so the spare floor from
        // the craft is the one thing it could wrongly ask for.
        Swing();

        Assert.Equal([SendBuildConfirm, SendBuildCreate], Room.Commands);
        Assert.Equal("reset BuildActivity", Heard[^1]);
    }

    [Fact]
    public void Swings_that_confirm_a_move_build_nothing_and_stay_in_the_mode()
    {
        // With a piece chosen, the swings go to the move and not to a new construction, so the
        // room gets no build message and the mode does not reset itself.
        Game.Signals.Fire<SignalInit>();
        Game.Signals.Fire<SignalChoose>();
        Swing();
        // The room refused that place: the move is confirmed again.
        Swing();

        Assert.Empty(Room.Sent);
        Assert.DoesNotContain("reset BuildActivity", Heard);
    }
}
