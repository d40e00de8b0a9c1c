/*
 * Checks what one player sees of another: movement, clothes, held tools, gestures, health bars,
 * names under the crosshair and level badges. Ann and Bob share one world, set up in the
 * constructor and ended by Dispose, and Carl joins for the crowding test. A typical test acts
 * through one player's User or client, steps the world so that messages and animations can catch
 * up, and then inspects the avatar found by AvatarOf in the watcher's scene. The helpers at the
 * end turn avatars into plain states and tool names that can be compared.
 */
using System.Numerics;
using Tessmoor.Engine.Collision;
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Signals;
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Art.People.Moves;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Game.Net.Room;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.Player.Place;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Hud.HealthBars;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Stations;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Controls;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Verbs.Hooking;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Avatars;

public sealed class AvatarTests : IDisposable
{
    /// <summary>From the middle of a head's joint to beyond its hair and the lens's near plane.</summary>
    const float HeadRoom = 0.45f;

    readonly World _world = new();
    readonly Player _ann;
    readonly Player _bob;

    public AvatarTests()
    {
        (_ann, _bob) = _world.TwoPlayersAboard();
        // AvatarOf throws when an avatar is missing, so the world runs for a second before a test
        // asks for one.
        _world.StepSeconds(1);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_sees_the_other_look_jump_walk_swim_and_climb_back(bool hostActs)
    {
        var (actor, watcher) = hostActs ? (_ann, _bob) : (_bob, _ann);
        var (user, seen) = (actor.User, AvatarOf(actor, watcher));
        // Remembered as the way back aboard after the swim.
        var deck = user.Body.Position;
        watcher.WaitUntil("the hook is in hand", () => Held(seen) == "Hook");

        user.Face(yaw: 90, pitch: 60);
        _world.StepSeconds(0.5);
        // Yaw 90 looks along X. The body must not tilt with the pitch: at 60 degrees its X would
        // drop to cos 60 = 0.5.
        Assert.Equal(1, seen.Transform.Forward.X, 0.01);
        // The head does carry the pitch, though not necessarily in full: sin 60 is about 0.87, and
        // anything from 0.4 to 0.9 passes.
        Assert.InRange(seen.Person[Joint.Head].Forward.Y, 0.4, 0.9);

        user.Face(yaw: 90);
        user.Jump();
        // The state and the height are both required, since an animation alone would not show that
        // the avatar left the deck.
        watcher.WaitUntil(
            "the leap shows",
            () => State(seen) == "Jump" && seen.Transform.Position.Y > 0.2f,
            1
        );
        watcher.WaitUntil("the landing shows", () => State(seen) == "OnFoot", 2);

        user.Hold(GameKey.Back);
        // Backward steps give a negative VelY, so walking forwards or standing cannot pass.
        watcher.WaitUntil("the steps go backwards", () => seen.Animator.Animator.GetFloat(Cue.VelY) < -2, 1);
        user.Release(GameKey.Back);

        // Eight units along Z lead off the deck into the water.
        user.WalkTo(deck + new Vector3(0, 0, 8));
        _world.StepSeconds(1);
        // A swimmer's hands are empty, so the hook must vanish here and come back on deck.
        Assert.Equal(("Swim", null), (State(seen), Held(seen)));
        // The body's position lies half a height above the avatar's, so it is lowered by that much
        // before the two are compared.
        Assert.Equal(
            0,
            Vector3.Distance(
                user.Body.Position - Vector3.Up * PlayerBody.Height / 2,
                seen.Transform.Position
            ),
            0.1
        );

        user.WalkTo(deck);
        _world.StepSeconds(1);
        Assert.Equal(("OnFoot", "Hook"), (State(seen), Held(seen)));
        Assert.Empty(watcher.Complaints);
    }

    [Fact]
    public void Clothes_and_tools_show_to_the_other_to_a_latecomer_and_in_third_person()
    {
        _ann.User.Press(GameKey.Camera);
        // Her own model is looked up after the switch to third person; a missing link in the chain
        // gives null, which the next line reports.
        var own = _ann.Host.Run(() => Scene.Find<Player3DModelInstantiator>()?.ManController?.View);
        Assert.NotNull(own);

        Equip(_ann, (0, "Axe"), (Inventory.RucksackSlot, "StartBackpack"), (Inventory.FirstWorn, "StrawHat"));
        // Putting the axe in a cell does not choose it, so Ann's client is told which tool to
        // hold.
        _ann.Host.Run(() => _ann.Get<SignalBus>().Fire(new SetTool("Axe")));
        _world.StepSeconds(0.5);
        AssertOutfit(own);
        AssertOutfit(AvatarOf(_ann, _bob));

        _bob.LeaveRoom();
        // The one avatar left in Ann's scene must be her own, which shows that Bob's was removed
        // before he returns.
        _ann.WaitUntil("Bob's avatar is gone", () => Scene.FindAll<ManControllerView>().SequenceEqual([own]));
        _bob.EnterCode(_ann.Get<Game.Net.Lobby.ICodeGetter>().Code);
        _bob.GoAboard();
        _world.StepSeconds(1);
        // Bob's scene is searched afresh, as this avatar was made on his return and must get its
        // outfit without a new change by Ann.
        AssertOutfit(AvatarOf(_ann, _bob));

        // Each state is paired with what the hand should show. Base comes last, so the axe must
        // return after the hammer, the journal and the empty hand.
        foreach (
            var (state, held) in new[]
            {
                (StateAnimation.Building, "Hammer"),
                (StateAnimation.Inventory, "Journal"),
                (StateAnimation.Swimming, null),
                (StateAnimation.Base, "Axe"),
            }
        )
        {
            // Only Ann's client is told of the state; Bob's view must learn it over the network.
            _ann.Host.Run(() => _ann.Get<INotifier<StateAnimation>>().Send(state));
            _world.StepSeconds(0.5);
            // Compares both views at once, so a failure shows whether her own model, Bob's copy or
            // both are wrong.
            Assert.Equal((held, held), (Held(own), Held(AvatarOf(_ann, _bob))));
        }

        static void AssertOutfit(ManControllerView man)
        {
            Assert.Equal("Axe", Held(man));
            Assert.Equal(
                ["StrawHat", "StartBackpack"],
                man.Object.Require<EquipmentItemsView>().ShownClothes
            );
            // The hat hides the hair, while the legs stay visible: hiding goes by region, not for
            // the whole skin.
            Assert.All(man.Person.Skin[Region.Hair], hair => Assert.False(hair.Enabled));
            Assert.All(man.Person.Skin[Region.Legs], legs => Assert.True(legs.Enabled));
        }
    }

    [Fact]
    public void A_throw_is_replayed_and_an_unknown_effect_is_only_noted()
    {
        var seen = AvatarOf(_ann, _bob);
        // Start, use and stop are sent one at a time, each awaited on Bob's side, so that no
        // gesture is skipped over.
        Send(AvatarCommands.StartTool, Tool("HookCatch"));
        _bob.WaitUntil("she winds up", () => Gesture() == "WindUp", 1);
        Send(AvatarCommands.UseTool, Tool("HookCatch"));
        // While she hauls, the hook is out of her hand, so both the gesture and the empty hand
        // must show.
        _bob.WaitUntil("she hauls", () => Gesture() == "Haul" && Held(seen) is null, 1);
        Send(AvatarCommands.StopTool, new NameTime { Name = "HookCatch" });
        _bob.WaitUntil("the hook is back", () => Gesture() == "None" && Held(seen) == "Hook", 1);

        Send(AvatarCommands.StartTool, Tool("Bow"));
        Send(AvatarCommands.HitWithTool, Tool("Fireworks"));
        _world.StepSeconds(0.2);
        // Two messages went out but Single allows just one complaint, so the other has to pass
        // quietly.
        Assert.Contains("Unknown effect", Assert.Single(_bob.Complaints).Message);

        // Gestures are read from animation layer 2, apart from the walking and swimming states
        // that State reads.
        string Gesture() => seen.Animator.Animator.Current(layer: 2).Name;

        static NamePositionRotationTime Tool(string name) => new() { Name = name };

        void Send<T>(Notice<T> notice, T message)
            where T : class, new() =>
            _ann.Host.Run(() => _ann.Get<IGameServerClient>().Send(notice, message));
    }

    /// <summary>Alone aboard, the host faces the vovu's middle; the guest, beside him and not before his eyes, faces him.</summary>
    [Fact]
    public void The_guest_arrives_beside_the_host_not_before_his_eyes_and_turned_to_him_and_her_camera_with_her()
    {
        var (host, guest) = (_ann.User.Body, _bob.User.Body);
        // Height is dropped, so that the distance and angles below are measured along the deck.
        var between = (guest.Position - host.Position) with { Y = 0 };
        // The middle is the origin, so the way to it is the host's own position negated.
        var toMiddle = -host.Position with { Y = 0 };

        Assert.InRange(between.Length(), Elbowroom.Apart, 4);
        // The dot product of two unit vectors is the cosine of the angle between them; below the
        // limit, the guest is far enough to the side.
        Assert.True(
            Vector3.Dot(Vector3.Normalize(host.Transform.Forward with { Y = 0 }), Vector3.Normalize(between))
                < Elbowroom.BeforeTheEyes,
            "the guest stands before the host's eyes"
        );
        // Within 0.1 of the middle there is no useful direction to face, so the check passes
        // without one.
        Assert.True(
            toMiddle.Length() < 0.1f || Faces(host.Transform.Forward, toMiddle),
            "the host faces the middle"
        );
        Assert.True(Faces(guest.Transform.Forward, -between), "the guest faces the host");
        Assert.True(Faces(guest.CameraForward, -between), "so does her camera");
        // Third person has a camera of its own, so its direction is checked apart from the
        // first-person one.
        _bob.User.Press(GameKey.Camera);
        _world.StepSeconds(0.5);
        var camera = _bob.User.Look(() => guest.Object.Get<ThirdPersonSwitcher>()!.ThirdPersonCamera);
        Assert.True(Faces(camera.Transform.Forward, -between), "and over her shoulder too");

        // A cosine above 0.95 allows about 18 degrees either way. The caller passes a flat,
        // non-zero direction, as a zero vector cannot be normalized.
        static bool Faces(Vector3 forward, Vector3 towards) =>
            Vector3.Dot(Vector3.Normalize(forward with { Y = 0 }), Vector3.Normalize(towards)) > 0.95f;
    }

    [Fact]
    public void Players_who_enter_one_after_another_stand_side_by_side_and_no_camera_passes_through_a_head()
    {
        var carl = _world.AtRoomList("Carl");
        carl.EnterCode(_ann.Get<ICodeGetter>().Code);
        carl.GoAboard();
        _world.StepSeconds(1);

        Player[] crew = [_ann, _bob, carl];
        // Each pair is measured in both orders; with three players that is six checks of three
        // distances.
        foreach (var one in crew)
        foreach (var other in crew.Where(other => other != one))
        {
            var apart = Vector3.Distance(
                one.User.Body.Position with
                {
                    Y = 0,
                },
                other.User.Body.Position with
                {
                    Y = 0,
                }
            );
            Assert.InRange(apart, Elbowroom.Apart, 6);
        }

        // Over the shoulder, the camera backs out from the eye: nowhere on its way may it look out of a head.
        foreach (var one in crew)
        {
            // These are the others as this player's client draws them. ToList finds them once,
            // before the camera moves, instead of searching again on each frame.
            var others = crew.Where(other => other != one)
                .Select(other => (other, AvatarOf(other, one)))
                .ToList();
            var camera = one.User.Look(() =>
                one.User.Body.Object.Get<ThirdPersonSwitcher>()!.ThirdPersonCamera
            );
            one.User.Press(GameKey.Camera);
            // Twenty steps of 0.02 cover 0.4 seconds of the camera's way back, checked at each
            // step and not just where it ends.
            for (var frame = 0; frame < 20; frame++)
            {
                _world.StepSeconds(0.02);
                foreach (var (other, avatar) in others)
                {
                    var near = Vector3.Distance(
                        camera.Transform.Position,
                        avatar.Person[Joint.Head].Position
                    );
                    Assert.True(
                        near > HeadRoom,
                        $"{one.Name}'s camera came within {near:0.00} m of {other.Name}'s head"
                    );
                }
            }
            // The second press switches this player's view back.
            one.User.Press(GameKey.Camera);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bar_names_the_player_one_faces_from_near_enough(bool hostWatches)
    {
        var (watcher, seen) = hostWatches ? (_ann, _bob) : (_bob, _ann);
        // Read once before the watcher walks, so that the distances below are from one spot.
        var there = AvatarOf(seen, watcher).Transform.Position;
        // At yaw 180 the watcher looks back at the other; 120 is 60 degrees off. The name shows at
        // 5 and not at 7, so the reach ends somewhere between.
        foreach (
            var (distance, yaw, shows) in new[]
            {
                (1, 180, true),
                (1, 120, false),
                (5, 180, true),
                (7, 180, false),
            }
        )
        {
            watcher.User.WalkTo(there + distance * Vector3.Forward);
            watcher.User.Face(yaw);
            Assert.Equal(shows, watcher.User.Sees(seen.Name));
            // The bar must show the bare name, not the form with the id in it.
            Assert.False(watcher.User.Sees($"({seen.Name}, id={IdOf(seen)})"));
        }

        // Health is set in the watcher's own manager, so this tests the bar alone, without the
        // server.
        watcher.Host.Run(() => watcher.Get<IOtherPlayerManager>().SetHp(IdOf(seen), 0));
        var bar = watcher.Get<OtherPlayerHealthController>().Find(AvatarOf(seen, watcher).Object);
        // If no bar is found, bar?.Fill is null, which differs from 0 and fails the check.
        Assert.Equal(0, bar?.Fill);
        Assert.Equal(
            watcher.Get<IOtherPlayerManager>().GetTransform(seen.Name),
            AvatarOf(seen, watcher).Transform
        );
    }

    /// <summary>What stands behind another player is not what the crosshair rests on, in either view.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_crosshair_stops_at_another_player_and_names_nothing_behind_him(bool thirdPerson)
    {
        var there = AvatarOf(_bob, _ann).Transform.Position;
        // Ann stands 1.1 from Bob, and the station is set 1.7 ahead of her eye, so he is between
        // them.
        _ann.User.WalkTo(there + 1.1f * Vector3.Forward);
        _ann.User.Face(180);
        if (thirdPerson)
            _ann.User.Press(GameKey.Camera);
        var view = _ann.Host.Run(() => Scene.FindAll<PlayerControlView>().Single());
        _ann.Host.Run(() =>
        {
            // The station is placed from the body's eye in both cases, even when the view is
            // already changing to third person.
            var (eye, ahead) = (_ann.User.Body.CameraPosition, _ann.User.Body.CameraForward);
            var station = new SceneObject("Rain catcher") { Layer = GameLayers.Station };
            station.Transform.Position = eye + ahead * 1.7f;
            station.Add(new BoxCollider { Size = new(0.4f) });
            station.Add(new UIStationComponent("RainCatcher") { Uid = "RainCatcher" });
        });
        string? Named()
        {
            // The aim is read after half a second, so that it reflects the latest positions.
            _world.StepSeconds(0.5);
            return _ann.Host.Run(() => view.AimName);
        }

        Assert.Null(Named());

        // Bob steps 1.5 aside and nothing else changes. The name that now appears proves that the
        // station could be aimed at, and that Bob was what hid it.
        _bob.User.WalkTo(there + 1.5f * Vector3.Right);
        Assert.Equal(_ann.Words("RainCatcher.Name"), Named());
    }

    [Fact]
    public void The_plates_over_others_stand_behind_every_readout_and_button_of_the_HUD()
    {
        // Lists the active sibling views in the order of their parent's children, where the first
        // stands behind the rest.
        var order = _bob.Host.Run(() =>
            _bob.Get<OtherPlayerHealthView>()
                .Transform.Parent!.Children.Select(child => child.Object)
                .Where(view => view.IsActiveSelf && view.Get<UiView>() is not null)
                .Select(view => view.Get<UiView>()!.GetType().Name)
                .ToList()
        );

        Assert.Equal(nameof(OtherPlayerHealthView), order[0]);
        // Shows that the list holds other parts of the HUD, so that being first means something.
        Assert.Contains("VovuLevelView", order);
    }

    [Fact]
    public void The_badge_beside_a_name_reads_the_level_that_the_player_has_reached()
    {
        // Picks the one label made of digits only. The length test is needed because All is true
        // for an empty text, and Single throws on none or several.
        string Badge() =>
            _bob.Host.Run(() =>
                _bob.Get<OtherPlayerHealthController>()
                    .Find(AvatarOf(_ann, _bob).Object)!
                    .Object.GetAllInChildren<Engine.Ui.Label>()
                    .Select(label => label.Text)
                    .Single(text => text.Length > 0 && text.All(char.IsDigit))
            );
        Assert.Equal("1", Badge());

        // A catch short of the third level.
        _world.Server.Store.Save(
            new Server.Levels.Experience
            {
                Scope = _ann.OnServer.Room.Info.Uid,
                Key = _ann.OnServer.RecordKey,
                Level = 2,
                Points = 74,
            }
        );
        // The record was saved at level 2 with 74 points, so this catch has to bring the step to
        // level 3.
        _ann.User.Hook("Plank");

        _bob.WaitUntil("the badge follows the level", () => Badge() == "3");
    }

    /// <summary>
    /// Gives 0 while the client has no player of its own yet.
    /// </summary>
    static int IdOf(Player player) => player.Get<IGameServerClient>().MySelf?.Id ?? 0;

    /// <summary>
    /// Searches the watcher's scene for the other player's id, and throws unless exactly one avatar
    /// has it.
    /// </summary>
    static ManControllerView AvatarOf(Player player, Player watcher) =>
        watcher.Host.Run(() => Scene.FindAll<ManControllerView>()).Single(man => man.Id == IdOf(player));

    static string State(ManControllerView man) => man.Animator.Animator.Current().Name;

    /// <summary>
    /// Null covers both no weapon and one whose object is switched off, so a hidden tool counts as
    /// an empty hand.
    /// </summary>
    static string? Held(ManControllerView man) =>
        man.WeaponEquipment.GetCurrentWeapon() is { IsActiveSelf: true } held ? held.Name : null;

    /// <summary>
    /// Writes one of each item straight into the server's cells, replacing what was there, then
    /// pushes the inventory and gives the clients two seconds to show it.
    /// </summary>
    void Equip(Player player, params (int Cell, string Uid)[] items)
    {
        var owner = _world.Server.Players.Single(known => known.Id == IdOf(player));
        foreach (var (cell, uid) in items)
            owner.Inventory.Cells[cell] = ItemStack.Of(uid, 1);
        owner.PushInventory();
        _world.StepSeconds(2);
    }
}
