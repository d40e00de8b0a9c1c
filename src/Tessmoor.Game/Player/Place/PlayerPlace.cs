using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Services.Players;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Player.Place;

/// <summary>
/// Chooses where a player who enters a room appears: on a free floor beside the others, never in them (see
/// <see cref="Elbowroom"/>), and the floor nearest the vovu's middle among those that suit alike; and once there,
/// turns her to the others.
/// </summary>
public sealed class PlayerPlace(
    IBuildProxyHelper vovu,
    NewBuildData data,
    IPlayerDataHolder players,
    Movement body
)
{
    const float Sky = 50;

    public static bool CheckPlayerPositionFree(Vector3 point, List<NewBuildFullValue> constructions) =>
        constructions.Exists(placed => IsOver(point, placed.Value.Position));

    public Vector3 GetFreePlaceForPlayer()
    {
        var others = Others();
        (int, float) Rank(Vector3 spot) => Elbowroom.Rank(Elbowroom.Arriving(spot, others), others);

        var floors = vovu.GetFreeWaterConstructions()
            .Where(piece => piece.Type == NewConstructionTypes.Floor)
            .Select(floor => (floor, rank: Rank(floor.Value.Position)))
            // On a floor too near somebody the rings may find a roomier spot.
            .Where(ranked => ranked.rank.Item1 < Elbowroom.Crowded)
            .OrderBy(ranked => ranked.rank)
            // The server lists the floors in no particular order: the one nearest the vovu's middle comes first.
            .ThenBy(ranked => ranked.floor.Value.Position with { Y = 0 }, ByDistanceFromMiddle.Instance)
            .Select(ranked => ranked.floor);
        var place = FindPlaceForPlayer.TryGetPlaceFromFree(floors);
        if (place == Vector3.Zero)
            place = FindPlaceForPlayer.GetNewPlace(Rank);
        return place == Vector3.Zero ? AboveWhateverStands() : place;
    }

    /// <summary>Turns the player, and with her the camera, as a newcomer stands where she is (see <see cref="Elbowroom.Arriving"/>).</summary>
    public void TurnToTheOthers()
    {
        var facing = Elbowroom.Arriving(body.Position, Others()).Facing;
        if (facing != Vector2.Zero)
            body.Face(new Vector3(facing.X, 0, facing.Y));
    }

    /// <summary>Within the 1.5 m square of a floor's cell around that position.</summary>
    static bool IsOver(Vector3 point, Vector3 position) =>
        Vector3.Abs(position - point) is { X: < 0.75f, Z: < 0.75f };

    /// <summary>The avatars of the others; the local player's own record has none.</summary>
    List<Standing> Others() =>
        [
            .. players
                .Players.Values.Select(player => player.ManController?.View)
                .Where(avatar => avatar is { Exists: true })
                .Select(avatar => Standing.Of(avatar!.Transform.Position, avatar.Transform.Forward)),
        ];

    /// <summary>Over the lottery box, or over the middle of a vovu that has none.</summary>
    Vector3 AboveWhateverStands()
    {
        var spot = data.GetAll().Find(value => value.Unique == "LotteryBox")?.Position ?? Vector3.Zero;
        return Physics.Raycast(new Ray(spot with { Y = Sky }, Vector3.Down), Sky) is { } top
            ? top.Point + Vector3.Up * 2
            : spot with
            {
                Y = FindPlaceForPlayer.PlaceHeight,
            };
    }

    /// <summary>Nearer the middle first; at the same distance, by x and then by z, so that no order of arrival decides.</summary>
    sealed class ByDistanceFromMiddle : IComparer<Vector3>
    {
        public static readonly ByDistanceFromMiddle Instance = new();

        public int Compare(Vector3 one, Vector3 other) =>
            (one.LengthSquared(), one.X, one.Z).CompareTo((other.LengthSquared(), other.X, other.Z));
    }
}
