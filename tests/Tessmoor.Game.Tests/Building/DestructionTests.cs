/*
 * Checks the helpers between game rules and the builder: how constructions are destroyed, hit,
 * measured and offered to a shark. Room is the helper for a shared room and Single the one for the
 * single game, and both work on a spy builder whose answers each test sets. Place adds real scene
 * objects to _placed, the list the spy returns for GetAllBuildings, so the helpers see whatever a
 * test has placed so far.
 */
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Effects;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Tests.Building;

public sealed class DestructionTests : HeadlessTest
{
    readonly Spy<INewBuild> _builder = new();
    readonly List<NewBuildFullValue> _placed = [];

    /// <summary>
    /// The list itself is the answer, not a copy, so later calls to Place show up without setting
    /// it again.
    /// </summary>
    public DestructionTests() => _builder.Answers["GetAllBuildings"] = _placed;

    /// <summary>
    /// Each use builds a new helper, so no state passes from one call to the next; the hit count
    /// comes from the spy.
    /// </summary>
    IBuildProxyHelper Room =>
        new BuildProxyHelperMultiplayer(Data, _builder.Object, NewBuildSettings.Shipped);

    /// <summary>
    /// Lowers the limit to 3 hits, the number that the hit test counts against.
    /// </summary>
    IBuildProxyHelper Single =>
        new BuildProxyHelper(Data, _builder.Object, NewBuildSettings.Shipped with { HitsForDestroy = 3 });

    static NewBuildData Data =>
        new(NewConstructions.Shipped, new NewBuildSaver(new Spy<IDataService>().Object));

    NewBuildFullValue Place(
        string unique,
        NewConstructionTypes type = NewConstructionTypes.Floor,
        float x = 0,
        float z = 0,
        string kind = "ThatchFoundation"
    )
    {
        var building = new SceneObject(unique);
        building.Transform.Position = new Vector3(x, 0, z);
        // The collider centre lies 0.1 below the object, which lets the tests tell that wood chops
        // appear at the collider and not at the object's own position.
        building.Add(new BoxCollider { Centre = new(0, -0.1f, 0) });
        var placed = new NewBuildFullValue(
            new()
            {
                Uid = kind,
                Unique = unique,
                InstanceId = building.InstanceId,
                Position = new(x, 0, z),
            },
            building,
            type
        );
        _placed.Add(placed);
        return placed;
    }

    [Fact]
    public void The_rooms_destroy_notice_removes_what_the_local_rules_would_keep_and_only_by_unique_id()
    {
        var floor = Place("floor-1");
        // With this answer, destroying by instance id obeys the local rule and does nothing.
        // Destroying by unique id is the room's decision and goes through, though the builder is
        // still called with the instance id.
        _builder.Answers["IsCanDestroy"] = false;

        Room.Destroy(floor.Value.InstanceId, showWoodChops: true);
        Assert.DoesNotContain($"Destroy({floor.Value.InstanceId})", _builder.Calls);

        Room.Destroy("floor-1", showWoodChops: true);
        Assert.Contains($"Destroy({floor.Value.InstanceId})", _builder.Calls);
        Assert.Equal(new Vector3(0, -0.1f, 0), Scene.Find<WoodChop>()?.Transform.Position);
    }

    [Fact]
    public void A_missing_construction_is_reported_by_either_id()
    {
        Room.Destroy("nowhere", showWoodChops: false);
        Room.Destroy(42, showWoodChops: false);

        Assert.Equal(
            [
                "[BuildProxyHelperMultiplayer] Can't find uid=`nowhere`",
                "[BuildProxyHelperMultiplayer] Buildings is not found id=`42`",
            ],
            Host.TakeErrors()
        );
    }

    [Fact]
    public void Hits_destroy_at_the_limit_in_the_single_game_and_never_in_a_room()
    {
        var floor = Place("floor-1").Value.InstanceId;
        (_builder.Answers["IsCanDestroy"], _builder.Answers["Hit"]) = (true, true);

        // Three hits reach the limit of 3, so the single game destroys and drops chops. The room
        // reports plain hits at the same count and leaves the destroying to its notice.
        _builder.Answers["GetHits"] = 3;
        Assert.Equal([BuildingHitResult.Hit, BuildingHitResult.Hit], [Room.Hit(floor), Room.Hit(floor)]);
        Assert.Null(Scene.Find<WoodChop>());
        Assert.Equal(BuildingHitResult.Destroy, Single.Hit(floor));
        Assert.Equal(new Vector3(0, -0.1f, 0), Scene.Find<WoodChop>()?.Transform.Position);

        _builder.Answers["GetHits"] = 2;
        Assert.Equal(BuildingHitResult.Hit, Single.Hit(floor));

        // Permission to destroy is asked first: once it is refused the result is Forbidden,
        // although the hit itself is still refused as well.
        _builder.Answers["Hit"] = false;
        Assert.Equal(BuildingHitResult.NotAllowed, Room.Hit(floor));
        _builder.Answers["IsCanDestroy"] = false;
        Assert.Equal(BuildingHitResult.Forbidden, Room.Hit(floor));
    }

    [Fact]
    public void The_vovu_measures_at_least_6_and_counts_by_kind()
    {
        // With nothing placed the radius falls back to 6, and the shark's radius is 6 more, 12.
        Assert.Equal((6f, 0), (Room.GetVovuRadius(), Room.CountBuild("ThatchFoundation")));
        Assert.Equal(12, ((BuildProxyHelper)Single).GetRadiusForShark(Vector3.Zero));

        Place("floor-1", x: -9);
        Place("wall-1", NewConstructionTypes.Wall, x: 20);

        // The floor at -9 gives 9 along X by its absolute value, and Z keeps the minimum of 6. The
        // wall at 20 is ignored in measuring, so the shark's radius is 9 + 6 = 15.
        Assert.Equal(
            (9f, 6f, 9f),
            (Room.GetVovuLengthByCoordX(), Room.GetVovuLengthByCoordZ(), Room.GetVovuRadius())
        );
        Assert.Equal(15, ((BuildProxyHelper)Single).GetRadiusForShark(Vector3.Zero));
        // Place gives the wall the same default kind, so it counts here and the total is 2.
        Assert.True(Room.IsBuild("ThatchFoundation", 2));
        Assert.False(Room.IsBuild("ThatchFoundation", 3));
    }

    [Fact]
    public void A_shark_goes_for_the_rim_the_weakest_material_first_and_the_nearest_within_it()
    {
        Place("metal-z", z: 1.5f, kind: "MetalFoundation");
        Place("thatch-far", x: -1.5f);
        Place("wood-centre", kind: "WoodFoundation");
        Place("thatch-near", x: 1.5f);
        Place("metal-back", z: -1.5f, kind: "MetalFoundation");

        var targets = ((BuildProxyHelper)Single).GetWaterConstructionsForShark(new Vector3(10, 0, 0));

        // The wooden centre has a neighbour on all four sides and is left out. Material goes
        // before distance: the far thatch, 11.5 away, precedes metal at about 10.1. The two metal
        // pieces are equally far and keep the order in which they were placed.
        Assert.Equal(
            ["thatch-near", "thatch-far", "metal-z", "metal-back"],
            targets.Select(piece => piece.Value.Unique)
        );
    }
}
