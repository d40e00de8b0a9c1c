using System.Numerics;
using Tessmoor.Engine.Collision;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Avatars.Health;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Ui.Hud.Belt;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Floating;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Verbs.Moving;
using static Tessmoor.Game.Ui.Hud.Controls.PlayerControlController;

namespace Tessmoor.Playthrough.Hud;

/// <summary>Taps on the world at the crosshair, with a chest of the room ahead and stand-ins put on the ray.</summary>
public sealed class WorldTapTests : HudTest
{
    /// <summary>
    /// Ties the construction saved on the server to the station in the client's scene, whose Uid is
    /// the kind, a dot and this key.
    /// </summary>
    const string Key = "00000000-0000-4000-8000-00000000a7a9";

    readonly List<SignalOpenStation> _opened;
    /// <summary>
    /// One line per signal in the order heard: the time, a space, then the kind and its value, as
    /// in "12.3 look 0.1". Tests cut the time off at the first space or compare it, so the time
    /// must stay first and hold no space.
    /// </summary>
    readonly List<string> _heard = [];

    public WorldTapTests()
    {
        _opened = Overhear<SignalOpenStation>();
        Ann.Host.Run(() =>
        {
            var signals = Ann.Get<Engine.Signals.SignalBus>();
            signals.Subscribe<SignalPressButton>(press => _heard.Add($"{Now()} press {press.Button}"));
            signals.Subscribe<SignalSwitchToSlot>(slot => _heard.Add($"{Now()} slot {slot.Item1}"));
            signals.Subscribe<SignalPlayerLookAt>(look => _heard.Add($"{Now()} look {look.Item2}"));
        });
    }

    /// <summary>
    /// One decimal is coarse enough to compare times as text. Pressed parses this text back, so the
    /// two must keep the same format.
    /// </summary>
    static string Now() => $"{Frame.UnscaledTime:0.0}";

    UIGameWorldRaycast Taps => Ann.Host.Run(() => Scene.FindAll<UIGameWorldRaycast>().Single());

    static Transform Eye => Camera.Main!.Transform;

    /// <summary>
    /// The first three cases put the drag limit between 14.9 and 15. The others show that a thing
    /// on the default layer is looked past when it lies 0.5 m before the chest but not at 1.05 m,
    /// while one on either island layer keeps the chest shut at 0.5 m already.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, true)]
    [InlineData(null, 0, 14.9f, true)]
    [InlineData(null, 0, 15, false)]
    [InlineData(GameLayers.Default, 0.5f, 0, true)]
    [InlineData(GameLayers.Default, 1.05f, 0, false)]
    [InlineData(GameLayers.Island, 0.5f, 0, false)]
    [InlineData(GameLayers.ResOnIsland, 0.5f, 0, false)]
    public void A_tap_opens_the_station_ahead_unless_a_drag_or_something_just_before_it_keeps_it(
        int? layer,
        float before,
        float dragged,
        bool opens
    )
    {
        var centre = LookAtChest();
        if (layer is { } on)
            Ann.Host.Run(() => StandIn(on, ChestDistance() - before));

        // The two points are where the tap begins and ends, so the drag is purely sideways and as
        // long as the case says.
        Ann.Host.Run(() => Taps.Tap(centre, centre + new Vector2(dragged, 0)));
        World.StepSeconds(1.5);

        Assert.Equal(opens, _opened.Count == 1);
    }

    [Fact]
    public void In_the_editor_a_tap_opens_no_station_but_still_places_the_construction_shown()
    {
        var centre = LookAtChest();
        Tell(new SignalInit());
        Ann.Host.Run(() => Taps.Tap(centre, centre));
        World.StepSeconds(1.5);
        Assert.Empty(_opened);

        var preview = Ann.Host.Run(() => StandIn(GameLayers.Default, ChestDistance() - 0.5f));
        Ann.Host.Run(() => preview.Tag = "BuildPreview");
        Ann.Host.Run(() => Taps.Tap(centre, centre));
        // No step lies between the tap and this check, so the press must come at once and the time
        // read here is still that of the tap.
        Assert.Equal([$"{Ann.Host.Run(Now)} press {TypeButtons.First}"], _heard);
        Tell(new SignalReset("test"));
    }

    [Fact]
    public void The_hand_is_offered_at_a_station_ahead_but_not_to_a_swimmer_and_finds_one_through_its_parts()
    {
        LookAtChest();
        // Both checks run before Contains looks, since the array is filled first; a single true
        // among the two counts as an offer.
        bool Offered() => Ann.Host.Run(() => new[] { Activity.Check(), Activity.Check() }.Contains(true));
        Assert.True(Offered());
        Tell(new SignalSwimming(true));
        Assert.False(Offered());
        Tell(new SignalSwimming(false));
        Assert.True(Offered());
    }

    [Fact]
    public void A_station_whose_part_lies_on_the_interface_layer_is_found_through_that_part()
    {
        Ann.User.Face(yaw: 0, pitch: 0);
        var station = Ann.Host.Run(() =>
        {
            // Only the part has a collider, and its parent holds the station component, so the
            // station can be found only by going up from what the ray hits.
            var part = StandIn(GameLayers.Ui, 1);
            var whole = new SceneObject("Station").Add(new UIStationComponent("Loom") { Uid = "Loom" });
            part.Transform.SetParent(whole.Transform);
            return whole;
        });
        // The answer is dropped here. Act is then handed null, so the station to open has to come
        // from the activity itself.
        Ann.Host.Run(() => new[] { Activity.Check(), Activity.Check() }.Contains(true));
        Ann.Host.Run(() => Activity.Act(null));
        World.StepSeconds(1.5);

        Assert.Same(station, Assert.Single(_opened).Item1);
    }

    /// <summary>A station and a thing in reach are named as the first button would act on them; a thing adrift as the hook would catch it.</summary>
    [Fact]
    public void The_crosshair_names_what_it_rests_on_in_reach_or_adrift_and_nothing_else()
    {
        var view = Ann.Host.Run(() => Scene.FindAll<PlayerControlView>().Single());
        // Lets 0.3 seconds pass before reading, so that the name belongs to what was aimed at
        // last; null means that nothing is named.
        string? Named()
        {
            World.StepSeconds(0.3);
            return Ann.Host.Run(() => view.AimName);
        }
        LookAtChest();
        Assert.Equal(Ann.Words("ChestNormal.Name"), Named());

        Ann.User.Face(yaw: 0, pitch: 0);
        Assert.Null(Named());
        var unique = Ann.FindsAdrift("Plank", at: new(60, 0, 60));
        var adrift = Ann.Host.Run(() =>
            StandIn(GameLayers.Item, 8).Add(new PickableComponent { Uid = "Plank", Unique = unique })
        );
        Assert.Equal(Ann.Words("Plank.Name"), Named());
        Ann.Host.Run(() => adrift.Object.Destroy());

        Ann.Host.Run(() =>
            StandIn(GameLayers.Item, 1).Add(new PickableComponent { Uid = "Barrel", Unique = unique })
        );
        Assert.Equal(Ann.Words("Barrel.Name"), Named());
    }

    StationActivity Activity => Ann.Get<StationActivity>();

    /// <summary>
    /// The hook's reach ends between 17.9 and 18.1 m. The crosshair's mark and the throw are
    /// checked against the same flag, so they cannot come to disagree unnoticed.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(17.9f, true)]
    [InlineData(18.1f, false)]
    public void A_tap_on_a_thing_adrift_turns_to_where_it_will_be_and_throws_the_hook_at_it_as_the_crosshair_marks(
        float away,
        bool throws
    )
    {
        var centre = Ann.Host.Run(() => Screen.Centre);
        var unique = Ann.FindsAdrift("Plank", at: new(60, 0, 60));
        var view = Ann.Host.Run(() => Scene.FindAll<PlayerControlView>().Single());
        Assert.False(Ann.Host.Run(() => view.MarksCatch));
        Ann.Host.Run(() =>
            StandIn(GameLayers.Item, away).Add(new PickableComponent { Uid = "Plank", Unique = unique })
        );
        World.Step();
        Assert.Equal(throws, Ann.Host.Run(() => view.MarksCatch));

        // Tap and clock share one run on the host, so the time is that of the tap and the expected
        // lines can be built from it.
        var started = Ann.Host.Run(() =>
        {
            Taps.Tap(centre, centre);
            return Now();
        });
        // Read before the world steps on: the drop speed is already 1.7 when a throw has begun,
        // and 1 otherwise.
        var speed = Ann.Host.Run(() => Ann.Get<HookDrawer>().DropSpeed);
        World.StepSeconds(1.2);

        Assert.Equal(throws ? 1.7f : 1, speed);
        var expected = throws
            ? new[]
            {
                $"{started} look {UIGameWorldRaycast.COMMON_TURN_SPEED}",
                $"{Pressed(started)} press Active",
            }
            : [];
        // Slot switches are left out, so that only the turn and the press are compared, in order
        // and with their times.
        Assert.Equal(expected, _heard.Where(line => !line.Contains("slot")));
    }

    /// <summary>
    /// Carries nothing but the mark: a null ViewDamage is an enemy that shows none.
    /// </summary>
    sealed class Enemy : Component, IDamageView
    {
        public Transform? ViewDamage { get; init; }
    }

    /// <summary>
    /// The attack decides whether the button is pressed, and the mark whether the player turns;
    /// only both together make him walk as well.
    /// </summary>
    [Theory]
    [InlineData(true, true, "move 2 0.1", "look 0.1, press Active")]
    [InlineData(true, false, "", "press Active")]
    [InlineData(false, true, "", "look 0.1")]
    [InlineData(false, false, "", "")]
    public void A_tap_on_an_enemy_goes_for_it_with_the_weapon_in_hand_only_while_sharks_attack_the_vovu(
        bool attack,
        bool marked,
        string walk,
        string then
    )
    {
        var walks = Overhear<SignalAutoMove>();
        Ann.User.Face(yaw: 0, pitch: 0);
        var centre = Ann.Host.Run(() => Screen.Centre);
        Ann.Host.Run(() =>
        {
            var enemy = StandIn(GameLayers.Enemy, 1.5f);
            enemy.Add(new Enemy { ViewDamage = marked ? enemy.Transform : null });
        });
        Tell(new SignalSharkAttacked(attack));
        // The hook, a weapon too, in hand.
        Ann.Host.Run(() => Ann.Get<HudBeltManager>().SelectItem(0));

        Ann.Host.Run(() => Taps.Tap(centre, centre));
        World.StepSeconds(0.5);

        Assert.Equal(walk, string.Join(", ", walks.Select(move => $"move {move.Item2} {move.Item3}")));
        // Cuts each line after its first space, so "12.3 look 0.1" becomes "look 0.1". Slot lines
        // are not filtered here, so a slot switch would fail the case.
        Assert.Equal(then, string.Join(", ", _heard.Select(line => line[(line.IndexOf(' ') + 1)..])));
    }

    /// <summary>
    /// The press is due 0.9 seconds after the tap: "12.3" gives "13.2". The 1.2 seconds stepped in
    /// the test leave room for it.
    /// </summary>
    static string Pressed(string started) => $"{float.Parse(started) + 0.9f:0.0}";

    /// <summary>Stands before the chest and brings it to the crosshair.</summary>
    Vector2 LookAtChest()
    {
        var room = Ann.OnServer.Room;
        var chest = new Construction
        {
            Scope = room.Info.Uid,
            Key = Key,
            Kind = "ChestNormal",
            Place = new(0, 0, 0, 0),
        };
        // Saving puts the chest in the server's store and the broadcast tells the clients to show
        // it; the wait below ends when Ann's scene has the station.
        World.Server.Store.Save(chest);
        room.Broadcast(VovuCommands.Built, chest.ToCreation());
        Ann.WaitUntil(
            "the chest stands there",
            () =>
                Ann.Host.Run(() =>
                    Scene.FindAll<UIStationComponent>().Any(s => s.Uid == $"ChestNormal.{Key}")
                )
        );
        // The chest stands at the origin, so this is the level direction from it to the player.
        // From (3, 1, 4) the side is (0.6, 0, 0.8), and she walks to (0.66, 0, 0.88). Closer than
        // 0.1 m the direction means little, and a zero vector cannot be normalized, so a fixed
        // side is taken.
        var away = (Ann.User.Body.Position - Vector3.Zero) with { Y = 0 };
        var side = away.Length() > 0.1f ? Vector3.Normalize(away) : -Vector3.UnitZ;
        Ann.User.WalkTo(1.1f * side);
        // Low on the near side rather than on the lid, so that a stand-in more than a metre before it still lies
        // beyond the near plane, where the ray of a tap begins.
        Ann.User.LookAt(0.3f * side + new Vector3(0, 0.15f, 0));
        Assert.InRange(Ann.Host.Run(ChestDistance), 0.8f, 2);
        return Ann.Host.Run(() => Screen.Centre);
    }

    static float ChestDistance() =>
        Physics.Raycast(new Ray(Eye.Position, Eye.Forward), 5, 1 << GameLayers.Station)?.Distance
        ?? throw new InvalidOperationException("The chest is not ahead.");

    /// <summary>
    /// A small thing on that layer, that far along the crosshair. It is a trigger, which taps see as they see a solid,
    /// so that one close before the eyes does not shove the player away from what he looks at.
    /// </summary>
    static SceneObject StandIn(int layer, float distance)
    {
        if (distance <= Camera.Main!.Near)
            throw new InvalidOperationException($"A stand-in {distance} m ahead lies before the near plane.");
        var stand = new SceneObject("Stand-in") { Layer = layer };
        // The centre lies one radius further on, so that the near face is at the distance asked
        // for: for 1.5 m the centre is at 1.55 m.
        stand.Transform.Position = Eye.Position + Eye.Forward * (distance + 0.05f);
        stand.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        return stand;
    }
}
