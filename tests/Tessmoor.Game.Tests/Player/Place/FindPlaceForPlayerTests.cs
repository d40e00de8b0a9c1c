/*
 * Runs FindPlaceForPlayer against real box colliders in a headless scene. Put lays out the pieces
 * and the tests compare the spot found, which lies 1.5 above the chosen floor. One test hands over
 * a list of floors, the other lets the search go round by itself.
 */
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Player.Place;
using Tessmoor.Game.World;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Tests.Player.Place;

public sealed class FindPlaceForPlayerTests : HeadlessTest
{
    static NewBuildFullValue Put(int layer, float x, float z)
    {
        var piece = new SceneObject("Piece") { Layer = layer };
        piece.Transform.Position = new Vector3(x, 0, z);
        piece.Add(new BoxCollider { Size = new(0.5f, 0.2f, 0.5f) });
        return new(new() { Position = piece.Transform.Position }, piece, NewConstructionTypes.Floor);
    }

    [Theory]
    [InlineData(GameLayers.Wall, 3)]
    [InlineData(GameLayers.Station, 3)]
    [InlineData(GameLayers.Default, 3)]
    [InlineData(GameLayers.Enemy, 3)]
    [InlineData(GameLayers.Water, 0)]
    [InlineData(GameLayers.Player, 0)]
    public void The_first_floor_with_nothing_in_the_way_is_the_place(int overFirstFloor, float x)
    {
        // The floor at 0 is listed first, so an answer of 3 shows that the piece put over it
        // blocks it, and 0 that its layer does not count.
        NewBuildFullValue[] floors = [Put(GameLayers.Foundation, 0, 0), Put(GameLayers.Foundation, 3, 0)];
        Put(overFirstFloor, 0, 0);

        Assert.Equal(new Vector3(x, 1.5f, 0), FindPlaceForPlayer.TryGetPlaceFromFree(floors));
    }

    [Fact]
    public void The_rings_are_searched_from_the_inside_and_an_empty_sea_has_no_place()
    {
        Assert.Equal(Vector3.Zero, FindPlaceForPlayer.GetNewPlace());
        Assert.Equal(["[FindPlaceForPlayer] Can`t find free place"], Host.TakeErrors());

        // The floor 3 away is put down before the one 2 away, so only distance can make the nearer
        // one win.
        Put(GameLayers.Foundation, 3, 0);
        Put(GameLayers.Foundation, -2, 0);

        Assert.True(Vector3.Distance(new(-2, 1.5f, 0), FindPlaceForPlayer.GetNewPlace()) < 0.001f);
    }
}
