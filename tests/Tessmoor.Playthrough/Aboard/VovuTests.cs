/*
 * Tests how a client builds the vovu's constructions from values: the shared starting floors, a
 * snapshot with bad entries, a reserved replacement, and stations made from templates. The
 * constructor puts two players aboard and Dispose ends their world. Apart from the first, the
 * tests build on the host's client directly. New constructions are listed after the four starting
 * floors, which is why several checks skip four.
 */
using System.Numerics;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Stations;
using Tessmoor.Playthrough.Lobby;

namespace Tessmoor.Playthrough.Aboard;

public sealed class VovuTests : IDisposable
{
    readonly World _world = new();
    readonly Player _host;
    readonly Player _guest;

    public VovuTests() => (_host, _guest) = _world.TwoPlayersAboard();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Both_players_stand_on_the_same_four_floors()
    {
        _world.StepSeconds(2);

        // Distinct guards against one floor listed twice; the next line then compares ids and
        // their order on both clients.
        Assert.Equal(4, Uniques(_host).Distinct().Count());
        Assert.Equal(Uniques(_host), Uniques(_guest));
        Assert.All([_host, _guest], player => Assert.False(player.Get<MovementController>().IsSwim));
    }

    [Fact]
    public void A_value_of_no_known_kind_is_not_listed_and_the_rest_of_a_snapshot_is_built()
    {
        // Two bad values come before the good one, so "last" appears only if building goes on
        // after each failure.
        List<NewBuildValue> snapshot = [new(), new() { Uid = "Palace" }, Floor("last", x: 6)];

        _host.Host.Run(() => _host.Get<NewBuildProxyBuilder>().CreateVovu(snapshot));

        Assert.Equal(["last"], Uniques(_host).Skip(4));
        // One error for each of the two bad values; taking them also shows that they were
        // reported, not swallowed.
        Assert.Equal(2, _host.Host.TakeErrors().Length);
    }

    [Fact]
    public void A_reserved_construction_is_replaced_by_the_next_build_of_its_id_only()
    {
        var builder = _host.Get<INewBuild>();
        // Holds the first floor as it was before the rebuild, so its old scene object can be
        // checked at the end.
        var moved = builder.GetAllBuildings()[0];

        _host.Host.Run(() =>
        {
            builder.ReserveForReplace(moved.Value.Unique);
            // A build with another id comes between the reservation and its replacement, and must
            // leave the reserved floor alone.
            builder.Build(Floor("another", x: 6));
            builder.Build(Floor(moved.Value.Unique, x: 9));
        });
        _world.Step();

        // Four floors and "another" make five; the rebuilt floor keeps its id and so adds none.
        Assert.Equal(5, Uniques(_host).Distinct().Count());
        // The replacement is the last in the list, at its new x of 9, though the floor it replaces
        // was first.
        Assert.Equal(new Vector3(9, 0, 0), builder.GetAllBuildings()[^1].Object?.Transform.Position);
        Assert.False(moved.Object.Exists);
    }

    [Fact]
    public void A_station_that_is_built_is_known_by_its_preset_and_its_id_and_takes_the_stations_layer()
    {
        var builder = _host.Get<INewBuild>();
        // Each template made takes the next preset from the front, so "first" gets ChestNormal; a
        // third would find the queue empty and Dequeue would throw.
        Queue<string> presets = new(["ChestNormal", ""]);

        _host.Host.Run(() =>
        {
            // From here the source answers with a chest for whatever kind is asked, so the
            // ThatchFoundation values below become stations.
            builder.SetConstructionSource(new Chests(presets));
            builder.Build(Floor("first", x: 6));
            builder.Build(Floor("second", x: 9));
        });

        var stations = _host.Get<StationManager>().GetAllStations();
        // A named preset goes before the construction's id with a dot, giving "ChestNormal.first";
        // the second station is known by its id alone.
        Assert.Equal(["ChestNormal.first", "second"], stations.Select(station => station.Uid));
        Assert.All(
            builder.GetAllBuildings().Skip(4),
            built => Assert.Equal(GameLayers.Station, built.Object?.Layer)
        );
    }

    /// <summary>Makes chests whose template names each of the presets in turn.</summary>
    sealed class Chests(Queue<string> presets) : IConstructionSource
    {
        public Template GetConstructionTemplate(string uid) =>
            Template.Of(
                uid,
                root => root.Add(new UIStationComponent("ChestNormal") { Uid = presets.Dequeue() })
            );
    }

    static NewBuildValue Floor(string unique, float x) =>
        new()
        {
            Uid = "ThatchFoundation",
            Unique = unique,
            Position = new(x, 0, 0),
        };

    static List<string> Uniques(Player player) =>
        player.Get<NewBuildData>().GetAll().ConvertAll(value => value.Unique);
}
