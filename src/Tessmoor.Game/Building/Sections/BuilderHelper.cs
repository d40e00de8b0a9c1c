using Tessmoor.Game.Building.Effects;
using Tessmoor.Game.Building.Finders;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Building.Sections;

/// <summary>
/// Proposes build places around the player from the slot patterns of the section model, and turns the player's
/// view to a place. The room's building proposes places through its own finders.
/// </summary>
public sealed class BuilderHelper(
    Coordinates coordinates,
    Building building,
    Lazy<Movement> playerController,
    ChangeModeBuilder changeModeBuilder,
    NewBuildFindConstructionPlace newFindConstructionPlace,
    SignalBus signalBus
) : IDisposable
{
    public const Air WallAir = Section.WallAir;
    public const Air CenterAir = Section.CenterAir;
    public const Air GroundAir = Section.GroundAir;

    const float TurnSeconds = 1.25f;
    const int Rings = 5;
    const float WallSearchRadius = 5;
    const float WallSearchDistance = 3;

    static readonly Vector3 Down = new(0, -0.5f, 0);

    Vector3 PlayerPosition => playerController.Value.Position;
    Vector3 PlayerForward => playerController.Value.Transform.Forward;

    public void TryFindBuildPlace(string uid)
    {
        if (
            changeModeBuilder.IsAutoModeEnable
            && newFindConstructionPlace.GetOptimalPosition(uid, out var point)
        )
            LookAt(point, TurnSeconds);
    }

    public void LookAt(Vector3 point, float time)
    {
        signalBus.Fire(new SignalLockInput(time));
        signalBus.Fire(new SignalPlayerLookAt(point, time));
    }

    /// <summary>
    /// The free slot most in line with the player's view in the nearest ring that has one; if nothing stands one
    /// cell away from it, the next in line.
    /// </summary>
    public bool TryBuild2(Air placement, SectionType type, out Vector3 look)
    {
        look = Vector3.Zero;
        if (GetSortedChildren(placement, type) is not { } children)
            return false;
        var positions = SortByAngle(children);
        look = positions[0];
        if (!HasNeighbor(look) && positions.Count > 1)
            look = positions[1];
        return true;
    }

    /// <summary>The position of the wall nearest to the player, among those just above and around.</summary>
    public bool FindPlaceForOnWall(out Vector3 look)
    {
        look = Vector3.Zero;
        var hits = Physics.SphereCastAll(
            new Ray(PlayerPosition + new Vector3(0, -1, 0), Vector3.Up),
            WallSearchRadius,
            WallSearchDistance,
            Layers.Mask("Wall")
        );
        if (hits.Count == 0)
            return false;

        var nearest = hits[0];
        var best = 1000f;
        foreach (var hit in hits)
        {
            var distance = Vector3.Distance(hit.Object.Transform.Position, PlayerPosition);
            if (distance < best)
                (best, nearest) = (distance, hit);
        }
        look = nearest.Object.Transform.Position;
        return true;
    }

    public bool HasWall(Vector3 point) => HasWallInPosition(coordinates.ToPosition(point, 0.5f));

    public bool HasWallInPosition(Vector3 point)
    {
        var snapped = coordinates.ToPosition(point, 0.5f);
        return GetChilds(coordinates.ToGrid(snapped), SectionType.Wall, 2)
            .Any(child => !building.IsEmpty(child.Position, child.Orientation));
    }

    /// <summary>Whether a ground section stands one world unit away along x or z.</summary>
    public bool HasNeighbor(Vector3 point) =>
        HasChildInCoord(point + Vector3.Forward)
        || HasChildInCoord(point + Vector3.Back)
        || HasChildInCoord(point + Vector3.Right)
        || HasChildInCoord(point + Vector3.Left);

    public bool HasChildInCoord(Vector3 point) => !building.IsEmpty(point, Air.Ground);

    /// <summary>
    /// The free slots of the nearest ring around the player that has any, nearest first; none for a placement other
    /// than <see cref="Air.Ground"/> or a player off the level that the type is built on.
    /// </summary>
    public List<SectionChild>? GetSortedChildren(Air placement, SectionType type)
    {
        var player = PlayerPosition;
        var at = coordinates.ToGrid(coordinates.ToPosition(player + Down, 0.5f));
        var level = type == SectionType.Ground ? 0 : 2;
        for (var circles = 0; circles <= Rings; circles++)
        {
            var children = GetChilds(at, type, circles);
            if (children.Length == 0)
                continue;
            var free = children
                .Where(child =>
                    building.IsEmpty(child.Position, child.Orientation)
                    && child.Z == level
                    && placement == Air.Ground
                )
                .OrderBy(child => Vector3.DistanceSquared(child.Position, player))
                .ToList();
            if (free.Count > 0)
                return free;
        }
        return null;
    }

    /// <summary>The children's positions, those most in line with the player's view first; the earliest of equals wins.</summary>
    public List<Vector3> SortByAngle(IEnumerable<SectionChild> children)
    {
        var positions = children.Select(child => child.Position).ToList();
        if (positions.Count < 2)
            return positions;
        var forward = PlayerForward;
        for (var i = 0; i < positions.Count - 1; i++)
        {
            var smallest = i;
            var angle = GetAngle(positions[i], forward);
            for (var j = i + 1; j < positions.Count; j++)
            {
                var other = GetAngle(positions[j], forward);
                if (other < angle)
                    (smallest, angle) = (j, other);
            }
            (positions[i], positions[smallest]) = (positions[smallest], positions[i]);
        }
        return positions;
    }

    /// <summary>In degrees, between the view and the way to the point at the view's own height.</summary>
    public float GetAngle(Vector3 point, Vector3 forward)
    {
        var player = PlayerPosition;
        var toPoint = new Vector3(point.X - player.X, forward.Y, point.Z - player.Z);
        var root = Math.Sqrt((double)forward.LengthSquared() * toPoint.LengthSquared());
        if (root < 1e-15)
            return 0;
        return (float)Math.Acos(Math.Clamp(Vector3.Dot(forward, toPoint) / root, -1, 1)) * 57.29578f;
    }

    /// <summary>The slots around an address for a type, by whether it is a cell's corner, centre or edge.</summary>
    /// <exception cref="ArgumentOutOfRangeException">For a type that has no slots there.</exception>
    public SectionChild[] GetChilds(Location location, SectionType type, int circles)
    {
        var (x, y) = (location.X % 2, location.Y % 2);
        if (x == 0 && y == 0)
            return GetJointChilds(location, type, circles + 1);
        if (x == 1 && y == 1)
            return GetCenterChilds(location, type, circles);
        return GetJointCenterChilds(location, type);
    }

    public void DrawGizmos(IEnumerable<Vector3> positions) =>
        new SceneObject("aa").Add<TestDrawGizmos>().Show(positions, PlayerPosition, PlayerForward);

    public void HideGizmos(TestDrawGizmos marker)
    {
        marker.Hide();
        marker.Object.Destroy();
    }

    public void Dispose() { }

    static SectionChild[] GetJointChilds(Location at, SectionType type, int circles) =>
        type switch
        {
            SectionType.Ground or SectionType.InWater or SectionType.InWaterConnected => GetJointCenter(
                at,
                circles,
                Air.Ground
            ),
            SectionType.Wall or SectionType.OnWall => GetJointWall(at),
            SectionType.Center => GetJointCenter(at, circles, Air.Center),
            SectionType.Pillar => GetJointPillar(at),
            _ => throw new ArgumentOutOfRangeException("supportType", type, null),
        };

    static SectionChild[] GetCenterChilds(Location at, SectionType type, int circles) =>
        type switch
        {
            SectionType.Ground
            or SectionType.InWater
            or SectionType.InWaterConnected
            or SectionType.AirGround => GetCenterCenter(at, circles, Air.Ground),
            SectionType.Wall or SectionType.OnWall => GetCenterWall(at),
            SectionType.Center => GetCenterCenter(at, circles, Air.Center),
            SectionType.Pillar => GetCenterWall(at),
            _ => throw new ArgumentOutOfRangeException("supportType", type, null),
        };

    static SectionChild[] GetJointCenterChilds(Location at, SectionType type) =>
        type switch
        {
            SectionType.Ground or SectionType.InWater or SectionType.InWaterConnected => GetCenterJointCenter(
                at,
                Air.Ground
            ),
            SectionType.Wall or SectionType.OnWall => GetCenterJointWall(at),
            SectionType.Center => GetCenterJointCenter(at, Air.Center),
            SectionType.Pillar => GetJointPillar(at),
            _ => throw new ArgumentOutOfRangeException("supportType", type, null),
        };

    /// <summary>The centres of the cells within <paramref name="k"/> cells of a centre, itself left out.</summary>
    static SectionChild[] GetCenterCenter(Location at, int k, Air placement)
    {
        var children = new List<SectionChild>();
        for (var dy = -2 * k; dy <= 2 * k; dy += 2)
        for (var dx = -2 * k; dx <= 2 * k; dx += 2)
            if (dx != 0 || dy != 0)
                children.Add(new(at.X + dx, at.Y + dy, at.Z, placement));
        return [.. children];
    }

    /// <summary>The centres of the cells around a corner, <paramref name="circles"/> cells each way.</summary>
    static SectionChild[] GetJointCenter(Location at, int circles, Air placement)
    {
        var n = 2 * circles;
        var children = new List<SectionChild>(n * n);
        for (var dy = 1 - n; dy <= n - 1; dy += 2)
        for (var dx = 1 - n; dx <= n - 1; dx += 2)
            children.Add(new(at.X + dx, at.Y + dy, at.Z, placement));
        return [.. children];
    }

    static SectionChild[] GetCenterJointCenter(Location at, Air placement)
    {
        var children = new List<SectionChild>(20);
        var alongY = at.X % 2 != 0;
        for (var i = 0; i <= 3; i++)
        for (var j = -2; j <= 2; j++)
            children.Add(
                alongY
                    ? new(at.X + 2 * j, at.Y + 2 * i - 3, at.Z, placement)
                    : new(at.X + 2 * i - 3, at.Y + 2 * j, at.Z, placement)
            );
        return [.. children];
    }

    static SectionChild[] GetJointWall(Location at) => Walls(at, (0, 3), (0, -3), (3, 0), (-3, 0));

    static SectionChild[] GetJointPillar(Location at) => Walls(at, (3, 3), (3, -3), (-3, 3), (-3, -3));

    static SectionChild[] GetCenterJointWall(Location at) => Walls(at, (0, 2), (0, -2), (2, 0), (-2, 0));

    static SectionChild[] GetCenterWall(Location at) =>
        Walls(at, (1, 2), (1, -2), (-1, 2), (-1, -2), (2, 1), (-2, 1), (2, -1), (-2, -1));

    static SectionChild[] Walls(Location at, params (int X, int Y)[] offsets) =>
        [.. offsets.Select(offset => new SectionChild(at.X + offset.X, at.Y + offset.Y, at.Z, WallAir))];
}
