/*
 * Exercises the helpers that look for a place to build: slot patterns around an address, the
 * choice of the next free slot, the search for walls, the storey plane under the view and the
 * cache of preview copies. The constructor wires one grid, building and player into a
 * BuilderHelper, and the tests move that player or add sections before asking it. Scene objects
 * are touched through Host.Run. Plane and preview tests build their own subject and use only the
 * scene around it.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.Sections;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;
using SectionBuilding = Tessmoor.Game.Building.Sections.Building;

namespace Tessmoor.Game.Tests.Building.Sections;

/// <summary>The section model's helpers in the building scene, with a player standing at the grid's origin.</summary>
public sealed class SectionPlaceSearchTests : BuildingScene
{
    readonly Coordinates _grid;
    readonly SectionBuilding _building;
    readonly Movement _player;
    readonly BuilderHelper _helper;

    public SectionPlaceSearchTests()
    {
        _grid = Host.Run(() => new Coordinates(new Coordinates.Settings()));
        _building = new SectionBuilding(_grid);
        var body = new SceneObject("Player");
        // The helper reads only where the body is and which way it faces.
        body.SetActive(false);
        _player = Host.Run(() => body.Add(new Movement(new AudioSource())));
        // The helper keeps the same grid and building objects as the fields, so a section that a
        // test adds to _building is seen by its next search.
        _helper = new BuilderHelper(
            _grid,
            _building,
            new Lazy<Movement>(_player),
            Scene.Resolve<ChangeModeBuilder>(),
            Finder,
            Scene.Resolve<SignalBus>()
        );
    }

    /// <summary>
    /// Counts follow from the pattern. A corner has no middle cell, so ground slots form a square
    /// of 2 * (circles + 1) a side: 4, then 16. A centre leaves its own cell out, so circle 1 gives
    /// 3 * 3 - 1 = 8 and circle 2 gives 5 * 5 - 1 = 24. Walls at a corner stay at 4 even with 3
    /// circles.
    /// </summary>
    public static TheoryData<int, int, SectionType, int, int> Patterns =>
        new()
        {
            // A corner: the cells around it, a ring further with each circle.
            { 16, 16, SectionType.Ground, 0, 4 },
            { 16, 16, SectionType.Ground, 1, 16 },
            { 16, 16, SectionType.Wall, 3, 4 },
            // A centre: none at circle 0, the eight around it at circle 1.
            { 15, 15, SectionType.Center, 0, 0 },
            { 15, 15, SectionType.Center, 1, 8 },
            { 15, 15, SectionType.AirGround, 2, 24 },
            { 15, 15, SectionType.Pillar, 0, 8 },
            // An edge takes no circles.
            { 15, 16, SectionType.Ground, 0, 20 },
            { 15, 16, SectionType.Ground, 5, 20 },
            { 16, 15, SectionType.Wall, 0, 4 },
        };

    [Theory]
    [MemberData(nameof(Patterns))]
    public void The_slots_around_an_address_follow_its_parity(
        int x,
        int y,
        SectionType type,
        int circles,
        int count
    )
    {
        var children = Host.Run(() => _helper.GetChilds(new(x, y, 0), type, circles));

        Assert.Equal(count, children.Length);
    }

    [Fact]
    public void The_slot_patterns_lie_where_the_grid_says()
    {
        var corner = Host.Run(() => _helper.GetChilds(new(16, 16, 0), SectionType.Ground, 0));
        var edge = Host.Run(() => _helper.GetChilds(new(15, 16, 0), SectionType.Center, 0));

        // The order is part of the check: X runs fastest, then Y.
        Assert.Equal([(15, 15), (17, 15), (15, 17), (17, 17)], corner.Select(child => (child.X, child.Y)));
        Assert.All(corner, child => Assert.Equal(Air.Ground, child.Orientation));
        // From (11, 13) to (19, 19) in steps of 2 is 5 by 4, the 20 slots of an edge. The block
        // reaches one cell further along X, the axis on which this address is odd.
        Assert.Equal((11, 13), (edge[0].X, edge[0].Y));
        Assert.Equal((19, 19), (edge[^1].X, edge[^1].Y));
        Assert.All(edge, child => Assert.Equal(Air.Center, child.Orientation));
    }

    [Theory]
    [InlineData(SectionType.None)]
    [InlineData(SectionType.AirGround)]
    public void A_type_with_no_slots_at_a_corner_is_refused(SectionType type)
    {
        // The exception is recorded inside the host call, so it comes back as a value to inspect.
        var refused = Host.Run(() => Record.Exception(() => _helper.GetChilds(new(16, 16, 0), type, 0)));

        Assert.Equal("supportType", Assert.IsType<ArgumentOutOfRangeException>(refused).ParamName);
    }

    [Fact]
    public void The_next_place_is_the_free_ground_slot_most_in_line_with_the_view_that_has_a_neighbour()
    {
        // On the corner (16, 16): the four cells around it. The player looks along +x.
        Host.Run(() =>
        {
            // World (0.5, 0.5) in x and z is address (16, 16), a corner, whose four ground slots
            // lie at x and z of 0 or 1.
            _player.Transform.Position = new(0.5f, 0.5f, 0.5f);
            _player.Transform.LookAt(new(10, 0.5f, 0.5f));
        });
        var (found, first) = Host.Run(() =>
            (_helper.TryBuild2(Air.Ground, SectionType.Ground, out var look), look)
        );

        // (1, 0, 0) and (1, 0, 1) are as much in line; nothing stands one unit from the first, so the second is taken.
        Assert.True(found);
        Assert.Equal(new Vector3(1, 0, 1), first);

        // Address 19 is world x = 2, one unit from (1, 0, 0) but a diagonal away from (1, 0, 1).
        // The tie between the two slots now goes to the first.
        _building.Add(
            new Section
            {
                X = 19,
                Y = 15,
                Z = 0,
                Orientation = Air.Ground,
            }
        );
        var (again, next) = Host.Run(() =>
            (_helper.TryBuild2(Air.Ground, SectionType.Ground, out var look), look)
        );

        Assert.True(again);
        Assert.Equal(new Vector3(1, 0, 0), next);
        Assert.False(Host.Run(() => _helper.TryBuild2(Air.Center, SectionType.Ground, out _)));
    }

    [Fact]
    public void The_view_turns_to_a_place_with_the_input_held_meanwhile()
    {
        // Both signal types go into one list, so their relative order is checked too: the input is
        // locked before the view starts to turn, and for the same 1.25 seconds that the turn is
        // given.
        var heard = new List<object>();
        Host.Run(() =>
        {
            var signals = Scene.Resolve<SignalBus>();
            signals.Subscribe<SignalLockInput>(signal => heard.Add(signal));
            signals.Subscribe<SignalPlayerLookAt>(signal => heard.Add(signal));
            _helper.LookAt(new(1, 2, 3), 1.25f);
        });

        Assert.Equal([new SignalLockInput(1.25f), new SignalPlayerLookAt(new(1, 2, 3), 1.25f)], heard);
    }

    [Fact]
    public void A_wall_above_the_player_is_found_nearest_first()
    {
        Host.Run(() =>
        {
            _player.Transform.Position = Vector3.Zero;
            // The farther wall is created first, so a search that returned walls in creation order
            // would answer 4 instead of 2.
            foreach (var distance in new[] { 4f, 2f })
                new SceneObject($"Wall {distance}") { Layer = Layers.Named("Wall") }
                    .Add(new BoxCollider { Size = new(1, 2, 0.2f) })
                    .Transform.Position = new(distance, 1, 0);
        });
        // The scene is stepped after the colliders are added and before the search runs.
        Host.Step();

        var (found, look) = Host.Run(() => (_helper.FindPlaceForOnWall(out var at), at));

        Assert.True(found);
        Assert.Equal(new Vector3(2, 1, 0), look);
    }

    /// <summary>
    /// A pitch of 30 looks down and 330, which equals -30, looks up. From a height of 1.7 the ray
    /// therefore meets the floor at 0 or the next storey at 2.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(330, 2)]
    public void The_storey_plane_is_the_floor_looking_down_and_the_next_looking_up(float pitch, float height)
    {
        var plane = Host.Run(() => new HorizontalPlane(_grid, new Lazy<Camera>(() => Eye)));
        var turn = Quaternion.Euler(pitch, 0, 0);
        Host.Run(() =>
        {
            Eye.Transform.Position = new(0, 1.7f, 0);
            Eye.Transform.Rotation = turn;
        });

        var (hit, point) = Host.Run(() => (plane.Cast(Eye.Transform.Position, turn, out var at), at));

        Assert.True(hit);
        Assert.Equal(height, point.Y, 3);
        // With no yaw the hit lies straight ahead on z, at height difference over tan 30: about
        // 2.94 down to the floor and 0.52 up to the next storey.
        Assert.Equal(MathF.Abs(1.7f - height) / MathF.Tan(float.DegreesToRadians(30)), point.Z, 3);
    }

    [Fact]
    public void A_ray_along_the_plane_or_away_from_it_does_not_meet_it()
    {
        // The plane is y = 0 and the ray starts at height 1. Along x it runs parallel and the
        // distance is reported as 0; along +y it only moves away.
        Assert.False(
            HorizontalPlane.Raycast(Vector3.Up, 0, new Ray(Vector3.One, Vector3.UnitX), out var along)
        );
        Assert.Equal(0, along);
        Assert.False(HorizontalPlane.Raycast(Vector3.Up, 0, new Ray(Vector3.One, Vector3.UnitY), out _));
    }

    [Fact]
    public void A_preview_copy_is_made_once_a_kind_as_a_scaled_trigger_at_the_origin()
    {
        var source = new Counting(Scene.Resolve<IConstructionSource>());
        var factory = new PreviewFactory(source);
        var kind = new Construction { Uid = "ThatchFoundation", Scale = 2 };

        // The same kind is asked for twice, so one load and one shared object prove the cache.
        var (first, second) = Host.Run(() => (factory.Get(kind), factory.Get(kind)));

        Assert.Same(first, second);
        Assert.Equal(1, source.Loads);
        Assert.Equal((Tags.BuildPreview, Layers.Default), (first!.Tag, first.Layer));
        Assert.Equal(Vector3.Zero, first.Transform.LocalPosition);
        Assert.Equal(2, first.Transform.LocalScale.X);
        Assert.All(first.Components.OfType<Collider>(), collider => Assert.True(collider.IsTrigger));
        // A kind without a template gives null and logs exactly one error instead of throwing.
        Assert.Null(Host.Run(() => factory.Get(new Construction { Uid = "Nothing" })));
        Assert.Single(Host.TakeErrors());
    }

    /// <summary>
    /// Counts the loads that reach the real source and answers null for "Nothing", which lets the
    /// test follow the missing-template path.
    /// </summary>
    sealed class Counting(IConstructionSource inner) : IConstructionSource
    {
        public int Loads { get; private set; }

        public Template? GetConstructionTemplate(string uid)
        {
            Loads++;
            return uid == "Nothing" ? null : inner.GetConstructionTemplate(uid);
        }
    }
}
