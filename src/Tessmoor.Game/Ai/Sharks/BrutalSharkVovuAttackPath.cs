using Tessmoor.Game.Ai.Grid;
using Tessmoor.Game.Building.Destruction;
using Tessmoor.Game.Building.Model;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Creatures;

namespace Tessmoor.Game.Ai.Sharks;

/// <summary>Chooses the construction a shark attacks, and the side of open water it comes in from.</summary>
public sealed class BrutalSharkVovuAttackPath(
    PriorityForSharkSettingDatabase priorityForSharkSettingDatabase,
    IBuildProxyHelper builder,
    NewBuildSettings buildSettings
)
{
    /// <summary>Back, forward, right, left: the order in which the sides are tried.</summary>
    static readonly Vector3[] Sides = [-Vector3.Forward, Vector3.Forward, Vector3.Right, -Vector3.Right];

    static readonly NewConstructionTypes[] BlockTypes =
    [
        NewConstructionTypes.Floor,
        NewConstructionTypes.FloorHalf,
        NewConstructionTypes.InWater,
    ];

    /// <param name="n">A side is free when the n − 1 cells beyond the construction on it hold no floor.</param>
    /// <returns>The side and the construction, or the zero vector and none.</returns>
    public (Vector3 Side, NewBuildFullValue? Target) GetRightTarget(Vector3 sharkPosition, int n)
    {
        var search = new MapShark(priorityForSharkSettingDatabase.VariablesVos);
        var targets = search.GetTargets(builder);
        foreach (var cell in targets.Keys.ToList())
        {
            targets[cell].RemoveAll(placed => FreeSide(placed.Value.Position, n) is null);
            if (targets[cell].Count == 0)
                targets.Remove(cell);
        }
        var candidates =
            search.CreatePath(sharkPosition, targets) && search.CanBuildPath()
                ? search.GetGoal(search.GetRealPath())
                : [];
        foreach (var candidate in candidates)
            if (SideOf(candidate, n) is { } side)
                return (side, builder.Get(candidate.InstanceId));
        return (Vector3.Zero, null);
    }

    Vector3? SideOf(SceneObject candidate, int n)
    {
        try
        {
            if (!candidate.Exists)
                throw new InvalidOperationException($"The candidate '{candidate.Name}' is gone.");
            return FreeSide(candidate.Transform.Position, n);
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failure.Message);
            Log.Error(failure.StackTrace ?? "");
            return null;
        }
    }

    Vector3? FreeSide(Vector3 position, int n)
    {
        if (n <= 1)
            return Sides[0];
        var grid = buildSettings.Grid;
        var size = new Vector3(grid / 2, 0.5f, grid / 2);
        foreach (var side in Sides)
            if (
                Enumerable
                    .Range(1, n - 1)
                    .All(k => !builder.IsDataCollide(size, position + side * grid * k, BlockTypes))
            )
                return side;
        return null;
    }
}
