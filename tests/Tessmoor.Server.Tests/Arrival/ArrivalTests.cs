/*
 * Checks what a player receives on entering a room, and what the server answers to the first
 * questions asked there. A client brought in with InRoom has joined but not yet said Ready, while
 * one brought in with Aboard has also been placed, and the tests use the difference between these
 * two states. Time moves on the rig's clock, so the passing of a day is computed exactly. The
 * recipe test compares the served list with the shipped content itself, not with copied values.
 */
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.World;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server.Tests.Arrival;

public sealed class ArrivalTests : IDisposable
{
    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_loading_player_hears_nothing_until_ready_and_then_the_snapshot_in_order()
    {
        // Bob stays short of Ready while Ann moves and twenty seconds pass, so whatever reached
        // him early would show in his inbox.
        var (ann, bob) = (_rig.Aboard("Ann"), _rig.InRoom("Bob"));
        _rig.RunTo(ann, 1, 0, 1);
        _rig.Pass(TimeSpan.FromSeconds(20));
        Assert.Empty(bob.Inbox);

        bob.Tell(ArrivalCommands.Ready, new SkinMessage { SkinId = 1 });

        // The comparison covers order and completeness: a message added to the snapshot, dropped
        // from it or moved within it fails here.
        Assert.Equal(
            [
                RecipeCommands.Version.Command,
                StationCommands.SpeedUpLimit.Command,
                VitalsCommands.Status.Command,
                CarryingCommands.Refresh.Command,
                LevelCommands.Progress.Command,
                VovuCommands.Level.Command,
                BodyCommands.Lying.Command,
                DriftCommands.Afloat.Command,
                SharkCommands.Spawned.Command,
                SharkCommands.Course.Command,
                VovuCommands.Snapshot.Command,
            ],
            bob.Inbox.Select(received => received.Command)
        );
        // One Hook in cell 0 is all that a new player carries, in a list of 18 cells with a
        // backpack size of 10.
        Assert.Equal(
            ("0:Hook:1", 10, 18),
            (bob.Sees.Own.Filled(), bob.Sees.Own.BackpackSize, bob.Sees.Own.List.Count)
        );
        Assert.Equal([100, 100, 100], bob.Sees.Vitals.Values);
        Assert.Equal(ann.Sees.Afloat.Keys.Order(), bob.Sees.Afloat.Keys.Order());
    }

    [Fact]
    public void A_newcomer_finds_the_others_as_they_last_were_and_is_announced_to_all()
    {
        var ann = _rig.Aboard("Ann");
        _rig.RunTo(ann, 3, -1, 4, yaw: 90);
        ann.Tell(AvatarCommands.Pose, new StateEntity { State = (byte)StateAnimation.Swimming });
        _rig.InRoom("Still loading");
        var bob = _rig.InRoom("Bob");
        // Skin 999 is not passed on: the announcement below carries skin 1.
        bob.Tell(ArrivalCommands.Ready, new SkinMessage { SkinId = 999 });

        // The message names Ann's id, yet the server places the sender: Placed is expected under
        // Bob's id, and Ann is still found at (3, -1, 4).
        bob.Tell(ArrivalCommands.ChoosePlace, new TransformId(ann.Self.Id, new(0, 1.5f, 0)));
        // Single also proves that neither Bob himself nor the player who is still loading is
        // listed.
        var found = Assert.Single(bob.Ask(ArrivalCommands.Others).List);

        Assert.Equal((ann.Self.Id, new(3, -1, 4)), (found.Id, found.Transform.Vector));
        Assert.Equal(90, bob.Heard<NetworkTransformIdData>(AvatarCommands.Moves).Single().Transform?.Ry);
        Assert.Equal(4, bob.Heard(AvatarCommands.Posed).Single().State);
        Assert.All(
            [ann, bob],
            client =>
                Assert.Equal(
                    [(bob.Self.Id, "Bob", 1)],
                    client.Heard(ArrivalCommands.Placed).Select(place => (place.Id, place.Name, place.SkinId))
                )
        );
    }

    [Fact]
    public void The_day_passes_only_while_somebody_is_in_the_room()
    {
        var ann = _rig.Aboard("Ann");
        _rig.Pass(TimeSpan.FromSeconds(45));
        ann.Leave();
        _rig.Pass(TimeSpan.FromSeconds(100));

        var bob = _rig.Aboard("Bob");

        // Of the 145 seconds on the clock, just the 45 with Ann in the room count towards the day;
        // the 100 in the empty room add nothing.
        Assert.Equal(
            ServerRig.Survival.FirstMorning + (long)Math.Round(45 * DayPace.DaySpeed),
            bob.Ask(ArrivalCommands.DayTime).Time
        );
        Assert.Equal(_rig.Clock.GetUtcNow().UtcTicks, bob.Ask(ArrivalCommands.ServerTime).CurrentTime);
    }

    [Fact]
    public void The_recipes_of_the_content_are_served_in_the_form_that_clients_read()
    {
        var table = GameContent.Shipped.Get<RecipeTable>();
        var rope = table["Rope"];

        var served = _rig.Aboard("Ann").Ask(RecipeCommands.Crafts).List;

        Assert.Equal(table.Select(recipe => recipe.Uid), served.Select(recipe => recipe.Uid));
        var wire = served.Single(recipe => recipe.Uid == rope.Uid);
        Assert.Equal(("YES", $"{rope.Exp}", "Rope"), (wire.Visible, wire.Exp, wire.Result));
        // On the wire, ingredients and amounts are two parallel lists, paired by position.
        Assert.Equal(
            rope.Ingredients.Select(part => (part.Thing.Uid, part.Amount)),
            wire.Ingredients.Zip(wire.Amounts)
        );
    }
}
